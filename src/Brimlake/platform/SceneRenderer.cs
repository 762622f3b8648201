/*
 * Turns a scene into picture, text and clip calls on a sink. Draw clears the background, sends the
 * roots outside any canvas through the camera, then takes the sorted canvases one by one. The
 * world and UI walks are separate recursions because they place things differently: the world one
 * converts positions and sizes by the camera, the UI one asks UiEvents for a screen rectangle.
 * Both stop at an inactive object, which hides its whole subtree.
 */
using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// Walks the scene in draw order: the world through the camera first, then every canvas by sorting
/// order; inside each, parents before children and children in list order.
/// </summary>
public static class SceneRenderer
{
    private static readonly Color PressedTint = new(215, 215, 215);
    private static readonly Color DisabledTint = new(190, 190, 190);

    public static void Draw(Scene scene, IDrawSink sink)
    {
        OrthoCamera? camera = scene.MainCamera;
        sink.Clear(camera?.backgroundColor ?? Color.Black);
        IReadOnlyList<GameObject> roots = scene.Roots;
        // Without a camera the world is skipped, but the canvases are still drawn, over black.
        if (camera is not null)
            for (int i = 0; i < roots.Count; i++)
                if (!roots[i].IsOnCanvas) DrawWorld(roots[i], camera, sink);
        List<Canvas> canvases = Canvases(scene, scene.CanvasScratch);
        for (int i = 0; i < canvases.Count; i++)
            DrawUi(canvases[i].GameObject, scene.Pointer, sink);
    }

    /// <summary>
    /// The shown canvases into <paramref name="canvases"/>, lowest sorting order first, equal orders in build order;
    /// each walk brings its own list, so a hit-test during a draw cannot corrupt the draw's.
    /// </summary>
    public static List<Canvas> Canvases(Scene scene, List<Canvas> canvases)
    {
        canvases.Clear();
        IReadOnlyList<GameObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            // Only roots are looked at, so a canvas deeper in the tree gets no place of its own in
            // the order.
            if (roots[i].GetComponent<Canvas>() is not { } canvas || !roots[i].ActiveInHierarchy) continue;
            // Steps back only past strictly greater orders, which keeps equal ones in build order:
            // 5, 0, 5, 2 ends as 0, 2, 5, 5.
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].sortingOrder > canvas.sortingOrder) at--;
            canvases.Insert(at, canvas);
        }
        return canvases;
    }

    private static void DrawWorld(GameObject obj, OrthoCamera camera, IDrawSink sink)
    {
        if (!obj.ActiveSelf) return;
        Vector2 centre = camera.WorldToScreen(obj.Position);
        // The absolute scale drops the sign: size 2 by 1, scale -1.5 by 1 and 100 pixels per unit
        // give 300 by 100. A negative scale thus does not mirror a picture through its size; flipX
        // is passed for that.
        Vector2 size = obj.Size * Vector2.Abs(obj.LossyScale) * camera.PixelsPerUnit;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is SpriteRenderer s)
                sink.DrawPicture(new PictureDraw(s.sprite, centre, size, obj.Rotation, s.color, FlipX: s.flipX));
            else if (c is WorldText t)
                sink.DrawText(new TextDraw(t.text, centre, size, t.fontSize, t.color, TextAlign.Center, t.outline));
        }
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) DrawWorld(children[i], camera, sink);
    }

    private static void DrawUi(GameObject obj, UiPointer pointer, IDrawSink sink)
    {
        if (!obj.ActiveSelf) return;
        RectangleF rect = UiEvents.ScreenRect(obj);
        // The tint reaches only the images on the button's own object; its labels and child
        // objects do not take it.
        Color tint = ButtonTint(obj, pointer);
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Image image)
                sink.DrawPicture(new PictureDraw(image.sprite, rect.Centre, rect.Size, obj.Rotation, image.color.Multiply(tint),
                    image.fillMethod, image.fillAmount, image.slice, PreserveAspect: image.preserveAspect));
            else if (c is Label l && l.text.Length > 0)
                sink.DrawText(new TextDraw(l.text, rect.Centre, rect.Size, l.fontSize * Math.Abs(obj.LossyScale.Y), l.color, l.alignment, l.outline));
        }
        bool clips = obj.GetComponent<ScrollView>() is not null;
        // The clip starts after the view's own images are sent, so it limits only the children,
        // and the pop keeps it off later siblings.
        if (clips) sink.PushClip(rect);
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) DrawUi(children[i], pointer, sink);
        if (clips) sink.PopClip();
    }

    private static Color ButtonTint(GameObject obj, UiPointer pointer)
    {
        if (obj.GetComponent<Button>() is not { } button) return Color.White;
        // Tested before the press, so a button disabled while held shows as disabled.
        if (!button.interactable) return DisabledTint;
        return pointer.Pressed == button ? PressedTint : Color.White;
    }
}
