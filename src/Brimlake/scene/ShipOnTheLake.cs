using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The ship sailing in at the far side of the lake, tagged as the field's timer bar the fast-complete offer opens for.</summary>
public static class ShipOnTheLake
{
    private static readonly Vector2 At = new(-2.55f, 0.55f);
    private const float ShipSize = 0.9f, BarWidth = 0.8f, BarHeight = 0.1f;

    public static void Build(GameObject field, ShipBoxCtrl ship)
    {
        Scene scene = field.Scene;
        GameObject holder = scene.CreateObject("ShipOnTheLake", field);
        holder.Position = At;
        GameObject bar = scene.CreateObject("ShipFastbar", holder);
        (bar.Position, bar.Size, bar.Tag) = (At, new Vector2(ShipSize), DragAndDrop.FastbarTag);
        bar.AddComponent<SpriteRenderer>().sprite = ArtNames.Ship;
        // A trigger: fish leaping past the ship pass it by, and a tap still finds it.
        BoxCollider2D body = bar.AddComponent<BoxCollider2D>();
        (body.size, body.isTrigger) = (bar.Size, true);
        Vector2 barAt = At - new Vector2(0f, ShipSize / 2f + BarHeight);
        Plain(bar, "ShipFastbarBack", barAt, new Vector2(BarWidth, BarHeight), Palette.Ink.WithAlpha(0.6f));
        GameObject fill = Plain(bar, "ShipFastbarFill", barAt, new Vector2(BarWidth, BarHeight), Color.Hex("#FFD23F"));
        ShipFastbar view = holder.AddComponent<ShipFastbar>();
        (view.Ship, view.Bar, view.Fill) = (ship, bar, fill);
    }

    private static GameObject Plain(GameObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        (obj.Position, obj.Size) = (position, size);
        obj.AddComponent<SpriteRenderer>().color = color;
        return obj;
    }
}
