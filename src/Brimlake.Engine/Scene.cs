using Microsoft.Extensions.Logging;

namespace Brimlake.Platform;

/// <summary>
/// One loaded scene: its object tree, its behaviours and their lifecycle, its clocks and services,
/// and the registry behind every controller's shared instance.
/// </summary>
public sealed partial class Scene
{
    [ThreadStatic] private static Scene? _active;

    private readonly List<GameObject> _roots = [];
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _pendingStart = [];
    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<GameObject> _pendingDestroy = [];
    /// <summary>Lists for <see cref="OnActiveChanged"/>, reused; a handler may show or hide again, so there is one per depth.</summary>
    private readonly Stack<List<Behaviour>> _spareAffected = new();
    private bool _loading = true;
    private OrthoCamera? _mainCamera;

    public Scene(string name, GameServices services)
    {
        Name = name;
        Services = services;
        Scheduler = new Scheduler(Time, Contain);
        Tweens = new TweenRunner(Time, Contain);
        Physics = new PhysicsWorld(this);
        Log = services.Logs.CreateLogger("Brimlake");
    }

    /// <summary>The scene of the calling thread's game; every shared instance resolves through it.</summary>
    public static Scene Active => _active ?? throw new InvalidOperationException("No scene is active on this thread.");

    public string Name { get; }
    public GameServices Services { get; }
    public GameTime Time { get; } = new();
    public Scheduler Scheduler { get; }
    public TweenRunner Tweens { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; } = new();
    public UiPointer Pointer { get; } = new();
    public ILogger Log { get; }
    public ISaveStore Store => Services.Store;
    public GameRandom Random => Services.Random;
    public TimeProvider WallClock => Services.WallClock;
    public IReadOnlyList<GameObject> Roots => _roots;
    public OrthoCamera? MainCamera =>
        _mainCamera is { GameObject.IsDestroyed: false } ? _mainCamera : _mainCamera = FindFirstComponent<OrthoCamera>();
    public bool IsLoading => _loading;
    /// <summary>The look the view is drawn in; null draws every screen as it was built.</summary>
    public ViewTheme? Theme { get; set; }
    /// <summary>The game running this scene, for reloads; null for a scene built on its own.</summary>
    public Game? Host { get; init; }
    /// <summary>The world's drawing layers, back to front; a world renderer names one of them.</summary>
    public IReadOnlyList<string> SortingLayers { get; set; } = [DefaultSortingLayer];

    public const string DefaultSortingLayer = "Default";

    /// <summary>Reused each frame by the renderer and hit testing, so drawing allocates nothing for it.</summary>
    internal List<Canvas> CanvasScratch { get; } = [];
    internal List<Canvas> HitCanvasScratch { get; } = [];
    internal List<WorldDraw> WorldScratch { get; } = [];

    public static void SetActive(Scene? scene) => _active = scene;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name);
        if (parent is null) _roots.Add(obj);
        else obj.SetParent(parent, keepWorldPosition: false);
        return obj;
    }


    public T? FindFirst<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
            if (b is T t && !b.GameObject.IsDestroyed) return t;
        return null;
    }

    /// <summary>Every behaviour of that type not destroyed, shown or hidden, in the order they were added.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
            if (b is T t && !b.GameObject.IsDestroyed) yield return t;
    }

    public T? FindFirstComponent<T>() where T : Component
    {
        foreach (GameObject root in _roots)
            foreach (GameObject o in root.SelfAndDescendants())
                if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T GetShared<T>() where T : class =>
        TryGetShared<T>() ?? throw new InvalidOperationException($"No shared {typeof(T).Name} is registered in scene '{Name}'.");

    public T? TryGetShared<T>() where T : class => (T?)TryGetShared(typeof(T));

    /// <summary>The shared instance registered as <paramref name="type"/>, for callers that know the type only at run time.</summary>
    public object? TryGetShared(Type type) => _shared.GetValueOrDefault(type);

    public void SetShared<T>(T? value) where T : class
    {
        if (value is null) _shared.Remove(typeof(T));
        else _shared[typeof(T)] = value;
    }

    /// <summary>Ends the build phase: every shown behaviour wakes and is enabled, in the order it was added.</summary>
    public void FinishLoading()
    {
        _loading = false;
        foreach (Behaviour b in _behaviours.ToList())
            if (b.GameObject.ActiveInHierarchy) Wake(b);
    }

    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.ActiveInHierarchy) OnActiveChanged(obj, active: false);
        foreach (GameObject o in obj.SelfAndDescendants().ToList())
            foreach (Component c in o.Components)
                if (c is Behaviour { Destroyed: false } b) DestroyBehaviour(b);
        obj.MarkDestroyed();
        _pendingDestroy.Add(obj);
    }

    internal void AddRoot(GameObject obj) => _roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    internal void OnComponentAdded(Component component)
    {
        if (component is Collider2D or Rigidbody2D) Physics.OnComponentAdded(component);
        if (component is not Behaviour b) return;
        _behaviours.Add(b);
        ListFrameSteps(b);
        if (!_loading && b.GameObject.ActiveInHierarchy) Wake(b);
    }

    /// <summary>
    /// Tells the behaviours whose showing changed with <paramref name="obj"/>: a subtree under a child
    /// that is hidden itself is left alone. The list is taken first, as handlers may change the tree.
    /// </summary>
    internal void OnActiveChanged(GameObject obj, bool active)
    {
        if (_loading) return;
        List<Behaviour> affected = _spareAffected.TryPop(out List<Behaviour>? spare) ? spare : [];
        CollectShown(obj, affected);
        foreach (Behaviour b in affected)
        {
            if (b.Destroyed) continue;
            if (active) Wake(b);
            else Disable(b);
        }
        affected.Clear();
        _spareAffected.Push(affected);
    }

    private static void CollectShown(GameObject obj, List<Behaviour> into)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) into.Add(b);
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true, IsDestroyed: false } child) CollectShown(child, into);
    }

    private void Wake(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            Run(b, static woken => woken.CallAwake());
        }
        if (b.Enabled || b.Destroyed || !b.GameObject.ActiveInHierarchy) return;
        b.Enabled = true;
        Run(b, static shown => shown.CallOnEnable());
        // OnEnable may have hidden the object again; its loops then wait for the next showing.
        if (b.Enabled) Run(b, static shown => shown.RestartLifeLoops());
        if (!b.Started && !_pendingStart.Contains(b)) _pendingStart.Add(b);
    }

    private void Disable(Behaviour b)
    {
        if (!b.Enabled) return;
        b.Enabled = false;
        b.NoteLifeLoopsCut();
        Scheduler.CancelRoutines(b);
        Run(b, static hidden => hidden.CallOnDisable());
    }

    private void DestroyBehaviour(Behaviour b)
    {
        b.Destroyed = true;
        Scheduler.CancelAll(b);
        if (b.Awoken) Run(b, static gone => gone.CallOnDestroy());
        foreach (KeyValuePair<Type, object> entry in _shared.Where(e => e.Value == b).ToList())
            _shared.Remove(entry.Key);
    }

    /// <summary>Tears the scene down before its replacement is built: every behaviour is told, every task ends.</summary>
    internal void Unload()
    {
        SetActive(this);
        foreach (GameObject root in _roots.ToList()) Destroy(root);
        FlushDestroyed();
        _shared.Clear();
    }

    /// <summary>A fault in one controller is logged and the frame goes on, as an engine does.</summary>
    internal void Run(Behaviour? b, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e) when (Contain(e, b))
        {
        }
    }

    /// <summary>The every-frame form: no closure per behaviour per frame.</summary>
    internal void Run(Behaviour b, Action<Behaviour> step)
    {
        try
        {
            step(b);
        }
        catch (Exception e) when (Contain(e, b))
        {
        }
    }

    /// <summary>The form with an argument, for contacts: the step is a static lambda, so no closure per call.</summary>
    internal void Run<T>(Behaviour b, T argument, Action<Behaviour, T> step)
    {
        try
        {
            step(b, argument);
        }
        catch (Exception e) when (Contain(e, b))
        {
        }
    }

    /// <summary>The window build logs a fault and plays on; tests and scripts let it stop them.</summary>
    private bool Contain(Exception e, Behaviour? b)
    {
        if (!Services.ContainFaults) return false;
        Log.LogError(e, "Fault in {Where}: {Message}", b?.GetType().Name ?? "scene", e.Message);
        return true;
    }
}
