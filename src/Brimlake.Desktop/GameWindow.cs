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
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public RaylibRenderer StartRenderer(ILogger log, PicturePainter painter, Task<FontSet.Prepared?> font) =>
        _renderer = new RaylibRenderer(log, painter, font);

    public void Dispose()
    {
        _renderer?.Unload();
        Raylib.CloseWindow();
    }
}
