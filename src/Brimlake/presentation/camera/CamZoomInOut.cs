/*
 * Restores the view's zoom and position from the store at start, and writes them back when a
 * change ends. Size is the value the buttons, the slider and the pan handler work on;
 * Slider_PointerUp is their common last step, which saves the view. Two flags set the direction of
 * copying in Update: sliderbool makes the slider follow the view, sliderPointerbool makes the view
 * follow the slider. The buttons set neither flag, so they call SyncSlider themselves.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation.Camera;

/// <summary>Owns the view's persisted zoom and position and keeps the zoom slider in step with the view.</summary>
public sealed class CamZoomInOut : Behaviour
{
    public const float DefaultZoom = 10f;
    public const float DefaultX = -2.2f;
    public const float DefaultY = -2.7f;
    public const float ZoomInFloor = 6.5f;
    public const float ZoomOutCap = 16f;

    public string key = SaveKeys.Main;
    public bool sliderbool;
    public bool sliderPointerbool;
    public Slider? slider;
    public float worldPerZoom = CameraValues.WorldPerZoomUnit;

    private readonly JoinedKey _zoomValueKey = new("ZoomValue_");
    public float ZoomValue
    {
        // Until a zoom has been saved, this falls back to the default chosen in the settings, not
        // to a fixed number.
        get => _zoomValueKey.GetFloat(Scene.Store, key, ChosenDefaultZoom);
        set => _zoomValueKey.SetFloat(Scene.Store, key, value);
    }

    private readonly JoinedKey _zoomValueYKey = new("ZoomValue_Y");
    public float ZoomValue_Y
    {
        get => _zoomValueYKey.GetFloat(Scene.Store, key, DefaultY);
        set => _zoomValueYKey.SetFloat(Scene.Store, key, value);
    }

    private readonly JoinedKey _zoomValueXKey = new("ZoomValue_X");
    public float ZoomValue_X
    {
        get => _zoomValueXKey.GetFloat(Scene.Store, key, DefaultX);
        set => _zoomValueXKey.SetFloat(Scene.Store, key, value);
    }

    /// <summary>The zoom of a new game and of the home button: the player's choice in the settings.</summary>
    private float ChosenDefaultZoom => Scene.TryGetShared<SettingsCtrl>()?.ZoomDefault ?? DefaultZoom;

    /// <summary>
    /// Requires an OrthoCamera on the same object; the size and everything built on it fail without
    /// one.
    /// </summary>
    private OrthoCamera View => GameObject.GetComponent<OrthoCamera>()!;

    /// <summary>The view's size in the stored zoom units: half the visible height, over <see cref="worldPerZoom"/>.</summary>
    public float Size
    {
        get => View.orthographicSize / worldPerZoom;
        set => View.orthographicSize = value * worldPerZoom;
    }

    protected override void Start() => CamZoomInOutStart();

    /// <summary>A damaged stored value (not a number, or a zoom outside the controls' range) reads as the default or the nearest bound.</summary>
    public void CamZoomInOutStart()
    {
        float zoom = ZoomValue;
        // Only the view is corrected here; the stored number stays as it is until the next save.
        // The finite test comes first because Math.Clamp passes NaN through.
        Size = float.IsFinite(zoom) ? Math.Clamp(zoom, CameraValues.MinZoom, CameraValues.MaxZoom) : ChosenDefaultZoom;
        SyncSlider();
        GameObject.LocalPosition = new Vector2(Finite(ZoomValue_X, DefaultX), Finite(ZoomValue_Y, DefaultY));
    }

    /// <summary>
    /// Clears sliderbool as it sets the other flag, so Update does not overwrite the dragged slider
    /// with the view's old size.
    /// </summary>
    public void Slider_PointerDown() => (sliderbool, sliderPointerbool) = (false, true);

    /// <summary>
    /// Ends either direction of copying and saves the view as it stands now, so Size and the
    /// position must be final before this call.
    /// </summary>
    public void Slider_PointerUp()
    {
        (sliderbool, sliderPointerbool) = (false, false);
        ZoomValue = TwoDecimals(Size);
        ZoomValue_Y = TwoDecimals(GameObject.LocalPosition.Y);
        ZoomValue_X = TwoDecimals(GameObject.LocalPosition.X);
    }

    public void ZoomInBtn()
    {
        // A smaller size shows less of the world, hence zooming in subtracts: 8 becomes 7, and 7
        // stops at 6.5 rather than 6.
        Size = Math.Max(Size - 1f, ZoomInFloor);
        SyncSlider();
        Slider_PointerUp();
    }

    public void ZoomOutBtn()
    {
        Size = Math.Min(Size + 1f, ZoomOutCap);
        SyncSlider();
        Slider_PointerUp();
    }

    public void OnClickHomeButton()
    {
        (ZoomValue_Y, ZoomValue_X) = (DefaultY, DefaultX);
        GameObject.LocalPosition = new Vector2(DefaultX, DefaultY);
        // Set before SyncSlider and the save, since both read the size back from the view.
        Size = ChosenDefaultZoom;
        SyncSlider();
        Slider_PointerUp();
    }

    protected override void Update()
    {
        if (sliderbool) SyncSlider();
        if (sliderPointerbool && slider is not null) Size = slider.value;
    }

    private void SyncSlider()
    {
        if (slider is not null) slider.value = Size;
    }

    /// <summary>
    /// Rounds by way of text, in the invariant culture both ways so that a decimal comma cannot
    /// break the parse: 7.126 becomes 7.13.
    /// </summary>
    private static float TwoDecimals(float value) =>
        float.Parse(value.ToString("F2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static float Finite(float value, float fallback) => float.IsFinite(value) ? value : fallback;
}
