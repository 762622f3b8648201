using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>Where the 720×1280 canvas sits in the window: the largest 9:16 box, centred, black bars around.</summary>
public readonly record struct Viewport(Vector2 Offset, float Scale)
{
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var size = new Vector2(Screen.Width, Screen.Height) * scale;
        return new Viewport((new Vector2(windowWidth, windowHeight) - size) / 2f, scale);
    }

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvas) => Offset + canvas * Scale;
}
