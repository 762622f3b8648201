using Brimlake.Platform;
using Brimlake.Scenes;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// The game as a player runs it: real time, 60 frames a second, minimising treated as the phone's
/// background (paused, not drawn, near-zero CPU). The first screen's pictures are painted while the
/// renderer and the font load.
/// </summary>
public static class InteractiveLoop
{
    /// <summary>Frames are counted for the log from here on, past the start screen's two seconds.</summary>
    private const int SteadyFrom = 180;

    public static int Run(LaunchOptions options, GameServices baseServices, RaylibAudio audio, PicturePainter painter, Task<FontSet.Prepared?> font, GameWindow window)
    {
        ILogger log = baseServices.Logs.CreateLogger("Brimlake");
        using var awake = new ScreenAwake(log);
        using var reminders = new DesktopReminders(TimeProvider.System, log);
        var pacing = new FramePacing();
        GameServices services = baseServices with { Audio = audio, Platform = DesktopPlatform.Services(options, pacing, awake, reminders) };
        var game = new Game(services, PlayScene.All);
        game.Start(Core.DataController.PlaySceneName);
        // The first step runs every start step, so the first screen is known before the renderer starts.
        game.Frame(0f);
        foreach (string name in ScenePictures.Shown(game.Scene)) painter.Ask(name);

        RaylibRenderer renderer = window.StartRenderer(log, painter, font);
        using var input = new RaylibInput();
        double last = pacing.Now, steadyStart = 0, previous = 0, longest = 0;
        long frames = 0;
        bool loaded = false;
        pacing.Restart();
        while (true)
        {
            renderer.DrawFrame(game.Scene);
            if (++frames == 1) PaintTheRest(game.Scene, painter, renderer);
            else if (!loaded && !painter.Painting)
            {
                loaded = true;
                NativeHeap.GiveBackLoadingMemory();
            }
            double drawn = pacing.Now;
            if (frames == SteadyFrom) steadyStart = drawn;
            else if (frames > SteadyFrom) longest = Math.Max(longest, drawn - previous);
            previous = drawn;
            if (options.Screenshot is not null && frames >= options.Frames)
            {
                renderer.SaveScreenshot(options.Screenshot);
                break;
            }
            pacing.WaitForNextFrame();
            if (Raylib.WindowShouldClose()) break;
            if (Raylib.IsWindowMinimized())
            {
                StayInBackground(game);
                pacing.Restart();
                last = pacing.Now;
            }
            double now = pacing.Now;
            input.Read(game.Scene.Input, renderer.Viewport);
            game.Frame((float)(now - last));
            last = now;
            audio.Update();
            awake.Tick(now);
        }
        if (frames > SteadyFrom)
            log.LogInformation("After the start screen: {Frames} frames in {Seconds:F2} s, {Rate:F2} frames a second, longest frame {Longest:F1} ms",
                frames - SteadyFrom, previous - steadyStart, (frames - SteadyFrom) / (previous - steadyStart), longest * 1000);
        game.Quit();
        return 0;
    }

    /// <summary>Every other picture the scene names is painted while the loading screen shows; no later frame waits for one.</summary>
    private static void PaintTheRest(Scene scene, PicturePainter painter, RaylibRenderer renderer)
    {
        foreach (string name in ScenePictures.All(scene)) painter.AskAhead(name);
        renderer.StopWaitingForPainters();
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
}
