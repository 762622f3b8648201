/*
 * Represents what a timed loop yields as small marker objects: the two frame waits carry no data
 * and are shared, while a timed wait holds its own duration.
 */
namespace Brimlake.Platform;

/// <summary>What a timed loop yields: <c>yield return Wait.Seconds(0.5f);</c></summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new FrameWait();
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class FrameWait : Wait;

    internal sealed class EndOfFrameWait : Wait;
}
