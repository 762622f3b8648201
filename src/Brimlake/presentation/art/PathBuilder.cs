/*
 * Turns a chain of line and curve commands into one flat list of points, then into a filled or
 * stroked Shape. The constructor stores the start point, so each command can continue from the
 * last point in the list. Commands return the same builder, and their order is the order of the
 * outline.
 */
using System.Numerics;

namespace Brimlake.Presentation.Art;

/// <summary>Collects points along lines and Bézier curves, for fins, tails and other organic outlines.</summary>
public sealed class PathBuilder
{
    private const int CurveSteps = 14;
    private readonly List<Vector2> _points = [];

    public PathBuilder(float x, float y) => _points.Add(new Vector2(x, y));

    public IReadOnlyList<Vector2> Points => _points;

    public PathBuilder LineTo(float x, float y)
    {
        _points.Add(new Vector2(x, y));
        return this;
    }

    public PathBuilder QuadTo(float cx, float cy, float x, float y)
    {
        var p0 = _points[^1];
        var c = new Vector2(cx, cy);
        var p1 = new Vector2(x, y);
        // Starts at 1 because p0 is already stored. The last step has t = 1 and u = 0, so the
        // curve ends exactly on p1.
        for (int i = 1; i <= CurveSteps; i++)
        {
            float t = i / (float)CurveSteps, u = 1f - t;
            _points.Add(u * u * p0 + 2f * u * t * c + t * t * p1);
        }
        return this;
    }

    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        var p0 = _points[^1];
        var c1 = new Vector2(c1x, c1y);
        var c2 = new Vector2(c2x, c2y);
        var p1 = new Vector2(x, y);
        for (int i = 1; i <= CurveSteps; i++)
        {
            float t = i / (float)CurveSteps, u = 1f - t;
            _points.Add(u * u * u * p0 + 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t * p1);
        }
        return this;
    }

    /// <summary>
    /// No closing line is needed, as Polygon joins the last point to the first.
    /// </summary>
    public Shape Fill() => Shapes.Polygon(_points);

    public Shape Stroke(float width) => Shapes.Stroke(_points, width);
}
