namespace Brimlake.Platform;

/// <summary>
/// Game time of one scene: the frame's delta scaled by <see cref="TimeScale"/>, so a scale of 0
/// freezes every timed wait, delayed call, tween and body (a loop that waits only for the next frame
/// still runs each frame). The wall clock is a separate service.
/// </summary>
public sealed class GameTime
{
    /// <summary>A long stall (a debugger, a slow disk) must not arrive as one huge step of play.</summary>
    public const float MaxFrameDelta = 0.1f;
    public const float FixedDeltaTime = 0.02f;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Seconds of game time since the scene started; double so long sessions keep their precision.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaxFrameDelta);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }
}
