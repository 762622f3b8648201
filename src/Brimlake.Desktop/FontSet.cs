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
    /// <summary>raylib's padding around each glyph of a TrueType atlas.</summary>
    private const int GlyphPadding = 4;
    private readonly Font _font;
    private readonly bool _owned;

    private FontSet(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
    }

    /// <summary>
    /// Finds the font and rasterises its glyphs into an atlas image, all on the calling thread without the
    /// graphics context, so it can run on a worker while the window opens. The same steps as raylib's own
    /// loader, whose texture upload is left to <see cref="Load"/>.
    /// </summary>
    public static unsafe Prepared? Prepare()
    {
        string? path = FindHangulFont();
        if (path is null) return null;
        byte[] file = File.ReadAllBytes(path);
        int[] codepoints = TextGlyphs.Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, AtlasSize, points, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasSize, GlyphPadding, 0);
        Mipmaps.Add(ref atlas, channels: 2); // grey and alpha; made here on the worker, not in the first frame
        return new Prepared(path, (IntPtr)glyphs, (IntPtr)recs, codepoints.Length, atlas);
    }

    /// <summary>On the render thread: the prepared atlas becomes the font's texture; raylib's own font without one.</summary>
    public static unsafe FontSet Load(Prepared? prepared, ILogger log)
    {
        if (prepared is not { } p)
        {
            log.LogWarning("No font with Hangul found (fontconfig); using the default font");
            return new FontSet(Raylib.GetFontDefault(), owned: false);
        }
        Texture2D texture = Raylib.LoadTextureFromImage(p.Atlas);
        Raylib.UnloadImage(p.Atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font
        {
            BaseSize = AtlasSize, GlyphCount = p.Count, GlyphPadding = GlyphPadding, Texture = texture,
            Recs = (Rectangle*)p.Recs, Glyphs = (GlyphInfo*)p.Glyphs,
        };
        log.LogInformation("Font {Path} loaded with {Count} glyphs", p.Path, p.Count);
        return new FontSet(font, owned: true);
    }

    /// <summary>A font's glyphs and atlas, rasterised but not yet a texture.</summary>
    public readonly record struct Prepared(string Path, IntPtr Glyphs, IntPtr Recs, int Count, Image Atlas);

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
