using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The lake's surroundings, seen when the view is zoomed out past the lake; they keep to the lake's day or night.</summary>
public sealed class LakeSurround : Behaviour
{
    public SpriteRenderer? Lake;
    /// <summary>Pairs of a lake picture and the surroundings painted for it.</summary>
    public (string Lake, string Surround)[] Looks = [];

    protected internal override void LateUpdate()
    {
        if (Lake is null || GameObject.GetComponent<SpriteRenderer>() is not { } surround) return;
        foreach ((string lake, string around) in Looks)
            if (lake == Lake.sprite) surround.sprite = around;
    }
}
