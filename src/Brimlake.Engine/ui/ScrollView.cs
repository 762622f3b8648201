namespace Brimlake.Platform;

/// <summary>A vertical list clipped to its object's rectangle; <see cref="content"/> slides up as it scrolls.</summary>
public sealed class ScrollView : Component
{
    private float _scroll;

    public GameObject? content;
    /// <summary>Height of everything in the content, in canvas units.</summary>
    public float contentHeight;

    public float Scroll
    {
        get => _scroll;
        set
        {
            _scroll = Math.Clamp(value, 0f, MaxScroll);
            if (content is not null)
                content.LocalPosition = content.LocalPosition with { Y = _scroll };
        }
    }

    public float MaxScroll => Math.Max(0f, contentHeight - GameObject.Size.Y);
}
