using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// Key presses in the order they came, handed to the game like the mouse button's: a frame carries one press
/// of each key, and the release too when the key is already up again (a quick tap), so no press is lost
/// between two frames; a second press of the same key within one frame waits for the next.
/// </summary>
internal sealed class KeyPresses
{
    private readonly List<string> _pending = [];
    private readonly HashSet<string> _pressedThisFrame = [];

    public void Pressed(string name) => _pending.Add(name);

    /// <param name="isDown">Whether any key of that name is down now.</param>
    public void Deliver(InputState input, string[] names, Func<string, bool> isDown)
    {
        _pressedThisFrame.Clear();
        for (int i = 0; i < _pending.Count; i++)
        {
            if (!_pressedThisFrame.Add(_pending[i])) continue;
            input.KeyDown(_pending[i]);
            _pending.RemoveAt(i--);
        }
        foreach (string name in names)
            if (input.GetKey(name) && !isDown(name)) input.KeyUp(name);
    }
}
