namespace Brimlake.Presentation.Art;

/// <summary>
/// A filled region given by its signed distance (negative inside), so edges anti-alias from the
/// distance alone and outlines, shadows and glows are just the same shape grown or blurred.
/// </summary>
public sealed class Shape
{
    // Wider than any blur a painter asks for, so soft edges never see the stand-in.
    private const float FarMargin = 24f;
    private readonly Func<float, float, float> _distance;

    public Shape(Func<float, float, float> distance, Box bounds)
    {
        _distance = distance;
        Bounds = bounds;
    }

    public Box Bounds { get; }

    /// <summary>
    /// Far from the bounds the distance to the bounds stands in for the true one: it never overstates
    /// how close the shape is, and it spares unions of many small parts most of their work.
    /// </summary>
    public float Distance(float x, float y)
    {
        float dx = MathF.Max(Bounds.X0 - x, x - Bounds.X1), dy = MathF.Max(Bounds.Y0 - y, y - Bounds.Y1);
        float far = MathF.Max(dx, dy);
        return far > FarMargin ? far : _distance(x, y);
    }

    public Shape Union(Shape other) =>
        new((x, y) => MathF.Min(Distance(x, y), other.Distance(x, y)), Bounds.Union(other.Bounds));

    public Shape Subtract(Shape other) =>
        new((x, y) => MathF.Max(Distance(x, y), -other.Distance(x, y)), Bounds);

    public Shape Intersect(Shape other) =>
        new((x, y) => MathF.Max(Distance(x, y), other.Distance(x, y)), Bounds.Intersect(other.Bounds));

    public Shape Grow(float amount) => new((x, y) => Distance(x, y) - amount, Bounds.Inflate(MathF.Max(amount, 0f)));

    public Shape Move(float dx, float dy) => new((x, y) => Distance(x - dx, y - dy), Bounds.Move(dx, dy));

    /// <summary>Mirrors left to right about the vertical line x = axis.</summary>
    public Shape MirrorX(float axis) =>
        new((x, y) => Distance(2f * axis - x, y), new Box(2f * axis - Bounds.X1, Bounds.Y0, 2f * axis - Bounds.X0, Bounds.Y1));

    public Shape Rotate(float degrees, float cx, float cy)
    {
        float a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        float r = MathF.Max(Bounds.X1 - Bounds.X0, Bounds.Y1 - Bounds.Y0);
        float mx = (Bounds.X0 + Bounds.X1) / 2f - cx, my = (Bounds.Y0 + Bounds.Y1) / 2f - cy;
        var bounds = Box.Around(cx + mx * c - my * s, cy + mx * s + my * c, r * 0.75f, r * 0.75f);
        return new((x, y) =>
        {
            float dx = x - cx, dy = y - cy;
            return Distance(cx + dx * c + dy * s, cy - dx * s + dy * c);
        }, bounds);
    }

    public static Shape Merge(IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a.Union(b));
}
