/*
 * Changes small scenes in the middle of waking, showing, ticking and destroying, and compares the
 * result with an exact list of handler calls, a position or a count. Objects are created first,
 * FinishLoading wakes them, and each Tick then runs a frame. Tests about later behaviour clear the
 * recorded calls or the log before the step they examine. The nested behaviours at the end supply
 * handlers that disturb the tree while it is being walked, or that log which object was stepped.
 */
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

/// <summary>Showing, hiding, destroying and copying in the awkward orders a real frame produces.</summary>
public sealed class LifecycleEdgeTests
{
    /// <summary>
    /// What a probe records on its way to its first Update: the first two calls come with waking,
    /// Start with the first tick.
    /// </summary>
    private static readonly string[] Woken = ["Awake", "OnEnable", "Start"];

    [Fact]
    public void A_child_destroyed_before_its_parent_in_the_same_frame_is_told_once()
    {
        var t = new TestScene();
        GameObject parent = t.Scene.CreateObject("parent");
        Probe child = t.Scene.CreateObject("child", parent).AddComponent<Probe>();
        t.Scene.FinishLoading();
        t.Tick();
        // Drops the wake-up calls, so the final list holds only what the two Destroy calls cause.
        // The parent's destruction covers the child a second time, yet each handler may appear
        // once.
        child.Calls.Clear();
        t.Scene.Destroy(child.GameObject);
        t.Scene.Destroy(parent);
        t.Tick();
        Assert.Equal(["OnDisable", "OnDestroy"], child.Calls);
    }

    [Fact]
    public void A_subtree_under_a_hidden_child_is_left_alone_when_its_ancestor_is_shown_or_hidden()
    {
        var t = new TestScene();
        GameObject top = t.Scene.CreateObject("top");
        GameObject middle = t.Scene.CreateObject("middle", top);
        Probe leaf = t.Scene.CreateObject("leaf", middle).AddComponent<Probe>();
        t.Scene.FinishLoading();
        t.Tick();
        // Hiding middle gives the leaf its one OnDisable. The leaf is hidden from then on whatever
        // top does, so hiding and showing top must add neither a second OnDisable nor an OnEnable.
        middle.SetActive(false);
        top.SetActive(false);
        top.SetActive(true);
        Assert.Equal([.. Woken, "Update", "OnDisable"], leaf.Calls);
    }

    [Fact]
    public void An_object_that_hides_itself_while_waking_is_never_disabled_without_being_enabled()
    {
        var t = new TestScene();
        SelfHiding hider = t.Add<SelfHiding>();
        t.Scene.FinishLoading();
        // Awake hides the object, so waking stops there: no OnEnable, and so no OnDisable to pair
        // with it. Showing it later adds OnEnable alone, because Awake has already run.
        Assert.Equal(["Awake"], hider.Calls);
        hider.GameObject.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], hider.Calls);
    }

    [Fact]
    public void A_copy_of_a_running_template_wakes_and_starts_on_its_own_and_owns_its_lists()
    {
        var t = new TestScene();
        Probe template = t.Add<Probe>("template");
        t.Scene.FinishLoading();
        t.Tick();
        Probe copy = t.Scene.Instantiate(template, null);
        // Removes whatever copying and waking put in the list, which leaves Start and Update for
        // the next frame. If the copy shared the template's list, the template's own Update would
        // turn up here too.
        copy.Calls.Clear();
        t.Tick();
        Assert.Equal(["Start", "Update"], copy.Calls);
        // The first three entries are the template's own Awake, OnEnable and Start; a Start after
        // them could only come from the copy.
        Assert.DoesNotContain("Start", template.Calls.Skip(3));
    }

    [Fact]
    public void Handlers_may_change_the_tree_while_it_is_being_shown()
    {
        var t = new TestScene();
        GameObject top = t.Scene.CreateObject("top");
        t.Scene.CreateObject("child", top).AddComponent<SiblingMaker>();
        // Top is hidden before loading ends, so the child's OnEnable first runs inside
        // SetActive(true), while top's subtree is being walked. It adds two siblings to the same
        // child list: 1 + 2 = 3.
        top.SetActive(false);
        t.Scene.FinishLoading();
        top.SetActive(true);
        Assert.Equal(3, top.Children.Count);
    }

    [Fact]
    public void Destroying_an_object_from_another_task_cancels_its_tasks_due_in_the_same_frame()
    {
        var t = new TestScene();
        Probe a = t.Add<Probe>("a"), b = t.Add<Probe>("b");
        t.Scene.FinishLoading();
        bool fired = false;
        // Both calls fall due at 0.1 s, in the second tick of 0.05 s. The call on a was scheduled
        // first and destroys b, so b's call has to be dropped although it was already due in that
        // frame.
        a.Invoke(() => t.Scene.Destroy(b.GameObject), 0.1f);
        b.Invoke(() => fired = true, 0.1f);
        t.Tick(0.05f, 3);
        Assert.False(fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_in_a_delayed_call_loses_no_other_task(bool contained)
    {
        // Builds the scene by hand because ContainFaults has to differ between the two cases: when
        // true the tick swallows the fault, when false the fault leaves Tick.
        var scene = new Scene("Faults", new GameServices(new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(1)) { ContainFaults = contained });
        Scene.SetActive(scene);
        Probe probe = scene.CreateObject("probe").AddComponent<Probe>();
        scene.FinishLoading();
        int later = 0;
        // Scheduled ahead of the repeating call and due in the same tick, so the throw happens
        // while the other task is still waiting its turn.
        probe.Invoke(() => throw new InvalidOperationException("boom"), 0f);
        probe.InvokeRepeating(() => later++, 0f, 0.1f);
        Exception? fault = Record.Exception(() => scene.Tick(0.016f));
        Assert.Equal(contained, fault is null);
        scene.Tick(0.1f);
        scene.Tick(0.1f);
        // The ticks end at 0.016, 0.116 and 0.216 s. The last two pass the repeats due at 0.1 and
        // 0.2 s, so two runs are owed whatever the faulty frame did.
        Assert.True(later >= 2, $"the repeating call ran {later} times");
    }

    [Fact]
    public void A_tween_killed_from_another_tweens_callback_stops_in_that_frame()
    {
        var t = new TestScene();
        GameObject a = t.Scene.CreateObject("a"), b = t.Scene.CreateObject("b");
        t.Scene.FinishLoading();
        // This move lasts 0.01 s and so completes inside the single 0.05 s tick. Its callback
        // kills b's tween, which was started after it, and b must not have moved at all by the end
        // of that tick.
        t.Scene.Tweens.Move(a, new(1, 0), 0.01f, onComplete: () => t.Scene.Tweens.Kill(b));
        t.Scene.Tweens.Move(b, new(10, 0), 1f);
        t.Tick(0.05f);
        Assert.Equal(0f, b.Position.X);
    }

    [Fact]
    public void Every_frame_step_reaches_the_classes_that_inherit_it_in_the_order_they_were_added()
    {
        var t = new TestScene();
        var log = new List<string>();
        StepLogger first = t.Add<StepLogger>("first"), second = t.Add<InheritedSteps>("second");
        // One shared list shows how the two objects' steps interleave: each step visits both
        // objects before the next step begins.
        first.Log = second.Log = log;
        t.Add<Probe>("quiet"); // between them, it has no fixed or late step: the walks skip it
        t.Scene.FinishLoading();
        // A frame exactly one fixed step long yields one FixedUpdate. This first tick gets
        // starting out of the way, and its entries are cleared.
        t.Tick(GameTime.FixedDeltaTime);
        log.Clear();
        t.Tick(GameTime.FixedDeltaTime);
        Assert.Equal(["first Fixed", "second Fixed", "first Update", "second Update", "first Late", "second Late"], log);
        // One object is hidden and the other destroyed, so both ways of leaving the walks are
        // covered by the same empty log.
        second.GameObject.SetActive(false);
        t.Scene.Destroy(first.GameObject);
        log.Clear();
        t.Tick(GameTime.FixedDeltaTime);
        Assert.Empty(log);
    }

    private class StepLogger : Behaviour
    {
        public List<string> Log { get; set; } = [];
        protected override void FixedUpdate() => Log.Add(GameObject.Name + " Fixed");
        protected override void Update() => Log.Add(GameObject.Name + " Update");
        protected override void LateUpdate() => Log.Add(GameObject.Name + " Late");
    }

    /// <summary>
    /// Overrides nothing itself, so its steps are reached only if overrides in a base class count.
    /// </summary>
    private sealed class InheritedSteps : StepLogger;

    private sealed class SelfHiding : Behaviour
    {
        public List<string> Calls { get; } = [];
        protected override void Awake()
        {
            Calls.Add("Awake");
            // Hides the object before its OnEnable is due, which is the moment the test needs.
            GameObject.SetActive(false);
        }
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void OnDisable() => Calls.Add("OnDisable");
    }

    private sealed class SiblingMaker : Behaviour
    {
        protected override void OnEnable()
        {
            // Adds to the parent's children while the parent is still showing them.
            Scene.CreateObject("sibling", GameObject.Parent);
            Scene.CreateObject("another", GameObject.Parent);
        }
    }
}
