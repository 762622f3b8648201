namespace Brimlake.Platform;

/// <summary>Where a window sits on the desktop and its size, in the desktop's pixels.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height);

/// <summary>The game's own window on a desktop: fullscreen or not, and where it sits while it is not.</summary>
public interface IGameWindow
{
    /// <summary>The height in pixels of the screen the window is on; 0 until the window is open.</summary>
    int ScreenHeight { get; }

    bool Fullscreen { get; set; }

    /// <summary>The window's place and size while it is not fullscreen; set, it moves and resizes the window.</summary>
    WindowPlacement Placement { get; set; }
}

/// <summary>
/// Headless there is no window: by default this one never opens, so a script or a simulation leaves the save's
/// window rows alone; given a screen height it is open on such a screen and keeps what it is told.
/// </summary>
public sealed class HeadlessWindow(int screenHeight = 0) : IGameWindow
{
    public int ScreenHeight { get; set; } = screenHeight;
    public bool Fullscreen { get; set; }
    public WindowPlacement Placement { get; set; } = new(0, 0, 540, 960);
}
