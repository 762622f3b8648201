/*
 * An axis-aligned rectangle kept as corner and size, whose far edges count as inside.
 */
using System.Numerics;

namespace Brimlake.Platform;

public readonly record struct RectangleF(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2f;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y;

    public RectangleF Intersect(RectangleF other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        Vector2 max = Vector2.Min(Max, other.Max);
        // Without overlap the span is negative and becomes zero: 0..10 with 20..30 gives Min 20,
        // Size 0.
        return new RectangleF(min, Vector2.Max(Vector2.Zero, max - min));
    }
}
