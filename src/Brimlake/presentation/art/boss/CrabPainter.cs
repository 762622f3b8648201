/*
 * Paints the crab boss from back to front, symmetric about x = 100. The first loop draws legs,
 * arm, claw and eye stalk for each side, and the shell then covers the inner ends of the limbs and
 * stalks. The face comes last, so the eyes hide the stalk tops.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public static class CrabPainter
{
    public static void Paint(ArtCanvas canvas, BossLook look)
    {
        foreach (int side in new[] { -1, 1 })
        {
            for (int k = 0; k < 3; k++)
            {
                // Each leg starts 14 below the one before. The knees lie 14, 8 and 2 above their
                // start, so lower legs bend less, and each foot is 30 below it.
                float y = 118 + k * 14;
                var leg = new PathBuilder(100 + side * 40, y).LineTo(100 + side * (72 + k * 4), y - 14 + k * 6).LineTo(100 + side * (86 + k * 2), y + 30).Stroke(9);
                canvas.Outlined(leg, look.Dark, 2f);
            }
            var arm = Shapes.Ribbon(Tentacle.Curl(100 + side * 42, 108, side > 0 ? -40 : -140, 46, side * -30, 10), 16, 12);
            canvas.Outlined(arm, look.Skin, 2f);
            Claw(canvas, look, 100 + side * 66, 58, side);
            var stalk = Shapes.Segment(100 + side * 16, 96, 100 + side * 20, 66, 7);
            canvas.Outlined(stalk, look.Skin, 2f);
        }
        // Joined before painting, so the two ellipses share one gradient and one outline with no
        // seam.
        var shell = Shapes.Ellipse(100, 122, 62, 40).Union(Shapes.Ellipse(100, 108, 48, 26));
        canvas.Outlined(shell, Paints.Vertical(Tone.Lighten(look.Skin, 0.25f), look.Skin, look.Dark, 82, 162), Tone.Outline(look.Skin), 2.4f);
        Ornaments.Gloss(canvas, shell, Shapes.Ellipse(88, 96, 28, 8));
        foreach (int side in new[] { -1, 1 })
        {
            Ornaments.Eye(canvas, 100 + side * 20, 62, 11, 0f);
        }
        // The inner ends are lower than the outer ones, which gives the frown.
        var brows = Shapes.Polygon(68, 44, 96, 52, 96, 56, 68, 50).Union(Shapes.Polygon(132, 44, 104, 52, 104, 56, 132, 50));
        canvas.Fill(brows, Tone.Darken(look.Skin, 0.55f));
        BossFace.Grin(canvas, look, 100, 122, 42);
    }

    private static void Claw(ArtCanvas canvas, BossLook look, float x, float y, int side)
    {
        // The wedge opens from near the claw's centre towards its outer side, and cutting it out
        // leaves the gap. The small ellipse then adds a pincer on the side facing the body.
        var bite = Shapes.Polygon([new Vector2(x, y - 2), new Vector2(x + side * 4, y - 40), new Vector2(x + side * 34, y - 26)]);
        var claw = Shapes.Ellipse(x, y, 27, 24).Subtract(bite).Union(Shapes.Ellipse(x - side * 12, y - 24, 9, 16));
        canvas.Outlined(claw, Paints.Vertical(Tone.Lighten(look.Skin, 0.3f), look.Skin, y - 30, y + 24), Tone.Outline(look.Skin), 2.4f);
        Ornaments.Gloss(canvas, claw, Shapes.Ellipse(x - side * 6, y - 6, 10, 6));
    }
}
