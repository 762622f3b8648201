using System.Diagnostics;
using System.IO.MemoryMappedFiles;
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
        int[] codepoints = TextGlyphs.Codepoints();
        GlyphInfo* glyphs = LoadGlyphs(path, codepoints);
        if (glyphs is null) return null;
        Rectangle* recs;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasSize, GlyphPadding, 0);
        FreeGlyphBitmaps(glyphs, codepoints.Length);
        if (CoverageTexture.Available) KeepCoverageOnly(ref atlas);
        // Made here on the worker, not in the first frame.
        Mipmaps.Add(ref atlas, channels: atlas.Format == PixelFormat.UncompressedGrayscale ? 1 : 2);
        return new Prepared(path, (IntPtr)glyphs, (IntPtr)recs, codepoints.Length, atlas);
    }

    /// <summary>
    /// The file is mapped, not read: only the tables and glyphs rasterised are read from its 4 MB, and none of
    /// it is left behind for the collector at the start, when the game's memory is at its highest.
    /// </summary>
    private static unsafe GlyphInfo* LoadGlyphs(string path, int[] codepoints)
    {
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using MemoryMappedViewAccessor view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* data = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref data);
        try
        {
            fixed (int* points = codepoints)
                return Raylib.LoadFontData(data + view.PointerOffset, checked((int)new FileInfo(path).Length), AtlasSize, points, codepoints.Length, FontType.Default);
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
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
        if (p.Atlas.Format == PixelFormat.UncompressedGrayscale) CoverageTexture.ShowAsWhite(texture);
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

    /// <summary>The atlas has the glyphs' pixels; each glyph's own bitmap, which drawing never reads, is freed.</summary>
    private static unsafe void FreeGlyphBitmaps(GlyphInfo* glyphs, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Raylib.MemFree(glyphs[i].Image.Data);
            glyphs[i].Image.Data = null;
        }
    }

    /// <summary>
    /// raylib's atlas is white with the glyphs' coverage as alpha; only the coverage is kept, half the bytes,
    /// and the texture shows it as white again. An atlas whose grey is not all white is left as it is.
    /// </summary>
    private static unsafe void KeepCoverageOnly(ref Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return;
        long pixels = (long)atlas.Width * atlas.Height;
        var greyAlpha = new ReadOnlySpan<byte>(atlas.Data, checked((int)(pixels * 2)));
        for (int i = 0; i < greyAlpha.Length; i += 2)
            if (greyAlpha[i] != 255) return;
        byte* coverage = (byte*)Raylib.MemAlloc((uint)pixels);
        for (int i = 0; i < pixels; i++) coverage[i] = greyAlpha[i * 2 + 1];
        Raylib.MemFree(atlas.Data);
        atlas.Data = coverage;
        atlas.Format = PixelFormat.UncompressedGrayscale;
    }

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
