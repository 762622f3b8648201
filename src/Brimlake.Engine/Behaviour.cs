using System.Collections;

namespace Brimlake.Platform;

/// <summary>
/// A controller living on a scene object. The scene calls the steps in this order:
/// Awake once when first active, OnEnable each time it is shown, Start before its first frame,
/// then FixedUpdate / Update / LateUpdate every frame while shown.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Awoken;
    internal bool Enabled;
    internal bool Started;
    internal bool Destroyed;
    private List<LifeLoop>? _lifeLoops;

    public GameTime Time => Scene.Time;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // Only the scene calls the hooks; the game's controllers override them without seeing the engine's internals.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnCollisionEnter2D(Collision2D collision) => OnCollisionEnter2D(collision);
    internal void CallOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);
    internal void CallOnTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    /// <summary>Runs the routine to its first wait now; it stops when this object is hidden or destroyed.</summary>
    public ScheduledTask StartCoroutine(IEnumerator routine) => Scene.Scheduler.StartRoutine(this, routine);

    public void StopCoroutine(ScheduledTask? task) => task?.Cancel();

    /// <summary>
    /// Runs a timed loop for this controller's life. Hiding the object stops it like any loop; showing the
    /// object again starts it afresh, so a controller that was out of sight never comes back with its loop gone.
    /// A loop that ended by itself stays ended.
    /// </summary>
    public void StartLoopForLife(Func<IEnumerator> loop)
    {
        var kept = new LifeLoop(loop);
        (_lifeLoops ??= []).Add(kept);
        kept.Task = StartCoroutine(loop());
    }

    /// <summary>Called as the object is hidden, before its loops are cancelled: notes which life loops were still running.</summary>
    internal void NoteLifeLoopsCut()
    {
        if (_lifeLoops is null) return;
        foreach (LifeLoop kept in _lifeLoops)
            if (kept.Task?.IsRunning == true) kept.CutByHiding = true;
    }

    internal void RestartLifeLoops()
    {
        if (_lifeLoops is null) return;
        foreach (LifeLoop kept in _lifeLoops)
        {
            if (!kept.CutByHiding) continue;
            kept.CutByHiding = false;
            kept.Task = StartCoroutine(kept.Loop());
        }
    }

    public void StopAllCoroutines() => Scene.Scheduler.CancelRoutines(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time; survives hiding, not destruction.</summary>
    public void Invoke(Action action, float seconds) => Scene.Scheduler.Call(this, action, seconds);

    public ScheduledTask InvokeRepeating(Action action, float seconds, float interval) =>
        Scene.Scheduler.Delay(this, action, seconds, interval);

    public void CancelInvoke() => Scene.Scheduler.CancelDelays(this);

    /// <summary>A copy is a new controller: it wakes, enables and starts on its own.</summary>
    internal override void ResetEngineState()
    {
        Awoken = Enabled = Started = Destroyed = false;
        _lifeLoops = null;
    }

    private sealed class LifeLoop(Func<IEnumerator> loop)
    {
        public Func<IEnumerator> Loop { get; } = loop;
        public ScheduledTask? Task { get; set; }
        public bool CutByHiding { get; set; }
    }
}
