using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// A dynamic body; its object follows the simulation after each fixed step. Setting <see cref="velocity"/>
/// or moving the object between steps is taken over by the simulation at the next step.
/// </summary>
public sealed class Rigidbody2D : Component
{
    public float mass = 1f;
    public float gravityScale = 1f;
    public bool freezeRotation;
    public bool isKinematic;
    public Vector2 velocity;
    /// <summary>Counter-clockwise, in degrees per second.</summary>
    public float angularVelocity;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        float seconds = mode == ForceMode2D.Force ? GameTime.FixedDeltaTime : 1f;
        velocity += force * seconds / Math.Max(mass, 1e-4f);
    }
}
