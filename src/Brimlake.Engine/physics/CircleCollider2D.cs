/*
 * Describes a circle that stays round under uneven scale by using the larger axis: radius 0.5 at
 * scale (2, -3) gives 1.5.
 */
using System.Numerics;

namespace Brimlake.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override ColliderShape Shape()
    {
        Vector2 scale = Vector2.Abs(GameObject.LossyScale);
        return ColliderShape.Circle(ScaledOffset(), Math.Abs(radius) * Math.Max(scale.X, scale.Y), isTrigger);
    }
}
