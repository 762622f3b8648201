using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// Walks the scene in draw order: the world through the camera first, then every canvas by sorting
/// order; inside each, parents before children and children in list order. What an opaque element
/// covers is not drawn: nothing under a full-screen one, the world only in the band between the
/// full-width bars, and no earlier sibling that a later one hides entirely (the pages of a tab list).
/// Inside a list only what reaches into its view is drawn: the album's cells scrolled away cost nothing.
/// </summary>
public static class SceneRenderer
{
    private static readonly Color PressedTint = new(215, 215, 215);
    private static readonly Color DisabledTint = new(190, 190, 190);
    private const float BandMargin = 4f;
    /// <summary>Room around an element for what its draws may spill: filtered edges, outlines, tall glyphs.</summary>
    private const float SpillMargin = 8f;

    /// <summary>The last full-screen opaque element in draw order; everything before it is hidden.</summary>
    [ThreadStatic] private static GameObject? _coverAll;
    [ThreadStatic] private static RectangleF _worldBand;
    [ThreadStatic] private static ViewTheme? _theme;
    /// <summary>The view of the innermost list being drawn; null outside every list.</summary>
    [ThreadStatic] private static RectangleF? _listView;

    public static void Draw(Scene scene, IDrawSink sink)
    {
        OrthoCamera? camera = scene.MainCamera;
        _theme = scene.Theme;
        sink.Clear(camera?.backgroundColor ?? Color.Black);
        _listView = null;
        List<Canvas> canvases = Canvases(scene, scene.CanvasScratch);
        FindCovers(canvases, sink);
        IReadOnlyList<GameObject> roots = scene.Roots;
        if (camera is not null && _coverAll is null && _worldBand.Size.Y > 0f)
        {
            sink.PushClip(_worldBand);
            DrawWorld(scene, camera, sink);
            sink.PopClip();
        }
        for (int i = 0; i < canvases.Count; i++)
            DrawUi(canvases[i].GameObject, scene.Pointer, sink);
    }

    /// <summary>
    /// An element whose every pixel is painted opaque: a plain or fully opaque picture at full alpha,
    /// unrotated, unfilled and stretched over its whole box.
    /// </summary>
    public static bool IsOpaque(GameObject obj, IDrawSink sink) =>
        obj.GetComponent<Image>() is { } image && image.color.A == 255 && obj.Rotation == 0f && !image.preserveAspect &&
        (image.fillMethod == FillMethod.None || image.fillAmount >= 1f) &&
        (Surface(image.sprite, image.color).Picture is not { } picture || sink.IsOpaque(picture));

    private static void FindCovers(List<Canvas> canvases, IDrawSink sink)
    {
        _coverAll = null;
        float top = 0f, bottom = Screen.Height;
        for (int i = 0; i < canvases.Count; i++)
            FindCovers(canvases[i].GameObject, sink, ref top, ref bottom);
        // A margin under the bars, so a host that rounds its clip to whole pixels never cuts the world short.
        top = Math.Max(0f, top - BandMargin);
        bottom = Math.Min(Screen.Height, bottom + BandMargin);
        _worldBand = new RectangleF(new Vector2(0f, top), new Vector2(Screen.Width, Math.Max(0f, bottom - top)));
    }

    /// <summary>Bars are met top-down in build order, so one pass narrows the band as far as the screens need.</summary>
    private static void FindCovers(GameObject obj, IDrawSink sink, ref float top, ref float bottom)
    {
        if (!obj.ActiveSelf) return;
        RectangleF rect = UiEvents.ScreenRect(obj);
        if (rect.Min.X <= 0f && rect.Max.X >= Screen.Width && IsOpaque(obj, sink))
        {
            if (rect.Min.Y <= 0f && rect.Max.Y >= Screen.Height) _coverAll = obj;
            else if (rect.Min.Y <= top) top = Math.Max(top, rect.Max.Y);
            else if (rect.Max.Y >= bottom) bottom = Math.Min(bottom, rect.Min.Y);
        }
        if (obj.GetComponent<ScrollView>() is not null) return; // what a list clips never covers beyond it
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) FindCovers(children[i], sink, ref top, ref bottom);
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
            if (roots[i].GetComponent<Canvas>() is not { } canvas || !roots[i].ActiveInHierarchy) continue;
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].sortingOrder > canvas.sortingOrder) at--;
            canvases.Insert(at, canvas);
        }
        return canvases;
    }

    /// <summary>The world's renderers by layer, then order, then tree order: all in the default layer draw as the tree stands.</summary>
    private static void DrawWorld(Scene scene, OrthoCamera camera, IDrawSink sink)
    {
        List<WorldDraw> draws = scene.WorldScratch;
        draws.Clear();
        IReadOnlyList<string> layers = scene.SortingLayers;
        int defaultLayer = Math.Max(0, IndexOf(layers, Scene.DefaultSortingLayer));
        IReadOnlyList<GameObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (!roots[i].IsOnCanvas) CollectWorld(roots[i], layers, defaultLayer, draws);
        SortStably(draws);
        for (int i = 0; i < draws.Count; i++) DrawWorld(draws[i], camera, sink);
    }

    private static void CollectWorld(GameObject obj, IReadOnlyList<string> layers, int defaultLayer, List<WorldDraw> draws)
    {
        if (!obj.ActiveSelf) return;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is WorldRenderer renderer)
            {
                int layer = IndexOf(layers, renderer.sortingLayerName);
                draws.Add(new WorldDraw(renderer, layer < 0 ? defaultLayer : layer, renderer.sortingOrder));
            }
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) CollectWorld(children[i], layers, defaultLayer, draws);
    }

    private static int IndexOf(IReadOnlyList<string> layers, string name)
    {
        for (int i = 0; i < layers.Count; i++)
            if (layers[i] == name) return i;
        return -1;
    }

    /// <summary>An insertion sort: stable, allocation-free, and one pass over a world that is already in order.</summary>
    private static void SortStably(List<WorldDraw> draws)
    {
        for (int i = 1; i < draws.Count; i++)
        {
            WorldDraw draw = draws[i];
            int at = i;
            while (at > 0 && draws[at - 1].DrawsAfter(draw)) draws[at] = draws[--at];
            draws[at] = draw;
        }
    }

    private static void DrawWorld(in WorldDraw draw, OrthoCamera camera, IDrawSink sink)
    {
        GameObject obj = draw.Renderer.GameObject;
        Vector2 centre = camera.WorldToScreen(obj.Position);
        Vector2 size = obj.Size * Vector2.Abs(obj.LossyScale) * camera.PixelsPerUnit;
        if (draw.Renderer is SpriteRenderer s)
        {
            (string? picture, Color tint) = Surface(s.sprite, s.color);
            sink.DrawPicture(new PictureDraw(picture, centre, size, obj.Rotation, tint, FlipX: s.flipX));
        }
        else if (draw.Renderer is WorldText t)
            sink.DrawText(new TextDraw(t.text, centre, size, t.fontSize, Ink(t.color), TextAlign.Center, Outline(t.outline)));
    }

    private static void DrawUi(GameObject obj, UiPointer pointer, IDrawSink sink)
    {
        if (!obj.ActiveSelf) return;
        if (_coverAll is { } cover)
        {
            if (obj != cover)
            {
                if (IsAncestorOf(obj, cover)) DrawChildren(obj, pointer, sink, UiEvents.ScreenRect(obj), skipCovered: false);
                return;
            }
            _coverAll = null;
        }
        RectangleF rect = UiEvents.ScreenRect(obj);
        if (_listView is not { } view || Reaches(obj, rect, view)) DrawComponents(obj, rect, pointer, sink);
        DrawChildren(obj, pointer, sink, rect, skipCovered: true);
    }

    /// <summary>Whether what the element itself draws may show in the view: its box, turned or not, with a glyph's height to spare.</summary>
    private static bool Reaches(GameObject obj, RectangleF rect, RectangleF view)
    {
        float spare = SpillMargin;
        if (obj.Rotation != 0f) spare += rect.Size.Length() / 2f;
        if (obj.GetComponent<Label>() is { } label) spare += label.fontSize * Math.Abs(obj.LossyScale.Y);
        return rect.Min.X - spare < view.Max.X && rect.Max.X + spare > view.Min.X &&
               rect.Min.Y - spare < view.Max.Y && rect.Max.Y + spare > view.Min.Y;
    }

    private static void DrawComponents(GameObject obj, RectangleF rect, UiPointer pointer, IDrawSink sink)
    {
        Color tint = ButtonTint(obj, pointer);
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Image image)
            {
                (string? picture, Color colour) = Surface(image.sprite, image.color);
                sink.DrawPicture(new PictureDraw(picture, rect.Centre, rect.Size, obj.Rotation, colour.Multiply(tint),
                    image.fillMethod, image.fillAmount, image.slice, PreserveAspect: image.preserveAspect));
            }
            else if (c is Label l && l.ShownText is { Length: > 0 } shown)
                sink.DrawText(new TextDraw(shown, rect.Centre, rect.Size, l.fontSize * Math.Abs(obj.LossyScale.Y), Ink(l.color), l.alignment, Outline(l.outline)));
        }
    }

    /// <summary>On the way down to a full-screen cover nothing before it shows anyway, so siblings are not weighed.</summary>
    private static void DrawChildren(GameObject obj, UiPointer pointer, IDrawSink sink, RectangleF rect, bool skipCovered)
    {
        bool clips = obj.GetComponent<ScrollView>() is not null;
        RectangleF? outerView = _listView;
        if (clips)
        {
            sink.PushClip(rect);
            _listView = outerView is { } outer ? outer.Intersect(rect) : rect;
        }
        IReadOnlyList<GameObject> children = obj.Children;
        int lastCover = skipCovered ? LastOpaqueChild(children, sink) : children.Count;
        RectangleF coverRect = lastCover < children.Count ? UiEvents.ScreenRect(children[lastCover]) : default;
        for (int i = 0; i < children.Count; i++)
            if (i >= lastCover || !Inside(children[i], coverRect))
                DrawUi(children[i], pointer, sink);
        if (clips)
        {
            sink.PopClip();
            _listView = outerView;
        }
    }

    private static int LastOpaqueChild(IReadOnlyList<GameObject> children, IDrawSink sink)
    {
        for (int i = children.Count - 1; i > 0; i--)
            if (children[i].ActiveSelf && (IsOpaque(children[i], sink) || IsPageOver(children[i], children[i - 1]))) return i;
        return children.Count;
    }

    /// <summary>
    /// Tab pages lie stacked in one box with one picture, the chosen one last. It hides the page under it whole,
    /// its clear corners too: what shows there is the panel under the pages, never another page.
    /// </summary>
    private static bool IsPageOver(GameObject top, GameObject under) =>
        top.GetComponent<Image>() is { sprite: { } picture } page && page.color.A == 255 && top.Rotation == 0f &&
        page.fillMethod == FillMethod.None && !page.preserveAspect && under.ActiveSelf &&
        under.GetComponent<Image>() is { } other && other.sprite == picture && other.slice == page.slice &&
        UiEvents.ScreenRect(under) == UiEvents.ScreenRect(top);

    /// <summary>Whether everything the object and its shown children draw lies within the box.</summary>
    private static bool Inside(GameObject obj, RectangleF box)
    {
        if (!obj.ActiveSelf) return true;
        RectangleF rect = UiEvents.ScreenRect(obj);
        if (rect.Min.X < box.Min.X || rect.Min.Y < box.Min.Y || rect.Max.X > box.Max.X || rect.Max.Y > box.Max.Y) return false;
        if (obj.GetComponent<ScrollView>() is not null) return true;
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (!Inside(children[i], box)) return false;
        return true;
    }

    private static bool IsAncestorOf(GameObject obj, GameObject descendant)
    {
        for (GameObject? p = descendant.Parent; p is not null; p = p.Parent)
            if (p == obj) return true;
        return false;
    }

    private static (string? Picture, Color Tint) Surface(string? picture, Color tint) =>
        _theme is null ? (picture, tint) : _theme.Surface(picture, tint);

    private static Color Ink(Color ink) => _theme is null ? ink : _theme.Ink(ink);

    private static Color? Outline(Color? outline) => _theme is null ? outline : _theme.Outline(outline);

    private static Color ButtonTint(GameObject obj, UiPointer pointer)
    {
        if (obj.GetComponent<Button>() is not { } button) return Color.White;
        if (!button.interactable) return DisabledTint;
        return pointer.Pressed == button ? PressedTint : Color.White;
    }
}
