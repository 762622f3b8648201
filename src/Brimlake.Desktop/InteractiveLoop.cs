using Brimlake.Platform;
using Brimlake.Scenes;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// The game as a player runs it: real time, 60 frames a second, minimising treated as the phone's
/// background (paused, not drawn, near-zero CPU).
/// </summary>
public static class InteractiveLoop
{
    /// <summary>Frames are counted for the log from here on, past the start screen's two seconds.</summary>
    private const int SteadyFrom = 180;

    /// <summary>Half a second after the start screen: the play screen has made its textures and shaders.</summary>
    private const int PlayScreenDrawn = 150;

    /// <summary>
    /// A frame that changed nothing is not shown again: the window still shows the last one, and copying
    /// the whole window each frame was most of the game's CPU under a software renderer. Every half second
    /// it is shown anyway, to mend a window that another window's passing left unpainted.
    /// </summary>
    private const int ShownAtLeastEvery = 30;

    public static int Run(LaunchOptions options, InteractiveGame started, PicturePainter painter, Task<FontSet.Prepared?> font, GameWindow window, StopSignals stop)
    {
        (Game game, ILogger log, FramePacing pacing) = (started.Game, started.Log, started.Pacing);
        RaylibRenderer renderer = window.StartRenderer(log, painter, font);
        started.Window.Opened();
        using var input = new RaylibInput();
        Func<double, bool> waitForButton = input.WaitForButton;
        double last = pacing.Now;
        var steady = new FrameStatistics();
        long frames = 0, allocatedBefore = 0;
        bool loaded = false, shownSinceBackground = false;
        Core.SaveKeeper? asking = null;
        pacing.Restart();
        while (true)
        {
            // Painted right after the step and shown at once, and the wait comes before reading input; a press or
            // release ends the wait, so a tap shows as soon as a frame can be painted, not at the next deadline.
            if (renderer.Prepare(game.Scene) || !shownSinceBackground || frames % ShownAtLeastEvery == 0)
            {
                renderer.Present();
                input.Collect(); // showing polled the events that came while painting
                shownSinceBackground = true;
            }
            if (++frames == 1) PaintTheRest(game.Scene, painter, renderer);
            else if (!loaded && !painter.Painting)
            {
                loaded = true;
                NativeHeap.GiveBackLoadingMemory();
            }
            double drawn = pacing.Now;
            if (frames == PlayScreenDrawn) NativeHeap.GiveBackLoadingMemory();
            if (frames == SteadyFrom)
            {
                steady.Start(drawn);
                allocatedBefore = GC.GetTotalAllocatedBytes();
            }
            else if (frames > SteadyFrom) steady.Add(drawn);
            if (options.Screenshot is not null && frames >= options.Frames) break;
            // A stop from outside (logging out) cannot wait for an answer: what the disk refuses goes to a backup.
            if (stop.Requested || asking is { QuitChosen: true }) break;
            if (Raylib.WindowShouldClose() && MayQuit(game.Scene, out asking)) break;
            if (Raylib.IsWindowMinimized())
            {
                StayInBackground(game, stop);
                shownSinceBackground = false; // the window drew nothing meanwhile
                pacing.Restart();
                last = pacing.Now;
            }
            pacing.WaitForNextFrame(waitForButton);
            Raylib.PollInputEvents();
            double now = pacing.Now;
            input.Read(game.Scene.Input, renderer.Viewport);
            game.Frame((float)(now - last));
            last = now;
            started.Audio.Update();
            started.Awake.Tick(now);
        }
        if (steady.Frames > 0)
            log.LogInformation("After the start screen: {Frames} frames in {Seconds:F2} s, {Rate:F2} frames a second, longest frame {Longest:F1} ms, {Stutters} frames over 25 ms, {Worst} frames in the slowest second, {Allocated} B allocated a frame",
                steady.Frames, steady.Seconds, steady.Rate, steady.Longest * 1000, steady.Stutters, steady.WorstSecond == int.MaxValue ? steady.Frames : steady.WorstSecond,
                (GC.GetTotalAllocatedBytes() - allocatedBefore) / steady.Frames);
        // Written after the figures above, which are the frames' own, not the picture file's.
        if (options.Screenshot is not null && frames >= options.Frames) renderer.SaveScreenshot(options.Screenshot);
        game.Quit();
        return 0;
    }

    /// <summary>The close button quits at once, unless the disk refuses the progress: then the player is asked first.</summary>
    private static bool MayQuit(Scene scene, out Core.SaveKeeper? keeper)
    {
        keeper = scene.FindFirstComponent<Core.SaveKeeper>();
        return keeper?.MayQuit() ?? true;
    }

    /// <summary>
    /// Every other picture the scene names is painted while the loading screen shows; no later frame waits for one.
    /// What the play screen shows under the start screen is asked for last, so painted first. They all wait
    /// packed: unpacked, the play screen's 4 MB sat beside the painting for the start screen's two seconds,
    /// at the loading peak.
    /// </summary>
    private static void PaintTheRest(Scene scene, PicturePainter painter, RaylibRenderer renderer)
    {
        List<string> shown = ScenePictures.Shown(scene);
        foreach (string name in ScenePictures.All(scene).Except(shown, StringComparer.Ordinal)) painter.AskAhead(name);
        foreach (string name in shown) painter.AskAhead(name);
        renderer.StopWaitingForPainters();
    }

    /// <summary>While minimised the game is paused and nothing is drawn; the time away is never one giant frame.</summary>
    private static void StayInBackground(Game game, StopSignals stop)
    {
        game.Pause();
        while (Raylib.IsWindowMinimized() && !Raylib.WindowShouldClose() && !stop.Requested)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            Thread.Sleep(100);
        }
        game.Resume();
    }
}
