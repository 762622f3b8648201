/*
 * Drives the scene through one frame in a fixed order. ListFrameSteps sorts each behaviour into
 * the lists of the hooks it has as it is added, and Tick walks those lists through Run, which
 * handles faults. Destroyed objects stay listed until FlushDestroyed ends the frame, so the walks
 * can go by index.
 */
namespace Brimlake.Platform;

public sealed partial class Scene
{
    private float _fixedAccumulator;
    private readonly List<Behaviour> _fixedUpdaters = [], _updaters = [], _lateUpdaters = [];

    /// <summary>Runs one frame: input, start steps, fixed steps with physics, updates, timed work, late updates.</summary>
    public void Tick(float unscaledDelta)
    {
        SetActive(this);
        Time.Advance(unscaledDelta);
        UiEvents.Dispatch(this);
        // Comes before the updates because ForEachActive passes over behaviours that have not
        // started.
        RunPendingStarts();
        RunFixedSteps();
        ForEachActive(_updaters, static b => b.CallUpdate());
        Scheduler.RunDue();
        Tweens.Update();
        ForEachActive(_lateUpdaters, static b => b.CallLateUpdate());
        Scheduler.RunEndOfFrame();
        Input.EndFrame();
        FlushDestroyed();
    }

    public void NotifyPause(bool paused) => ForEachActive(_behaviours, b => b.CallOnApplicationPause(paused));

    public void NotifyQuit() => ForEachActive(_behaviours, static b => b.CallOnApplicationQuit());

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            // A start may wake further behaviours, which join the emptied list and start in the
            // next round of this same frame.
            List<Behaviour> batch = [.. _pendingStart];
            _pendingStart.Clear();
            foreach (Behaviour b in batch)
            {
                // A hidden behaviour is dropped here; Wake lists it again at its next showing.
                if (b.Started || b.GameObject.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
                // Set before the call, so a start that throws is not repeated.
                b.Started = true;
                Run(b, static starting => starting.CallStart());
            }
        }
    }

    private void RunFixedSteps()
    {
        // Time short of a full step carries over: with a step of 0.02, a total of 0.05 runs two
        // steps and leaves 0.01.
        _fixedAccumulator += Time.DeltaTime;
        while (_fixedAccumulator >= GameTime.FixedDeltaTime)
        {
            _fixedAccumulator -= GameTime.FixedDeltaTime;
            ForEachActive(_fixedUpdaters, static b => b.CallFixedUpdate());
            Physics.Step(GameTime.FixedDeltaTime);
        }
    }

    /// <summary>The behaviours listed when the walk begins, in the order they were added; those added meanwhile wait for the next.</summary>
    private void ForEachActive(List<Behaviour> behaviours, Action<Behaviour> step)
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = behaviours[i];
            // Checked at each turn, so a behaviour disabled by an earlier one is skipped.
            if (b.Started && b.Enabled) Run(b, step);
        }
    }

    private void ListFrameSteps(Behaviour b)
    {
        BehaviourHooks hooks = BehaviourHookTable.Of(b);
        if ((hooks & BehaviourHooks.FixedUpdate) != 0) _fixedUpdaters.Add(b);
        if ((hooks & BehaviourHooks.Update) != 0) _updaters.Add(b);
        if ((hooks & BehaviourHooks.LateUpdate) != 0) _lateUpdaters.Add(b);
    }

    private void FlushDestroyed()
    {
        if (_pendingDestroy.Count == 0) return;
        foreach (GameObject obj in _pendingDestroy)
        {
            // Destroy queues only the top of a subtree; ForgetNames goes down to its descendants.
            obj.DetachFromParent();
            ForgetNames(obj);
            Physics.OnDestroyed(obj);
        }
        _pendingDestroy.Clear();
        _behaviours.RemoveAll(b => b.GameObject.IsDestroyed);
        _fixedUpdaters.RemoveAll(b => b.GameObject.IsDestroyed);
        _updaters.RemoveAll(b => b.GameObject.IsDestroyed);
        _lateUpdaters.RemoveAll(b => b.GameObject.IsDestroyed);
        _pendingStart.RemoveAll(b => b.GameObject.IsDestroyed);
    }
}
