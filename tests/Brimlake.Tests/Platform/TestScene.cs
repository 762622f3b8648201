/*
 * Builds a scene for engine tests from in-memory saves, a manual clock at the Unix epoch and a
 * random source seeded with 1, so runs repeat. Tests add components by type and advance the scene
 * only through Tick; a Probe among them logs its lifecycle callbacks for comparison.
 */
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

/// <summary>A bare scene for engine tests, ticked at a chosen frame length.</summary>
public sealed class TestScene
{
    public TestScene(ISaveStore? store = null)
    {
        Scene = new Scene("Test", new GameServices(store ?? new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(1)));
        Scene.SetActive(Scene);
    }

    public Scene Scene { get; }

    public T Add<T>(string name = "obj") where T : Behaviour, new() => Scene.CreateObject(name).AddComponent<T>();

    /// <summary>
    /// The defaults advance one sixtieth of a second; with frames at 0 nothing runs.
    /// </summary>
    public void Tick(float seconds = 1f / 60f, int frames = 1)
    {
        for (int i = 0; i < frames; i++) Scene.Tick(seconds);
    }
}

/// <summary>Records what the scene told it, in order.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Calls { get; } = [];

    protected override void Awake() => Calls.Add("Awake");
    protected override void OnEnable() => Calls.Add("OnEnable");
    protected override void Start() => Calls.Add("Start");
    protected override void Update() => Calls.Add("Update");
    protected override void OnDisable() => Calls.Add("OnDisable");
    protected override void OnDestroy() => Calls.Add("OnDestroy");
    /// <summary>
    /// One callback gets two names by its argument.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Calls.Add(paused ? "Pause" : "Resume");
}
