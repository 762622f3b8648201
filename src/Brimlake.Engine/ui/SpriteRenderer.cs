namespace Brimlake.Platform;

/// <summary>A picture in the world, sized by its object's rectangle in world units.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public string? sprite;
    public bool flipX;

    public SpriteRenderer() => raycastTarget = false;
}
