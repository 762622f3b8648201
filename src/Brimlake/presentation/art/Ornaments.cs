using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>Small finishing touches shared by the painters: glints, eyes, glossy highlights.</summary>
public static class Ornaments
{
    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(ArtCanvas canvas, float x, float y, float r, Color color)
    {
        canvas.Soft(Shapes.Circle(x, y, r * 0.5f), color, r * 0.6f, 0.6f);
        canvas.Fill(Shapes.Star(x, y, 4, r, r * 0.22f), color);
    }

    /// <summary>A big friendly eye looking towards +x: white, pupil, two catch-lights.</summary>
    public static void Eye(ArtCanvas canvas, float x, float y, float r, float look = 0.18f)
    {
        canvas.Outlined(Shapes.Circle(x, y, r), Color.White, MathF.Max(r * 0.18f, 1.1f));
        float px = x + r * look, py = y + r * 0.05f;
        canvas.Fill(Shapes.Circle(px, py, r * 0.64f), Tone.Ink);
        canvas.Fill(Shapes.Circle(px - r * 0.22f, py - r * 0.26f, r * 0.27f), Color.White);
        canvas.Fill(Shapes.Circle(px + r * 0.24f, py + r * 0.24f, r * 0.12f), Color.White, 0.85f);
    }

    /// <summary>A soft white sheen inside the upper part of a shape.</summary>
    public static void Gloss(ArtCanvas canvas, Shape within, Shape sheen, float opacity = 0.35f) =>
        canvas.Fill(sheen.Intersect(within), Color.White, opacity);

    /// <summary>Darkens the lower rim of a shape: the shape minus itself lifted.</summary>
    public static void ShadeBelow(ArtCanvas canvas, Shape shape, float lift, float opacity = 0.16f) =>
        canvas.Fill(shape.Subtract(shape.Move(0f, -lift)), Tone.Ink, opacity);
}
