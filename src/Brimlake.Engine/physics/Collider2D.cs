using System.Numerics;

namespace Brimlake.Platform;

/// <summary>A shape for contacts; a trigger reports overlaps without pushing. Without a body on its object it is static.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger;
    public Vector2 offset;

    /// <summary>The shape in its object's frame, scaled by the object's lossy scale.</summary>
    internal abstract ColliderShape Shape();

    internal Vector2 ScaledOffset() => offset * GameObject.LossyScale;
}
