/*
 * Builds the program's command line with System.CommandLine and turns a parsed line into a game
 * launch. Build creates the options, attaches their checks and hangs them with the subcommands
 * under one root command, whose action copies the parsed values into a LaunchOptions for RunGame.
 * Transfer and install subcommands carry their own actions instead, made by TransferCommand and
 * Subcommand. Each option object is also the key its value is read by, so a new option must be
 * both listed in the root and read in an action.
 */
using System.CommandLine;

namespace Brimlake.Desktop;

/// <summary>The options of the brimlake command; each run mode lives in its own class.</summary>
public static class CommandLine
{
    public static Command Build()
    {
        var save = new Option<string?>("--save") { HelpName = "PATH", Description = "Save file to play on (default: the per-user data folder)" };
        var lang = new Option<string?>("--lang") { Description = "Language of the texts, overriding the system language" };
        // Any other value, such as --lang fr, is a parse error; without the option the language
        // stays null.
        lang.AcceptOnlyFromAmong("ko", "en");
        // Nullable, so leaving --seed out gives null, distinct from --seed 0.
        var seed = new Option<ulong?>("--seed") { HelpName = "N", Description = "Seed of the game's chance, to replay a run", CustomParser = WholeNumber };
        var headless = new Option<bool>("--headless") { Description = "Run without a window (needs --script)" };
        var script = new Option<string?>("--script") { HelpName = "FILE", Description = "Play the commands of this script file, one a line" };
        var screenshot = new Option<string?>("--screenshot") { HelpName = "FILE", Description = "Write a PNG of frame --frames to this file and exit" };
        var frames = new Option<int>("--frames") { HelpName = "N", Description = "Frame to capture with --screenshot", DefaultValueFactory = _ => 120 };
        // Checked while parsing, so --frames 0 ends in an error before the game starts; 1 is the
        // lowest value accepted.
        frames.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--frames must be at least 1.");
        });
        var sheet = new Option<string?>("--contact-sheet") { HelpName = "FILE", Description = "Write every picture of the game into one PNG and exit" };
        var sounds = new Option<string?>("--sound-dir") { HelpName = "DIR", Description = "Write every sound of the game as a WAV into this folder and exit" };
        var timeServer = new Option<string?>("--time-server") { HelpName = "URL", Description = "Address of the time page (overrides TimeServer:Url of appsettings.json and BRIMLAKE_TimeServer__Url)" };

        var server = new Option<string?>("--server") { HelpName = "URL", Description = "Address of the shared leaderboards' server (overrides Server:Url of appsettings.json and BRIMLAKE_Server__Url)" };

        // Named as players type it, whatever the program file is called.
        var root = new Command("brimlake", "Brimlake: an idle fishing game with a cat.")
        {
            new System.CommandLine.Help.HelpOption(), new VersionOption(),
            save, lang, seed, headless, script, screenshot, frames, sheet, sounds, timeServer, server, ExportCommand(), ImportCommand(),
            ToolCommands.Listing("server", "Serve the game's services: the time page \"Load_Time.php\" and the shared leaderboards", "timeserver"),
            ToolCommands.Listing("simulate", "Play the game with model players and write a balancing report"),
            Subcommand("install", "Install the game for this user: program, launcher, application menu entry and icon", DesktopInstall.RunInstall),
            Subcommand("uninstall", "Remove what install put in place (the save stays)", DesktopInstall.RunUninstall),
        };
        // This rule spans two options, so it sits on the command, where both results can be read.
        // --script without --headless passes.
        root.Validators.Add(result =>
        {
            if (result.GetValue(headless) && result.GetValue(script) is null)
                result.AddError("--headless needs --script FILE.");
        });
        // Runs only for a line without parse errors that names no subcommand; the int from RunGame
        // becomes the exit code.
        root.SetAction(parse => RunGame(new LaunchOptions
        {
            SavePath = parse.GetValue(save),
            Language = parse.GetValue(lang),
            Seed = parse.GetValue(seed),
            Headless = parse.GetValue(headless),
            Script = parse.GetValue(script),
            Screenshot = parse.GetValue(screenshot),
            Frames = parse.GetValue(frames),
            ContactSheet = parse.GetValue(sheet),
            SoundDir = parse.GetValue(sounds),
            TimeServer = parse.GetValue(timeServer),
            Server = parse.GetValue(server),
        }));
        return root;
    }

    private static ulong? WholeNumber(System.CommandLine.Parsing.ArgumentResult result)
    {
        // NumberStyles.None admits digits only: 42 parses, while -1, +5, 1,000 and anything above
        // 18446744073709551615 fail.
        if (ulong.TryParse(result.Tokens.Single().Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out ulong seed))
            return seed;
        // The recorded error keeps the root's action from running, so the null below cannot start
        // a game without the seed asked for.
        result.AddError("--seed takes a whole number");
        return null;
    }

    private static Command ExportCommand() => TransferCommand("export", "Write the whole save into a text file, to import on another machine",
        "Text file to write the save into", "Save file to export (default: the game's own)", SaveTransfer.Export);

    private static Command ImportCommand() => TransferCommand("import", "Replace the save with an exported one, keeping a backup of it (refused while the game has the save open)",
        "Save text written by brimlake export", "Save file to replace (default: the game's own)", SaveTransfer.Import);

    /// <summary>
    /// For commands without arguments of their own: the parse result is ignored and run's int is
    /// the exit code.
    /// </summary>
    private static Command Subcommand(string name, string description, Func<int> run)
    {
        var command = new Command(name, description);
        command.SetAction(_ => run());
        return command;
    }

    private static Command TransferCommand(string name, string description, string fileDescription, string saveDescription, Func<string, string?, int> run)
    {
        var file = new Argument<string>("FILE") { Description = fileDescription };
        // A separate object from Build's --save, filled by the one written after the subcommand's
        // name, as in brimlake export out.txt --save PATH.
        var save = new Option<string?>("--save") { HelpName = "PATH", Description = saveDescription };
        var command = new Command(name, description) { file, save };
        // FILE is required, so a line without it fails in parsing and the value is not null here;
        // an omitted --save reaches run as null.
        command.SetAction(parse => run(parse.GetValue(file)!, parse.GetValue(save)));
        return command;
    }

    /// <summary>A shipped table that does not load is a packaging fault: say which line, not a stack trace.</summary>
    private static int RunGame(LaunchOptions options)
    {
        // Only TableException becomes a one-line message and exit code 1; other exceptions pass
        // through to the caller.
        try
        {
            return Launcher.Run(options);
        }
        catch (Core.TableException e)
        {
            Console.Error.WriteLine("brimlake: " + e.Message);
            return 1;
        }
    }
}
