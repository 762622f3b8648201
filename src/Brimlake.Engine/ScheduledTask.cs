using System.Collections;

namespace Brimlake.Platform;

/// <summary>A delayed call or a timed loop; cancel it through this handle, also from inside its own callback.</summary>
public sealed class ScheduledTask
{
    private Stack<IEnumerator>? _nested;

    internal ScheduledTask(Behaviour? owner, IEnumerator? routine, Action? action, float? repeat, bool reusable = false)
    {
        Owner = owner;
        Routine = routine;
        Action = action;
        Repeat = repeat;
        IsReusable = reusable;
    }

    internal enum WaitKind { Seconds, NextFrame, EndOfFrame }

    internal Behaviour? Owner { get; private set; }
    internal IEnumerator? Routine { get; }
    internal Action? Action { get; private set; }
    internal float? Repeat { get; }
    /// <summary>A one-time call whose handle was never given out, so the scheduler may use it again once it ended.</summary>
    internal bool IsReusable { get; }
    internal WaitKind Waiting { get; private set; }
    /// <summary>Game time for <see cref="WaitKind.Seconds"/>; the frame it was queued in for <see cref="WaitKind.NextFrame"/>.</summary>
    internal double Deadline { get; set; }

    /// <summary>The innermost loop running: a loop that yields another loop runs it to its end before going on.</summary>
    internal IEnumerator Running => _nested is { Count: > 0 } ? _nested.Peek() : Routine!;

    public bool IsCancelled { get; private set; }
    public bool IsDone { get; internal set; }
    public bool IsRunning => !IsCancelled && !IsDone;

    public void Cancel() => IsCancelled = true;

    internal void Reuse(Behaviour? owner, Action action)
    {
        (Owner, Action) = (owner, action);
        (IsCancelled, IsDone) = (false, false);
    }

    internal void WaitFor(WaitKind kind, double deadline)
    {
        Waiting = kind;
        Deadline = deadline;
    }

    internal void BeginNested(IEnumerator loop) => (_nested ??= new()).Push(loop);

    /// <summary>Ends the innermost nested loop; false when the outer loop itself has ended.</summary>
    internal bool EndNested() => _nested is { Count: > 0 } && _nested.TryPop(out _);
}
