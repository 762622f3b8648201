/*
 * Turns pointer presses on the field into a picked object or an opened offer. Update looks for a
 * press outside the UI while nothing is held, and GetClickedObject finds the collider there and
 * acts on its tag. On release the pick moves from target to oldtarget, where it stays readable
 * until the next such press or release.
 */
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>Routes taps on field objects by their tag: a "Target" is picked and shows its edit marker, a "Fastbar" opens the fast-complete offer.</summary>
public sealed class DragAndDrop : Behaviour
{
    public const string TargetTag = "Target";
    public const string FastbarTag = "Fastbar";
    public const int EditMarkerChild = 3;

    public DataController? data;
    public TimerDiaCtrl? timerDia;

    public GameObject? target;
    public GameObject? oldtarget;
    public GameObject? EditObj;
    public int pointerId;

    public static DragAndDrop Instance
    {
        get
        {
            Scene scene = Scene.Active;
            if (scene.TryGetShared<DragAndDrop>() is { } registered) return registered;
            DragAndDrop found = scene.FindFirst<DragAndDrop>() ?? scene.CreateObject("DragAndDrop").AddComponent<DragAndDrop>();
            // Registers the result, so later reads skip the search and no second object is
            // created.
            scene.SetShared(found);
            return found;
        }
    }

    protected override void Awake() => Scene.SetShared(this);

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.PointerPressed && target is null && !UiEvents.IsPointerOverUi(Scene, input.PointerPosition))
        {
            oldtarget = null;
            target = GetClickedObject();
        }
        // While AutoRutinebool is set, a release keeps the target, and new presses pick nothing
        // until it is cleared.
        if (input.PointerReleased && !data!.AutoRutinebool) (oldtarget, target) = (target, null);
    }

    public void MouseUpCheck() => target = null;

    /// <summary>Only a tap that lands on the floor counts; a "Fastbar" opens its offer and picks nothing.</summary>
    public GameObject? GetClickedObject()
    {
        if (Scene.MainCamera is not { } view) return null;
        Vector2 world = view.ScreenToWorld(Scene.Input.PointerPosition);
        Collider2D? hit = Scene.Physics.OverlapPoint(world);
        // Shifting -1 left keeps the floor layer's bit and those above: for layer 3 the mask is
        // -8, which leaves out layers 0 to 2. The tag is still read from the first hit, which may
        // be on another layer.
        if (hit is null || Scene.Physics.OverlapPoint(world, -1 << CameraValues.FloorLayer) is null) return null;
        GameObject obj = hit.GameObject;
        switch (obj.Tag)
        {
            case TargetTag:
                // The marker is the fourth child, so an object with three or fewer is picked
                // without one and EditObj keeps its earlier value.
                if (obj.Children.Count > EditMarkerChild)
                {
                    EditObj = obj.GetChild(EditMarkerChild);
                    EditObj.SetActive(true);
                }
                return obj;
            case FastbarTag:
                timerDia!.OnClickFastdiaPanel_Open(obj.Name);
                return null;
            default:
                return null;
        }
    }
}
