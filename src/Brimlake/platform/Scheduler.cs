using System.Collections;

namespace Brimlake.Platform;

/// <summary>
/// Delayed calls and timed loops on game time. A wait ends at its deadline, measured from the
/// previous deadline rather than the frame it happened to resume in, so loops keep their rate
/// at any frame length; a task whose deadline falls inside a frame runs in that frame.
/// </summary>
public sealed class Scheduler
{
    /// <summary>Guards against a loop that waits zero seconds forever.</summary>
    private const int MaxResumesPerFrame = 10_000;

    private readonly GameTime _time;
    private List<ScheduledTask> _tasks = [];
    private List<ScheduledTask> _spare = [];

    public Scheduler(GameTime time) => _time = time;

    public int Count => _tasks.Count(t => t.IsRunning);

    public ScheduledTask Delay(Behaviour? owner, Action action, float seconds, float? repeat)
    {
        var task = new ScheduledTask(owner, null, action, repeat) { Deadline = _time.Time + Math.Max(0f, seconds) };
        _tasks.Add(task);
        return task;
    }

    public ScheduledTask StartRoutine(Behaviour? owner, IEnumerator routine)
    {
        var task = new ScheduledTask(owner, routine, null, null);
        if (Resume(task, _time.Time)) _tasks.Add(task);
        return task;
    }

    public void CancelRoutines(Behaviour owner) => CancelWhere(t => t.Owner == owner && t.Routine is not null);

    public void CancelDelays(Behaviour owner) => CancelWhere(t => t.Owner == owner && t.Action is not null);

    public void CancelAll(Behaviour owner) => CancelWhere(t => t.Owner == owner);

    /// <summary>Runs everything due by now, except end-of-frame waits.</summary>
    public void RunDue() => Run(endOfFrame: false);

    public void RunEndOfFrame() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        List<ScheduledTask> current = _tasks;
        _tasks = _spare;
        _spare = current;
        _tasks.Clear();
        foreach (ScheduledTask task in current)
        {
            if (IsDue(task, endOfFrame)) RunTask(task);
            if (task.IsRunning) _tasks.Add(task);
        }
        current.Clear();
    }

    private bool IsDue(ScheduledTask task, bool endOfFrame)
    {
        if (!task.IsRunning) return false;
        if (task.AtEndOfFrame) return endOfFrame;
        if (endOfFrame) return false;
        if (task.NextFrame) return task.QueuedFrame < _time.FrameCount;
        return task.Deadline <= _time.Time;
    }

    private void RunTask(ScheduledTask task)
    {
        if (task.Action is not null) RunDelayed(task);
        else Resume(task, task.AtEndOfFrame || task.NextFrame ? _time.Time : task.Deadline);
    }

    private void RunDelayed(ScheduledTask task)
    {
        for (int i = 0; i < MaxResumesPerFrame && task.IsRunning && task.Deadline <= _time.Time; i++)
        {
            if (task.Repeat is { } interval) task.Deadline += Math.Max(interval, 1e-4f);
            else task.IsDone = true;
            task.Action!();
        }
    }

    /// <summary>Steps the routine until it waits beyond <see cref="GameTime.Time"/>; false once it has ended.</summary>
    private bool Resume(ScheduledTask task, double resumedAt)
    {
        double now = resumedAt;
        for (int i = 0; i < MaxResumesPerFrame; i++)
        {
            task.AtEndOfFrame = task.NextFrame = false;
            if (task.IsCancelled || !task.Routine!.MoveNext())
            {
                task.IsDone = true;
                return false;
            }
            if (task.IsCancelled) return false;
            switch (task.Routine.Current)
            {
                case Wait.SecondsWait wait:
                    task.Deadline = now + Math.Max(0f, wait.Duration);
                    if (task.Deadline > _time.Time || wait.Duration <= 0f) return WaitsFromNextFrame(task, wait.Duration);
                    now = task.Deadline;
                    break;
                case Wait.EndOfFrameWait:
                    task.AtEndOfFrame = true;
                    return true;
                default:
                    task.NextFrame = true;
                    task.QueuedFrame = _time.FrameCount;
                    return true;
            }
        }
        return true;
    }

    private bool WaitsFromNextFrame(ScheduledTask task, float seconds)
    {
        // A zero wait behaves like a frame wait; otherwise the deadline set above stands.
        if (seconds <= 0f)
        {
            task.NextFrame = true;
            task.QueuedFrame = _time.FrameCount;
        }
        return true;
    }

    private void CancelWhere(Func<ScheduledTask, bool> match)
    {
        foreach (ScheduledTask task in _tasks)
            if (match(task)) task.Cancel();
    }
}
