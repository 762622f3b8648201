/*
 * Turns pointer input into a slider value while a drag lasts. A press on this object or a
 * descendant starts the drag and tells CamZoomInOut to follow the slider; later frames track the
 * pointer even when it leaves the slider, until release ends the drag and saves.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Camera;

/// <summary>Makes the zoom slider draggable: pressing it hands the view to the slider, releasing stores the view.</summary>
public sealed class ZoomSliderDrag : Behaviour
{
    public CamZoomInOut? CamZoomInOut;
    private bool _dragging;

    protected override void Update()
    {
        InputState input = Scene.Input;
        Slider? slider = CamZoomInOut?.slider;
        if (slider is null) return;
        if (input.PointerPressed && IsOnSlider(input))
        {
            _dragging = true;
            CamZoomInOut!.Slider_PointerDown();
        }
        if (!_dragging) return;
        RectangleF box = UiEvents.ScreenRect(slider.GameObject);
        // Only the horizontal position counts: 50 pixels into a box 200 wide gives 0.25, and
        // beyond either end the value stays at its limit.
        float t = Math.Clamp((input.PointerPosition.X - box.Min.X) / box.Size.X, 0f, 1f);
        slider.value = slider.minValue + t * (slider.maxValue - slider.minValue);
        if (!input.PointerReleased) return;
        _dragging = false;
        // Applied directly, so the saved zoom is this frame's value whichever Update ran first.
        CamZoomInOut!.Size = slider.value;
        CamZoomInOut.Slider_PointerUp();
    }

    private bool IsOnSlider(InputState input)
    {
        for (GameObject? o = UiEvents.HitTest(Scene, input.PointerPosition); o is not null; o = o.Parent)
            if (o == GameObject) return true;
        return false;
    }
}
