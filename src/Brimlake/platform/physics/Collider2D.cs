using System.Numerics;

namespace Brimlake.Platform;

/// <summary>A shape for contacts; a trigger reports overlaps without pushing.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger;
    public Vector2 offset;
    public Rigidbody2D? AttachedBody => GameObject.GetComponent<Rigidbody2D>();
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;
}

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;
}

/// <summary>A solid contact, as the body's behaviours are told of it.</summary>
public sealed record Collision2D(GameObject gameObject, Collider2D collider)
{
    public string Tag => gameObject.Tag;
}
