using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Brimlake.Fishing;
using Brimlake.Platform.Driving;
using Brimlake.Testing;

namespace Brimlake.Bench;

/// <summary>
/// A game minute of automatic fishing headless on the mid-game save that <c>bench/window.sh</c> plays
/// (<c>bench/mid-game.txt</c>): four casts a second at catch level 9. Prints how many times faster than real
/// time it runs (target: at least 1,000×) and the bytes allocated a frame (target: 0).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class MidGameFishingBench
{
    private const int FramesPerOp = 60 * 60;
    private GameDriver _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        var harness = new PlayHarness(start: false, dailyReward: true);
        new ScriptRunner(harness.Driver, TextWriter.Null).Run(MidGameScript());
        _driver = harness.Driver;
        // The script's energy lasts about eight hours and the benchmark runs longer: a recovery above the
        // casts' spending keeps it from running out, with the count still changing every cast and second.
        EnergybarCtrl.instance.Recovery = 1_000;
        FishButtonCtrl.instance.OnClickBtn_AutoStop(); // named for the button it shows: this one switches automatic fishing on
        _driver.Step(FramesPerOp);
    }

    /// <summary>A run whose fishing stopped on the way measured idle frames instead.</summary>
    [GlobalCleanup]
    public void CheckStillFishing()
    {
        if (!FishButtonCtrl.instance.Autobool) throw new InvalidOperationException("Automatic fishing stopped during the benchmark.");
    }

    [Benchmark]
    public void GameMinute() => _driver.Step(FramesPerOp);

    private static string[] MidGameScript()
    {
        using Stream stream = typeof(MidGameFishingBench).Assembly.GetManifestResourceStream("mid-game.txt")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new RealTimeColumn(), new BytesPerFrameColumn());
    }

    private sealed class RealTimeColumn : PerOpColumn
    {
        public override string ColumnName => "× real time";

        protected override double PerOp(Summary summary, BenchmarkCase benchmark) =>
            FramesPerOp * GameDriver.FrameSeconds * 1e9 / summary[benchmark]!.ResultStatistics!.Mean;
    }

    private sealed class BytesPerFrameColumn : PerOpColumn
    {
        public override string ColumnName => "B/frame";

        protected override double PerOp(Summary summary, BenchmarkCase benchmark) =>
            summary[benchmark]!.GcStats.GetBytesAllocatedPerOperation(benchmark)!.Value / (double)FramesPerOp;
    }

    private abstract class PerOpColumn : IColumn
    {
        public abstract string ColumnName { get; }
        public string Id => ColumnName;
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => ColumnName == "B/frame" ? "Bytes allocated a frame" : "Game time ÷ wall time";

        public bool IsDefault(Summary summary, BenchmarkCase benchmark) => false;
        public bool IsAvailable(Summary summary) => true;

        public string GetValue(Summary summary, BenchmarkCase benchmark) => GetValue(summary, benchmark, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmark, SummaryStyle style) =>
            summary[benchmark]?.ResultStatistics is null ? "-" : PerOp(summary, benchmark).ToString("N1", System.Globalization.CultureInfo.InvariantCulture);

        protected abstract double PerOp(Summary summary, BenchmarkCase benchmark);
    }
}
