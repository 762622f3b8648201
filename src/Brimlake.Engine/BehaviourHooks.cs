using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brimlake.Platform;

/// <summary>
/// Which of the steps the scene and the physics call on every frame or contact a behaviour's class overrides.
/// Most controllers override none, so the frame walks only those that do, and a trigger that nobody listens
/// to is never tested for overlap.
/// </summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    Triggers = 8,
}

internal static class BehaviourHookTable
{
    private const string Justification = "Behaviours are the engine's and the game's own types, which the native builds keep whole.";
    private static readonly Type[] TriggerStep = [typeof(Collider2D)];
    // Scenes of the simulator's runs are built on several threads at once.
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Known = new();

    /// <summary>Looked up first: the physics asks for every new pair of a trigger, and a lookup allocates nothing.</summary>
    public static BehaviourHooks Of(Behaviour behaviour)
    {
        Type type = behaviour.GetType();
        return Known.TryGetValue(type, out BehaviourHooks hooks) ? hooks : Known.GetOrAdd(type, Find(type));
    }

    /// <summary>Some behaviour on the object is told when a trigger contact begins or ends.</summary>
    public static bool ListensForTriggers(GameObject obj)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && (Of(b) & BehaviourHooks.Triggers) != 0) return true;
        return false;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Justification)]
    private static BehaviourHooks Find(Type type)
    {
        BehaviourHooks hooks = BehaviourHooks.None;
        if (Overrides(type, "FixedUpdate", Type.EmptyTypes)) hooks |= BehaviourHooks.FixedUpdate;
        if (Overrides(type, "Update", Type.EmptyTypes)) hooks |= BehaviourHooks.Update;
        if (Overrides(type, "LateUpdate", Type.EmptyTypes)) hooks |= BehaviourHooks.LateUpdate;
        if (Overrides(type, "OnTriggerEnter2D", TriggerStep) || Overrides(type, "OnTriggerExit2D", TriggerStep))
            hooks |= BehaviourHooks.Triggers;
        return hooks;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Justification)]
    private static bool Overrides(Type type, string step, Type[] parameters) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Behaviour);
}
