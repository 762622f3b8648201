using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>A draw of one shows its card enlarged in the middle of the room for many; more cards go back to their own size.</summary>
public sealed class SingleCardZoom : Behaviour
{
    public float Zoom = 2f;
    /// <summary>The middle of the room, in the content's own space, which stays where it is.</summary>
    public Vector2 Middle;

    protected override void LateUpdate()
    {
        int shown = 0;
        foreach (GameObject card in GameObject.Children)
            if (card.ActiveSelf && !card.IsDestroyed) shown++;
        float scale = shown == 1 ? Zoom : 1f;
        GameObject.LocalScale = new Vector2(scale);
        GameObject.LocalPosition = Middle * (1f - scale);
    }
}
