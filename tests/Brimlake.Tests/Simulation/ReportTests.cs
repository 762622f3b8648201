/*
 * Simulates one idle player for one day, writes reports from the result into temporary folders,
 * and checks the HTML, CSV and JSON files they contain. The run is shared between the tests
 * through a lazy field, since simulating is the costly part, while each test writes to its own
 * folder and deletes it at the end.
 */
using System.Text.Json;
using Brimlake.Simulation;

namespace Brimlake.Tests.Simulation;

/// <summary>The report of a short run (one day, one seed) has every chart and table, and the same runs write the same files.</summary>
public sealed class ReportTests
{
    /// <summary>
    /// Simulated on first use and then reused, so neither test depends on the other having run
    /// before it.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<RunRecord>> OneDay =
        new(() => Simulator.Run("shipped", new SimulationPlan([PlayerKind.Idle], Days: 1, Seeds: 1, Jobs: 1)));

    [Fact]
    public void A_report_of_two_designs_has_each_kinds_charts_unlocks_and_stalls_side_by_side()
    {
        string dir = Path.Combine(Path.GetTempPath(), "brimlake-report-" + Guid.NewGuid());
        // Both designs hold the same runs, so every per-design count below must be exactly double
        // that of one design.
        Report.Write(dir, [new("shipped", OneDay.Value), new("cheaper", OneDay.Value)], days: 1);

        string html = File.ReadAllText(Path.Combine(dir, "index.html"));
        Assert.Equal(2, Count(html, "<section class=\"design\">"));
        Assert.Equal(2 * Report.Charts.Length, Count(html, "<img class=\"chart\""));
        foreach ((string title, _) in Report.Charts) Assert.Contains($"alt=\"{title}\" src=\"data:image/png;base64,iVBOR", html);
        Assert.Equal(2, Count(html, "<table class=\"unlocks\">"));
        Assert.Equal(2, Count(html, "<table class=\"stalls\">"));
        Assert.Contains("<td>ship</td>", html);
        Assert.Contains("<td>quest 20</td><td>0/1</td>", html);

        string[] csv = File.ReadAllLines(Path.Combine(dir, "runs.csv"));
        Assert.StartsWith("design,kind,seed,hours,gold,catch_level", csv[0]);
        // One header line, then one line per timeline sample for each of the two designs.
        Assert.Equal(1 + 2 * OneDay.Value[0].Timeline.Count, csv.Length);

        using JsonDocument summary = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dir, "summary.json")));
        JsonElement idle = summary.RootElement.GetProperty("cheaper").GetProperty("idle");
        Assert.Equal(1, idle.GetProperty("runs").GetInt32());
        JsonElement unlocks = idle.GetProperty("unlock_hours");
        // Every unlock name must be listed, including those that the run never reached.
        Assert.Equal(RunRecorder.UnlockNames.Order(), unlocks.EnumerateObject().Select(u => u.Name).Order());
        // The median is null exactly when no run reached the unlock, so a reader of the file can
        // tell "never" from a time of 0 hours.
        Assert.All(unlocks.EnumerateObject(), u => Assert.Equal(u.Value.GetProperty("reached_by").GetInt32() == 0, u.Value.GetProperty("median").ValueKind == JsonValueKind.Null));
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_same_seeds_write_the_same_summary_and_runs()
    {
        string first = Path.Combine(Path.GetTempPath(), "brimlake-report-" + Guid.NewGuid()), second = first + "-again";
        Report.Write(first, [new("shipped", OneDay.Value)], days: 1);
        // Simulates again instead of reusing OneDay, so the comparison covers the simulation as
        // well as the writing.
        Report.Write(second, [new("shipped", Simulator.Run("shipped", new SimulationPlan([PlayerKind.Idle], 1, 1, 1)))], days: 1);

        // Compared byte for byte across two differently named folders, so a folder path or the
        // time of writing in the output would fail here.
        foreach (string file in new[] { "summary.json", "runs.csv", "index.html" })
            Assert.Equal(File.ReadAllBytes(Path.Combine(first, file)), File.ReadAllBytes(Path.Combine(second, file)));
        Directory.Delete(first, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    /// <summary>
    /// Counts by the length that removing the part takes away: "abcabc" without "abc" loses 6
    /// characters, and 6 / 3 gives 2. The part must not be empty, as Replace throws on that.
    /// </summary>
    private static int Count(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
