using Brimlake.Platform;

namespace Brimlake;

/// <summary>
/// A controller with one shared instance in its scene, registered as it wakes and reached as <c>T.instance</c>.
/// The instance is looked up in the active scene, not kept in a static field, so scenes stepped side by side on
/// other threads (tests, the simulator) each see their own.
/// </summary>
public abstract class SharedBehaviour<T> : Behaviour where T : SharedBehaviour<T>
{
    public static T instance
    {
        get => Scene.Active.GetShared<T>();
        set => Scene.Active.SetShared(value);
    }

    protected override void Awake() => instance = (T)this;
}
