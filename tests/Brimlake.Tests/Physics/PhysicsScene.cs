using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

/// <summary>A scene with a static table top at y = 0.5 (a 10 × 1 box at the origin) and helpers to add bodies.</summary>
internal sealed class PhysicsScene
{
    public const float TableTop = 0.5f;

    public PhysicsScene()
    {
        Scene = new Scene("Test", new GameServices(new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(1)));
        Table = Box("Table", Vector2.Zero, new Vector2(10f, 1f), dynamic: false);
    }

    public Scene Scene { get; }
    public GameObject Table { get; }

    public GameObject Box(string name, Vector2 position, Vector2 size, bool dynamic = true)
    {
        GameObject obj = Create(name, position, dynamic);
        obj.AddComponent<BoxCollider2D>().size = size;
        return obj;
    }

    /// <summary>A static trigger box that writes down what it is told.</summary>
    public ContactRecorder Zone(string name, Vector2 position, Vector2 size)
    {
        GameObject zone = Box(name, position, size, dynamic: false);
        zone.GetComponent<Collider2D>()!.isTrigger = true;
        return zone.AddComponent<ContactRecorder>();
    }

    public GameObject Circle(string name, Vector2 position, float radius, bool dynamic = true)
    {
        GameObject obj = Create(name, position, dynamic);
        obj.AddComponent<CircleCollider2D>().radius = radius;
        return obj;
    }

    public GameObject Create(string name, Vector2 position, bool dynamic)
    {
        GameObject obj = Scene.CreateObject(name);
        obj.Position = position;
        if (dynamic) obj.AddComponent<Rigidbody2D>();
        return obj;
    }

    /// <summary>Finishes loading on first use, then ticks at 60 frames a second.</summary>
    public void Run(float seconds)
    {
        if (Scene.IsLoading) Scene.FinishLoading();
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) Scene.Tick(1f / 60f);
    }
}
