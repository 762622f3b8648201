using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>Mouse and keys into the game's input model; Escape and Backspace stand for the phone's back key, J and Space flap in the adventure.</summary>
public static class RaylibInput
{
    private static readonly (KeyboardKey Key, string Name)[] Keys =
    [
        (KeyboardKey.Escape, "Escape"), (KeyboardKey.Backspace, "Escape"), (KeyboardKey.Space, "Space"),
        (KeyboardKey.S, "S"), (KeyboardKey.Enter, "Return"), (KeyboardKey.J, "J"),
    ];

    public static void Read(InputState input, Viewport viewport)
    {
        System.Numerics.Vector2 pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.PointerPosition = pointer;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.Press(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.Release(pointer);
        input.ScrollDelta = Raylib.GetMouseWheelMove();
        foreach ((KeyboardKey key, string name) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) input.KeyDown(name);
            if (Raylib.IsKeyReleased(key)) input.KeyUp(name);
        }
    }
}
