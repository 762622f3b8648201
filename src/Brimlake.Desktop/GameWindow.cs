using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The native window and its renderer, 540×960 and resizable; disposing frees the renderer's textures, then the window.</summary>
public sealed class GameWindow : IDisposable
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    private GameWindow(RaylibRenderer renderer) => Renderer = renderer;

    public RaylibRenderer Renderer { get; }

    public static GameWindow Open(ILogger log, PicturePainter painter, Task<FontSet.Prepared?> font)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Brimlake");
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(new RaylibRenderer(log, painter, font));
    }

    public void Dispose()
    {
        Renderer.Unload();
        Raylib.CloseWindow();
    }
}
