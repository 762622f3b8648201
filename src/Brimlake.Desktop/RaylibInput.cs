using System.Numerics;
using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// Mouse and keys into the game's input model; Escape and Backspace stand for the phone's back key,
/// J and Space flap in the adventure, F11 switches fullscreen, the key that carries "?" is "?" with or without Shift. Every press and release of the left button reaches the game in order: a frame carries a press, a
/// release, or a press and its release (a quick tap); anything more waits for the next frame. Keys are read the same way
/// from raylib's queue of the frame's presses, which keeps a press whose release came before the frame began.
/// </summary>
public sealed class RaylibInput : IDisposable
{
    private static readonly (KeyboardKey Key, string Name)[] Keys =
    [
        (KeyboardKey.Escape, "Escape"), (KeyboardKey.Backspace, "Escape"), (KeyboardKey.Space, "Space"),
        (KeyboardKey.S, "S"), (KeyboardKey.Enter, "Return"), (KeyboardKey.KpEnter, "Return"), (KeyboardKey.J, "J"), (KeyboardKey.F11, "F11"),
        (KeyboardKey.A, "A"), (KeyboardKey.M, "M"), (KeyboardKey.F1, "F1"), (KeyboardKey.Slash, "?"),
    ];

    private static readonly string[] KeyNames = [.. Keys.Select(k => k.Name).Distinct()];
    private static readonly Func<string, bool> IsDownNow = IsDown;

    private readonly X11Buttons? _server = X11Buttons.TryOpen();
    private readonly Queue<ButtonChange> _changes = new();
    private readonly KeyPresses _keys = new();
    /// <summary>Set once the server has reported a change: from then on its report, never raylib's poll, is the truth.</summary>
    private bool _serverReports;
    private bool _down;
    private float _wheel;

    public void Read(InputState input, Viewport viewport)
    {
        Vector2 pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.PointerPosition = pointer;
        ReadButton();
        if (_changes.TryDequeue(out ButtonChange first))
        {
            Apply(input, first, viewport);
            if (first.Press && _changes.TryPeek(out ButtonChange next) && !next.Press)
                Apply(input, _changes.Dequeue(), viewport);
        }
        Collect();
        input.ScrollDelta = _wheel;
        _wheel = 0f;
        _keys.Deliver(input, KeyNames, IsDownNow);
    }

    /// <summary>
    /// Waits up to <paramref name="seconds"/>, less when the left button goes down or up meanwhile: true then, and
    /// the change waits for <see cref="Read"/>. Where the server cannot report the button, it sleeps the whole time.
    /// </summary>
    public bool WaitForButton(double seconds)
    {
        if (_server is null)
        {
            Thread.Sleep((int)Math.Ceiling(seconds * 1000));
            return false;
        }
        bool changed = _server.WaitForChange(_changes, seconds);
        _serverReports |= changed;
        return changed;
    }

    /// <summary>
    /// Keeps the key presses and wheel turns of the last poll of events for the next frame: raylib forgets
    /// them at its next poll, and showing a frame polls too.
    /// </summary>
    public void Collect()
    {
        _wheel += Raylib.GetMouseWheelMove();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (NameOf((KeyboardKey)code) is { } name) _keys.Pressed(name);
    }

    private static string? NameOf(KeyboardKey key)
    {
        foreach ((KeyboardKey k, string name) in Keys)
            if (k == key) return name;
        return null;
    }

    private static bool IsDown(string name)
    {
        foreach ((KeyboardKey key, string n) in Keys)
            if (n == name && Raylib.IsKeyDown(key)) return true;
        return false;
    }

    public void Dispose() => _server?.Dispose();

    private void ReadButton()
    {
        int before = _changes.Count;
        _server?.Drain(_changes);
        _serverReports |= _changes.Count > before;
        if (_serverReports) return;
        Vector2 screen = Raylib.GetWindowPosition() + Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _changes.Enqueue(new ButtonChange(true, screen));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _changes.Enqueue(new ButtonChange(false, screen));
    }

    /// <summary>A press counts only over the window (the server reports every window's); its release always does.</summary>
    private void Apply(InputState input, ButtonChange change, Viewport viewport)
    {
        Vector2 window = change.Screen - Raylib.GetWindowPosition();
        Vector2 at = viewport.ToCanvas(window);
        bool over = window.X >= 0 && window.Y >= 0 && window.X < Raylib.GetScreenWidth() && window.Y < Raylib.GetScreenHeight();
        if (change.Press && !_down && over)
        {
            _down = true;
            input.Press(at);
        }
        else if (!change.Press && _down)
        {
            _down = false;
            input.Release(at);
        }
    }
}
