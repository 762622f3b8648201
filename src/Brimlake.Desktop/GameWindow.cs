using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The native window, 540×960 and resizable, and its renderer; disposing frees the renderer's textures, then the window.</summary>
public sealed class GameWindow : IDisposable
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private RaylibRenderer? _renderer;

    private GameWindow()
    {
    }

    public RaylibRenderer Renderer => _renderer ?? throw new InvalidOperationException("The renderer has not started");

    public static GameWindow Open()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Brimlake");
        NativeHeap.WindowOpened();
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        return new GameWindow();
    }

    /// <summary>The title bar and the task switcher show the game's icon; the desktop copies the pixels.</summary>
    private static unsafe void SetIcon()
    {
        Platform.RgbaImage icon = DesktopIcon.Paint(DesktopIcon.WindowSize);
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    public RaylibRenderer StartRenderer(ILogger log, PicturePainter painter, Task<FontSet.Prepared?> font) =>
        _renderer = new RaylibRenderer(log, painter, font);

    public void Dispose()
    {
        _renderer?.Unload();
        Raylib.CloseWindow();
    }
}
