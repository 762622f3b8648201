using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>Opens the save and the log, then hands over to the chosen run mode.</summary>
public static class Launcher
{
    public const int ExitScriptError = 2;

    public static int Run(LaunchOptions options)
    {
        if (options.ContactSheet is not null) return AssetExport.ContactSheet(options.ContactSheet);
        if (options.SoundDir is not null) return AssetExport.Sounds(options.SoundDir);
        if (Refused(options) is { } refusal) return refusal;
        Uri? timeServer = GameConfiguration.TimeServer(GameConfiguration.Load(options.TimeServer), out string? error);
        if (error is not null)
        {
            Console.Error.WriteLine("brimlake: " + error);
            return 1;
        }
        string savePath = Path.GetFullPath(options.SavePath ?? SaveLocation.DefaultSavePath());
        using ILoggerFactory logs = Logging.Create(Path.Combine(Path.GetDirectoryName(savePath)!, "brimlake.log"), toStandardError: options.Headless);
        ILogger log = logs.CreateLogger("Brimlake");
        using var store = OpenStore(savePath, log);
        if (store is null) return 1;
        using HttpTimePage? timePage = timeServer is null ? null : new HttpTimePage(timeServer);
        options = options with { TimePage = timePage };
        if (options.Headless) return HeadlessRun.Run(options, Services(options, store, logs, new ManualClock(DateTimeOffset.Now, TimeZoneInfo.Local), containFaults: false));
        return WindowHost.Run(options, store, logs);
    }

    /// <summary>A launch that cannot go ahead stops before anything (save, folder, log) is created on disk.</summary>
    private static int? Refused(LaunchOptions options)
    {
        if (!options.Headless && !WindowHost.HasDisplay())
        {
            Console.Error.WriteLine("No display found (DISPLAY and WAYLAND_DISPLAY are unset). Run under a desktop session, or headless with: xvfb-run -a brimlake");
            return 1;
        }
        if (options.Script is { } script && !File.Exists(script))
        {
            Console.Error.WriteLine($"Cannot read the script {script}: no such file");
            return ExitScriptError;
        }
        return null;
    }

    public static GameServices Services(LaunchOptions options, ISaveStore store, ILoggerFactory logs, TimeProvider clock, bool containFaults) =>
        new(store, clock, new GameRandom(options.Seed ?? (ulong)Environment.TickCount64))
        {
            Logs = logs,
            Assets = new GameAssets(),
            LanguageOverride = options.Language,
            ContainFaults = containFaults,
            Platform = new PlatformServices { TimePage = options.TimePage },
        };

    /// <summary>A save that cannot be opened stops the launch with a message; it is never replaced.</summary>
    private static SqliteSaveStore? OpenStore(string path, ILogger log)
    {
        try
        {
            return new SqliteSaveStore(path, log);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot open the save file {path}: {e.Message}");
            log.LogError(e, "Cannot open the save file {Path}", path);
            return null;
        }
    }
}
