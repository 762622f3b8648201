/*
 * An immutable RGBA colour of one byte per channel, read from hex text and changed only by making
 * new values.
 */
using System.Globalization;

namespace Brimlake.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA", the form content files use.</summary>
    public static Color Hex(string hex)
    {
        string s = hex.TrimStart('#');
        // Two hex digits per channel: in "#FF8000", Part(1) reads "80", which is 128. Fewer than
        // six digits throws.
        byte Part(int i) => byte.Parse(s.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(Part(0), Part(1), Part(2), s.Length >= 8 ? Part(3) : (byte)255);
    }

    /// <summary>
    /// Clamped before the cast, which drops the fraction: 0.5 gives 127.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(alpha * 255f, 0f, 255f) };

    public Color Multiply(Color other) => new(
        (byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));
}
