using Brimlake.Platform;

namespace Brimlake.Presentation.Camera;

/// <summary>
/// Scene wiring of the pan handler: shows it again at each press, as it hides at every release, and lets the
/// mouse wheel zoom over the field with no button held, which a phone has no gesture for.
/// </summary>
public sealed class PanZoomWake : Behaviour
{
    public PanZoom? PanZoom;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (PanZoom is null) return;
        if (input.PointerPressed && !PanZoom.GameObject.ActiveSelf) PanZoom.GameObject.SetActive(true);
        if (input.ScrollDelta == 0f || input.PointerHeld || UiEvents.IsPointerOverUi(Scene, input.PointerPosition)) return;
        PanZoom.zoom(input.ScrollDelta);
        PanZoom.camZoomInOut?.Slider_PointerUp();
    }
}
