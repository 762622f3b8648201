/*
 * Draws eyes with brows, and a grin, for the boss painters to share. Sizes follow the eye radius
 * or mouth width, so the same code fits different heads. Both go over what is already painted, so
 * call them after the head.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

/// <summary>Angry brows over big round eyes and a grin with fangs: menace, but still cute.</summary>
public static class BossFace
{
    public static void Eyes(ArtCanvas canvas, BossLook look, float cx, float cy, float r, float gap)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * gap;
            Ornaments.Eye(canvas, x, cy, r, 0f);
            // The inner end sits lower than the outer one, and side mirrors this, so both brows
            // slant down towards the middle.
            var brow = Shapes.Polygon(x - side * r * 1.25f, cy - r * 0.55f, x + side * r * 1.15f, cy - r * 1.4f,
                x + side * r * 1.2f, cy - r * 1.0f, x - side * r * 1.2f, cy - r * 0.15f);
            canvas.Fill(brow.Grow(r * 0.08f), Tone.Darken(look.Skin, 0.55f));
        }
    }

    public static void Grin(ArtCanvas canvas, BossLook look, float cx, float cy, float width)
    {
        float h = width * 0.32f;
        // A quadratic reaches half its control point's offset, so the lower lip is deepest at cy +
        // h and the upper one at cy + 0.3h.
        var mouth = new PathBuilder(cx - width / 2, cy).QuadTo(cx, cy + h * 2f, cx + width / 2, cy).QuadTo(cx, cy + h * 0.6f, cx - width / 2, cy).Fill();
        canvas.Outlined(mouth, Paints.Solid(Color.Hex("#5A1E3A")), Tone.Darken(look.Skin, 0.6f), width * 0.04f);
        // Cut to the mouth because the ellipse reaches 1.35h down, below the lip.
        canvas.Fill(Shapes.Ellipse(cx, cy + h * 1.05f, width * 0.18f, h * 0.3f).Intersect(mouth), Color.Hex("#FF7A94"));
        foreach (float t in new[] { -0.28f, 0.28f })
        {
            float fx = cx + t * width;
            float fy = cy + h * 0.55f * (1f - MathF.Abs(t));
            var fang = Shapes.Polygon([new Vector2(fx - width * 0.07f, fy - 1), new Vector2(fx + width * 0.07f, fy - 1), new Vector2(fx, fy + width * 0.16f)]);
            canvas.Fill(fang, Color.White);
        }
    }
}
