/*
 * Keeps the scene's bodies and colliders in the order their components were added, moves the
 * bodies and answers which collider lies under a point. Step applies gravity and velocity to
 * active, non-kinematic bodies. OverlapPoint tests shapes where their objects stand at the moment
 * of the call, so when colliders overlap the one added first wins.
 */
using System.Numerics;

namespace Brimlake.Platform;

/// <summary>The scene's 2D physics, stepped at the fixed step of game time.</summary>
public sealed class PhysicsWorld(Scene scene)
{
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal void OnComponentAdded(Component component)
    {
        if (component is Rigidbody2D body) _bodies.Add(body);
        if (component is Collider2D collider) _colliders.Add(collider);
    }

    internal void OnActiveChanged(GameObject obj, bool active) { }

    internal void OnDestroyed(GameObject obj)
    {
        // Goes by the destroyed flag rather than by the object passed in, so the flag must be set
        // before this call.
        _bodies.RemoveAll(b => b.GameObject.IsDestroyed);
        _colliders.RemoveAll(c => c.GameObject.IsDestroyed);
    }

    internal void Step(float dt)
    {
        foreach (Rigidbody2D body in _bodies)
        {
            if (body.isKinematic || !body.GameObject.ActiveInHierarchy) continue;
            // Velocity changes first and the move uses the new value: from rest, a 0.02 s step
            // under default gravity gives -0.1962 and a drop of 0.003924.
            body.velocity += Gravity * body.gravityScale * dt;
            body.GameObject.Position += body.velocity * dt;
        }
    }

    /// <summary>The first collider containing <paramref name="point"/> on one of the layers in <paramref name="layerMask"/>.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0) =>
        _colliders.FirstOrDefault(c => c.GameObject.ActiveInHierarchy && (layerMask & (1 << c.GameObject.Layer)) != 0 && Contains(c, point));

    private static bool Contains(Collider2D c, Vector2 point)
    {
        // Offset and size scale with the object; a box 2 wide at scale 1.5 reaches 1.5 either
        // side, edges included.
        Vector2 centre = c.GameObject.Position + c.offset * c.GameObject.LossyScale;
        return c switch
        {
            BoxCollider2D box => Math.Abs(point.X - centre.X) <= box.size.X * c.GameObject.LossyScale.X / 2f
                                 && Math.Abs(point.Y - centre.Y) <= box.size.Y * c.GameObject.LossyScale.Y / 2f,
            CircleCollider2D circle => Vector2.Distance(point, centre) <= circle.radius * c.GameObject.LossyScale.X,
            _ => false,
        };
    }

    internal Scene Scene => scene;
}
