using System.Diagnostics;
using System.Numerics;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// A system font with Hangul and Latin, loaded with only the glyphs the game's texts use
/// (all 11,172 syllables would cost a huge atlas and half a second); raylib's own font otherwise.
/// </summary>
public sealed class FontSet : IDisposable
{
    private const int AtlasSize = 64;
    private readonly Font _font;
    private readonly bool _owned;

    private FontSet(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
    }

    public static FontSet Load(ILogger log)
    {
        string? path = FindHangulFont();
        if (path is null)
        {
            log.LogWarning("No font with Hangul found (fontconfig); using the default font");
            return new FontSet(Raylib.GetFontDefault(), owned: false);
        }
        int[] codepoints = TextGlyphs.Codepoints();
        Font font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        log.LogInformation("Font {Path} loaded with {Count} glyphs", path, codepoints.Length);
        return new FontSet(font, owned: true);
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(_font, text, size, Spacing(size));

    public void Draw(string text, Vector2 at, float size, Color color) =>
        Raylib.DrawTextEx(_font, text, at, size, Spacing(size), color);

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(_font);
    }

    private static float Spacing(float size) => size / 24f;

    /// <summary>Prefers a bold face: it reads better on buttons at phone sizes.</summary>
    private static string? FindHangulFont()
    {
        try
        {
            using Process? fc = Process.Start(new ProcessStartInfo("fc-list", ":lang=ko file")
            {
                RedirectStandardOutput = true, UseShellExecute = false,
            });
            if (fc is null) return null;
            string[] files = fc.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(l => l.Trim().TrimEnd(':')).Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal).ToArray();
            fc.WaitForExit();
            return files.FirstOrDefault(f => f.Contains("Bold", StringComparison.Ordinal) && !f.Contains("ExtraBold", StringComparison.Ordinal))
                   ?? files.FirstOrDefault();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
