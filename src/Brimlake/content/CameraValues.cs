using System.Numerics;

namespace Brimlake.Content;

/// <summary>How the stored zoom and position of the view map onto our play field, and the zoom controls' limits.</summary>
public static class CameraValues
{
    /// <summary>The lake is 12.8 units tall, so at the stored default zoom 10 it fills the view exactly.</summary>
    public static float WorldPerZoomUnit { get; set; } = 0.64f;

    /// <summary>The view hangs from a holder here, so the stored default position (-2.2, -2.7) centres the lake.</summary>
    public static Vector2 HolderPosition { get; set; } = new(2.2f, 2.7f);

    /// <summary>The slider and every zoom gesture share the buttons' range, so no control leaves the others' bounds.</summary>
    public static float MinZoom { get; set; } = 6.5f;
    public static float MaxZoom { get; set; } = 16f;

    /// <summary>The map objects a press may grab to pan; above the box layer, so a press on a box opens it instead.</summary>
    public static int PanZoomLayer { get; set; } = 9;
    public const string MapTag = "maptag";

    /// <summary>The lake's map body is also the floor every field tap must land on.</summary>
    public static int FloorLayer => PanZoomLayer;
}
