using System.Collections;

namespace Brimlake.Platform;

/// <summary>
/// Delayed calls and timed loops on game time. A wait ends at its deadline, measured from the
/// previous deadline rather than the frame it happened to resume in, so loops keep their rate
/// at any frame length; a task whose deadline falls inside a frame runs in that frame. A loop that
/// yields another loop (an <see cref="IEnumerator"/>) runs it as a sub-loop and goes on when it ends.
/// </summary>
public sealed class Scheduler
{
    /// <summary>Guards against a loop that waits zero seconds forever.</summary>
    private const int MaxResumesPerFrame = 10_000;

    private readonly GameTime _time;
    private readonly Func<Exception, Behaviour?, bool> _contain;
    private List<ScheduledTask> _tasks = [];
    private List<ScheduledTask> _spare = [];
    /// <summary>One-time calls that ended, to be used again: a pop-up hidden after every catch then makes no garbage.</summary>
    private readonly Stack<ScheduledTask> _endedCalls = new();
    /// <summary>The batch being run, so a cancel from inside a task reaches the tasks still to come.</summary>
    private List<ScheduledTask>? _running;

    /// <param name="contain">Told of a fault in a task; true when the frame should go on without it.</param>
    public Scheduler(GameTime time, Func<Exception, Behaviour?, bool>? contain = null)
    {
        _time = time;
        _contain = contain ?? ((_, _) => false);
    }

    public ScheduledTask Delay(Behaviour? owner, Action action, float seconds, float? repeat)
    {
        var task = new ScheduledTask(owner, null, action, repeat);
        task.WaitFor(ScheduledTask.WaitKind.Seconds, _time.Time + Math.Max(0f, seconds));
        _tasks.Add(task);
        return task;
    }

    /// <summary>A one-time call without a handle: only its owner's <see cref="CancelDelays"/> stops it.</summary>
    public void Call(Behaviour? owner, Action action, float seconds)
    {
        if (_endedCalls.TryPop(out ScheduledTask? task)) task.Reuse(owner, action);
        else task = new ScheduledTask(owner, null, action, null, reusable: true);
        task.WaitFor(ScheduledTask.WaitKind.Seconds, _time.Time + Math.Max(0f, seconds));
        _tasks.Add(task);
    }

    public ScheduledTask StartRoutine(Behaviour? owner, IEnumerator routine)
    {
        var task = new ScheduledTask(owner, routine, null, null);
        if (Resume(task, _time.Time)) _tasks.Add(task);
        return task;
    }

    public void CancelRoutines(Behaviour owner) => Cancel(owner, routines: true, delays: false);

    public void CancelDelays(Behaviour owner) => Cancel(owner, routines: false, delays: true);

    public void CancelAll(Behaviour owner) => Cancel(owner, routines: true, delays: true);

    /// <summary>Runs everything due by now, except end-of-frame waits.</summary>
    public void RunDue() => Run(endOfFrame: false);

    public void RunEndOfFrame() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        List<ScheduledTask> current = _tasks;
        _tasks = _spare;
        _spare = current;
        _tasks.Clear();
        _running = current;
        int i = 0;
        try
        {
            for (; i < current.Count; i++)
            {
                ScheduledTask task = current[i];
                if (IsDue(task, endOfFrame)) RunContained(task);
                Keep(task);
            }
        }
        finally
        {
            // A fault let through still leaves every later task queued.
            for (i++; i < current.Count; i++) Keep(current[i]);
            _running = null;
            current.Clear();
        }
    }

    /// <summary>A task leaves the queue only here, once, so an ended call is put by for reuse exactly once.</summary>
    private void Keep(ScheduledTask task)
    {
        if (task.IsRunning) _tasks.Add(task);
        else if (task.IsReusable) _endedCalls.Push(task);
    }

    private void RunContained(ScheduledTask task)
    {
        try
        {
            RunTask(task);
        }
        catch (Exception e) when (_contain(e, task.Owner))
        {
            task.IsDone = true;
        }
    }

    private bool IsDue(ScheduledTask task, bool endOfFrame)
    {
        if (!task.IsRunning) return false;
        return task.Waiting switch
        {
            ScheduledTask.WaitKind.EndOfFrame => endOfFrame,
            _ when endOfFrame => false,
            ScheduledTask.WaitKind.NextFrame => task.Deadline < _time.FrameCount,
            _ => task.Deadline <= _time.Time,
        };
    }

    private void RunTask(ScheduledTask task)
    {
        if (task.Action is not null) RunDelayed(task);
        else Resume(task, task.Waiting == ScheduledTask.WaitKind.Seconds ? task.Deadline : _time.Time);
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
            if (task.IsCancelled) return Finish(task);
            if (!Step(task))
            {
                if (task.EndNested()) continue;
                return Finish(task);
            }
            if (task.IsCancelled) return false;
            switch (task.Running.Current)
            {
                case IEnumerator nested:
                    task.BeginNested(nested);
                    break;
                case Wait.SecondsWait { Duration: <= 0f }:
                    QueueNextFrame(task);
                    return true;
                case Wait.SecondsWait wait:
                    task.WaitFor(ScheduledTask.WaitKind.Seconds, now + wait.Duration);
                    if (task.Deadline > _time.Time) return true;
                    now = task.Deadline;
                    break;
                case Wait.EndOfFrameWait:
                    task.WaitFor(ScheduledTask.WaitKind.EndOfFrame, _time.Time);
                    return true;
                default:
                    QueueNextFrame(task);
                    return true;
            }
        }
        return true;
    }

    private static bool Finish(ScheduledTask task)
    {
        task.IsDone = true;
        return false;
    }

    private static bool Step(ScheduledTask task)
    {
        try
        {
            return task.Running.MoveNext();
        }
        catch
        {
            task.IsDone = true;
            throw;
        }
    }

    private void QueueNextFrame(ScheduledTask task) => task.WaitFor(ScheduledTask.WaitKind.NextFrame, _time.FrameCount);

    /// <summary>Flags rather than a predicate: hiding an object cancels its loops, and that should make no garbage.</summary>
    private void Cancel(Behaviour owner, bool routines, bool delays)
    {
        CancelIn(_tasks, owner, routines, delays);
        if (_running is not null) CancelIn(_running, owner, routines, delays);
    }

    private static void CancelIn(List<ScheduledTask> tasks, Behaviour owner, bool routines, bool delays)
    {
        foreach (ScheduledTask task in tasks)
            if (task.Owner == owner && (task.Routine is not null ? routines : delays)) task.Cancel();
    }
}
