using BenchmarkDotNet.Attributes;
using Brimlake.Core;
using Brimlake.Platform.Driving;
using Brimlake.Testing;

namespace Brimlake.Bench;

/// <summary>One headless frame of the play scene; huge gold must not make frames dearer.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private GameDriver _driver = null!;

    [Params(4, 1329)]
    public int GoldDigits { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _driver = new PlayHarness(seed: 1, start: false, dailyReward: true, epoch: DateTimeOffset.UnixEpoch).Driver;
        _driver.Step(120);
        DataController.Instance.gold = System.Numerics.BigInteger.Parse("7" + new string('3', GoldDigits - 1));
        _driver.Step();
    }

    [Benchmark]
    public void Frame() => _driver.Step();

    /// <summary>
    /// A whole game second per op: the rows, countdowns and energy step once or twice a second, so a one-frame
    /// op spreads their cost thinly over 59 quiet frames; here each op carries all of it, and Allocated reads
    /// as bytes per game second (a steady screen's only one is the energy's saved time).
    /// </summary>
    [Benchmark]
    public void Second() => _driver.Step(60);
}
