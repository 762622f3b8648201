/*
 * Checks the rules of the scene tree: when handlers run, which object a name finds, what moving to
 * a new parent changes, and what a copy shares with its template. Most tests build objects in a
 * TestScene, call FinishLoading to wake them, and tick where frames matter. Probe records handler
 * calls, while Holder carries references and collections that Instantiate has to redirect, keep or
 * refuse. The last test runs two scenes on parallel threads.
 */
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

public sealed class SceneTests
{
    [Fact]
    public void Lifecycle_runs_awake_enable_start_then_updates_and_follows_showing_and_hiding()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        // Before FinishLoading an added component has not been woken, so nothing is recorded yet.
        Assert.Empty(probe.Calls);
        t.Scene.FinishLoading();
        t.Tick(frames: 2);
        probe.GameObject.SetActive(false);
        t.Tick();
        // Showing the object again brings OnEnable but neither a second Awake nor a second Start.
        // It is destroyed before the next tick, so no third Update follows.
        probe.GameObject.SetActive(true);
        t.Scene.Destroy(probe.GameObject);
        t.Tick();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnEnable", "OnDisable", "OnDestroy"], probe.Calls);
    }

    [Fact]
    public void An_object_created_hidden_wakes_only_when_first_shown()
    {
        var t = new TestScene();
        t.Scene.FinishLoading();
        GameObject obj = t.Scene.CreateObject("late");
        // Hidden before the component is added, so even in a loaded scene the probe stays silent
        // until the object is shown.
        obj.SetActive(false);
        Probe probe = obj.AddComponent<Probe>();
        t.Tick();
        Assert.Empty(probe.Calls);
        obj.SetActive(true);
        t.Tick();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.Calls);
    }

    [Fact]
    public void Finding_by_name_gives_the_first_in_tree_order_through_renames_moves_and_destruction()
    {
        var t = new TestScene();
        GameObject a = t.Scene.CreateObject("a"), b = t.Scene.CreateObject("b");
        // The row under b is created first but comes last in tree order: a, early, inner with
        // deep, then b with late. Creation order would give the wrong answer.
        GameObject late = t.Scene.CreateObject("row", b), early = t.Scene.CreateObject("row", a), deep = t.Scene.CreateObject("row", t.Scene.CreateObject("inner", a));
        Assert.Same(early, t.Scene.Find("row"));

        early.SetActive(false);
        // Find also returns hidden objects, while FindShown passes over early to the next row in
        // the tree.
        Assert.Same(early, t.Scene.Find("row"));
        Assert.Same(deep, t.Scene.FindShown("row"));

        deep.Name = "renamed";
        Assert.Same(late, t.Scene.FindShown("row"));
        Assert.Same(deep, t.Scene.FindShown("renamed"));

        // Late becomes a's last child, behind inner, so once deep is called "row" again it is
        // found ahead of late.
        late.SetParent(a);
        deep.Name = "row";
        Assert.Same(deep, t.Scene.FindShown("row"));
        // Destroying inner takes deep out of FindShown at once, before any tick. After the tick
        // Find no longer knows inner either, nor the name deep gave up.
        t.Scene.Destroy(deep.Parent!);
        Assert.Same(late, t.Scene.FindShown("row"));
        t.Tick();
        Assert.Null(t.Scene.Find("renamed"));
        Assert.Null(t.Scene.Find("inner"));
        Assert.Same(early, t.Scene.Find("row"));
    }

    [Fact]
    public void Reparenting_appends_as_last_child_and_keeps_the_world_position()
    {
        var t = new TestScene();
        GameObject a = t.Scene.CreateObject("a"), b = t.Scene.CreateObject("b");
        // The offset makes b's space differ from a's, so the world position (1, 2) survives only
        // if the local position is recalculated on each move.
        b.LocalPosition = new(5, 5);
        GameObject first = t.Scene.CreateObject("first", a), second = t.Scene.CreateObject("second", a);
        first.Position = new(1, 2);
        first.SetParent(b);
        first.SetParent(a);
        // Coming back to a does not restore the old place: first now stands behind second.
        Assert.Equal([second, first], a.Children);
        Assert.Equal(new System.Numerics.Vector2(1, 2), first.Position);
    }

    [Fact]
    public void A_copy_from_a_template_points_into_itself_and_is_hidden_like_the_template()
    {
        var t = new TestScene();
        GameObject template = t.Scene.CreateObject("fish");
        GameObject child = t.Scene.CreateObject("label", template);
        Holder holder = template.AddComponent<Holder>();
        // Target lies inside the copied tree and must be redirected to the copy's own label.
        // Outside does not, so template and copy keep the same object.
        holder.Target = child.AddComponent<Label>();
        holder.Outside = t.Scene.CreateObject("outside");
        template.SetActive(false);
        t.Scene.FinishLoading();
        GameObject pool = t.Scene.CreateObject("pool");

        Holder copy = t.Scene.Instantiate(holder, pool);

        Assert.False(copy.GameObject.ActiveSelf);
        Assert.Same(copy.GameObject.Children[0].GetComponent<Label>(), copy.Target);
        Assert.NotSame(holder.Target, copy.Target);
        Assert.Same(holder.Outside, copy.Outside);
        Assert.Same(pool, copy.GameObject.Parent);
    }

    [Fact]
    public void A_copy_owns_its_queue_and_dictionary_pointing_into_itself_and_refuses_a_collection_it_cannot_copy()
    {
        var t = new TestScene();
        GameObject template = t.Scene.CreateObject("pool");
        GameObject child = t.Scene.CreateObject("slot", template);
        Holder holder = template.AddComponent<Holder>();
        holder.Waiting.Enqueue(child);
        holder.Waiting.Enqueue(holder.Outside = t.Scene.CreateObject("outside"));
        holder.ByName["slot"] = child;
        t.Scene.FinishLoading();

        Holder copy = t.Scene.Instantiate(holder, null);
        // Taking an item from the copy's queue must leave the template's two items in place, which
        // shows that the queues are separate.
        copy.Waiting.Dequeue();

        Assert.Equal([child, holder.Outside], holder.Waiting);
        Assert.Equal([holder.Outside], copy.Waiting);
        Assert.Same(copy.GameObject.Children[0], copy.ByName["slot"]);
        // A LinkedList is a collection the copying does not support; it throws instead of letting
        // both holders share one list.
        holder.Unknown = new LinkedList<int>();
        Assert.Throws<NotSupportedException>(() => t.Scene.Instantiate(holder, null));
    }

    [Fact]
    public void Shared_instances_resolve_per_scene_on_each_thread()
    {
        var seen = new string[2];
        Parallel.For(0, 2, i =>
        {
            var t = new TestScene();
            Holder mine = t.Add<Holder>("holder" + i);
            t.Scene.SetShared(mine);
            // Gives the other thread time to set its own shared holder, so an instance kept for
            // the whole process would come back with the wrong name.
            Thread.Sleep(50);
            seen[i] = Scene.Active.GetShared<Holder>().Name;
        });
        Assert.Equal(["holder0", "holder1"], seen);
    }

    /// <summary>
    /// Has one field for each case of copying: an inner reference, an outer one, a queue, a
    /// dictionary, and an unsupported type that stays null until a test sets it.
    /// </summary>
    public sealed class Holder : Behaviour
    {
        public Label? Target;
        public GameObject? Outside;
        public Queue<GameObject> Waiting = new();
        public Dictionary<string, GameObject> ByName = [];
        public LinkedList<int>? Unknown;
    }
}
