using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The game in a native window: the window opens while the save does, then the interactive or the script loop.</summary>
public static class WindowHost
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static int Run(LaunchOptions options, Task<OpenedSave?> opening)
    {
        NativeHeap.SetUp();
        // raylib's warnings are about its own set-up (no sound card and the like); the game logs what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Task<bool> sound = SoundDevice.Open();
        // The font is rasterised while the scene is built and the window opens.
        Task<FontSet.Prepared?> font = Task.Run(FontSet.Prepare);
        var assets = new GameAssets();
        using var painter = new PicturePainter(assets);
        return options.Script is null ? RunInteractive(options, opening, sound, assets, painter, font) : RunScript(options, opening, sound, assets, painter, font);
    }

    private static int RunInteractive(LaunchOptions options, Task<OpenedSave?> opening, Task<bool> sound, GameAssets assets, PicturePainter painter, Task<FontSet.Prepared?> font)
    {
        // Taken from here on, so a stop asked for while the game still starts ends it cleanly too.
        using var stop = new StopSignals();
        Task<InteractiveGame?> starting = opening.ContinueWith(
            opened => opened.Result is { } save ? InteractiveGame.Start(options, save, sound.GetAwaiter().GetResult(), assets, painter, stop) : null, TaskScheduler.Default);
        using GameWindow window = GameWindow.Open();
        using OpenedSave? opened = opening.GetAwaiter().GetResult();
        using InteractiveGame? game = starting.GetAwaiter().GetResult();
        if (game is null) return 1;
        return InteractiveLoop.Run(options, game, painter, font, window, stop);
    }

    /// <summary>Scripts build their scene after the window opens: their screenshots must not depend on timing.</summary>
    private static int RunScript(LaunchOptions options, Task<OpenedSave?> opening, Task<bool> sound, GameAssets assets, PicturePainter painter, Task<FontSet.Prepared?> font)
    {
        using GameWindow window = GameWindow.Open();
        using OpenedSave? opened = opening.GetAwaiter().GetResult();
        if (opened is null) return 1;
        ILogger log = opened.Logs.CreateLogger("Brimlake");
        var audio = new RaylibAudio(log, assets, sound.GetAwaiter().GetResult());
        try
        {
            var clock = new ManualClock(DateTimeOffset.Now, TimeZoneInfo.Local);
            GameServices scripted = Launcher.Services(options, opened.Store, opened.Logs, clock, containFaults: false) with { Assets = assets };
            return ScriptLoop.Run(options, scripted, audio, painter, font, window);
        }
        finally
        {
            audio.Close();
        }
    }
}
