using nkast.Aether.Physics2D.Dynamics;

namespace Brimlake.Platform;

/// <summary>The Aether body settings that follow from an object's <see cref="Rigidbody2D"/>, or its absence.</summary>
internal readonly record struct BodySetup(BodyType Type, bool FixedRotation, float Mass, bool IgnoreGravity)
{
    /// <summary>Never equal to a real setup, so a new body always takes its first one.</summary>
    public static readonly BodySetup None = new(BodyType.Static, false, float.NaN, false);

    public static BodySetup Of(Rigidbody2D? rb) => rb is null
        ? new(BodyType.Static, true, 0f, true)
        : new(rb.isKinematic ? BodyType.Kinematic : BodyType.Dynamic, rb.freezeRotation, Math.Max(rb.mass, 1e-4f), rb.gravityScale != 1f);
}
