using System.Numerics;

namespace Brimlake.Platform;

/// <summary>The portrait reference canvas every screen is laid out on; the host letterboxes it into the window.</summary>
public static class Screen
{
    public const float Width = 720f;
    public const float Height = 1280f;

    /// <summary>Canvas space (origin at the centre, y up) to screen space (origin top-left, y down).</summary>
    public static Vector2 FromCanvas(Vector2 canvas) => new(canvas.X + Width / 2f, Height / 2f - canvas.Y);

    public static Vector2 ToCanvas(Vector2 screen) => new(screen.X - Width / 2f, Height / 2f - screen.Y);
}
