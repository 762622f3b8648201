/*
 * Defines the simulate command and carries it out. Build declares the options and their limits and
 * passes the parsed values to Run. Run checks the player kinds and the value file, simulates the
 * shipped game, then the design if one is given, and writes one report over both. It returns 0 on
 * success and 1 for an unknown player or an unusable value file.
 */
using System.CommandLine;
using Brimlake.Simulation;

namespace Brimlake.Tools;

/// <summary>brimlake simulate: model players play the real scene for weeks of game time and a report says where the game stalls.</summary>
public static class SimulateCommand
{
    public static Command Build()
    {
        var players = new Option<string>("--players") { Description = "Kinds of model player, separated by commas", DefaultValueFactory = _ => "idle,casual,engaged,optimal" };
        var days = new Option<int>("--days") { Description = "Game days each run plays", DefaultValueFactory = _ => 30 };
        var seeds = new Option<int>("--seeds") { Description = "Runs (seeds) per kind of player", DefaultValueFactory = _ => 8 };
        var values = new Option<string?>("--values") { HelpName = "FILE", Description = "JSON file of balancing values to compare with the shipped ones" };
        var output = new Option<string>("--out") { HelpName = "DIR", Description = "Folder for index.html, runs.csv and summary.json", DefaultValueFactory = _ => "report" };
        var jobs = new Option<int>("--jobs") { Description = "Runs played at once (default: the machine's cores)", DefaultValueFactory = _ => Environment.ProcessorCount };
        // A validator's error stops the command before Run starts, so Run can rely on these
        // ranges: 1 and 365 pass, 0 and 366 do not.
        days.Validators.Add(r => { if (r.GetValueOrDefault<int>() is < 1 or > 365) r.AddError("--days takes 1 up to 365."); });
        seeds.Validators.Add(r => { if (r.GetValueOrDefault<int>() < 1) r.AddError("--seeds must be at least 1."); });
        jobs.Validators.Add(r => { if (r.GetValueOrDefault<int>() < 1) r.AddError("--jobs must be at least 1."); });
        var command = new Command("simulate", "Play the game with model players and write a balancing report") { players, days, seeds, values, output, jobs };
        command.SetAction(parse => Run(parse.GetValue(players)!, parse.GetValue(days), parse.GetValue(seeds), parse.GetValue(values), parse.GetValue(output)!, parse.GetValue(jobs)));
        return command;
    }

    private static int Run(string players, int days, int seeds, string? valuesFile, string output, int jobs)
    {
        List<PlayerKind> kinds = [];
        foreach (string name in players.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // TryParse also accepts numerals, so "99" would become an undefined kind without the
            // IsDefined test.
            if (!Enum.TryParse(name, ignoreCase: true, out PlayerKind kind) || !Enum.IsDefined(kind))
            {
                Console.Error.WriteLine($"brimlake simulate: unknown player '{name}' (idle, casual, engaged or optimal)");
                return 1;
            }
            kinds.Add(kind);
        }
        ValueOverrides? overrides;
        try
        {
            // Loaded before the first simulation, so a bad file fails at once and not after a long
            // run, and partial values are filled from the shipped ones.
            overrides = valuesFile is null ? null : ValueOverrides.Load(valuesFile);
        }
        catch (Exception e) when (e is ValueOverrideException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("brimlake simulate: " + e.Message);
            return 1;
        }
        var plan = new SimulationPlan(kinds, days, seeds, jobs);
        // The shipped runs must finish before Apply, because the values are static and shared by
        // all runs in the process.
        List<Report.Design> designs = [new("shipped", Simulator.Run("shipped", plan, Console.Error))];
        if (overrides is not null)
        {
            string name = Path.GetFileNameWithoutExtension(valuesFile)!;
            // Simulator.Run returns when its runs are done, so the shipped values come back only
            // after that, even if a run throws.
            using (overrides.Apply()) designs.Add(new(name, Simulator.Run(name, plan, Console.Error)));
        }
        Report.Write(output, designs, days);
        // Goes to the error stream, like the progress line.
        Console.Error.WriteLine($"Report written to {Path.Combine(output, "index.html")}");
        return 0;
    }
}
