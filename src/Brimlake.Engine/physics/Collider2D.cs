using System.Numerics;

namespace Brimlake.Platform;

/// <summary>A shape for contacts; a trigger reports overlaps without pushing. Without a body on its object it is static.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger;
    public Vector2 offset;

    private Collision2D? _asContact;

    /// <summary>A solid contact with this collider as the other side is told of it: always the same, so made once.</summary>
    internal Collision2D AsContact => _asContact ??= new Collision2D(GameObject, this);

    /// <summary>The shape in its object's frame, scaled by the object's lossy scale.</summary>
    internal abstract ColliderShape Shape();

    internal Vector2 ScaledOffset() => offset * GameObject.LossyScale;

    internal override void ResetEngineState() => _asContact = null;
}
