using System.Diagnostics;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// Plays a script in the game many times, killing it at a random moment each time, and asks of every save left
/// behind what is inconsistent in it. Most kills fall among the script's actions, once it printed its first
/// line; every fourth one while the game opens its save.
/// </summary>
internal static class KillRounds
{
    public static void Run(string dir, IEnumerable<string> script, int rounds, int seed, Func<string, string?> inconsistency)
    {
        string file = Path.Combine(dir, "script.txt");
        File.WriteAllLines(file, script);
        var random = new Random(seed);
        int[] killAfterMs = Enumerable.Range(0, rounds).Select(_ => random.Next(0, 400)).ToArray();
        string[] faults = new string[rounds];
        Parallel.For(0, rounds, new ParallelOptions { MaxDegreeOfParallelism = 4 }, round =>
        {
            string save = Path.Combine(dir, $"round{round}", "save.db");
            Directory.CreateDirectory(Path.GetDirectoryName(save)!);
            using (Process game = DesktopProcess.Start("--headless", "--script", file, "--save", save))
            {
                game.StandardError.BaseStream.CopyToAsync(Stream.Null);
                if (round % 4 != 0) game.StandardOutput.ReadLine();
                game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                if (!game.WaitForExit(killAfterMs[round])) game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
            faults[round] = File.Exists(save) && inconsistency(save) is { } fault ? $"round {round} (killed {killAfterMs[round]} ms in): {fault}" : "";
        });
        string[] inconsistent = faults.Where(f => f.Length > 0).ToArray();
        Assert.True(inconsistent.Length == 0, $"{inconsistent.Length} of {rounds} saves inconsistent:\n" + string.Join("\n", inconsistent));
    }
}
