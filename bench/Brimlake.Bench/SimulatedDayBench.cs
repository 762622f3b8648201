using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Brimlake.Simulation;

namespace Brimlake.Bench;

/// <summary>
/// One game day of a model player, the first beside the thirtieth, whose cost must be the same. A 30-day report of
/// 4 kinds × 8 seeds in 10 minutes on 15 cores leaves 9,000 core-seconds for 32 run-months: about 280 s a run-month,
/// 9 s a game day on average over the kinds (the engaged and optimal players, with two active hours a day, cost most).
/// Memory per job (under 100 MB) is the allocated column of a run beside a fresh one.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 3)]
[MemoryDiagnoser]
public class SimulatedDayBench
{
    private ModelPlayer _player = null!;

    [Params(PlayerKind.Idle, PlayerKind.Casual, PlayerKind.Engaged)]
    public PlayerKind Kind { get; set; }

    [Params(0, 29)]
    public int DaysBefore { get; set; }

    [IterationSetup]
    public void Setup()
    {
        _player = new ModelPlayer(SimulationRun.Start(seed: 1), PlayStyle.Of(Kind), seed: 1);
        _player.Play(DaysBefore);
    }

    [Benchmark]
    public void OneDay() => _player.Play(DaysBefore + 1);
}
