using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// What the player did this frame, filled by the host before the frame runs. Pointer positions are
/// in screen units of the 720×1280 reference canvas, origin top-left, y down.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> _keysDown = [];
    private readonly HashSet<string> _keysHeld = [];

    public Vector2 PointerPosition { get; set; }
    public bool PointerPressed { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }
    public int TouchCount { get; set; }
    public Vector2 SecondTouchPosition { get; set; }
    public float ScrollDelta { get; set; }

    public void Press(Vector2 at)
    {
        PointerPosition = at;
        PointerPressed = PointerHeld = true;
        TouchCount = Math.Max(TouchCount, 1);
    }

    public void Release(Vector2 at)
    {
        PointerPosition = at;
        PointerReleased = true;
        PointerHeld = false;
        TouchCount = 0;
    }

    /// <summary>Key names as the game reads them: "Escape" (the phone's back key), "Space", "S", ...</summary>
    public void KeyDown(string key)
    {
        _keysDown.Add(key);
        _keysHeld.Add(key);
    }

    public void KeyUp(string key) => _keysHeld.Remove(key);

    public bool GetKeyDown(string key) => _keysDown.Contains(key);

    public bool GetKey(string key) => _keysHeld.Contains(key);

    internal void EndFrame()
    {
        PointerPressed = PointerReleased = false;
        ScrollDelta = 0f;
        _keysDown.Clear();
    }
}
