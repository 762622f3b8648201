/*
 * Uses reflection over the live play scene to check its wiring, so a newly added component or
 * field is covered without a change here. A type counts as a controller if it is DataController,
 * GM or derived from SharedBehaviour.
 */
using System.Reflection;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Tests.Platform;

namespace Brimlake.Tests.Core;

/// <summary>The play scene hands every controller its collaborators; the shared instances stay for scripts.</summary>
public sealed class WiringTests
{
    private static IEnumerable<Component> Everything(Scene scene) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components);

    private static bool IsController(Type type) =>
        type == typeof(DataController) || type == typeof(GM) || SharedType(type) is not null;

    /// <summary>
    /// Walks up the base types and returns the closed generic, such as SharedBehaviour&lt;Lone&gt;,
    /// or null. The closed type matters: the static instance property is looked up on it, and
    /// reflection doesn't find inherited statics on a derived type by default.
    /// </summary>
    private static Type? SharedType(Type type)
    {
        for (Type? t = type.BaseType; t is not null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(SharedBehaviour<>)) return t;
        return null;
    }

    [Fact]
    public void Every_controller_field_of_every_object_in_the_play_scene_is_handed_in()
    {
        var h = new PlayHarness();
        // Gathers all empty fields first, so that one failure names every missing link.
        string[] missing =
        [
            .. from c in Everything(h.Scene)
               from f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
               where IsController(f.FieldType) && f.GetValue(c) is null
               select $"{c.GameObject.Name}: {c.GetType().Name}.{f.Name}",
        ];
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_shared_controller_of_the_play_scene_registered_itself_and_is_read_through_its_instance()
    {
        var h = new PlayHarness();
        Component[] shared = [.. Everything(h.Scene).Where(c => SharedType(c.GetType()) is not null)];
        // Without this, a scene with no shared controllers would pass the loop below unchecked.
        Assert.NotEmpty(shared);
        foreach (Component c in shared)
        {
            object? instance = SharedType(c.GetType())!.GetProperty("instance")!.GetValue(null);
            Assert.True(ReferenceEquals(c, instance), $"{c.GetType().Name}.instance is not the scene's own");
        }
    }

    [Fact]
    public void A_shared_controller_registers_as_it_wakes_and_each_thread_sees_its_own_scene()
    {
        var seen = new string[2];
        var before = new bool[2];
        Parallel.For(0, 2, i =>
        {
            var t = new TestScene();
            t.Add<Lone>("lone" + i);
            before[i] = t.Scene.TryGetShared<Lone>() is null;
            t.Scene.FinishLoading();
            // Keeps both scenes alive at once, so an instance shared across threads would show the
            // other scene's name.
            Thread.Sleep(50);
            seen[i] = Lone.instance.GameObject.Name;
        });
        Assert.Equal([true, true], before);
        Assert.Equal(["lone0", "lone1"], seen);
    }

    public sealed class Lone : SharedBehaviour<Lone>;
}
