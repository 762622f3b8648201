namespace Brimlake.Platform.Driving;

/// <summary>
/// Plays the real scene step by step, as the tests and the script runner both do: fixed 60 Hz frames,
/// a wall clock that moves with every frame, clicks through the same hit-testing as a player.
/// </summary>
public sealed class GameDriver
{
    public const float FrameSeconds = 1f / 60f;
    public const float DefaultUntilSeconds = 60f;
    /// <summary>More than a simulated year of frames is a mistake in the script, not a plan.</summary>
    public const long MaxFrames = 60L * 60 * 60 * 24 * 365;

    /// <summary>A drag stroke starts and ends this far inside the list's view, so it stays on the list.</summary>
    private const float DragMargin = 8f;
    /// <summary>The list follows a finger only once it has moved past the press threshold; a stroke pulls that much further.</summary>
    private const float DragThresholdAllowance = 16f;
    private const int DragFrames = 8;
    /// <summary>Enough strokes for the longest list; a list that moves no further ends the drag sooner.</summary>
    private const int MaxDragStrokes = 40;

    private readonly IReadOnlyDictionary<string, Action<Scene>> _builders;
    private readonly string _sceneName;

    /// <param name="services">Its wall clock must be a <see cref="ManualClock"/>, which the driver moves with every frame.</param>
    /// <param name="game">The game's assembly, whose classes the script lines name.</param>
    public GameDriver(GameServices services, IReadOnlyDictionary<string, Action<Scene>> builders, string sceneName, System.Reflection.Assembly game)
    {
        Members = new MemberPath(game);
        Clock = services.WallClock as ManualClock
                ?? throw new ArgumentException("A driven game needs a manual wall clock.", nameof(services));
        _builders = builders;
        _sceneName = sceneName;
        Game = Launch(services);
    }

    public Game Game { get; private set; }
    public ManualClock Clock { get; }
    /// <summary>Reads, writes and calls the scene's members by the names a script gives them.</summary>
    public MemberPath Members { get; }
    public Scene Scene => Game.Scene;
    /// <summary>Called after every frame, e.g. to draw it in a window.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(long frames = 1)
    {
        CheckFrames(frames);
        for (long i = 0; i < frames; i++) Frame();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time at 60 frames a second, whatever the time scale.</summary>
    public void Wait(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0) throw new ArgumentException($"wait takes a finite number of seconds of at least 0, not {seconds}");
        double frames = Math.Ceiling(seconds / FrameSeconds - 1e-4);
        if (frames > MaxFrames) throw new ArgumentException($"wait {seconds} is more than a year of play");
        Step((long)frames);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="timeoutSeconds"/> of frames.</summary>
    public void Until(Func<bool> condition, double timeoutSeconds = DefaultUntilSeconds, string? describe = null)
    {
        if (!double.IsFinite(timeoutSeconds) || timeoutSeconds < 0 || timeoutSeconds / FrameSeconds > MaxFrames)
            throw new ArgumentException($"until takes a timeout from 0 seconds up to a year, not {timeoutSeconds}");
        long limit = (long)Math.Ceiling(timeoutSeconds / FrameSeconds - 1e-4);
        for (long i = 0; !condition(); i++)
        {
            if (i >= limit) throw new InvalidOperationException($"{describe ?? "the condition"} did not hold within {timeoutSeconds} s");
            Frame();
        }
    }

    /// <summary>The script form: "Class.member OP VALUE" with OP one of == != &lt; &lt;= &gt; &gt;=.</summary>
    public void Until(string condition, double timeoutSeconds = DefaultUntilSeconds)
    {
        MemberCondition parsed = MemberCondition.Parse(condition);
        Until(() => parsed.Holds(Members, Scene), timeoutSeconds, condition);
    }

    public void AdvanceClock(TimeSpan span) => Clock.Advance(span);

    public void SetClock(DateTime local) =>
        Clock.Set(new DateTimeOffset(local, Clock.LocalTimeZone.GetUtcOffset(local)));

    /// <summary>
    /// Presses and releases the pointer on the named object; fails loudly if a player could not. A row scrolled out
    /// of its list's view is first dragged into it, as a player drags the list.
    /// </summary>
    public void Click(string name)
    {
        GameObject target = FindShown(name);
        BringIntoView(target);
        System.Numerics.Vector2 at = ClickPoint(target);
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

    private GameObject FindShown(string name)
    {
        GameObject? shown = Scene.FindShown(name);
        if (shown is not null) return shown;
        throw new InvalidOperationException(Scene.Find(name) is null ? $"No object named '{name}'." : $"'{name}' is hidden.");
    }

    /// <summary>
    /// Drags the list holding <paramref name="target"/> in strokes within its view until the whole of the target shows
    /// there, or the list can move no further, or something over the list takes the drag. A press that would be
    /// refused once the row is in view (covered there, or not interactable) is refused before any dragging.
    /// </summary>
    private void BringIntoView(GameObject target)
    {
        if (!target.IsOnCanvas || ListOf(target) is not { } list || Shortfall(list, target) == 0f) return;
        CheckLanding(list, target);
        for (int stroke = 0; stroke < MaxDragStrokes; stroke++)
        {
            float needed = Shortfall(list, target);
            if (needed == 0f) return;
            RectangleF view = UiEvents.ScreenRect(list.GameObject);
            float reach = view.Size.Y - 2 * DragMargin;
            float pull = Math.Clamp(needed + Math.Sign(needed) * DragThresholdAllowance, -reach, reach);
            float from = pull > 0 ? view.Max.Y - DragMargin : view.Min.Y + DragMargin;
            var grab = new System.Numerics.Vector2(view.Centre.X, from);
            if (ListAt(grab) != list) return;
            float before = list.Scroll;
            Drag(grab, grab with { Y = from - pull });
            if (list.Scroll == before) return;
        }
    }

    /// <summary>How far (screen units, y down) the target reaches below the list's view, or above it when negative.</summary>
    private static float Shortfall(ScrollView list, GameObject target)
    {
        RectangleF view = UiEvents.ScreenRect(list.GameObject), row = UiEvents.ScreenRect(target);
        return row.Max.Y > view.Max.Y ? row.Max.Y - view.Max.Y : row.Min.Y < view.Min.Y ? row.Min.Y - view.Min.Y : 0f;
    }

    /// <summary>Where the target will lie once dragged: what is over it there, outside the list, would take the press.</summary>
    private void CheckLanding(ScrollView list, GameObject target)
    {
        if (ButtonOf(target) is { interactable: false }) throw new InvalidOperationException($"'{target.Name}' is not interactable.");
        float scale = Math.Abs(list.GameObject.LossyScale.Y);
        float scrolled = Math.Clamp(list.Scroll + Shortfall(list, target) / scale, 0f, list.MaxScroll) - list.Scroll;
        System.Numerics.Vector2 landing = UiEvents.ScreenRect(target).Centre - new System.Numerics.Vector2(0f, scrolled * scale);
        GameObject? over = UiEvents.HitTest(Scene, landing);
        if (over is not null && !IsWithin(over, list.GameObject))
            throw new InvalidOperationException($"'{target.Name}' is covered by '{over.Name}'.");
    }

    private static bool IsWithin(GameObject obj, GameObject ancestor)
    {
        for (GameObject? o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>A press, a steady pull over a few frames and a release, as a finger drags.</summary>
    private void Drag(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        Scene.Input.Press(from);
        Step();
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Scene.Input.PointerPosition = System.Numerics.Vector2.Lerp(from, to, frame / (float)DragFrames);
            Step();
        }
        Scene.Input.Release(to);
        Step();
    }

    private ScrollView? ListAt(System.Numerics.Vector2 point)
    {
        for (GameObject? o = UiEvents.HitTest(Scene, point); o is not null; o = o.Parent)
            if (o.GetComponent<ScrollView>() is { } list) return list;
        return null;
    }

    private static ScrollView? ListOf(GameObject obj)
    {
        for (GameObject? o = obj.Parent; o is not null; o = o.Parent)
            if (o.GetComponent<ScrollView>() is { } list) return list;
        return null;
    }

    private System.Numerics.Vector2 ClickPoint(GameObject target)
    {
        if (!target.IsOnCanvas)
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

    private void Frame()
    {
        Game.Frame(FrameSeconds);
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        AfterFrame?.Invoke();
    }

    private static void CheckFrames(long frames)
    {
        if (frames < 0 || frames > MaxFrames) throw new ArgumentException($"frames takes 0 up to {MaxFrames} (a year), not {frames}");
    }

    private Game Launch(GameServices services)
    {
        var game = new Game(services, _builders);
        game.Start(_sceneName);
        return game;
    }
}
