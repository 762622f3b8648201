using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>
/// A test scene's drag: Escape quits, a press picks a "Target" on the floor, and the picked object follows the
/// pointer at its grab offset, snapped to whole units. Placed in the play scene it would make the back key quit.
/// </summary>
public sealed class DragAndDrop3D : Behaviour
{
    public GameObject? target;
    public bool _mouseState;
    public Vector3 screenSpace;
    public Vector3 offset;
    public Vector3 CrrentVec;
    public float vec_z;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.GetKeyDown(BackButtonCtrl.BackKey)) Scene.Services.Platform.Quit();
        if (Scene.MainCamera is not { } view) return;
        Vector2 pointer = view.ScreenToWorld(input.PointerPosition);
        if (input.PointerPressed) Pick(pointer);
        if (input.PointerReleased) _mouseState = false;
        if (_mouseState && target is not null) Follow(pointer);
    }

    private void Pick(Vector2 pointer)
    {
        target = Scene.Physics.OverlapPoint(pointer, -1 << CameraValues.FloorLayer) is { GameObject: { Tag: DragAndDrop.TargetTag } hit } ? hit : null;
        if (target is null) return;
        _mouseState = true;
        // An orthographic view puts every object at the same depth.
        screenSpace = new Vector3(Scene.MainCamera!.WorldToScreen(target.Position), vec_z);
        offset = new Vector3(target.Position - pointer, 0f);
    }

    private void Follow(Vector2 pointer)
    {
        CrrentVec = new Vector3(pointer, screenSpace.Z) + offset;
        target!.Position = new Vector2(Whole(CrrentVec.X), Whole(CrrentVec.Y));
    }

    private static float Whole(float value) =>
        float.Parse(value.ToString("N0", CultureInfo.InvariantCulture), NumberStyles.Number, CultureInfo.InvariantCulture);
}
