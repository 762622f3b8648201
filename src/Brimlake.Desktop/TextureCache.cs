using Brimlake.Platform;
using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace Brimlake.Desktop;

/// <summary>Pictures become textures on first use and stay for the window's life; unknown names are remembered as missing.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = [];

    public unsafe Texture2D? Get(string name, IAssets assets)
    {
        if (_textures.TryGetValue(name, out Texture2D? known)) return known;
        RgbaImage? picture = assets.LoadPicture(name);
        Texture2D? texture = null;
        if (picture is not null)
        {
            fixed (byte* pixels = picture.Pixels)
            {
                var image = new RayImage
                {
                    Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                Texture2D loaded = Raylib.LoadTextureFromImage(image);
                Raylib.GenTextureMipmaps(ref loaded);
                Raylib.SetTextureFilter(loaded, TextureFilter.Trilinear);
                texture = loaded;
            }
        }
        _textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D? texture in _textures.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
