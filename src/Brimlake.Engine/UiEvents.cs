using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// Delivers presses to the top-most UI element under the pointer, in the same order the UI is drawn:
/// a click is a press and a release over the same interactable button. Dragging a list scrolls it.
/// </summary>
public static class UiEvents
{
    private const float DragThreshold = 12f;
    /// <summary>Canvas units a list moves per notch of the mouse wheel: about one row.</summary>
    private const float WheelStep = 60f;

    public static bool IsPointerOverUi(Scene scene, Vector2 screenPoint) => HitTest(scene, screenPoint) is not null;

    /// <summary>The top-most shown object under the point that takes presses, or null.</summary>
    public static GameObject? HitTest(Scene scene, Vector2 screenPoint)
    {
        List<Canvas> canvases = SceneRenderer.Canvases(scene, scene.HitCanvasScratch);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            GameObject? hit = HitTest(canvases[i].GameObject, screenPoint);
            if (hit is not null) return hit;
        }
        return null;
    }

    public static Button? ButtonAt(Scene scene, Vector2 screenPoint)
    {
        for (GameObject? o = HitTest(scene, screenPoint); o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { } button) return button;
        return null;
    }

    /// <summary>
    /// A hotkey's press of <paramref name="button"/>: it lands only where a click on the button's centre would,
    /// so no key reaches a button that a window covers, hides or locks. True when it landed.
    /// </summary>
    public static bool PressByKey(Scene scene, Button button)
    {
        if (!button.GameObject.ActiveInHierarchy || !button.interactable) return false;
        if (ButtonAt(scene, ScreenRect(button.GameObject).Centre) != button) return false;
        if (scene.Pointer.PressSound is { } sound && !scene.Services.Audio.Muted) scene.Services.Audio.PlayEffect(sound);
        scene.Run(null, button.Click);
        return true;
    }

    public static RectangleF ScreenRect(GameObject obj)
    {
        Vector2 centre = Screen.FromCanvas(obj.Position);
        Vector2 size = obj.Size * Vector2.Abs(obj.LossyScale);
        return new RectangleF(centre - size / 2f, size);
    }

    internal static void Dispatch(Scene scene)
    {
        InputState input = scene.Input;
        UiPointer pointer = scene.Pointer;
        if (input.ScrollDelta != 0f && ScrollViewAt(scene, input.PointerPosition) is { } wheelList)
            wheelList.Scroll -= input.ScrollDelta * WheelStep;
        if (input.PointerPressed) Press(scene, pointer, input.PointerPosition);
        else if (input.PointerHeld) Drag(pointer, input.PointerPosition);
        if (input.PointerReleased) Release(scene, pointer, input.PointerPosition);
    }

    private static void Press(Scene scene, UiPointer pointer, Vector2 at)
    {
        pointer.Pressed = ButtonAt(scene, at);
        if (pointer.Pressed is not null && pointer.PressSound is { } sound && !scene.Services.Audio.Muted) scene.Services.Audio.PlayEffect(sound);
        pointer.DragList = ScrollViewAt(scene, at);
        pointer.PressPosition = pointer.LastPosition = at;
        pointer.Dragging = false;
    }

    private static void Drag(UiPointer pointer, Vector2 at)
    {
        if (pointer.DragList is null) return;
        if (!pointer.Dragging && Math.Abs(at.Y - pointer.PressPosition.Y) > DragThreshold)
        {
            pointer.Dragging = true;
            pointer.Pressed = null;
        }
        // The content follows the finger: pulling up brings the rows below into view.
        if (pointer.Dragging) pointer.DragList.Scroll -= at.Y - pointer.LastPosition.Y;
        pointer.LastPosition = at;
    }

    private static void Release(Scene scene, UiPointer pointer, Vector2 at)
    {
        if (!pointer.Dragging) Drag(pointer, at);
        Button? pressed = pointer.Pressed;
        pointer.Pressed = null;
        pointer.DragList = null;
        if (pressed is not null && pressed == ButtonAt(scene, at) && pressed.interactable && pressed.GameObject.ActiveInHierarchy)
            scene.Run(null, pressed.Click);
    }

    private static ScrollView? ScrollViewAt(Scene scene, Vector2 at)
    {
        for (GameObject? o = HitTest(scene, at); o is not null; o = o.Parent)
            if (o.GetComponent<ScrollView>() is { } list) return list;
        return null;
    }

    private static GameObject? HitTest(GameObject obj, Vector2 point)
    {
        if (!obj.ActiveInHierarchy) return null;
        bool inside = ScreenRect(obj).Contains(point);
        if (obj.GetComponent<ScrollView>() is not null && !inside) return null;
        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            GameObject? hit = HitTest(obj.Children[i], point);
            if (hit is not null) return hit;
        }
        return inside && TakesPresses(obj) ? obj : null;
    }

    private static bool TakesPresses(GameObject obj)
    {
        foreach (Component c in obj.Components)
            if (c is Button || c is Graphic { raycastTarget: true } and (Image or Label)) return true;
        return false;
    }
}

/// <summary>What the pointer is doing across frames: the button it went down on, the list it drags.</summary>
public sealed class UiPointer
{
    public Button? Pressed { get; internal set; }
    /// <summary>The effect a button plays as the pointer goes down on it, locked or not; none when null.</summary>
    public string? PressSound { get; set; }
    internal ScrollView? DragList { get; set; }
    internal Vector2 PressPosition { get; set; }
    internal Vector2 LastPosition { get; set; }
    internal bool Dragging { get; set; }
}
