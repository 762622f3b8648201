namespace Brimlake.Platform.Driving;

/// <summary>
/// Plays the real scene step by step, as the tests and the script runner both do: fixed 60 Hz frames,
/// a wall clock that moves with every frame, clicks through the same hit-testing as a player.
/// </summary>
public sealed class GameDriver
{
    public const float FrameSeconds = 1f / 60f;

    private readonly IReadOnlyDictionary<string, Action<Scene>> _builders;
    private readonly string _sceneName;

    public GameDriver(GameServices services, ManualClock clock, IReadOnlyDictionary<string, Action<Scene>> builders, string sceneName)
    {
        Clock = clock;
        _builders = builders;
        _sceneName = sceneName;
        Game = Launch(services);
    }

    public Game Game { get; private set; }
    public ManualClock Clock { get; }
    public Scene Scene => Game.Scene;
    /// <summary>Called after every frame, e.g. to draw it in a window.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Frame(FrameSeconds);
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(float seconds)
    {
        if (seconds <= 0f) return;
        if (Scene.Time.TimeScale <= 0f) throw new InvalidOperationException("Game time is stopped (time scale 0); wait would never end.");
        Step((int)Math.Ceiling(seconds / (FrameSeconds * Scene.Time.TimeScale) - 1e-4));
    }

    public void AdvanceClock(TimeSpan span) => Clock.Advance(span);

    public void SetClock(DateTime local) =>
        Clock.Set(new DateTimeOffset(local, Clock.LocalTimeZone.GetUtcOffset(local)));

    /// <summary>Presses and releases the pointer on the named object; fails loudly if a player could not.</summary>
    public void Click(string name)
    {
        System.Numerics.Vector2 at = ClickPoint(FindShown(name));
        Scene.Input.Press(at);
        Step();
        Scene.Input.Release(at);
        Step();
    }

    public void Key(string key)
    {
        Scene.Input.KeyDown(key);
        Step();
        Scene.Input.KeyUp(key);
    }

    public void Pause() => Game.Pause();

    public void Resume() => Game.Resume();

    /// <summary>Quits and launches again on the same save, clock and chance, as a player relaunching.</summary>
    public void Restart()
    {
        Game.Quit();
        Game = Launch(Game.Services);
    }

    public GameObject FindShown(string name)
    {
        GameObject? shown = Scene.Roots.SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
        if (shown is not null) return shown;
        throw new InvalidOperationException(Scene.Find(name) is null ? $"No object named '{name}'." : $"'{name}' is hidden.");
    }

    private System.Numerics.Vector2 ClickPoint(GameObject target)
    {
        if (!IsUi(target))
        {
            OrthoCamera camera = Scene.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
            return camera.WorldToScreen(target.Position);
        }
        System.Numerics.Vector2 centre = UiEvents.ScreenRect(target).Centre;
        Button? wanted = ButtonOf(target);
        if (wanted is null) return centre;
        Button? hit = UiEvents.ButtonAt(Scene, centre);
        if (hit != wanted)
            throw new InvalidOperationException($"'{target.Name}' is covered by '{UiEvents.HitTest(Scene, centre)?.Name ?? "nothing"}'.");
        if (!wanted.interactable) throw new InvalidOperationException($"'{target.Name}' is not interactable.");
        return centre;
    }

    private static Button? ButtonOf(GameObject obj)
    {
        for (GameObject? o = obj; o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { } b) return b;
        return null;
    }

    private static bool IsUi(GameObject obj)
    {
        GameObject root = obj;
        while (root.Parent is not null) root = root.Parent;
        return root.GetComponent<Canvas>() is not null;
    }

    private Game Launch(GameServices services)
    {
        var game = new Game(services, _builders);
        game.Start(_sceneName);
        return game;
    }
}
