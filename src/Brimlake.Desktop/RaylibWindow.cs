using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// The game's window for the settings. Fullscreen is a borderless window over the whole screen, so the desktop
/// keeps its resolution. The scene's first step runs before the window opens, so nothing is asked of raylib
/// until <see cref="Opened"/> says it may be.
/// </summary>
public sealed class RaylibWindow : IGameWindow
{
    private volatile int _screenHeight;

    public int ScreenHeight => _screenHeight;

    /// <summary>Called on the window's thread once it is open.</summary>
    public void Opened() => _screenHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());

    public bool Fullscreen
    {
        get => IsOpen && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (IsOpen && value != Fullscreen) Raylib.ToggleBorderlessWindowed();
        }
    }

    public WindowPlacement Placement
    {
        get
        {
            if (!IsOpen) return default;
            System.Numerics.Vector2 at = Raylib.GetWindowPosition();
            return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        set
        {
            if (!IsOpen || Fullscreen || value == Placement) return;
            Raylib.SetWindowSize(value.Width, value.Height);
            Raylib.SetWindowPosition(value.X, value.Y);
        }
    }

    private bool IsOpen => _screenHeight > 0;
}
