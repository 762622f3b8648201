using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Scenes;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>
/// The game as a player runs it, short of its window: the scene with its first step taken, its sound and
/// its desktop services. It needs only the save, so it is made on a worker while the window opens, and the
/// pictures of its first screen are on the painters before the window is up.
/// </summary>
public sealed class InteractiveGame : IDisposable
{
    private InteractiveGame(Game game, ILogger log, RaylibAudio audio, FramePacing pacing, ScreenAwake awake, DesktopReminders reminders, RaylibWindow window)
    {
        Game = game;
        Log = log;
        Audio = audio;
        Pacing = pacing;
        Awake = awake;
        Reminders = reminders;
        Window = window;
    }

    public Game Game { get; }
    public ILogger Log { get; }
    public RaylibAudio Audio { get; }
    public FramePacing Pacing { get; }
    public ScreenAwake Awake { get; }
    public DesktopReminders Reminders { get; }
    public RaylibWindow Window { get; }

    public static InteractiveGame Start(LaunchOptions options, OpenedSave opened, bool soundReady, GameAssets assets, PicturePainter painter, StopSignals stop)
    {
        ILogger log = opened.Logs.CreateLogger("Brimlake");
        var audio = new RaylibAudio(log, assets, soundReady);
        var pacing = new FramePacing();
        var awake = new ScreenAwake(log);
        var reminders = new DesktopReminders(TimeProvider.System, log, new SystemdUserTimer(log));
        var window = new RaylibWindow();
        GameServices services = Launcher.Services(options, opened.Store, opened.Logs, TimeProvider.System, containFaults: true) with
        {
            Assets = assets,
            Audio = audio,
            Platform = DesktopPlatform.Services(options, pacing, awake, reminders, stop, window),
        };
        var game = new Game(services, PlayScene.All);
        game.Start(Core.DataController.PlaySceneName);
        // The first step opens the start screen over everything. Only its pictures are painted while the
        // window opens: the play screen's beside them held up the window's set-up by some 15 ms.
        if (Core.GM.Instance.LoadingPanel is { } startScreen)
            foreach (string name in ScenePictures.Under(startScreen)) painter.Ask(name);
        // The first step runs every start step, so the first screen is known before the renderer starts.
        game.Frame(0f);
        return new InteractiveGame(game, log, audio, pacing, awake, reminders, window);
    }

    public void Dispose()
    {
        Reminders.Dispose();
        Awake.Dispose();
        Audio.Close();
    }
}
