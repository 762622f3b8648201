/*
 * Shrinks pictures and draws them onto others for ContactSheet. Fit returns a picture, while Blit
 * changes its destination in place.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>Whole-picture operations for review sheets: shrink to fit and draw one picture over another.</summary>
public static class ImageOps
{
    /// <summary>Shrinks by area averaging (never enlarges) so the picture fits the box.</summary>
    public static RgbaImage Fit(RgbaImage src, int maxWidth, int maxHeight)
    {
        // One whole factor for both axes keeps the proportions: 360×640 into 128×128 gives
        // max(2.81, 5) = 5, so 72×128.
        int factor = (int)MathF.Ceiling(MathF.Max(src.Width / (float)maxWidth, src.Height / (float)maxHeight));
        if (factor <= 1)
        {
            // Hands back the source itself, not a copy, so writing to the result would change the
            // source.
            return src;
        }
        var dst = new RgbaImage(Math.Max(1, src.Width / factor), Math.Max(1, src.Height / factor));
        for (int y = 0; y < dst.Height; y++)
        {
            for (int x = 0; x < dst.Width; x++)
            {
                dst.SetPixel(x, y, Average(src, x * factor, y * factor, factor));
            }
        }
        return dst;
    }

    public static void Blit(RgbaImage dst, RgbaImage src, int left, int top)
    {
        for (int y = 0; y < src.Height; y++)
        {
            for (int x = 0; x < src.Width; x++)
            {
                int dx = left + x, dy = top + y;
                // Clips per pixel, so left and top may be negative.
                if (dx < 0 || dy < 0 || dx >= dst.Width || dy >= dst.Height)
                {
                    continue;
                }
                var s = src.GetPixel(x, y);
                // The source's alpha sets only the mixing weight; the written pixel is opaque
                // whatever the destination held.
                dst.SetPixel(dx, dy, Tone.Mix(dst.GetPixel(dx, dy), s with { A = 255 }, s.A / 255f) with { A = 255 });
            }
        }
    }

    private static Color Average(RgbaImage src, int x0, int y0, int size)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (int y = y0; y < y0 + size; y++)
        {
            for (int x = x0; x < x0 + size; x++)
            {
                var c = src.GetPixel(x, y);
                // Weighting by alpha keeps clear pixels from tinting edges: one opaque red and
                // three clear pixels average to full red with alpha 63.
                float w = c.A / 255f;
                r += c.R * w;
                g += c.G * w;
                b += c.B * w;
                a += w;
            }
        }
        // A fully clear block would otherwise divide by zero below.
        if (a <= 0f)
        {
            return Color.Clear;
        }
        return new Color((byte)(r / a), (byte)(g / a), (byte)(b / a), (byte)(a * 255f / (size * size)));
    }
}
