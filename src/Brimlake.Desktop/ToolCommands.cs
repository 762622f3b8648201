using System.CommandLine;
using System.Runtime.InteropServices;

namespace Brimlake.Desktop;

/// <summary>
/// `brimlake server|timeserver|simulate` belong to the tools program published beside the game (Brimlake.Tools),
/// and the game hands its whole command line over to it. Linked into the game, the web framework, the database
/// drivers and the chart library grew the executable from 18 MB to 34 MB, and the window's peak memory by
/// some 16 MB, most of it pages of that code mapped around the game's own.
/// </summary>
internal static partial class ToolCommands
{
    public const string ExecutableName = "Brimlake.Tools";
    private static readonly HashSet<string> Names = ["server", "timeserver", "simulate"];

    public static bool Owns(string[] args) => args.Length > 0 && Names.Contains(args[0]);

    /// <summary>Shown in the game's --help only: the command line is handed over before it is parsed.</summary>
    public static Command Listing(string name, string description, params string[] aliases)
    {
        var command = new Command(name, description);
        foreach (string alias in aliases) command.Aliases.Add(alias);
        return command;
    }

    /// <summary>
    /// Replaces this process with the tools program, so that it keeps the process id, the terminal and its
    /// signals (Ctrl+C stops the server, not a parent waiting on it); returns only when that failed.
    /// </summary>
    public static int HandOver(string[] args)
    {
        string program = Path.Combine(AppContext.BaseDirectory, ExecutableName);
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"brimlake: {args[0]} is run by {ExecutableName}, which is not beside this game ({AppContext.BaseDirectory}); publish the game with ./brimlake, or run dotnet run --project src/Brimlake.Tools -- {args[0]}");
            return 1;
        }
        _ = execv(program, [program, .. args, null]);
        Console.Error.WriteLine($"brimlake: cannot start {program}: {Marshal.GetLastPInvokeErrorMessage()}");
        return 1;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int execv(string path, string?[] argv);
}
