using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Brimlake.Platform;

/// <summary>
/// One object's part in the simulation: its Aether body and the placement and velocity last exchanged with it,
/// so changes made by game code between steps are told apart from the simulation's own.
/// </summary>
internal sealed class PhysicsBody(GameObject gameObject)
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<ColliderShape> _builtShapes = [];
    private Body? _body;
    private BodySetup _setup = BodySetup.None;
    private bool _needsBuild = true;
    private Vector2 _position;
    private float _rotation;
    private Vector2 _velocity;
    private float _angularVelocity;
    private bool _slept;

    public GameObject GameObject => gameObject;
    public Rigidbody2D? Rigidbody { get; private set; }

    public void Add(Component component)
    {
        if (component is Rigidbody2D rb) Rigidbody = rb;
        else if (component is Collider2D collider) _colliders.Add(collider);
        _needsBuild = true;
    }

    /// <summary>Brings the Aether body in line with the object before a step.</summary>
    public void SyncIn(World world, Vector2 gravity)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            Disable();
            return;
        }
        bool fresh = _needsBuild || ShapesChanged();
        if (fresh) Build(world);
        else if (!_body!.Enabled)
        {
            _body.Enabled = true;
            fresh = true;
        }
        ApplySetup();
        SyncPlacement(fresh);
        SyncVelocity(fresh);
        ApplyScaledGravity(gravity);
    }

    /// <summary>Moves the object to its body after a step.</summary>
    public void SyncOut()
    {
        if (_body is not { Enabled: true } || Rigidbody is not { } rb) return;
        // A body that slept through the step has nothing new to hand over.
        bool asleep = !_body.Awake;
        if (asleep && _slept) return;
        _slept = asleep;
        gameObject.Position = _body.Position.ToNumerics();
        if (!rb.freezeRotation)
            gameObject.LocalRotation = _body.Rotation * AetherConversions.DegreesPerRadian - (gameObject.Parent?.Rotation ?? 0f);
        _position = gameObject.Position;
        _rotation = gameObject.Rotation;
        rb.velocity = _velocity = _body.LinearVelocity.ToNumerics();
        rb.angularVelocity = _angularVelocity = _body.AngularVelocity * AetherConversions.DegreesPerRadian;
    }

    public Collider2D? ColliderAt(Vector2 point)
    {
        (float sin, float cos) = MathF.SinCos(-gameObject.Rotation / AetherConversions.DegreesPerRadian);
        Vector2 d = point - gameObject.Position;
        Vector2 local = new(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        foreach (Collider2D collider in _colliders)
            if (collider.Shape().Contains(local)) return collider;
        return null;
    }

    public void Remove(World world)
    {
        if (_body is null) return;
        WakeTouching();
        world.Remove(_body);
        _body = null;
    }

    private bool ShapesChanged()
    {
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i].Shape() != _builtShapes[i]) return true;
        return false;
    }

    private void Build(World world)
    {
        Remove(world);
        _body = world.CreateBody(gameObject.Position.ToAether(), gameObject.Rotation / AetherConversions.DegreesPerRadian, BodyType.Static);
        _builtShapes.Clear();
        foreach (Collider2D collider in _colliders)
        {
            ColliderShape shape = collider.Shape();
            _builtShapes.Add(shape);
            shape.AddTo(_body, collider);
        }
        _setup = BodySetup.None;
        _needsBuild = false;
    }

    private void Disable()
    {
        if (_body is not { Enabled: true }) return;
        WakeTouching();
        _body.Enabled = false;
    }

    private void ApplySetup()
    {
        BodySetup setup = BodySetup.Of(Rigidbody);
        if (setup == _setup) return;
        _setup = setup;
        Body body = _body!;
        body.BodyType = setup.Type;
        body.FixedRotation = setup.FixedRotation;
        body.IgnoreGravity = setup.IgnoreGravity;
        if (setup.Type == BodyType.Dynamic) SetMass(body, setup.Mass);
    }

    /// <summary>Spreads <paramref name="mass"/> over the fixtures by area, so rotation inertia follows the shapes.</summary>
    private void SetMass(Body body, float mass)
    {
        float area = 0f;
        foreach (Fixture fixture in body.FixtureList) area += fixture.Shape.MassData.Area;
        if (area <= 0f)
        {
            body.Mass = mass;
            return;
        }
        foreach (Fixture fixture in body.FixtureList) fixture.Shape.Density = mass / area;
        body.ResetMassData();
    }

    private void SyncPlacement(bool force)
    {
        Vector2 position = gameObject.Position;
        float rotation = gameObject.Rotation;
        if (!force && position == _position && rotation == _rotation) return;
        _position = position;
        _rotation = rotation;
        _body!.SetTransform(position.ToAether(), rotation / AetherConversions.DegreesPerRadian);
        if (_body.BodyType != BodyType.Static) _body.Awake = true;
        WakeTouching();
    }

    private void SyncVelocity(bool force)
    {
        if (Rigidbody is not { } rb) return;
        if (force || rb.velocity != _velocity) _body!.LinearVelocity = rb.velocity.ToAether();
        if (force || rb.angularVelocity != _angularVelocity) _body!.AngularVelocity = rb.angularVelocity / AetherConversions.DegreesPerRadian;
        _velocity = rb.velocity;
        _angularVelocity = rb.angularVelocity;
    }

    /// <summary>
    /// Aether applies one gravity to all; other scales get theirs as a force each step, but not while the
    /// body sleeps: a force wakes it, and a resting body kept awake keeps its whole pile awake.
    /// </summary>
    private void ApplyScaledGravity(Vector2 gravity)
    {
        if (_setup is { Type: BodyType.Dynamic, IgnoreGravity: true } && Rigidbody!.gravityScale != 0f && _body!.Awake)
            _body!.ApplyForce((gravity * Rigidbody.gravityScale * _body.Mass).ToAether());
    }

    /// <summary>Sleeping bodies resting on a body that moves or vanishes would otherwise hang in the air.</summary>
    private void WakeTouching()
    {
        for (ContactEdge? edge = _body!.ContactList; edge is not null; edge = edge.Next)
            if (edge.Other.BodyType != BodyType.Static) edge.Other.Awake = true;
    }
}
