namespace Brimlake.Platform;

/// <summary>A solid contact, as the body's behaviours are told of it: the other object and its collider.</summary>
public sealed record Collision2D(GameObject gameObject, Collider2D collider)
{
    public string Tag => gameObject.Tag;
}
