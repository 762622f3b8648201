namespace Brimlake.Platform;

/// <summary>The view of the world: <see cref="orthographicSize"/> is half the visible height in world units.</summary>
public sealed class OrthoCamera : Component
{
    public float orthographicSize = 6.4f;
    public Color backgroundColor = new(120, 190, 230);

    /// <summary>Canvas screen units per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / 2f / orthographicSize;

    public System.Numerics.Vector2 WorldToScreen(System.Numerics.Vector2 world)
    {
        System.Numerics.Vector2 offset = (world - GameObject.Position) * PixelsPerUnit;
        return new(Screen.Width / 2f + offset.X, Screen.Height / 2f - offset.Y);
    }

    public System.Numerics.Vector2 ScreenToWorld(System.Numerics.Vector2 screen) =>
        GameObject.Position + new System.Numerics.Vector2(screen.X - Screen.Width / 2f, Screen.Height / 2f - screen.Y) / PixelsPerUnit;

    /// <summary>Where a world point shows on the canvas (canvas units: origin at the centre, y up).</summary>
    public System.Numerics.Vector2 WorldToCanvas(System.Numerics.Vector2 world) => Screen.ToCanvas(WorldToScreen(world));

    public System.Numerics.Vector2 CanvasToWorld(System.Numerics.Vector2 canvas) => ScreenToWorld(Screen.FromCanvas(canvas));
}
