using System.Diagnostics;

namespace Brimlake.Desktop;

/// <summary>
/// Paces frames to absolute deadlines one frame apart, so sleeping in whole milliseconds makes single
/// frames a little late but never shifts the rate: 60 frames a second stay 60.0.
/// </summary>
public sealed class FramePacing
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameSeconds = 1.0 / 60.0;
    private double _deadline;

    public double Now => _clock.Elapsed.TotalSeconds;

    public void SetRate(int framesPerSecond) => _frameSeconds = 1.0 / Math.Clamp(framesPerSecond, 10, 240);

    /// <summary>Starts counting from now, as after a pause, instead of hurrying to catch up.</summary>
    public void Restart() => _deadline = Now;

    /// <summary>
    /// Waits for the next frame's deadline, or less when <paramref name="waitForInput"/> (given the time left, true
    /// when input ended its wait early) is woken: that frame then comes at once, so a tap shows without waiting
    /// for the deadline, and the deadline stays for the frame after it.
    /// </summary>
    public void WaitForNextFrame(Func<double, bool> waitForInput)
    {
        _deadline += _frameSeconds;
        double wait = _deadline - Now;
        if (wait > 0)
        {
            if (waitForInput(wait)) _deadline -= _frameSeconds;
        }
        else if (wait < -_frameSeconds) _deadline = Now; // far behind: drop the missed frames
    }
}
