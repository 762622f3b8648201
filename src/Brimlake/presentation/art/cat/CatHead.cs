/*
 * Paints the cat's head for both the sitting cat and the flyer. Positions and sizes are fractions
 * of r, so one drawing serves both radii. Ears come first so the head covers their bases, then the
 * markings, and Face adds the eyes, nose, mouth and whiskers on top.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>The cat's head, centred on (x, y) with radius r, facing a little to the right.</summary>
public static class CatHead
{
    public enum Eyes { Open, Happy, Dizzy }

    public static void Paint(ArtCanvas canvas, float x, float y, float r, Eyes eyes)
    {
        // Outline width stays fixed and does not scale with r, matching the 1.4 used for the
        // bodies in CatPainter and CatFlyerPainter.
        const float line = 1.4f;
        // Each pair holds the ear's offset from the centre and the way its tip leans. The offsets
        // differ because the head is turned: for x = 54 and r = 21 the ears sit at about 41 and
        // 64.5, with tips leaning outwards.
        foreach (var (ex, lean) in new[] { (-0.62f, -1f), (0.5f, 1f) })
        {
            float bx = x + ex * r;
            var ear = Shapes.Polygon(bx - r * 0.4f, y - r * 0.45f, bx + lean * r * 0.05f, y - r * 1.28f, bx + r * 0.42f, y - r * 0.55f).Grow(r * 0.08f);
            canvas.Outlined(ear, Paints.Solid(CatColors.Fur), CatColors.Edge, line);
            canvas.Fill(Shapes.Polygon(bx - r * 0.2f, y - r * 0.6f, bx + lean * r * 0.04f, y - r * 1.08f, bx + r * 0.22f, y - r * 0.65f), CatColors.Pink, 0.8f);
        }
        var head = Shapes.Ellipse(x, y, r, r * 0.88f);
        canvas.Outlined(head, CatColors.FurPaint(y - r, y + r), CatColors.Edge, line);
        for (int i = -1; i <= 1; i++)
        {
            // Forehead stripes draw together downwards, from 0.22r apart at the top to 0.17r at
            // the bottom, and are clipped to the head.
            canvas.Fill(Shapes.Segment(x + i * r * 0.22f, y - r * 0.86f, x + i * r * 0.17f, y - r * 0.55f, r * 0.1f).Intersect(head), CatColors.Stripe);
        }
        var muzzle = Shapes.Ellipse(x + r * 0.3f, y + r * 0.38f, r * 0.46f, r * 0.32f);
        canvas.Fill(muzzle, CatColors.Cream);
        Ornaments.Gloss(canvas, head, Shapes.Ellipse(x - r * 0.3f, y - r * 0.55f, r * 0.4f, r * 0.2f), 0.3f);
        canvas.Fill(Shapes.Ellipse(x - r * 0.45f, y + r * 0.3f, r * 0.2f, r * 0.12f), CatColors.Pink, 0.5f);
        canvas.Fill(Shapes.Ellipse(x + r * 0.88f, y + r * 0.28f, r * 0.14f, r * 0.1f), CatColors.Pink, 0.5f);
        Face(canvas, x, y, r, eyes);
    }

    private static void Face(ArtCanvas canvas, float x, float y, float r, Eyes eyes)
    {
        // The eyes are centred on x + 0.24r instead of x, which turns the face to the right; with
        // x = 54 and r = 21 they fall at 51.9 and about 66.2.
        foreach (float ex in new[] { x - r * 0.1f, x + r * 0.58f })
        {
            float ey = y - r * 0.05f;
            switch (eyes)
            {
                case Eyes.Open:
                    Ornaments.Eye(canvas, ex, ey, r * 0.2f, 0.25f);
                    break;
                case Eyes.Happy:
                    // The control point lies above both ends, so the stroke arches upwards like a
                    // closed, smiling eye.
                    canvas.Fill(new PathBuilder(ex - r * 0.17f, ey + r * 0.05f).QuadTo(ex, ey - r * 0.2f, ex + r * 0.17f, ey + r * 0.05f).Stroke(r * 0.09f), Tone.Ink);
                    break;
                // Dizzy lands here, as would a newly added eye value without its own case: two
                // crossed strokes.
                default:
                    float k = r * 0.14f;
                    canvas.Fill(Shapes.Segment(ex - k, ey - k, ex + k, ey + k, r * 0.08f).Union(Shapes.Segment(ex - k, ey + k, ex + k, ey - k, r * 0.08f)), Tone.Ink);
                    break;
            }
        }
        float nx = x + r * 0.36f, ny = y + r * 0.24f;
        canvas.Fill(Shapes.Ellipse(nx, ny, r * 0.1f, r * 0.07f), CatColors.Pink);
        var mouth = new PathBuilder(nx - r * 0.16f, ny + r * 0.14f).QuadTo(nx - r * 0.08f, ny + r * 0.24f, nx, ny + r * 0.1f)
            .QuadTo(nx + r * 0.08f, ny + r * 0.24f, nx + r * 0.16f, ny + r * 0.14f).Stroke(r * 0.05f);
        canvas.Fill(mouth, Tone.Ink);
        foreach (float dy in new[] { -0.04f, 0.08f })
        {
            // Whiskers spread as they leave the face: dy values of -0.04 and 0.08 start 0.12r
            // apart and become -0.15 and 0.15 at the tips, 0.3r apart.
            canvas.Fill(Shapes.Segment(x + r * 0.62f, ny + r * dy, x + r * 1.12f, ny + r * (dy * 2.5f - 0.05f), r * 0.035f), Tone.Ink, 0.55f);
            canvas.Fill(Shapes.Segment(x - r * 0.02f, ny + r * dy, x - r * 0.5f, ny + r * (dy * 2.5f - 0.05f), r * 0.035f), Tone.Ink, 0.55f);
        }
    }
}
