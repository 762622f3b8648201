using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Brimlake.Platform;

/// <summary>A collider's geometry in its object's frame: a box of <see cref="Extent"/> or a circle of radius Extent.X.</summary>
internal readonly record struct ColliderShape(bool IsCircle, Vector2 Centre, Vector2 Extent, bool IsTrigger)
{
    private const float Friction = 0.6f;
    private const float MinArea = 1e-6f;

    public static ColliderShape Box(Vector2 centre, Vector2 size, bool isTrigger) => new(false, centre, size, isTrigger);

    public static ColliderShape Circle(Vector2 centre, float radius, bool isTrigger) => new(true, centre, new Vector2(radius), isTrigger);

    public float Area => IsCircle ? MathF.PI * Extent.X * Extent.X : Extent.X * Extent.Y;

    public bool Contains(Vector2 local)
    {
        Vector2 d = local - Centre;
        return IsCircle
            ? d.LengthSquared() <= Extent.X * Extent.X
            : Math.Abs(d.X) <= Extent.X / 2f && Math.Abs(d.Y) <= Extent.Y / 2f;
    }

    /// <summary>Adds the shape to <paramref name="body"/> at unit density; a shape scaled to nothing has no fixture.</summary>
    public void AddTo(Body body, Collider2D collider)
    {
        if (Area < MinArea) return;
        Fixture fixture = IsCircle
            ? body.CreateCircle(Extent.X, 1f, Centre.ToAether())
            : body.CreateRectangle(Inset(Extent.X), Inset(Extent.Y), 1f, Centre.ToAether());
        fixture.IsSensor = IsTrigger;
        fixture.Friction = Friction;
        fixture.Restitution = 0f;
        fixture.Tag = collider;
    }

    /// <summary>Polygons carry a skin of <see cref="Settings.PolygonRadius"/>; shrinking by it makes boxes rest edge to edge.</summary>
    private static float Inset(float length) => Math.Max(length - 2f * Settings.PolygonRadius, length / 2f);
}
