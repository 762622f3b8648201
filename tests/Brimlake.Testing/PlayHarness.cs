using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Presentation;
using Brimlake.Scenes;

namespace Brimlake.Testing;

/// <summary>
/// The real play scene, headless, for the tests and the benchmarks alike: in-memory save, manual wall clock,
/// seeded chance, 60 Hz frames.
/// </summary>
public sealed class PlayHarness
{
    public static readonly DateTimeOffset Epoch = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <param name="start">False leaves the scene built but not yet stepped.</param>
    /// <param name="dailyReward">False starts as a player who has had the whole week of daily rewards, so its panel stays shut.</param>
    /// <param name="epoch">The wall clock's start; <see cref="Epoch"/> unless given.</param>
    /// <param name="services">Changes the services before the game starts: a phone side that records, other tables, a log.</param>
    public PlayHarness(MemorySaveStore? store = null, ulong seed = 7, bool start = true, string? language = null, bool dailyReward = false,
        ITimePage? timePage = null, DateTimeOffset? epoch = null, Func<GameServices, GameServices>? services = null)
    {
        Store = store ?? new MemorySaveStore();
        if (!dailyReward) WeekOfDailyRewardsDone(Store);
        Clock = new ManualClock(epoch ?? Epoch);
        Services = new GameServices(Store, Clock, new GameRandom(seed))
        {
            Assets = new GameAssets(),
            LanguageOverride = language,
            Platform = new PlatformServices { TimePage = timePage },
        };
        if (services is not null) Services = services(Services);
        Driver = PlayScene.Driver(Services);
        if (start) Driver.Step();
    }

    /// <summary>
    /// Puts a test's starting state in place as one unit, as a script's set does: a balance may be put lower there
    /// without a price, which anywhere else outside a unit the game refuses as a payment out of place.
    /// </summary>
    public static void Given(Action state) => Scene.Active.Store.Transaction(state);

    /// <summary>The daily reward's panel opens over everything at start; tests of other screens begin after its last day.</summary>
    public static void WeekOfDailyRewardsDone(ISaveStore store)
    {
        const string day = "GetDaily" + Brimlake.Core.SaveKeys.Main;
        if (!store.HasKey(day)) store.SetInt(day, Brimlake.Timers.DailyRewardCtrl.LastDay + 1);
    }

    /// <summary>Plays on until the start screen has gone, as a player waits before the first tap.</summary>
    public void PastLoading()
    {
        GameObject? loading = Scene.Find("LoadingPanel");
        for (int frame = 0; frame < 600 && loading is { ActiveSelf: true }; frame++) Step();
    }

    public MemorySaveStore Store { get; }
    public ManualClock Clock { get; }
    public GameServices Services { get; }
    public GameDriver Driver { get; }
    public Scene Scene => Driver.Scene;

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Wait(float seconds) => Driver.Wait(seconds);

    public void Click(string name) => Driver.Click(name);

    /// <summary>A press and a release at a point of the screen, a frame each, as a finger taps the field.</summary>
    public void Tap(System.Numerics.Vector2 at)
    {
        Scene.Input.Press(at);
        Step();
        Scene.Input.Release(at);
        Step();
    }

    /// <summary>Watches the sponsor clip an ad button started to its end and closes it; the reward lands the next frame.</summary>
    public void WatchAd()
    {
        Wait(Brimlake.Content.AdValues.ClipSeconds + 0.1f);
        Click("SponsorClipCloseBtn");
        Step();
    }

    public T Shared<T>() where T : class => Scene.GetShared<T>();
}
