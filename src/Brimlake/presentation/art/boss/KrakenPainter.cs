/*
 * Paints the kraken boss: the arms, then the head over them, then spots, gloss and face. Odd arms
 * are the front ones, in the skin colour with suckers; even ones are dark and plain.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public static class KrakenPainter
{
    public static void Paint(ArtCanvas canvas, BossLook look)
    {
        // Divides before doubling, so arms come in pairs: 6 up to tier 3, 8 up to tier 7, then 10.
        int arms = 6 + look.Tier / 4 * 2;
        for (int i = 0; i < arms; i++)
        {
            float t = i / (arms - 1f);
            bool front = i % 2 == 1;
            // Runs from -1 to 1 across the arms, which spreads them from x = 66 to 134.
            float side = t * 2f - 1f;
            var centre = Tentacle.Curl(100 + side * 34, 108, 90 - side * 70, front ? 84 : 96, -side * 230 + (side >= 0 ? -60 : 60));
            var arm = Shapes.Ribbon(centre, 24, 5);
            var color = front ? look.Skin : look.Dark;
            canvas.Outlined(arm, color, 2.2f);
            if (front)
            {
                // Leaves both ends of the arm bare. The radius shrinks from 2.88 at k = 4 to 2.56
                // at k = 8.
                for (int k = 4; k < centre.Length - 4; k += 4)
                {
                    canvas.Fill(Shapes.Circle(centre[k].X, centre[k].Y + 3, 3.2f - k * 0.08f), look.Belly);
                }
            }
        }
        var head = Shapes.Ellipse(100, 74, 50, 52).Union(Shapes.Ellipse(100, 104, 40, 16));
        canvas.Outlined(head, Paints.Vertical(Tone.Lighten(look.Skin, 0.2f), look.Skin, look.Dark, 24, 120), Tone.Outline(look.Skin), 2.4f);
        foreach (var (x, y, r) in new[] { (78f, 48f, 6f), (122f, 44f, 4.5f), (112f, 30f, 3.5f) })
        {
            canvas.Fill(Shapes.Circle(x, y, r), look.Dark, 0.5f);
        }
        Ornaments.Gloss(canvas, head, Shapes.Ellipse(86, 40, 22, 12));
        BossFace.Eyes(canvas, look, 100, 80, 13, 21);
        BossFace.Grin(canvas, look, 100, 100, 34);
    }
}
