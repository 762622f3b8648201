using System.Numerics;

namespace Brimlake.Platform;

public enum ForceMode2D
{
    /// <summary>Applied as a force over one fixed step: velocity change = force × step ÷ mass.</summary>
    Force,
    /// <summary>Applied at once: velocity change = impulse ÷ mass.</summary>
    Impulse,
}

/// <summary>A dynamic body; its object follows the simulation after each fixed step.</summary>
public sealed class Rigidbody2D : Component
{
    public float mass = 1f;
    public float gravityScale = 1f;
    public bool freezeRotation;
    public bool isKinematic;
    public Vector2 velocity;
    public float angularVelocity;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        float seconds = mode == ForceMode2D.Force ? GameTime.FixedDeltaTime : 1f;
        velocity += force * seconds / Math.Max(mass, 1e-4f);
    }
}
