using System.Diagnostics;
using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Scenes;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// The game in a native window: 60 frames a second paced by sleeping, the canvas letterboxed to 9:16,
/// and minimising treated as the phone's background (paused, not drawn, near-zero CPU).
/// </summary>
public static class WindowHost
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const double DefaultFrameSeconds = 1.0 / 60.0;

    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static int Run(LaunchOptions options, ISaveStore store, ILoggerFactory logs)
    {
        ILogger log = logs.CreateLogger("Brimlake");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Brimlake");
        Raylib.SetExitKey(KeyboardKey.Null);
        // Freed in the finally below, before the window closes.
        var audio = new RaylibAudio(log, AssetExport.Wav);
        var renderer = new RaylibRenderer(log);
        try
        {
            if (options.Script is not null) return RunScript(options, store, logs, audio, renderer);
            return RunInteractive(options, store, logs, audio, renderer);
        }
        finally
        {
            renderer.Unload();
            audio.Close();
            Raylib.CloseWindow();
        }
    }

    private static int RunInteractive(LaunchOptions options, ISaveStore store, ILoggerFactory logs, RaylibAudio audio, RaylibRenderer renderer)
    {
        using var awake = new ScreenAwake(logs.CreateLogger("Brimlake"));
        using var reminders = new DesktopReminders(TimeProvider.System, logs.CreateLogger("Brimlake"));
        double frameSeconds = DefaultFrameSeconds;
        GameServices services = Launcher.Services(options, store, logs, TimeProvider.System, containFaults: true) with
        {
            Audio = audio,
            Platform = new PlatformServices
            {
                MoveToBackground = Raylib.MinimizeWindow,
                OpenUrl = BrowserLink.Open,
                Share = new ClipboardShare(),
                Reminders = reminders,
                RequestFrameRate = fps => frameSeconds = 1.0 / Math.Clamp(fps, 10, 240),
                KeepScreenOn = awake.Request,
                TimePage = options.TimePage,
            },
        };
        var game = new Game(services, PlayScene.All);
        game.Start(Core.DataController.PlaySceneName);
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        long frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.IsWindowMinimized())
            {
                StayInBackground(game);
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            double now = clock.Elapsed.TotalSeconds;
            RaylibInput.Read(game.Scene.Input, renderer.Viewport);
            game.Frame((float)(now - last));
            last = now;
            audio.Update();
            awake.Tick(now);
            renderer.DrawFrame(game.Scene);
            if (options.Screenshot is not null && ++frame >= options.Frames)
            {
                renderer.SaveScreenshot(options.Screenshot);
                break;
            }
            SleepUntil(clock, now + frameSeconds);
        }
        game.Quit();
        return 0;
    }

    /// <summary>A script in the window steps at the fixed rate with its own clock, drawing every frame.</summary>
    private static int RunScript(LaunchOptions options, ISaveStore store, ILoggerFactory logs, RaylibAudio audio, RaylibRenderer renderer)
    {
        var manual = new ManualClock(DateTimeOffset.Now, TimeZoneInfo.Local);
        GameServices services = Launcher.Services(options, store, logs, manual, containFaults: false) with { Audio = audio };
        GameDriver driver = PlayScene.Driver(services);
        driver.AfterFrame = () =>
        {
            Raylib.PollInputEvents();
            audio.Update();
            renderer.DrawFrame(driver.Scene);
        };
        return HeadlessRun.RunScript(options.Script!, driver, renderer.SaveScreenshot);
    }

    /// <summary>While minimised the game is paused and nothing is drawn; the time away is never one giant frame.</summary>
    private static void StayInBackground(Game game)
    {
        game.Pause();
        while (Raylib.IsWindowMinimized() && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            Thread.Sleep(100);
        }
        game.Resume();
    }

    private static void SleepUntil(Stopwatch clock, double deadline)
    {
        double wait = deadline - clock.Elapsed.TotalSeconds;
        if (wait > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }
}
