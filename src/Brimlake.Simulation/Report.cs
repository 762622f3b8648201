/*
 * Turns recorded simulation runs into a raw table, a machine-readable summary and a self-contained
 * page. Write is the entry point and hands the same designs to Csv, Summary and Html, which work
 * independently and share no mutable state. Csv lists samples as they are, while Summary and Html
 * group each design's runs by player kind and draw on the same Charts, UnlockRows and
 * RankedStalls, so their rows and order agree. A NaN statistic stands for "no value" throughout
 * and becomes null in JSON or an empty cell in text. Each run needs at least one sample in its
 * timeline, because the summary reads the last one.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Brimlake.Simulation;

/// <summary>
/// Writes DIR/index.html (charts as embedded PNGs, the unlock table, the stalls), DIR/runs.csv and DIR/summary.json.
/// Nothing in them depends on the machine or the hour, so the same seeds and values give the same files.
/// </summary>
public static class Report
{
    /// <summary>
    /// Name labels the design in the JSON and the page, but the CSV takes its design column from
    /// each run's own Design, so the two have to match for the outputs to be joined.
    /// </summary>
    public sealed record Design(string Name, IReadOnlyList<RunRecord> Runs);

    /// <summary>The charts: title and how to read a sample.</summary>
    public static readonly (string Title, Func<Sample, double> Value)[] Charts =
    [
        ("gold (log10)", s => s.Gold <= 0 ? 0 : BigInteger.Log10(s.Gold)),
        ("catch level", s => s.CatchLevel),
        ("species", s => s.Species),
        ("boss level", s => s.BossLevel),
    ];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Existing reports in the directory are overwritten. The days value only sets the page heading
    /// and the charts' time axis; it does not filter samples, unlocks or stalls.
    /// </summary>
    public static void Write(string directory, IReadOnlyList<Design> designs, int days)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, "runs.csv"), Csv(designs));
        File.WriteAllBytes(Path.Combine(directory, "summary.json"), Summary(designs));
        File.WriteAllText(Path.Combine(directory, "index.html"), Html(designs, days));
    }

    private static string Csv(IReadOnlyList<Design> designs)
    {
        // The column names are matched to the values in the loop below by position alone, so a
        // column must be added, moved or removed in both places.
        var csv = new StringBuilder("design,kind,seed,hours,gold,catch_level,auto_speed_level,recovery_level,max_energy_level,energy,cans,pearls,species,trash_groups,costumes,boss_level,adventure_best,quests_done,badges\n");
        foreach (RunRecord run in designs.SelectMany(d => d.Runs))
            foreach (Sample s in run.Timeline)
                csv.AppendLine(string.Join(',', run.Design, run.Kind, run.Seed, Hours(s.Hours), s.Gold, s.CatchLevel, s.AutoSpeedLevel, s.RecoveryLevel,
                    s.MaxEnergyLevel, s.Energy, s.Cans, s.Pearls, s.Species, s.TrashGroups, s.Costumes, s.BossLevel, s.AdventureBest, s.QuestsDone, s.Badges));
        return csv.ToString();
    }

    private static byte[] Summary(IReadOnlyList<Design> designs)
    {
        using var stream = new MemoryStream();
        // The writer has its own inner scope because disposing it flushes the buffered JSON into
        // the stream; calling ToArray before that could return a truncated document.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (Design design in designs)
            {
                json.WriteStartObject(design.Name);
                foreach (var kind in design.Runs.GroupBy(r => r.Kind))
                {
                    json.WriteStartObject(kind.Key.ToString().ToLowerInvariant());
                    json.WriteNumber("runs", kind.Count());
                    json.WriteStartObject("unlock_hours");
                    // Each unlock name becomes a property name, so the rows' order by median is
                    // also the order of the properties in the file.
                    foreach (UnlockRow row in UnlockRows(kind.ToList()))
                    {
                        json.WriteStartObject(row.Name);
                        json.WriteNumber("reached_by", row.Reached);
                        WriteRounded(json, "median", row.Median);
                        WriteRounded(json, "p10", row.P10);
                        WriteRounded(json, "p90", row.P90);
                        json.WriteEndObject();
                    }
                    json.WriteEndObject();
                    json.WriteStartArray("stalls");
                    foreach ((RunRecord run, Stall stall) in RankedStalls(kind))
                    {
                        json.WriteStartObject();
                        json.WriteNumber("seed", run.Seed);
                        WriteRounded(json, "from_hours", stall.FromHours);
                        WriteRounded(json, "hours", stall.Hours);
                        json.WriteString("ended_by", stall.EndedBy ?? "end of run");
                        json.WriteEndObject();
                    }
                    json.WriteEndArray();
                    json.WriteStartObject("final_median");
                    // Takes every run's last sample and finds the median for each chart
                    // separately, so the four numbers need not come from the same run. The chart
                    // titles double as JSON keys: renaming one changes the summary's format.
                    foreach ((string title, Func<Sample, double> value) in Charts)
                        WriteRounded(json, title, Statistics.Percentile([.. kind.Select(r => value(r.Timeline[^1]))], 50));
                    json.WriteEndObject();
                    json.WriteEndObject();
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>
    /// JSON has no NaN and the writer throws on it, so a missing statistic is written as null.
    /// Other values keep three decimals, for example 1.23456 becomes 1.235.
    /// </summary>
    private static void WriteRounded(Utf8JsonWriter json, string name, double value)
    {
        if (double.IsNaN(value)) json.WriteNull(name);
        else json.WriteNumber(name, Math.Round(value, 3));
    }

    private sealed record UnlockRow(string Name, int Reached, int Runs, double Median, double P10, double P90);

    /// <summary>Time to each unlock over the runs that reached it, in the order the median run met them.</summary>
    /// <summary>Every feature and quest, reached or not, so a design that never opens one shows it as 0 of the runs.</summary>
    private static IEnumerable<UnlockRow> UnlockRows(IReadOnlyList<RunRecord> runs) =>
        RunRecorder.UnlockNames.Select(name =>
            {
                // Collects one entry per recorded unlock, so the length counts runs only as long
                // as a run records a name once. Runs that never got there are left out of the
                // percentiles: if 3 of 10 runs unlock at 5, 7 and 9 hours, the median is 7 and the
                // count 3 of 10.
                double[] hours = [.. runs.SelectMany(r => r.Unlocks).Where(u => u.Name == name).Select(u => u.Hours)];
                // With no hours the percentiles are expected to be NaN. NaN would sort before
                // every number, so the ordering below swaps it for the largest double and puts
                // unreached unlocks last.
                return new UnlockRow(name, hours.Length, runs.Count, Statistics.Percentile(hours, 50), Statistics.Percentile(hours, 10), Statistics.Percentile(hours, 90));
            })
            .OrderBy(row => double.IsNaN(row.Median) ? double.MaxValue : row.Median);

    /// <summary>
    /// Longest stalls come first; equal lengths fall back to seed and then start time, which keeps
    /// the order independent of how the runs were listed.
    /// </summary>
    private static IEnumerable<(RunRecord Run, Stall Stall)> RankedStalls(IEnumerable<RunRecord> runs) =>
        runs.SelectMany(r => r.Stalls.Select(s => (r, s))).OrderByDescending(x => x.s.Hours).ThenBy(x => x.r.Seed).ThenBy(x => x.s.FromHours);

    private static string Html(IReadOnlyList<Design> designs, int days)
    {
        // Design names, unlock names and stall endings pass through Escape further down, but chart
        // titles go into the alt attribute as they are and must stay free of quotes and markup.
        var html = new StringBuilder("<!DOCTYPE html>\n<html><head><meta charset=\"utf-8\"><title>Brimlake simulation</title>\n<style>body{font-family:sans-serif;margin:2em}table{border-collapse:collapse;margin:1em 0}td,th{border:1px solid #bbb;padding:2px 8px;text-align:right}th:first-child,td:first-child{text-align:left}.designs{display:flex;gap:2em;flex-wrap:wrap}</style></head><body>\n");
        html.Append(CultureInfo.InvariantCulture, $"<h1>Brimlake simulation: {days} game days</h1>\n<div class=\"designs\">\n");
        foreach (Design design in designs)
        {
            html.Append(CultureInfo.InvariantCulture, $"<section class=\"design\"><h2>Design: {Escape(design.Name)}</h2>\n");
            foreach (var kind in design.Runs.GroupBy(r => r.Kind))
            {
                var runs = kind.ToList();
                html.Append(CultureInfo.InvariantCulture, $"<h3>{kind.Key} ({runs.Count} seeds)</h3>\n");
                foreach ((string title, Func<Sample, double> value) in Charts)
                    html.Append(CultureInfo.InvariantCulture, $"<img class=\"chart\" alt=\"{title}\" src=\"data:image/png;base64,{Convert.ToBase64String(Chart(title, runs, value, days))}\">\n");
                html.Append("<table class=\"unlocks\"><tr><th>unlock</th><th>reached by</th><th>median h</th><th>p10 h</th><th>p90 h</th></tr>\n");
                foreach (UnlockRow row in UnlockRows(runs))
                    html.Append(CultureInfo.InvariantCulture, $"<tr><td>{Escape(row.Name)}</td><td>{row.Reached}/{row.Runs}</td><td>{Hours(row.Median)}</td><td>{Hours(row.P10)}</td><td>{Hours(row.P90)}</td></tr>\n");
                html.Append("</table>\n<table class=\"stalls\"><tr><th>stall (seed)</th><th>from h</th><th>hours</th><th>ended by</th></tr>\n");
                foreach ((RunRecord run, Stall stall) in RankedStalls(runs))
                    html.Append(CultureInfo.InvariantCulture, $"<tr><td>seed {run.Seed}</td><td>{Hours(stall.FromHours)}</td><td>{Hours(stall.Hours)}</td><td>{Escape(stall.EndedBy ?? "end of run")}</td></tr>\n");
                html.Append("</table>\n");
            }
            html.Append("</section>\n");
        }
        html.Append("</div></body></html>\n");
        return html.ToString();
    }

    /// <summary>The median over seeds as a line with the 10th to 90th percentile band around it.</summary>
    private static byte[] Chart(string title, IReadOnlyList<RunRecord> runs, Func<Sample, double> value, int days)
    {
        int hours = days * 24;
        // One series per run, read below at indices 0 to hours inclusive, so each must hold at
        // least hours + 1 values: 2 days need 49.
        double[][] hourly = [.. runs.Select(r => Statistics.Hourly(r, value, hours))];
        double[] xs = [.. Enumerable.Range(0, hours + 1).Select(h => h / 24.0)];
        // Percentiles are taken across the runs hour by hour, so the drawn line may follow
        // different runs at different times.
        double[] At(double p) => [.. Enumerable.Range(0, hours + 1).Select(h => Statistics.Percentile([.. hourly.Select(run => run[h])], p))];
        var plot = new ScottPlot.Plot();
        // The band is added before the median so that the line is drawn over it.
        plot.Add.FillY(xs, At(10), At(90)).FillColor = ScottPlot.Colors.SteelBlue.WithAlpha(0.3);
        plot.Add.ScatterLine(xs, At(50)).Color = ScottPlot.Colors.Navy;
        plot.Title(title);
        plot.XLabel("game days");
        return plot.GetImageBytes(480, 300, ScottPlot.ImageFormat.Png);
    }

    /// <summary>
    /// Trailing zeros are dropped, so 12.50 reads "12.5", and the invariant culture keeps the
    /// decimal point from becoming a comma that would split a CSV column.
    /// </summary>
    private static string Hours(double hours) => double.IsNaN(hours) ? "" : hours.ToString("0.###", Invariant);

    private static string Escape(string text) => System.Net.WebUtility.HtmlEncode(text);
}
