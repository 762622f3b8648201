/*
 * Drives the lake camera through real clicks, drags and wheel turns on a loaded game, then
 * compares the live view with the values stored for it. Each test starts from a fresh harness past
 * the loading screen. The Drag and Wheel helpers step the scene between input changes, so the
 * camera code sees them as a player's frames.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Camera;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class CameraTests
{
    private static readonly Vector2 OnTheLake = new(300, 520);
    private readonly PlayHarness _h = new();

    public CameraTests() => _h.PastLoading();

    /// <summary>
    /// Looked up on each use, not kept, so that after a Restart the tests read the component of the
    /// scene the harness then holds.
    /// </summary>
    private CamZoomInOut Zoom => _h.Scene.FindFirst<CamZoomInOut>()!;

    [Fact]
    public void A_first_run_shows_the_default_zoom_centred_on_the_lake()
    {
        Assert.Equal(10f, Zoom.Size, 3);
        Assert.Equal(new Vector2(-2.2f, -2.7f), Zoom.GameObject.LocalPosition);
        // The offset above is local to a parent; in world space the camera sits at the origin,
        // within float rounding.
        Assert.True(Vector2.Distance(Vector2.Zero, Zoom.GameObject.Position) < 1e-4f);
        Assert.Equal(10f, Zoom.slider!.value, 3);
    }

    /// <summary>
    /// A step is 1, cut at 6.5 and 16: from 7 zooming in would give 6 but stops at 6.5, and 15.5
    /// out stops at 16. From 7.456 the step gives 8.456, stored as 8.46.
    /// </summary>
    [Theory]
    [InlineData(7f, "ZoomInBtn", 6.5f)]
    [InlineData(10f, "ZoomInBtn", 9f)]
    [InlineData(15.5f, "ZoomOutBtn", 16f)]
    [InlineData(7.456f, "ZoomOutBtn", 8.46f)]
    public void Zoom_buttons_step_by_one_within_the_bounds_and_store_two_decimals(float from, string button, float stored)
    {
        Zoom.Size = from;
        _h.Click(button);
        Assert.Equal(stored, Zoom.ZoomValue);
        Assert.Equal(Zoom.Size, Zoom.slider!.value, 3);
    }

    [Fact]
    public void Home_resets_size_and_position_and_leaves_the_slider_flags_cleared()
    {
        Zoom.Size = 13f;
        Zoom.GameObject.LocalPosition = new Vector2(1.234f, -0.5f);
        // Calls the slider's press handler with no release, so the last assert shows that Home
        // itself leaves both flags cleared.
        Zoom.Slider_PointerDown();
        _h.Click("HomeBtn");
        Assert.Equal((10f, -2.2f, -2.7f), (Zoom.ZoomValue, Zoom.ZoomValue_X, Zoom.ZoomValue_Y));
        Assert.Equal(10f, Zoom.Size, 3);
        Assert.Equal((false, false), (Zoom.sliderbool, Zoom.sliderPointerbool));
    }

    /// <summary>
    /// The stored position is the local one rounded to two decimals, so after the restart the view
    /// is compared with the stored values, not with the exact spot where the drag ended.
    /// </summary>
    [Fact]
    public void Dragging_the_lake_keeps_the_grabbed_point_under_the_pointer_and_the_view_survives_a_restart()
    {
        OrthoCamera view = _h.Scene.MainCamera!;
        Vector2 grabbed = view.ScreenToWorld(OnTheLake);
        Drag(OnTheLake, OnTheLake + new Vector2(-120, 80));
        Assert.True(Vector2.Distance(grabbed, view.ScreenToWorld(OnTheLake + new Vector2(-120, 80))) < 0.01f);

        Vector2 local = Zoom.GameObject.LocalPosition;
        Assert.Equal((MathF.Round(local.X, 2), MathF.Round(local.Y, 2)), (Zoom.ZoomValue_X, Zoom.ZoomValue_Y));
        _h.Driver.Restart();
        _h.Step(2);
        Assert.Equal(new Vector2(Zoom.ZoomValue_X, Zoom.ZoomValue_Y), Zoom.GameObject.LocalPosition);
    }

    [Fact]
    public void A_press_that_starts_on_a_button_never_pans()
    {
        Vector2 before = Zoom.GameObject.LocalPosition;
        Vector2 fishButton = Brimlake.Platform.Screen.FromCanvas(_h.Scene.Find("FishButton")!.Position);
        Drag(fishButton, OnTheLake);
        Assert.Equal(before, Zoom.GameObject.LocalPosition);
    }

    [Fact]
    public void The_wheel_over_the_lake_zooms_within_the_range_and_is_stored()
    {
        // Twelve notches in carry the zoom from 10 down to 6.5, and twenty out cross the whole
        // range to 16; the bounds hold whatever notches remain.
        for (int notch = 0; notch < 12; notch++) Wheel(OnTheLake, 1f);
        Assert.Equal(6.5f, Zoom.ZoomValue);
        for (int notch = 0; notch < 20; notch++) Wheel(OnTheLake, -1f);
        Assert.Equal(16f, Zoom.ZoomValue);
    }

    [Fact]
    public void The_boss_fight_is_seen_from_home_and_neither_drags_nor_zoom_controls_move_it()
    {
        DataController.Instance.fishButton!.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        // Starts away from the default, so finding 10 afterwards proves that entering the fight
        // moved the camera home.
        Zoom.Size = 7f;
        _h.Click("BossModeBtn");
        _h.Wait(2f);
        Assert.Equal(10f, Zoom.Size, 3);
        Assert.False(_h.Scene.Find("ZoomControls")!.ActiveInHierarchy);

        Vector2 home = Zoom.GameObject.LocalPosition;
        Drag(OnTheLake, OnTheLake + new Vector2(-120, 80));
        Wheel(OnTheLake, 1f);
        Assert.Equal((home, 10f), (Zoom.GameObject.LocalPosition, MathF.Round(Zoom.Size, 3)));

        BossBtnCtrl.instance.BossModeClose();
        Assert.True(_h.Scene.Find("ZoomControls")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_damaged_stored_zoom_reads_as_the_default()
    {
        // Written before the restart, so the restarted game has to read them: NaN gives the
        // default size 10, and infinity gives the default X of -2.2.
        _h.Store.SetFloat("ZoomValue_Brimlake", float.NaN);
        _h.Store.SetFloat("ZoomValue_XBrimlake", float.PositiveInfinity);
        _h.Driver.Restart();
        _h.Step(2);
        Assert.Equal(10f, Zoom.Size, 3);
        Assert.Equal(-2.2f, Zoom.GameObject.LocalPosition.X);
    }

    /// <summary>
    /// Moves in six equal parts, one frame each: a drag of (-120, 80) shifts the pointer by about
    /// (-20, 13.3) a frame. The press gets a frame of its own before any movement.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputState input = _h.Scene.Input;
        input.Press(from);
        _h.Step();
        for (int i = 1; i <= 6; i++)
        {
            input.PointerPosition = Vector2.Lerp(from, to, i / 6f);
            _h.Step();
        }
        input.Release(to);
        _h.Step();
    }

    private void Wheel(Vector2 at, float notches)
    {
        _h.Scene.Input.PointerPosition = at;
        _h.Scene.Input.ScrollDelta = notches;
        _h.Step();
    }
}
