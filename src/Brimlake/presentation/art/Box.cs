/*
 * Immutable rectangle arithmetic for shape bounds; each operation returns a new box, and none puts
 * swapped corners back in order.
 */
namespace Brimlake.Presentation.Art;

/// <summary>An axis-aligned bounding box in design units; painting only visits pixels inside it.</summary>
public readonly record struct Box(float X0, float Y0, float X1, float Y1)
{
    public static Box Around(float cx, float cy, float rx, float ry) => new(cx - rx, cy - ry, cx + rx, cy + ry);

    public Box Union(Box o) => new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));

    /// <summary>
    /// Boxes that don't meet give an inverted result: 0..10 with 20..30 yields X0 = 20, X1 = 10.
    /// </summary>
    public Box Intersect(Box o) => new(MathF.Max(X0, o.X0), MathF.Max(Y0, o.Y0), MathF.Min(X1, o.X1), MathF.Min(Y1, o.Y1));

    public Box Inflate(float d) => new(X0 - d, Y0 - d, X1 + d, Y1 + d);

    public Box Move(float dx, float dy) => new(X0 + dx, Y0 + dy, X1 + dx, Y1 + dy);
}
