/*
 * Drives two drag scripts in a hand-built scene, one tick at a time, and checks where the dragged
 * object ends up. The constructor creates the scene with its services and camera and makes it the
 * active one. Each test then adds its own objects, writes pointer or key state to the scene's
 * input and calls Frame, because the scripts react to that input during a tick. Results are read
 * from object positions, from the quit counter fed by the platform callback, and from the
 * collected log lines.
 */
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

/// <summary>The drags of the test scenes, in a bare scene of their own: a camera, a floor target, a canvas circle.</summary>
public sealed class TestSceneDragTests
{
    private readonly Scene _scene;
    private readonly LogLines _log = new();
    private int _quits;

    public TestSceneDragTests()
    {
        var services = new GameServices(new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(1))
        {
            Platform = new PlatformServices { Quit = () => _quits++ },
            Logs = _log,
        };
        _scene = new Scene("Drag", services);
        Scene.SetActive(_scene);
        _scene.CreateObject("Main Camera").AddComponent<OrthoCamera>();
    }

    /// <summary>
    /// Completes a pending load before ticking, so input written just before the call meets a
    /// loaded scene. Each call advances a sixtieth of a second.
    /// </summary>
    private void Frame()
    {
        if (_scene.IsLoading) _scene.FinishLoading();
        _scene.Tick(1f / 60f);
    }

    private Vector2 OnScreen(Vector2 world) => _scene.MainCamera!.WorldToScreen(world);

    [Fact]
    public void A_picked_target_follows_the_pointer_at_its_grab_offset_snapped_to_whole_units_and_escape_quits()
    {
        _scene.CreateObject("Drag3D").AddComponent<DragAndDrop3D>();
        GameObject target = _scene.CreateObject("Block");
        (target.Tag, target.Layer, target.Position) = (DragAndDrop.TargetTag, CameraValues.FloorLayer, new Vector2(1f, 1f));
        target.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        Frame();

        // The press lands at (1.2, 1.1) on a block at (1, 1), so the grab offset is (-0.2, -0.1).
        // Moving the pointer to (3.6, -1.6) gives (3.4, -1.7), which snaps to (3, -2). Without the
        // offset, x would snap to 4.
        _scene.Input.Press(OnScreen(new Vector2(1.2f, 1.1f)));
        Frame();
        _scene.Input.PointerPosition = OnScreen(new Vector2(3.6f, -1.6f));
        Frame();
        Assert.Equal(new Vector2(3f, -2f), target.Position);

        _scene.Input.Release(OnScreen(new Vector2(3.6f, -1.6f)));
        Frame();
        // The button is up by now, so this move must leave the block where it was dropped.
        _scene.Input.PointerPosition = OnScreen(new Vector2(0f, 0f));
        Frame();
        Assert.Equal(new Vector2(3f, -2f), target.Position);

        _scene.Input.KeyDown(BackButtonCtrl.BackKey);
        Frame();
        Assert.Equal(1, _quits);
    }

    [Fact]
    public void A_held_circle_follows_the_pointer_and_logs_a_touch_of_a_type_0_collider_only()
    {
        Canvas canvas = _scene.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.GameObject.Size = new Vector2(Screen.Width, Screen.Height);
        GameObject circle = _scene.CreateObject("Circle", canvas.GameObject);
        circle.Size = new Vector2(100f, 100f);
        circle.AddComponent<Image>();
        circle.AddComponent<CircleDragScript>();
        // Without gravity the body stays put between frames, so the position checks see the drag
        // alone.
        circle.AddComponent<Rigidbody2D>().gravityScale = 0f;
        circle.AddComponent<BoxCollider2D>().size = circle.Size;
        Frame();

        _scene.Input.Press(Screen.FromCanvas(Vector2.Zero));
        Frame();
        _scene.Input.PointerPosition = new Vector2(100f, 200f);
        Frame();
        Assert.Equal(Screen.ToCanvas(new Vector2(100f, 200f)), circle.Position);
        _scene.Input.Release(new Vector2(100f, 200f));
        Frame();
        _scene.Input.PointerPosition = new Vector2(300f, 300f);
        Frame();
        Assert.Equal(Screen.ToCanvas(new Vector2(100f, 200f)), circle.Position);
        Assert.Empty(_log.Lines);

        // The Type_1 zone comes first and stays in place, so a script that ignored the tag would
        // add a line for it.
        foreach (string tag in new[] { "Type_1", CircleDragScript.TypeTag })
        {
            GameObject zone = _scene.CreateObject("Zone");
            (zone.Tag, zone.Position) = (tag, circle.Position);
            BoxCollider2D collider = zone.AddComponent<BoxCollider2D>();
            (collider.size, collider.isTrigger) = (circle.Size, true);
            Frame();
            Frame();
        }
        // Other log lines are filtered out. A single match also shows that the second frame of
        // contact adds no further line.
        Assert.Equal(["Type_0"], _log.Lines.Where(line => line.StartsWith("Type", StringComparison.Ordinal)));
    }
}
