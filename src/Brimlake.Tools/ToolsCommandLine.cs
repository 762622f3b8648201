using System.CommandLine;
using Brimlake.Server;

namespace Brimlake.Tools;

/// <summary>
/// The commands the game hands over to this program: `brimlake server` (alias `timeserver`) and `brimlake simulate`.
/// They link the web framework, the database drivers and the chart library, which the game's window never needs.
/// </summary>
public static class ToolsCommandLine
{
    public static Command Build() =>
        // Named as players type it: they start these through the game's own command.
        new("brimlake", "Brimlake's server and balancing simulator.")
        {
            new System.CommandLine.Help.HelpOption(), new VersionOption(), ServerCommand(), SimulateCommand.Build(),
        };

    private static Command ServerCommand()
    {
        var urls = new Option<string>("--urls") { Description = "Addresses to listen on, separated by ';'", DefaultValueFactory = _ => ServerOptions.DefaultUrls };
        var db = new Option<string>("--db")
        {
            HelpName = "PATH|URL",
            Description = "The leaderboards' store: a SQLite file, or a postgres:// address or Npgsql connection string",
            DefaultValueFactory = _ => ServerOptions.DefaultDatabase,
        };
        var key = new Option<string?>("--key") { HelpName = "FILE", Description = "The installations' key file, made on first start (default: beside the SQLite file)" };
        var log = new Option<string?>("--log") { HelpName = "FILE", Description = "The server's log, in the game's format (default: brimlake.log beside the SQLite file)" };
        var command = new Command("server", "Serve the game's services: the time page \"Load_Time.php\" and the shared leaderboards") { urls, db, key, log };
        command.Aliases.Add("timeserver");
        command.SetAction(parse => GameServer.Run(new ServerOptions
        {
            Urls = parse.GetValue(urls)!,
            Database = parse.GetValue(db)!,
            KeyFile = parse.GetValue(key),
            LogFile = parse.GetValue(log),
        }));
        return command;
    }
}
