/*
 * Builds Shapes from closures that return a signed distance, negative inside, each paired with a
 * bounding box. The simple forms measure distance themselves, while stars, ribbons and rings are
 * composed from them. The box has to enclose the form, because Shape.Distance answers from the box
 * alone at points far outside it. Values that do not depend on the queried point are mostly worked
 * out before the closure is made, as it runs again for every such point.
 */
using System.Numerics;

namespace Brimlake.Presentation.Art;

/// <summary>The primitive shapes every painter builds from.</summary>
public static class Shapes
{
    public static Shape Circle(float cx, float cy, float r) =>
        new((x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r, Box.Around(cx, cy, r, r));

    /// <summary>A close distance estimate for an ellipse; exact enough for one-pixel anti-aliasing.</summary>
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new((x, y) =>
    {
        // Scales the ellipse to a unit circle, where k0 is 1 on the edge, then uses k1 to bring
        // the excess back to design units. With rx = 10 and ry = 5, a point 12 to the right of the
        // centre has k0 = 1.2 and k1 = 0.12, giving 1.2 * 0.2 / 0.12 = 2.
        float px = (x - cx) / rx, py = (y - cy) / ry;
        float k0 = MathF.Sqrt(px * px + py * py);
        float qx = px / rx, qy = py / ry;
        float k1 = MathF.Sqrt(qx * qx + qy * qy);
        // At the centre k1 is zero and the division would yield NaN, so the distance to the
        // nearest edge is returned instead.
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }, Box.Around(cx, cy, rx, ry));

    public static Shape RoundRect(float x0, float y0, float w, float h, float radius)
    {
        float hx = w / 2f, hy = h / 2f, cx = x0 + hx, cy = y0 + hy;
        // Capped at half the shorter side, so a large radius gives a capsule and 0 gives square
        // corners.
        float r = MathF.Min(radius, MathF.Min(hx, hy));
        return new((x, y) =>
        {
            float qx = MathF.Abs(x - cx) - hx + r, qy = MathF.Abs(y - cy) - hy + r;
            float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
            // The root is zero inside the inner rectangle and the clamped maximum is zero outside
            // it, so at most one of the two terms counts at any point.
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
        }, new Box(x0, y0, x0 + w, y0 + h));
    }

    public static Shape Segment(Vector2 a, Vector2 b, float width)
    {
        float r = width / 2f;
        return new((x, y) => SegmentDistance(new Vector2(x, y), a, b) - r,
            new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Inflate(r));
    }

    public static Shape Segment(float ax, float ay, float bx, float by, float width) =>
        Segment(new Vector2(ax, ay), new Vector2(bx, by), width);

    /// <summary>A line of the given width through the points, with round joins and caps.</summary>
    public static Shape Stroke(IReadOnlyList<Vector2> points, float width)
    {
        // The copy keeps the distance and the bounds in step if the caller's list grows later.
        var pts = points.ToArray();
        float r = width / 2f;
        return new((x, y) =>
        {
            var p = new Vector2(x, y);
            // A single point makes no segment, so best stays at its maximum and nothing is
            // covered.
            float best = float.MaxValue;
            for (int i = 1; i < pts.Length; i++)
            {
                best = MathF.Min(best, SegmentDistance(p, pts[i - 1], pts[i]));
            }
            return best - r;
        }, BoundsOf(pts).Inflate(r));
    }

    /// <summary>A filled polygon (any winding, may be concave).</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> points)
    {
        int n = points.Count;
        var ax = new float[n];
        var ay = new float[n];
        var ex = new float[n];
        var ey = new float[n];
        var inv = new float[n];
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            // Edge i runs back to the previous point, and point 0 wraps to the last one, which
            // closes the outline.
            var b = points[(i + n - 1) % n];
            (ax[i], ay[i], ex[i], ey[i]) = (a.X, a.Y, b.X - a.X, b.Y - a.Y);
            // The floor avoids dividing by zero when a point is repeated; that edge then gets t =
            // 0 and acts as a single point.
            inv[i] = 1f / MathF.Max(ex[i] * ex[i] + ey[i] * ey[i], 1e-9f);
        }
        return new((x, y) =>
        {
            float best = float.MaxValue;
            bool inside = false;
            for (int i = 0; i < n; i++)
            {
                float wx = x - ax[i], wy = y - ay[i];
                float t = Math.Clamp((wx * ex[i] + wy * ey[i]) * inv[i], 0f, 1f);
                float qx = wx - ex[i] * t, qy = wy - ey[i] * t;
                best = MathF.Min(best, qx * qx + qy * qy);
                float by = ay[i] + ey[i];
                // Even-odd rule: each edge crossed to the right of the point flips inside, so
                // winding does not matter. An end exactly at height y is treated alike by both
                // edges that share it, and level edges fail the first test, so ey is not zero in
                // the division.
                if ((ay[i] > y) != (by > y) && x < ex[i] * (y - ay[i]) / ey[i] + ax[i])
                {
                    inside = !inside;
                }
            }
            return inside ? -MathF.Sqrt(best) : MathF.Sqrt(best);
        }, BoundsOf([.. points]));
    }

    /// <summary>
    /// Reads x, y pairs; an unpaired last value is ignored.
    /// </summary>
    public static Shape Polygon(params float[] xy) =>
        Polygon(Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToArray());

    /// <summary>A regular star or polygon: points at radius r alternate with the inner radius.</summary>
    public static Shape Star(float cx, float cy, int points, float r, float inner, float degrees = -90f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            // Five points give ten vertices 36 degrees apart. The default of -90 puts the first
            // one at (cx, cy - r).
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            float rad = i % 2 == 0 ? r : inner;
            v[i] = new Vector2(cx + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad);
        }
        return Polygon(v);
    }

    /// <summary>A band along a centre line whose width eases from start to end: tentacles, eels, serpents.</summary>
    public static Shape Ribbon(IReadOnlyList<Vector2> centre, float startWidth, float endWidth)
    {
        int n = centre.Count;
        var left = new Vector2[n];
        var right = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // Takes the direction from both neighbours; at the ends the index is clamped, so one
            // span is used. The line needs at least two points, and neighbours that coincide would
            // leave no direction to normalise.
            var along = centre[Math.Min(i + 1, n - 1)] - centre[Math.Max(i - 1, 0)];
            var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
            float half = (startWidth + (endWidth - startWidth) * i / (n - 1f)) / 2f;
            left[i] = centre[i] + normal * half;
            right[i] = centre[i] - normal * half;
        }
        var tip = Circle(centre[^1].X, centre[^1].Y, endWidth / 2f);
        // Runs along the left side and back along the right to make one closed outline. The circle
        // rounds the end, while the start stays flat.
        return Polygon([.. left, .. right.Reverse()]).Union(tip);
    }

    /// <summary>
    /// The width is centred on r: radius 10 and width 4 leave the band from 8 to 12.
    /// </summary>
    public static Shape Ring(float cx, float cy, float r, float width) =>
        Circle(cx, cy, r + width / 2f).Subtract(Circle(cx, cy, r - width / 2f));

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static Box BoundsOf(Vector2[] v) =>
        new(v.Min(p => p.X), v.Min(p => p.Y), v.Max(p => p.X), v.Max(p => p.Y));
}
