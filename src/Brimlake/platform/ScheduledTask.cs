using System.Collections;

namespace Brimlake.Platform;

/// <summary>A delayed call or a timed loop; cancel it through this handle, also from inside its own callback.</summary>
public sealed class ScheduledTask
{
    internal ScheduledTask(Behaviour? owner, IEnumerator? routine, Action? action, float? repeat)
    {
        Owner = owner;
        Routine = routine;
        Action = action;
        Repeat = repeat;
    }

    internal Behaviour? Owner { get; }
    internal IEnumerator? Routine { get; }
    internal Action? Action { get; }
    internal float? Repeat { get; }
    internal double Deadline { get; set; }
    internal bool AtEndOfFrame { get; set; }
    internal bool NextFrame { get; set; }
    internal long QueuedFrame { get; set; }

    public bool IsCancelled { get; private set; }
    public bool IsDone { get; internal set; }
    public bool IsRunning => !IsCancelled && !IsDone;

    public void Cancel() => IsCancelled = true;
}
