/*
 * Taps small tagged bodies placed on the lake of a fully loaded game and checks what the tap sets
 * off. FieldObject builds a body, steps once and returns its screen point, which the tests pass to
 * Tap. The outcome is read from the FastdiaPanel object and from the shared DragAndDrop instance.
 */
using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class WorldTapTests
{
    private readonly PlayHarness _h = new();

    public WorldTapTests() => _h.PastLoading();

    /// <summary>A small body on the lake with the tag, and (for targets) an edit marker as its fourth child.</summary>
    private Vector2 FieldObject(string tag)
    {
        GameObject obj = _h.Scene.CreateObject("ShipBar");
        (obj.Tag, obj.Position) = (tag, new Vector2(-1f, 0.5f));
        obj.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        // The children start inactive, so an active fourth child after a tap must come from the
        // pick.
        for (int i = 0; i < 4; i++) _h.Scene.CreateObject("Child" + i, obj).SetActive(false);
        _h.Step();
        return _h.Scene.MainCamera!.WorldToScreen(obj.Position);
    }

    private void Tap(Vector2 at) => _h.Tap(at);

    [Fact]
    public void A_fastbar_opens_the_fast_complete_offer_and_picks_nothing()
    {
        Tap(FieldObject(DragAndDrop.FastbarTag));
        Assert.True(_h.Scene.Find("FastdiaPanel")!.ActiveSelf);
        Assert.Null(DragAndDrop.Instance.oldtarget);
    }

    [Fact]
    public void A_target_is_picked_and_shows_its_edit_marker_and_a_release_keeps_it_as_the_old_target()
    {
        Vector2 at = FieldObject(DragAndDrop.TargetTag);
        Tap(at);
        GameObject picked = DragAndDrop.Instance.oldtarget!;
        Assert.Equal(("ShipBar", true), (picked.Name, picked.GetChild(3).ActiveSelf));
        Assert.Null(DragAndDrop.Instance.target);
    }

    [Fact]
    public void A_tap_over_a_button_never_reaches_the_field()
    {
        Vector2 at = FieldObject(DragAndDrop.FastbarTag);
        GameObject cover = _h.Scene.Find("ZoomControls")!;
        // The control is moved onto the body's screen point, converted to canvas coordinates. The
        // same tap without this cover opens the panel.
        cover.Position = Brimlake.Platform.Screen.ToCanvas(at);
        Tap(at);
        Assert.False(_h.Scene.Find("FastdiaPanel")!.ActiveSelf);
    }
}
