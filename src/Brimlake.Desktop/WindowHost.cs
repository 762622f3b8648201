using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The game in a native window: the window opens while the save does, then the sound device, then the interactive or the script loop.</summary>
public static class WindowHost
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static int Run(LaunchOptions options, Task<OpenedSave?> opening)
    {
        NativeHeap.ReturnBigBlocks();
        // raylib's warnings are about its own set-up (no sound card and the like); the game logs what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        SoundDevice.QuietAlsa();
        // The font is rasterised while the scene is built and the window opens.
        Task<FontSet.Prepared?> font = Task.Run(FontSet.Prepare);
        var assets = new GameAssets();
        using var painter = new PicturePainter(assets);
        using GameWindow window = GameWindow.Open();
        using OpenedSave? opened = opening.GetAwaiter().GetResult();
        if (opened is null) return 1;
        (ISaveStore store, ILoggerFactory logs) = (opened.Store, opened.Logs);
        ILogger log = logs.CreateLogger("Brimlake");
        var audio = new RaylibAudio(log, assets);
        try
        {
            if (options.Script is not null)
            {
                var clock = new ManualClock(DateTimeOffset.Now, TimeZoneInfo.Local);
                GameServices scripted = Launcher.Services(options, store, logs, clock, containFaults: false) with { Assets = assets };
                return ScriptLoop.Run(options, scripted, audio, painter, font, window);
            }
            GameServices services = Launcher.Services(options, store, logs, TimeProvider.System, containFaults: true) with { Assets = assets };
            return InteractiveLoop.Run(options, services, audio, painter, font, window);
        }
        finally
        {
            audio.Close();
        }
    }
}
