using System.Numerics;
using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// Mouse and keys into the game's input model; Escape and Backspace stand for the phone's back key.
/// Every press and release of the left button reaches the game in order: a frame carries a press, a
/// release, or a press and its release (a quick tap); anything more waits for the next frame.
/// </summary>
public sealed class RaylibInput : IDisposable
{
    private static readonly (KeyboardKey Key, string Name)[] Keys =
    [
        (KeyboardKey.Escape, "Escape"), (KeyboardKey.Backspace, "Escape"), (KeyboardKey.Space, "Space"),
        (KeyboardKey.S, "S"), (KeyboardKey.Enter, "Return"),
    ];

    private readonly X11Buttons? _server = X11Buttons.TryOpen();
    private readonly Queue<bool> _changes = new();
    /// <summary>Set once the server has reported a change: from then on its report, never raylib's poll, is the truth.</summary>
    private bool _serverReports;
    private bool _down;

    public void Read(InputState input, Viewport viewport)
    {
        Vector2 pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.PointerPosition = pointer;
        ReadButton();
        if (_changes.TryPeek(out bool first))
        {
            _changes.Dequeue();
            Apply(input, first, pointer);
            if (first && _changes.TryPeek(out bool next) && !next)
                Apply(input, _changes.Dequeue(), pointer);
        }
        input.ScrollDelta = Raylib.GetMouseWheelMove();
        foreach ((KeyboardKey key, string name) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) input.KeyDown(name);
            if (Raylib.IsKeyReleased(key)) input.KeyUp(name);
        }
    }

    public void Dispose() => _server?.Dispose();

    private void ReadButton()
    {
        int before = _changes.Count;
        _server?.Drain(_changes);
        _serverReports |= _changes.Count > before;
        if (_serverReports) return;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _changes.Enqueue(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _changes.Enqueue(false);
    }

    /// <summary>A press counts only over the window (the server reports every window's); its release always does.</summary>
    private void Apply(InputState input, bool press, Vector2 pointer)
    {
        if (press && !_down && Raylib.IsCursorOnScreen())
        {
            _down = true;
            input.Press(pointer);
        }
        else if (!press && _down)
        {
            _down = false;
            input.Release(pointer);
        }
    }
}
