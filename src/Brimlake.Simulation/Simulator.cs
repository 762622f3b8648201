using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimlake.Simulation;

/// <summary>What to simulate: kinds of player, game days, seeds per kind, parallel jobs.</summary>
public sealed record SimulationPlan(IReadOnlyList<PlayerKind> Kinds, int Days, int Seeds, int Jobs);

/// <summary>Runs every kind × seed of a plan, one scene per job, and tells progress as runs finish.</summary>
public static class Simulator
{
    public static IReadOnlyList<RunRecord> Run(string design, SimulationPlan plan, TextWriter? progress = null)
    {
        var work = plan.Kinds.SelectMany(kind => Enumerable.Range(1, plan.Seeds).Select(seed => (kind, seed: (ulong)seed))).ToList();
        var results = new RunRecord[work.Count];
        var clock = Stopwatch.StartNew();
        int done = 0;
        // The longest runs (most active minutes a day) start first, one at a time as a job comes free, so the last
        // job to finish is a short one instead of a month of engaged play begun at the end.
        IEnumerable<int> longestFirst = Enumerable.Range(0, work.Count).OrderByDescending(i => ActiveMinutesADay(work[i].kind));
        Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = plan.Jobs }, i =>
        {
            // Each run gets its own thread for its whole life: the scene resolves its shared instances through it.
            results[i] = SimulationRun.Play(design, work[i].kind, work[i].seed, plan.Days);
            int finished = Interlocked.Increment(ref done);
            progress?.Write(Progress(design, finished, work.Count, plan.Days, clock.Elapsed));
        });
        progress?.WriteLine();
        return results;
    }

    private static double ActiveMinutesADay(PlayerKind kind) => PlayStyle.Of(kind).SessionMinutes * PlayStyle.Of(kind).SessionStarts.Length;

    private static string Progress(string design, int done, int total, int days, TimeSpan elapsed)
    {
        double daysPerSecond = done * days / Math.Max(elapsed.TotalSeconds, 0.001);
        TimeSpan left = TimeSpan.FromSeconds(elapsed.TotalSeconds / done * (total - done));
        int filled = done * 30 / total;
        return $"\r{design} [{new string('#', filled)}{new string('.', 30 - filled)}] {done}/{total} runs, {daysPerSecond:F1} game days/s, {left:hh\\:mm\\:ss} left ";
    }
}
