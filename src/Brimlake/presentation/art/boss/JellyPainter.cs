/*
 * Paints the jelly boss from back to front: strands, frills, the bell over them, and the face
 * last. Higher tiers add strands within the same width.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public static class JellyPainter
{
    public static void Paint(ArtCanvas canvas, BossLook look)
    {
        // Integer division gives 5 strands up to tier 2, 6 up to tier 5, 7 up to tier 8 and 8 at
        // tier 9.
        int strands = 5 + look.Tier / 3;
        for (int i = 0; i < strands; i++)
        {
            float x = 58 + i * 84f / (strands - 1);
            var strand = Shapes.Ribbon(Tentacle.Curl(x, 110, 90, 78 + i % 2 * 12, (i % 2 == 0 ? 1 : -1) * 70, 16), 10, 3);
            canvas.Outlined(strand, Tone.Mix(look.Skin, look.Accent, 0.35f), 1.8f);
        }
        var frills = Shape.Merge(Enumerable.Range(0, 3).Select(i =>
            Shapes.Ribbon(Tentacle.Curl(84 + i * 16, 112, 90, 56, (i - 1) * 50, 12), 16, 6)));
        canvas.Outlined(frills, Tone.Lighten(look.Skin, 0.3f), 1.8f);
        var scallops = Shape.Merge(Enumerable.Range(0, 6).Select(i => Shapes.Circle(45 + i * 22, 110, 12)));
        // The rectangle ends at y = 110 and cuts the ellipse flat there. Circles centred on that
        // line, 22 apart with radius 12, overlap into a scalloped hem.
        var bell = Shapes.Ellipse(100, 86, 62, 54).Intersect(Shapes.RoundRect(20, 20, 160, 90, 0)).Union(scallops);
        canvas.Soft(bell, look.Accent, 10, 0.5f);
        canvas.Outlined(bell, Paints.Radial(Tone.Lighten(look.Skin, 0.5f), look.Skin, 90, 60, 80), Tone.Outline(look.Skin), 2.4f);
        canvas.Fill(Shapes.Ellipse(100, 100, 44, 14).Intersect(bell), look.Dark, 0.25f);
        Ornaments.Gloss(canvas, bell, Shapes.Ellipse(78, 50, 24, 12), 0.45f);
        BossFace.Eyes(canvas, look, 100, 80, 12, 22);
        BossFace.Grin(canvas, look, 100, 98, 28);
    }
}
