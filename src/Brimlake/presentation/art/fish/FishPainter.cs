/*
 * Composes a fish picture by stacking shapes on one canvas, back to front: halo, rear fins, fin
 * rays, body, side fin, face, sparkles. Paint looks up the design, builds the outline in design
 * units and picks a view that holds body and fins. It then hands the design and a frame with a
 * baked body to the helpers. These draw straight onto the canvas, so the order of the calls in
 * Paint is the stacking order. Random placement is keyed by the species number, so it belongs to
 * the species and not to the call.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Fish;

/// <summary>Paints species n as a 128×128 picture facing right.</summary>
public static class FishPainter
{
    public const int Size = 128;
    private const float Line = 1.7f;

    public static RgbaImage Paint(int n)
    {
        var d = FishDesign.For(ArtNames.InRange(n, ArtNames.FishCount, "Fish"));
        var outline = FishBodies.Build(d);
        var c = d.Colors;
        var fins = BackFins(d, outline);
        // The view needs the bounds of the raw shapes, so the canvas can only be made after the
        // fins are built, and baking has to wait for the canvas. Glowing species get a margin of
        // 10 instead of 5 because their halo starts from a shape already grown by 3.
        var canvas = new ArtCanvas(Size, Size, View(outline.Body.Union(fins).Bounds, d.Glows ? 10f : 5f));
        // Only the body is swapped for its baked version; the landmarks carry over unchanged, so
        // helpers keep working in design units.
        var f = outline with { Body = canvas.Bake(outline.Body) };
        var backFins = canvas.Bake(fins);
        if (d.Glows)
        {
            canvas.Soft(f.Body.Union(backFins).Grow(3f), Tone.Lighten(c.Fin, 0.3f), 6f, 0.7f);
        }
        // One gradient serves the rear and side fins. It runs from mid-body to a point behind and
        // above the stalk, and from tier 2 up it ends in the lightened accent instead of the
        // lightened fin colour.
        var finPaint = Paints.Linear(c.Fin, Tone.Lighten(d.Tier >= 2 ? c.Accent : c.Fin, 0.45f), f.MidX, f.Cy, f.StalkX - 18, f.Cy - 30);
        canvas.Outlined(backFins, finPaint, Tone.Outline(c.Fin), Line);
        FinRays(canvas, d, f);
        PaintBody(canvas, d, f);
        // Drawn after the body so that it lies over the flank; the rear fins went down earlier and
        // are overlapped by the body.
        if (d.Body is not (BodyKind.Ray or BodyKind.Eel))
        {
            canvas.Outlined(FishFins.Pectoral(f), finPaint, Tone.Outline(c.Fin), Line * 0.8f);
        }
        Face(canvas, d, f);
        if (d.Tier >= 3)
        {
            Glints(canvas, d, f);
        }
        return canvas.ToImage();
    }

    /// <summary>A square around the whole fish with room for outline and glow; never zooms in past the design box.</summary>
    private static Box View(Box fish, float margin)
    {
        var b = fish.Inflate(margin).Union(new Box(8f, 8f, 92f, 92f));
        // The longer side sets both axes, which keeps the fish in proportion. For a fish spanning
        // x 6 to 98 and y 25 to 75 with margin 5, the box is x 1 to 103 and y 8 to 92, so the view
        // is a 102-unit square centred on (52, 50).
        float side = MathF.Max(b.X1 - b.X0, b.Y1 - b.Y0);
        float cx = (b.X0 + b.X1) / 2f, cy = (b.Y0 + b.Y1) / 2f;
        return Box.Around(cx, cy, side / 2f, side / 2f);
    }

    /// <summary>
    /// Crowned has an effect only in the last case, where spines replace the dorsal fin; eels, rays
    /// and puffers ignore it.
    /// </summary>
    private static Shape BackFins(FishDesign d, FishFrame f) => d.Body switch
    {
        BodyKind.Eel => EelRidge(f),
        BodyKind.Ray => new PathBuilder(32, 48).QuadTo(18, 46, 4, 38).QuadTo(18, 50, 32, 53).Fill(),
        BodyKind.Puffer => PufferSpikes(d, f).Union(FishFins.Tail(d, f)),
        _ => FishFins.Tail(d, f).Union(d.Crowned ? FishFins.Spines(f.MidX + f.Length * 0.22f, f.MidX - f.Length * 0.32f, f, 6, 15f) : FishFins.Dorsal(d, f))
            .Union(FishFins.Belly(d, f)),
    };

    /// <summary>
    /// Grows the body by 3.2 and keeps the part between x 12 and 74. The body is painted over it
    /// later, so just the rim shows as a ridge; the ellipse forms the tail end.
    /// </summary>
    private static Shape EelRidge(FishFrame f) =>
        f.Body.Grow(3.2f).Intersect(Shapes.RoundRect(12, 0, 62, 100, 0)).Union(Shapes.Ellipse(11, 55, 6, 6));

    private static Shape PufferSpikes(FishDesign d, FishFrame f)
    {
        // Tier 3 gives 20 spikes, 18 degrees apart, the first at 9 degrees because of the
        // half-step offset.
        int count = 14 + d.Tier * 2;
        float r = f.TopH;
        return Shape.Merge(Enumerable.Range(0, count).Select(i =>
        {
            float a = (i + 0.5f) * MathF.Tau / count;
            float cx = f.MidX, cy = f.Cy;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A quarter turn of the spike's direction, giving a base 5.2 wide. Roots sit 2 units
            // inside the radius so the spikes join the body without a gap, and TopH serves as that
            // radius, which presumes a round body.
            var side = new Vector2(-dir.Y, dir.X) * 2.6f;
            var root = new Vector2(cx, cy) + dir * (r - 2f);
            var tip = new Vector2(cx, cy) + dir * (r + 6f);
            return Shapes.Polygon([root + side, tip, root - side]);
        }));
    }

    private static void FinRays(ArtCanvas canvas, FishDesign d, FishFrame f)
    {
        if (d.Body is BodyKind.Eel or BodyKind.Ray or BodyKind.Puffer)
        {
            return;
        }
        var ink = Tone.Outline(d.Colors.Fin);
        for (int i = -1; i <= 1; i++)
        {
            // The three rays fan out from the stalk: with TopH 20 they end 11 above, on, and 11
            // below the centre line.
            canvas.Fill(Shapes.Segment(f.StalkX - 1, f.Cy + i * 1.5f, f.StalkX - 13, f.Cy + i * f.TopH * 0.55f, 1.1f), ink, 0.35f);
        }
    }

    private static void PaintBody(ArtCanvas canvas, FishDesign d, FishFrame f)
    {
        var c = d.Colors;
        var body = f.Body;
        var skin = Paints.Vertical(Tone.Lighten(c.Back, 0.1f), c.Back, c.Belly, f.Cy - f.TopH, f.Cy + f.BotH);
        canvas.Outlined(body, skin, Tone.Outline(c.Back), Line);
        // Null means the pattern has no markings. Shade, gloss and gill come afterwards so that
        // they also fall across the markings.
        var marks = FishPatterns.Markings(d, f);
        if (marks is not null)
        {
            canvas.Fill(marks, FishPatterns.MarkColor(d), 0.9f);
        }
        Ornaments.ShadeBelow(canvas, body, MathF.Max(f.BotH * 0.3f, 3f));
        Ornaments.Gloss(canvas, body, Shapes.Ellipse(f.MidX + f.Length * 0.12f, f.Cy - f.TopH * 0.62f, f.Length * 0.28f, MathF.Max(f.TopH * 0.22f, 2f)));
        if (d.Body is not (BodyKind.Ray or BodyKind.Eel or BodyKind.Puffer))
        {
            // The gill bows towards the tail, 30% of the length behind the nose, and is clipped so
            // it cannot stick out of a narrow head.
            float gx = f.NoseX - f.Length * 0.3f;
            var gill = new PathBuilder(gx + 2, f.Cy - f.TopH * 0.55f).QuadTo(gx - 3, f.Cy, gx + 2, f.Cy + f.BotH * 0.55f).Stroke(1.2f);
            canvas.Fill(gill.Intersect(body), Tone.Outline(c.Back), 0.45f);
        }
        if (d.Tier >= 4)
        {
            // The gold rim is the band from 0.6 inside the body edge to 0.85 outside it, laid over
            // the dark outline.
            canvas.Fill(body.Grow(Line * 0.5f).Subtract(body.Grow(-0.6f)), Color.Hex("#FFD54A"), 0.8f);
        }
    }

    private static void Face(ArtCanvas canvas, FishDesign d, FishFrame f)
    {
        // Rays show both eyes, at fixed coordinates that have to match the ray body's own
        // position.
        if (d.Body == BodyKind.Ray)
        {
            Ornaments.Eye(canvas, 66, 44, 4.2f * d.EyeScale);
            Ornaments.Eye(canvas, 66, 56, 4.2f * d.EyeScale);
            return;
        }
        // TopH 20 gives radius 6, while 10 is raised to 4.6 and 30 is held at 7.5. EyeScale
        // multiplies after the clamp, so the final radius may leave that range.
        float r = Math.Clamp(f.TopH * 0.3f, 4.6f, 7.5f) * d.EyeScale;
        // The eye centre stays at least r + 5 behind the nose: at length 60 and r 6, 17% is 10.2,
        // so 11 wins.
        float ex = d.Body == BodyKind.Eel ? 83f : f.NoseX - MathF.Max(f.Length * 0.17f, r + 5f);
        float ey = f.Cy - MathF.Min(f.TopH * 0.25f, 5f);
        canvas.Fill(Shapes.Ellipse(ex - 1, ey + r * 1.25f, r * 0.75f, r * 0.42f), Color.Hex("#FF7F9E"), 0.35f);
        Ornaments.Eye(canvas, ex, ey, r);
        float mx = f.NoseX - 2.2f, my = f.Cy + MathF.Min(f.BotH * 0.3f, 4f);
        var mouth = new PathBuilder(mx - 4.5f, my - 0.5f).QuadTo(mx - 2, my + 2.5f, mx + 0.5f, my - 0.5f).Stroke(1.3f);
        canvas.Fill(mouth, Tone.Outline(d.Colors.Back));
    }

    private static void Glints(ArtCanvas canvas, FishDesign d, FishFrame f)
    {
        // Values are consumed in sequence, so adding or reordering a draw moves the later sparkles
        // of the species.
        var random = new ArtRandom("glint" + d.Number);
        var gold = Color.Hex("#FFF3B0");
        int count = d.Tier - 1;
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(f.StalkX, f.NoseX);
            float y = random.Chance(0.5f) ? f.Cy - f.TopH - random.Range(6, 12) : f.Cy + f.BotH + random.Range(5, 10);
            // The clamp keeps sparkle centres within 8 to 92, which the view is sure to include.
            Ornaments.Sparkle(canvas, x, Math.Clamp(y, 8, 92), random.Range(3.5f, 5.5f), i % 2 == 0 ? Color.White : gold);
        }
    }
}
