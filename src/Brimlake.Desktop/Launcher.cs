/*
 * Turns one set of launch options into an exit code. Asset exports return first, needing neither
 * display nor save. Other launches pass the display and script checks, then the configured
 * addresses are read, and only then is the save opened. Headless runs open it on the calling
 * thread and build their services here; windowed runs receive a task that will yield it.
 */
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>Opens the save and the log, then hands over to the chosen run mode.</summary>
public static class Launcher
{
    /// <summary>
    /// Distinct from the 1 returned for a missing display, a refused address or an unopened save.
    /// </summary>
    public const int ExitScriptError = 2;

    public static int Run(LaunchOptions options)
    {
        if (options.ContactSheet is not null) return AssetExport.ContactSheet(options.ContactSheet);
        if (options.SoundDir is not null) return AssetExport.Sounds(options.SoundDir);
        if (Refused(options) is { } refusal) return refusal;
        // Starts loading the SQLite engine early, so it overlaps with reading the configuration;
        // the windowed path chains the save's opening onto this task.
        Task engine = Task.Run(SqliteSaveStore.LoadEngine);
        Microsoft.Extensions.Configuration.IConfiguration configuration = GameConfiguration.Load(options.TimeServer, options.Server);
        Uri? timeServer = GameConfiguration.TimeServer(configuration, out string? error);
        Uri? server = GameConfiguration.Server(configuration, out string? serverError);
        // Only one message is printed: the time server's error wins when both addresses are
        // refused.
        if ((error ?? serverError) is { } refused)
        {
            Console.Error.WriteLine("brimlake: " + refused);
            return 1;
        }
        // Made absolute because the log's folder is taken from this path; a bare file name would
        // give an empty folder.
        string savePath = Path.GetFullPath(options.SavePath ?? SaveLocation.DefaultSavePath());
        using HttpTimePage? timePage = timeServer is null ? null : new HttpTimePage(timeServer);
        using HttpOnlineBoards? onlineBoards = server is null ? null : new HttpOnlineBoards(server, TimeProvider.System);
        // Both pages are disposed when this method returns, so the run modes can use them only
        // until then.
        options = options with { TimePage = timePage, OnlineBoards = onlineBoards };
        if (options.Headless)
        {
            using OpenedSave? opened = OpenedSave.Open(savePath, logToStandardError: true);
            if (opened is null) return 1;
            return HeadlessRun.Run(options, Services(options, opened.Store, opened.Logs, new ManualClock(DateTimeOffset.Now, TimeZoneInfo.Local), containFaults: false));
        }
        // The log and the save (its check and its backup) open on a worker while the window opens.
        return WindowHost.Run(options, engine.ContinueWith(_ => OpenedSave.Open(savePath, logToStandardError: false), TaskScheduler.Default));
    }

    /// <summary>A launch that cannot go ahead stops before anything (save, folder, log) is created on disk.</summary>
    private static int? Refused(LaunchOptions options)
    {
        if (!options.Headless && !WindowHost.HasDisplay())
        {
            Console.Error.WriteLine("No display found (DISPLAY and WAYLAND_DISPLAY are unset). Run under a desktop session, or headless with: xvfb-run -a brimlake");
            return 1;
        }
        // Checked for windowed and headless launches alike.
        if (options.Script is { } script && !File.Exists(script))
        {
            Console.Error.WriteLine($"Cannot read the script {script}: no such file");
            return ExitScriptError;
        }
        return null;
    }

    /// <summary>
    /// Without a seed, the milliseconds since system start are used, so launches differ.
    /// </summary>
    public static GameServices Services(LaunchOptions options, ISaveStore store, ILoggerFactory logs, TimeProvider clock, bool containFaults) =>
        new(store, clock, new GameRandom(options.Seed ?? (ulong)Environment.TickCount64))
        {
            Logs = logs,
            Assets = new GameAssets(),
            LanguageOverride = options.Language,
            ContainFaults = containFaults,
            Platform = new PlatformServices { TimePage = options.TimePage, OnlineBoards = options.OnlineBoards, SystemLanguage = DesktopLanguage.FromEnvironment },
        };
}
