/*
 * Describes a box whose sides stay non-negative even when the object's scale is mirrored.
 */
using System.Numerics;

namespace Brimlake.Platform;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override ColliderShape Shape() =>
        ColliderShape.Box(ScaledOffset(), Vector2.Abs(size * GameObject.LossyScale), isTrigger);
}
