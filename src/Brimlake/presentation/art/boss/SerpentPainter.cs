/*
 * Draws the serpent boss onto a canvas the caller supplies, in the colours of its BossLook. One
 * centre line feeds the body ribbon, the belly strip and the spots. Later shapes cover earlier
 * ones, so the frill goes first and the head hides the body's top end.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public static class SerpentPainter
{
    public static void Paint(ArtCanvas canvas, BossLook look)
    {
        // Points are computed from the base at (100, 192) up to about (79, 72), then reversed,
        // because the ribbon takes its starting width first: 50 at the head, 14 at the base.
        var coil = Enumerable.Range(0, 40).Select(i =>
        {
            float t = i / 39f;
            return new Vector2(100 + MathF.Sin(t * MathF.PI * 2.4f + MathF.PI) * 55f * (1f - t * 0.6f), 192 - t * 120);
        }).Reverse().ToArray();
        var body = Shapes.Ribbon(coil, 50, 14);
        var frill = new PathBuilder(104, 58).LineTo(78, 30).LineTo(100, 40).LineTo(96, 16).LineTo(116, 34).LineTo(124, 10).LineTo(134, 38).Fill();
        canvas.Outlined(frill, Paints.Vertical(look.Accent, Tone.Lighten(look.Accent, 0.5f), 10, 58), Tone.Outline(look.Accent), 2f);
        canvas.Outlined(body, Paints.Linear(look.Skin, look.Dark, 60, 80, 140, 190), Tone.Outline(look.Skin), 2.4f);
        canvas.Fill(Shapes.Ribbon([.. coil.Select(p => p + new Vector2(0, 5))], 20, 6).Intersect(body), look.Belly, 0.8f);
        for (int i = 6; i < coil.Length - 2; i += 5)
        {
            canvas.Fill(Shapes.Circle(coil[i].X, coil[i].Y - 6, 3), look.Dark, 0.6f);
        }
        var head = Shapes.Ellipse(112, 70, 34, 28).Union(Shapes.Ellipse(132, 84, 26, 16));
        canvas.Outlined(head, Paints.Vertical(Tone.Lighten(look.Skin, 0.2f), look.Skin, 42, 100), Tone.Outline(look.Skin), 2.4f);
        Ornaments.Gloss(canvas, head, Shapes.Ellipse(104, 54, 16, 7));
        canvas.Fill(Shapes.Circle(146, 80, 2.4f).Union(Shapes.Circle(138, 78, 2.4f)), Tone.Darken(look.Skin, 0.6f));
        BossFace.Eyes(canvas, look, 112, 64, 10, 14);
        BossFace.Grin(canvas, look, 126, 90, 30);
    }
}
