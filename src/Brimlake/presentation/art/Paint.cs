/*
 * Builds functions that give a colour for a point. Each factory captures its colours and geometry
 * in a closure that turns the point into a fraction for Tone.Mix, which clamps it to 0..1, so
 * points past either end keep the end colour.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>The colour at a point in design units.</summary>
public delegate Color Paint(float x, float y);

public static class Paints
{
    public static Paint Solid(Color c) => (_, _) => c;

    public static Paint Vertical(Color top, Color bottom, float y0, float y1) =>
        (_, y) => Tone.Mix(top, bottom, (y - y0) / (y1 - y0));

    public static Paint Linear(Color from, Color to, float x0, float y0, float x1, float y1)
    {
        // Projects the point onto the axis between the two ends, which must differ. From (0, 0) to
        // (10, 0), x = 5 gives 50 / 100 = 0.5.
        float dx = x1 - x0, dy = y1 - y0, len2 = dx * dx + dy * dy;
        return (x, y) => Tone.Mix(from, to, ((x - x0) * dx + (y - y0) * dy) / len2);
    }

    public static Paint Radial(Color inner, Color outer, float cx, float cy, float r) =>
        (x, y) => Tone.Mix(inner, outer, MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r);

    /// <summary>Three stops, for skies and water that need a middle band.</summary>
    public static Paint Vertical(Color top, Color middle, Color bottom, float y0, float y1)
    {
        float mid = (y0 + y1) / 2f;
        return (x, y) => y < mid ? Tone.Mix(top, middle, (y - y0) / (mid - y0)) : Tone.Mix(middle, bottom, (y - mid) / (y1 - mid));
    }
}
