namespace Brimlake.Platform;

public sealed partial class Scene
{
    private float _fixedAccumulator;

    /// <summary>Runs one frame: input, start steps, fixed steps with physics, updates, timed work, late updates.</summary>
    public void Tick(float unscaledDelta)
    {
        SetActive(this);
        Time.Advance(unscaledDelta);
        UiEvents.Dispatch(this);
        RunPendingStarts();
        RunFixedSteps();
        ForEachActive(static b => b.CallUpdate());
        Scheduler.RunDue();
        Tweens.Update();
        ForEachActive(static b => b.CallLateUpdate());
        Scheduler.RunEndOfFrame();
        Input.EndFrame();
        FlushDestroyed();
    }

    public void NotifyPause(bool paused) => ForEachActive(b => b.CallOnApplicationPause(paused));

    public void NotifyQuit() => ForEachActive(static b => b.CallOnApplicationQuit());

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            List<Behaviour> batch = [.. _pendingStart];
            _pendingStart.Clear();
            foreach (Behaviour b in batch)
            {
                if (b.Started || b.GameObject.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
                b.Started = true;
                Run(b, b.CallStart);
            }
        }
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.DeltaTime;
        while (_fixedAccumulator >= GameTime.FixedDeltaTime)
        {
            _fixedAccumulator -= GameTime.FixedDeltaTime;
            ForEachActive(static b => b.CallFixedUpdate());
            Physics.Step(GameTime.FixedDeltaTime);
        }
    }

    private void ForEachActive(Action<Behaviour> step)
    {
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = _behaviours[i];
            if (b.Started && b.GameObject.ActiveInHierarchy) Run(b, step);
        }
    }

    private void FlushDestroyed()
    {
        if (_pendingDestroy.Count == 0) return;
        foreach (GameObject obj in _pendingDestroy)
        {
            obj.DetachFromParent();
            Physics.OnDestroyed(obj);
        }
        _pendingDestroy.Clear();
        _behaviours.RemoveAll(b => b.GameObject.IsDestroyed);
        _pendingStart.RemoveAll(b => b.GameObject.IsDestroyed);
    }
}
