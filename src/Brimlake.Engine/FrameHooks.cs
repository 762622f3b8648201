using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brimlake.Platform;

/// <summary>
/// Which every-frame steps a behaviour's class overrides. Most controllers have none, so the frame walks
/// only those that do rather than every behaviour of the scene for every step.
/// </summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class FrameHookTable
{
    // Scenes of the simulator's runs are built on several threads at once.
    private static readonly ConcurrentDictionary<Type, FrameHooks> s_known = new();

    public static FrameHooks Of(Behaviour behaviour) => s_known.GetOrAdd(behaviour.GetType(), Find);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Behaviours are the engine's and the game's own types, which the native builds keep whole.")]
    private static FrameHooks Find(Type type)
    {
        FrameHooks hooks = FrameHooks.None;
        if (Overrides(type, "FixedUpdate")) hooks |= FrameHooks.FixedUpdate;
        if (Overrides(type, "Update")) hooks |= FrameHooks.Update;
        if (Overrides(type, "LateUpdate")) hooks |= FrameHooks.LateUpdate;
        return hooks;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Behaviours are the engine's and the game's own types, which the native builds keep whole.")]
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
