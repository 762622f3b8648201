using System.Numerics;
using Brimlake.Platform;
using Raylib_cs;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Brimlake.Desktop;

/// <summary>The off-screen picture frames are painted into, the window's size, and shown in the window as it is.</summary>
public sealed class OffscreenCanvas : IDisposable
{
    private RenderTexture2D? _target;

    /// <summary>Makes the picture the window's size; true when it is new and so still blank.</summary>
    public bool Fit()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (_target is { } old)
        {
            if (old.Texture.Width == w && old.Texture.Height == h) return false;
            Raylib.UnloadRenderTexture(old);
        }
        _target = Load(w, h);
        return true;
    }

    public void BeginPainting() => Raylib.BeginTextureMode(_target!.Value);

    public void EndPainting() => Raylib.EndTextureMode();

    /// <summary>Copied as it is, without blending: the picture's own alpha is no part of what shows.</summary>
    public void Show()
    {
        Texture2D texture = _target!.Value.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, RayColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The picture's pixels; black before the first frame.</summary>
    public unsafe RgbaImage Pixels()
    {
        if (_target is not { } target) return new RgbaImage(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        RayImage painted = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref painted); // render textures are stored bottom-up
        var frame = new RgbaImage(painted.Width, painted.Height);
        new ReadOnlySpan<byte>(painted.Data, frame.Pixels.Length).CopyTo(frame.Pixels);
        Raylib.UnloadImage(painted);
        return frame;
    }

    public void Dispose()
    {
        if (_target is { } target) Raylib.UnloadRenderTexture(target);
        _target = null;
    }

    /// <summary>
    /// A colour-only render target: raylib's own adds a depth buffer of the window's size, which nothing
    /// drawn in two dimensions reads (unloading frees whatever is attached, so raylib's unload still fits).
    /// </summary>
    private static unsafe RenderTexture2D Load(int w, int h)
    {
        uint frame = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(frame);
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, w, h, format, 1), Width = w, Height = h, Mipmaps = 1, Format = format };
        Rlgl.FramebufferAttach(frame, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(frame);
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D { Id = frame, Texture = texture };
    }
}
