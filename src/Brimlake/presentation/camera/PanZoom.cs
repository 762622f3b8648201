using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Presentation.Camera;

/// <summary>
/// Pans the view while the pointer holds a map object, so the grabbed point stays under the pointer, and
/// zooms by the wheel meanwhile. A press that starts over a button or panel never pans. Hides itself at release.
/// </summary>
public sealed class PanZoom : Behaviour
{
    public Vector2 touchStart;
    public float zoomOutMin = 1f;
    public float zoomOutMax = 8f;
    public int pointerId;
    public GameObject? target;
    public CamZoomInOut? camZoomInOut;

    /// <summary>Whether the press now held began over the user interface; taken when shown, as it may be shown by that press.</summary>
    private bool _pressOverUi;

    protected override void OnEnable() => _pressOverUi = UiEvents.IsPointerOverUi(Scene, Scene.Input.PointerPosition);

    protected override void Start() => pointerId = 0;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.PointerPressed) _pressOverUi = UiEvents.IsPointerOverUi(Scene, input.PointerPosition);
        if (Scene.MainCamera is not { } view || camZoomInOut is null) return;
        if (input.PointerHeld && !_pressOverUi && target is null && !BossFight())
        {
            target = GetClickedObject(out _);
            camZoomInOut.sliderbool = true;
            if (target is not null) touchStart = view.ScreenToWorld(input.PointerPosition);
        }
        else if (input.PointerHeld && target is not null)
        {
            view.GameObject.Position += touchStart - view.ScreenToWorld(input.PointerPosition);
        }
        if (target is not null) zoom(input.ScrollDelta);
        if (input.PointerReleased) Released();
    }

    /// <summary>The boss fight is seen from home: the lake's map still lies under it, but grabs nothing then.</summary>
    private bool BossFight() => Scene.TryGetShared<BossBtnCtrl>()?.BossModebool == true;

    /// <summary>Positive increments zoom in; the size stays within the limits.</summary>
    public void zoom(float increment)
    {
        if (camZoomInOut is null || increment == 0f) return;
        camZoomInOut.Size = Math.Clamp(camZoomInOut.Size - increment, zoomOutMin, zoomOutMax);
    }

    /// <summary>The map object under the pointer: only when the top-most body there is one tagged as the map.</summary>
    public GameObject? GetClickedObject(out Collider2D? hit)
    {
        hit = null;
        if (Scene.MainCamera is not { } view) return null;
        Vector2 world = view.ScreenToWorld(Scene.Input.PointerPosition);
        hit = Scene.Physics.OverlapPoint(world);
        Collider2D? onMapLayers = Scene.Physics.OverlapPoint(world, -1 << CameraValues.PanZoomLayer);
        return onMapLayers is not null && hit is { GameObject.Tag: CameraValues.MapTag } ? hit.GameObject : null;
    }

    private void Released()
    {
        target = null;
        camZoomInOut!.sliderbool = false;
        camZoomInOut.Slider_PointerUp();
        GameObject.SetActive(false);
    }
}
