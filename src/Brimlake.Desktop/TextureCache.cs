using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace Brimlake.Desktop;

/// <summary>
/// Pictures become textures on first use and stay for the window's life; unknown names are remembered as
/// missing. Until <see cref="WaitForPainters"/> is switched off a frame waits for the pictures it draws;
/// after that a picture still being painted is simply not drawn yet, so no frame ever waits for a painter.
/// Textures filter bilinearly and get mipmaps only once drawn smaller than they are, where trilinear
/// filtering is what keeps them smooth (magnified, mipmaps cost start-up and fill for nothing). The
/// smaller levels are made on the CPU and the texture is made again with them.
/// </summary>
public sealed class TextureCache(PicturePainter painter) : IDisposable
{
    private readonly Dictionary<string, Entry> _textures = [];
    /// <summary>Pictures asked only whether they cover what lies under them: the boss arena under the lake.</summary>
    private readonly Dictionary<string, bool> _opacity = [];

    public bool WaitForPainters { get; set; } = true;

    /// <summary>Counts the textures made (mipmapped ones made again too): making them leaves driver memory behind.</summary>
    public int TexturesMade { get; private set; }

    /// <summary>False while the picture is still being painted; a missing picture is ready as null.</summary>
    public bool TryGet(string name, out Texture2D? texture)
    {
        bool ready = TryLoad(name, out Entry entry);
        texture = entry.Texture;
        return ready;
    }

    /// <summary>Makes no texture: a picture asked for its opacity waits packed until it is drawn. False while it is being painted.</summary>
    public bool IsOpaque(string name)
    {
        if (_textures.TryGetValue(name, out Entry entry)) return entry.Opaque;
        if (_opacity.TryGetValue(name, out bool opaque)) return opaque;
        if (!painter.TryOpacity(name, WaitForPainters, out opaque)) return false;
        _opacity[name] = opaque;
        return opaque;
    }

    /// <summary>Gives the texture mipmaps the first time it is drawn at fewer window pixels than it has.</summary>
    public void DrawnAt(string name, float width, float height)
    {
        if (!_textures.TryGetValue(name, out Entry entry) || entry.Texture is not { } texture || entry.Mipmapped) return;
        if (width >= texture.Width && height >= texture.Height) return;
        RayImage image = Raylib.LoadImageFromTexture(texture);
        Mipmaps.Add(ref image, channels: 4);
        Rlgl.DrawRenderBatchActive(); // draws already listed this frame still name the old texture
        Raylib.UnloadTexture(texture);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[name] = entry with { Texture = texture, Mipmapped = true };
        TexturesMade++;
    }

    public void Dispose()
    {
        foreach (Entry entry in _textures.Values)
            if (entry.Texture is { } t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }

    private bool TryLoad(string name, out Entry entry)
    {
        if (_textures.TryGetValue(name, out entry)) return true;
        PaintedPicture? picture;
        if (WaitForPainters) picture = painter.Take(name);
        else if (!painter.TryTake(name, out picture)) return false;
        entry = picture is null ? default : new Entry(Upload(picture), picture.Opaque, Mipmapped: false);
        _textures[name] = entry;
        TexturesMade++;
        return true;
    }

    // Its own method: a lambda capturing the picture in the lookup above would cost every lookup, a few
    // hundred a frame, an allocation for its closure, even when the texture is already made.
    private static Texture2D Upload(PaintedPicture picture) => picture.Use(pixels => Upload(picture, pixels));

    private static unsafe Texture2D Upload(PaintedPicture picture, nint pixels)
    {
        var image = new RayImage
        {
            Data = (void*)pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Repeating edges would blend a picture's left edge with its right one: a seam where pictures meet.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private readonly record struct Entry(Texture2D? Texture, bool Opaque, bool Mipmapped);
}
