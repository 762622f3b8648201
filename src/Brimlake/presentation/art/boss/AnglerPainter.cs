/*
 * Paints the angler boss from back to front: lure, tail, spines, body, fin, mouth, teeth and eyes.
 * The call order decides what hides what, as the body covers the roots of the lure, tail and
 * spines. Coordinates are fixed design units, and most colours come from the look.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public static class AnglerPainter
{
    public static void Paint(ArtCanvas canvas, BossLook look)
    {
        var lure = new PathBuilder(104, 56).QuadTo(120, 6, 156, 22).Stroke(4);
        canvas.Outlined(lure, look.Dark, 1.6f);
        canvas.Soft(Shapes.Circle(158, 28, 12), look.Accent, 12, 0.8f);
        canvas.Outlined(Shapes.Circle(158, 28, 9), Paints.Radial(Color.White, look.Accent, 155, 25, 10), Tone.Outline(look.Accent), 1.8f);
        var tail = new PathBuilder(40, 110).LineTo(8, 80).QuadTo(16, 112, 8, 144).Fill();
        canvas.Outlined(tail, look.Dark, 2.2f);
        var spines = new PathBuilder(60, 70).LineTo(66, 44).LineTo(76, 62).LineTo(86, 40).LineTo(94, 60).Fill();
        canvas.Outlined(spines, look.Dark, 2f);
        var body = Shapes.Ellipse(104, 114, 70, 62);
        canvas.Outlined(body, Paints.Vertical(Tone.Lighten(look.Skin, 0.15f), look.Skin, look.Dark, 52, 176), Tone.Outline(look.Skin), 2.6f);
        Ornaments.Gloss(canvas, body, Shapes.Ellipse(86, 72, 30, 12));
        var fin = new PathBuilder(70, 130).QuadTo(48, 140, 50, 162).QuadTo(66, 150, 82, 146).Fill();
        canvas.Outlined(fin, look.Dark, 2f);
        // Both curves join the same two corners. The first sags further than the second, which
        // leaves a crescent between them.
        var mouth = new PathBuilder(70, 122).QuadTo(120, 186, 172, 112).QuadTo(122, 138, 70, 122).Fill();
        canvas.Outlined(mouth, Paints.Solid(Color.Hex("#3A1430")), Tone.Darken(look.Skin, 0.6f), 2.2f);
        for (int i = 0; i < 7; i++)
        {
            // Half a sine wave makes the row sag with the mouth: y is 124 for the first and last
            // tooth and 136 for the middle one.
            float x = 80 + i * 13, y = 124 + MathF.Sin(i / 6f * MathF.PI) * 12;
            canvas.Fill(Shapes.Polygon(x - 5, y - 2, x + 5, y - 2, x, y + 11), Color.White);
        }
        BossFace.Eyes(canvas, look, 116, 86, 13, 22);
    }
}
