namespace Brimlake.Desktop;

/// <summary>
/// What a player feels of the frames after the start screen, for the log: the longest frame, how many
/// took longer than a frame and a half (25 ms, a visible stutter), and the fewest frames any whole
/// second showed.
/// </summary>
public sealed class FrameStatistics
{
    private const double Stutter = 0.025;
    private double _start, _previous, _secondStart;
    private int _inSecond;

    public long Frames { get; private set; }
    public double Longest { get; private set; }
    public int Stutters { get; private set; }
    public int WorstSecond { get; private set; } = int.MaxValue;
    public double Seconds => _previous - _start;
    public double Rate => Frames / Math.Max(Seconds, 1e-9);

    public void Start(double now) => (_start, _previous, _secondStart) = (now, now, now);

    public void Add(double drawn)
    {
        double frame = drawn - _previous;
        Frames++;
        Longest = Math.Max(Longest, frame);
        if (frame > Stutter) Stutters++;
        _previous = drawn;
        _inSecond++;
        if (drawn - _secondStart < 1.0) return;
        WorstSecond = Math.Min(WorstSecond, _inSecond);
        (_secondStart, _inSecond) = (drawn, 0);
    }
}
