/*
 * Builds the shape of a species' markings and picks the colour to fill it with. Markings chooses
 * by pattern kind, places the pieces relative to the frame's landmarks so they scale with the
 * fish, and trims them to the body. The painter fills the result with MarkColor, or paints nothing
 * when it gets null.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Fish;

/// <summary>The markings on a body; each is clipped to the body so it reads as skin, not a sticker.</summary>
public static class FishPatterns
{
    public static Shape? Markings(FishDesign d, FishFrame f)
    {
        // Spots and patches alone draw from this; their layout depends on the order of the draws.
        var random = new ArtRandom("pattern" + d.Number);
        float l = f.Length, cy = f.Cy;
        // Stripes, chevrons and the two-tone area are made far taller than the body and rely on
        // the trim below. Stripes start 30%, 52% and 74% of the length behind the nose.
        Shape? marks = d.Pattern switch
        {
            PatternKind.Stripes => Shape.Merge(Enumerable.Range(0, 3).Select(i =>
                Shapes.RoundRect(f.NoseX - l * (0.3f + i * 0.22f), cy - 40, l * 0.085f, 80, 3))),
            PatternKind.Spots => Shape.Merge(Enumerable.Range(0, 8).Select(_ =>
                Shapes.Circle(random.Range(f.StalkX + l * 0.15f, f.NoseX - l * 0.3f), cy + random.Range(-f.TopH, f.BotH * 0.4f), random.Range(1.8f, 3.4f)))),
            PatternKind.Band => Shapes.Ellipse(f.MidX - l * 0.05f, cy + 1f, l * 0.55f, MathF.Max(f.TopH * 0.16f, 2.2f)),
            PatternKind.TwoTone => Shapes.Polygon(f.MidX + l * 0.1f, cy - 60, f.MidX - l * 0.25f, cy + 60, f.StalkX - 40, cy + 60, f.StalkX - 40, cy - 60),
            PatternKind.Chevrons => Shape.Merge(Enumerable.Range(0, 3).Select(i =>
            {
                // The middle point lies 7 units ahead of the ends, so chevrons point towards the
                // nose.
                float x = f.NoseX - l * (0.35f + i * 0.18f);
                return new PathBuilder(x - 5, cy - 40).LineTo(x + 2, cy).LineTo(x - 5, cy + 40).Stroke(2.6f);
            })),
            PatternKind.Patches => Shape.Merge(Enumerable.Range(0, 3).Select(i =>
                Shapes.Ellipse(f.NoseX - l * (0.3f + i * 0.22f) + random.Range(-3, 3), cy + random.Range(-f.TopH * 0.7f, f.BotH * 0.2f), l * 0.1f, f.TopH * 0.38f))),
            _ => null,
        };
        return marks?.Intersect(f.Body);
    }

    public static Color MarkColor(FishDesign d) =>
        d.Pattern == PatternKind.TwoTone ? Tone.Darken(d.Colors.Back, 0.25f) : d.Colors.Accent;
}
