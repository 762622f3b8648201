using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>Colour arithmetic. Shades lean towards one deep ink and one warm cream so every picture shares a palette.</summary>
public static class Tone
{
    public static readonly Color Ink = Color.Hex("#2E2A4A");
    public static readonly Color Cream = Color.Hex("#FFF8EC");

    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte M(byte p, byte q) => (byte)MathF.Round(p + (q - p) * t);
        return new Color(M(a.R, b.R), M(a.G, b.G), M(a.B, b.B), M(a.A, b.A));
    }

    public static Color Darken(Color c, float t) => Mix(c, Ink with { A = c.A }, t);

    public static Color Lighten(Color c, float t) => Mix(c, Cream with { A = c.A }, t);

    /// <summary>The soft outline colour of a fill: the fill pulled well towards the ink.</summary>
    public static Color Outline(Color fill) => Darken(fill, 0.62f);

    /// <summary>Hue in turns (0..1), saturation and value 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        float h = (hue - MathF.Floor(hue)) * 6f;
        float c = value * saturation;
        float x = c * (1f - MathF.Abs(h % 2f - 1f));
        float m = value - c;
        (float r, float g, float b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        byte B(float v) => (byte)MathF.Round(Math.Clamp(v + m, 0f, 1f) * 255f);
        return new Color(B(r), B(g), B(b));
    }
}
