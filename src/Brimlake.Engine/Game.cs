namespace Brimlake.Platform;

/// <summary>
/// Owns the running scene: builds it, runs its frames, reloads it by name at the end of a frame,
/// and passes on the app's background, return and quit.
/// </summary>
public sealed class Game
{
    private readonly IReadOnlyDictionary<string, Action<Scene>> _builders;
    private string? _pendingLoad;

    public Game(GameServices services, IReadOnlyDictionary<string, Action<Scene>> builders)
    {
        Services = services;
        _builders = builders;
    }

    public GameServices Services { get; }
    public Scene Scene { get; private set; } = null!;
    public bool IsPaused { get; private set; }
    public int LoadCount { get; private set; }

    public void Start(string sceneName) => Build(sceneName);

    /// <summary>Reloads happen between frames, so the frame that asked finishes on the old scene.</summary>
    public void LoadScene(string sceneName)
    {
        if (!_builders.ContainsKey(sceneName)) throw new ArgumentException($"No scene named '{sceneName}'.", nameof(sceneName));
        _pendingLoad = sceneName;
    }

    public void Frame(float unscaledDelta)
    {
        Scene.Tick(unscaledDelta);
        if (_pendingLoad is { } next)
        {
            _pendingLoad = null;
            Build(next);
        }
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Scene.SetActive(Scene);
        Scene.NotifyPause(true);
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Scene.SetActive(Scene);
        Scene.NotifyPause(false);
    }

    public void Quit()
    {
        Scene.SetActive(Scene);
        Scene.NotifyQuit();
    }

    private void Build(string sceneName)
    {
        Scene? old = Scene;
        old?.Unload();
        var scene = new Scene(sceneName, Services) { Host = this };
        Scene.SetActive(scene);
        Scene = scene;
        _builders[sceneName](scene);
        scene.FinishLoading();
        LoadCount++;
    }
}
