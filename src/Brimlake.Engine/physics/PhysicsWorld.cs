using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Brimlake.Platform;

/// <summary>
/// The scene's 2D physics over an Aether world, stepped at the fixed step of game time. Objects are the source
/// of truth: before a step bodies take what game code changed, after it objects follow their bodies.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Scene _scene;
    private readonly World _world = new();
    private readonly Dictionary<GameObject, PhysicsBody> _byObject = [];
    private readonly List<PhysicsBody> _bodies = [];
    private readonly ContactReporter _contacts;

    /// <summary>The engine's defaults: the stacking tests keep piles still and from sinking with them.</summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public PhysicsWorld(Scene scene)
    {
        _scene = scene;
        _contacts = new ContactReporter(_world.ContactManager);
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal void OnComponentAdded(Component component)
    {
        GameObject obj = component.GameObject;
        if (!_byObject.TryGetValue(obj, out PhysicsBody? body))
        {
            body = new PhysicsBody(obj);
            _byObject.Add(obj, body);
            _bodies.Add(body);
        }
        body.Add(component);
    }

    internal void OnDestroyed(GameObject obj)
    {
        foreach (GameObject o in obj.SelfAndDescendants())
        {
            if (!_byObject.Remove(o, out PhysicsBody? body)) continue;
            body.Remove(_world);
            _bodies.Remove(body);
        }
    }

    internal void Step(float dt)
    {
        _world.Gravity = Gravity.ToAether();
        foreach (PhysicsBody body in _bodies) body.SyncIn(_world, Gravity);
        _world.Step(dt, ref _iterations);
        foreach (PhysicsBody body in _bodies) body.SyncOut();
        _contacts.Dispatch(_scene);
    }

    /// <summary>The first collider containing <paramref name="point"/> on one of the layers in <paramref name="layerMask"/>.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        // Latest first: of two overlapping pooled copies the later one is drawn on top, so it is the one tapped.
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            PhysicsBody body = _bodies[i];
            GameObject obj = body.GameObject;
            if (!obj.ActiveInHierarchy || (layerMask & (1 << obj.Layer)) == 0) continue;
            if (body.ColliderAt(point) is { } hit) return hit;
        }
        return null;
    }
}
