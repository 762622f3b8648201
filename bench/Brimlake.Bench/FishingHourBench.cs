using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Brimlake.Platform.Driving;

namespace Brimlake.Bench;

/// <summary>
/// One game hour of automatic fishing headless (216,000 frames): the first hour beside the twelfth, whose
/// cost must be the same. Real time is 3,600 s, so 3.6 s or less is at least 1,000× real time.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 3)]
public class FishingHourBench
{
    private GameDriver _driver = null!;

    [Params(0, 11)]
    public int HoursBefore { get; set; }

    [IterationSetup]
    public void Setup()
    {
        _driver = PlayRig.Start(automatic: true);
        _driver.Step(HoursBefore * PlayRig.FramesPerHour);
    }

    [Benchmark]
    public void OneHour() => _driver.Step(PlayRig.FramesPerHour);
}
