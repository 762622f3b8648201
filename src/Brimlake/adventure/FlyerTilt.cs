using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>Tips the flyer's picture with its climb and fall, nose up after a flap and down in a dive, so the motion reads at a glance.</summary>
public sealed class FlyerTilt : Behaviour
{
    public const float DegreesPerSpeed = 7f;
    public const float MaxUp = 25f;
    public const float MaxDown = -70f;
    /// <summary>How quickly the picture turns toward its tilt, per second.</summary>
    public const float Turn = 12f;

    public Bird? Bird;

    protected override void LateUpdate()
    {
        if (Bird?.rb2d is not { } body || Bird.isDead) return;
        float target = body.freezeRotation ? 0f : Math.Clamp(body.velocity.Y * DegreesPerSpeed, MaxDown, MaxUp);
        float step = Math.Min(1f, Turn * Time.DeltaTime);
        GameObject.LocalRotation += (target - GameObject.LocalRotation) * step;
    }
}
