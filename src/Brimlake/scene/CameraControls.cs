using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Camera;

namespace Brimlake.Scenes;

/// <summary>The view's zoom and pan: the view hangs from a holder, a map body takes drags, and a row of controls sits on the water, clear of the quest bars.</summary>
public static class CameraControls
{
    private const float Top = 702, Left = 10, Height = 60;

    public static CamZoomInOut Build(Scene scene, GameObject canvas)
    {
        OrthoCamera view = scene.MainCamera!;
        GameObject holder = scene.CreateObject("CameraHolder");
        holder.Position = CameraValues.HolderPosition;
        view.GameObject.SetParent(holder, keepWorldPosition: false);
        CamZoomInOut zoom = view.GameObject.AddComponent<CamZoomInOut>();
        Map(scene);

        PanZoom pan = scene.CreateObject("PanZoom").AddComponent<PanZoom>();
        (pan.camZoomInOut, pan.zoomOutMin, pan.zoomOutMax) = (zoom, CameraValues.MinZoom, CameraValues.MaxZoom);
        view.GameObject.AddComponent<PanZoomWake>().PanZoom = pan;
        Controls(canvas, zoom);
        return zoom;
    }

    /// <summary>A trigger over the whole lake, so it grabs drags without touching the leaping fish.</summary>
    private static void Map(Scene scene)
    {
        GameObject map = scene.CreateObject("PanZoomMap");
        (map.Tag, map.Layer, map.Size) = (CameraValues.MapTag, CameraValues.PanZoomLayer, new System.Numerics.Vector2(7.2f, 12.8f));
        BoxCollider2D body = map.AddComponent<BoxCollider2D>();
        (body.size, body.isTrigger) = (map.Size, true);
    }

    /// <summary>The boss fight has a fixed view: opening it brings the view home (the controls are among the feature buttons, which boss mode hides).</summary>
    public static void FixedInBossMode(CamZoomInOut zoom, BossBtnCtrl boss) => boss.BossModeBtn!.AddListener(zoom.OnClickHomeButton);

    private static void Controls(GameObject canvas, CamZoomInOut zoom)
    {
        Image pill = Ui.Panel(canvas, "ZoomControls", Left, Top, 332, Height, Palette.Cream.WithAlpha(0.72f), ArtNames.Panel);
        pill.slice = Skin.PanelSlice;
        Icon(pill.GameObject, "ZoomInBtn", Left + 6, ArtNames.IconZoomIn, zoom.ZoomInBtn);
        Slider slider = ZoomSlider(pill.GameObject, zoom);
        Icon(pill.GameObject, "ZoomOutBtn", Left + 218, ArtNames.IconZoomOut, zoom.ZoomOutBtn);
        Icon(pill.GameObject, "HomeBtn", Left + 274, ArtNames.IconHome, zoom.OnClickHomeButton);
        zoom.slider = slider;
    }

    private static Slider ZoomSlider(GameObject pill, CamZoomInOut zoom)
    {
        Image back = Ui.Panel(pill, "ZoomSlider", Left + 66, Top + 19, 144, 22, Color.White, ArtNames.BarBack);
        Image fill = Ui.Panel(back.GameObject, "ZoomSliderFill", Left + 66, Top + 19, 144, 22, Color.White, ArtNames.BarFill);
        (fill.fillMethod, fill.raycastTarget) = (FillMethod.Horizontal, false);
        Slider slider = back.GameObject.AddComponent<Slider>();
        (slider.minValue, slider.maxValue, slider.fill) = (CameraValues.MinZoom, CameraValues.MaxZoom, fill);
        back.GameObject.AddComponent<ZoomSliderDrag>().CamZoomInOut = zoom;
        return slider;
    }

    private static void Icon(GameObject parent, string name, float x, string picture, Action onClick) =>
        Ui.Button(parent, name, x, Top + 5, 50, 50, Color.White, picture).AddListener(onClick);
}
