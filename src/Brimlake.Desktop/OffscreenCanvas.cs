using System.Runtime.InteropServices;
using Brimlake.Platform;
using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace Brimlake.Desktop;

/// <summary>The off-screen picture frames are painted into, the window's size, and shown in the window as it is.</summary>
public sealed partial class OffscreenCanvas : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;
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

    /// <summary>Copied into the window as it is, a copy of pixels: no texture is sampled and nothing is blended.</summary>
    public void Show()
    {
        RenderTexture2D target = _target!.Value;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, target.Texture.Width, target.Texture.Height, 0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ColorBufferBit);
        Rlgl.DisableFramebuffer();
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

    /// <summary>The binding of raylib's own takes no arguments, unlike the function it calls.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
