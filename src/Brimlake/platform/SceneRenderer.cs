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
        if (camera is not null)
            foreach (GameObject root in scene.Roots)
                if (root.GetComponent<Canvas>() is null) DrawWorld(root, camera, sink);
        foreach (Canvas canvas in Canvases(scene))
            DrawUi(canvas.GameObject, scene.Pointer, sink);
    }

    public static IEnumerable<Canvas> Canvases(Scene scene) =>
        scene.Roots.Select(r => r.GetComponent<Canvas>())
            .OfType<Canvas>()
            .Where(c => c.GameObject.ActiveInHierarchy)
            .OrderBy(c => c.sortingOrder);

    private static void DrawWorld(GameObject obj, OrthoCamera camera, IDrawSink sink)
    {
        if (!obj.ActiveSelf) return;
        Vector2 centre = camera.WorldToScreen(obj.Position);
        Vector2 size = obj.Size * Vector2.Abs(obj.LossyScale) * camera.PixelsPerUnit;
        foreach (Component c in obj.Components)
        {
            if (c is SpriteRenderer s)
                sink.DrawPicture(new PictureDraw(s.sprite, centre, size, obj.Rotation, s.color, FlipX: s.flipX));
            else if (c is WorldText t)
                sink.DrawText(new TextDraw(t.text, centre, size, t.fontSize, t.color, TextAlign.Center, t.outline));
        }
        foreach (GameObject child in obj.Children) DrawWorld(child, camera, sink);
    }

    private static void DrawUi(GameObject obj, UiPointer pointer, IDrawSink sink)
    {
        if (!obj.ActiveSelf) return;
        RectangleF rect = UiEvents.ScreenRect(obj);
        Color tint = ButtonTint(obj, pointer);
        foreach (Component c in obj.Components)
        {
            if (c is Image i)
                sink.DrawPicture(new PictureDraw(i.sprite, rect.Centre, rect.Size, obj.Rotation, i.color.Multiply(tint), i.fillMethod, i.fillAmount, i.slice, PreserveAspect: i.preserveAspect));
            else if (c is Label l && l.text.Length > 0)
                sink.DrawText(new TextDraw(l.text, rect.Centre, rect.Size, l.fontSize * Math.Abs(obj.LossyScale.Y), l.color, l.alignment, l.outline));
        }
        bool clips = obj.GetComponent<ScrollView>() is not null;
        if (clips) sink.PushClip(rect);
        foreach (GameObject child in obj.Children) DrawUi(child, pointer, sink);
        if (clips) sink.PopClip();
    }

    private static Color ButtonTint(GameObject obj, UiPointer pointer)
    {
        if (obj.GetComponent<Button>() is not { } button) return Color.White;
        if (!button.interactable) return DisabledTint;
        return pointer.Pressed == button ? PressedTint : Color.White;
    }
}
