using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Scenes;

namespace Brimlake.Simulation;

/// <summary>One model player on a fresh in-memory save: the real play scene, a manual wall clock and chance from the seed.</summary>
public static class SimulationRun
{
    /// <summary>A Monday morning, so every run's days begin alike.</summary>
    public static readonly DateTimeOffset Epoch = new(2026, 6, 1, 0, 0, 0, TimeSpan.Zero);
    /// <summary>One empty session is bad luck; two in a row is the game giving the player nothing to do.</summary>
    public const int StallSessions = 2;

    public static Hands Start(ulong seed, TextWriter? script = null)
    {
        var hands = new Hands(NewGame(seed), script);
        hands.Frames(1);
        return hands;
    }

    /// <summary>The game a run plays, before its first frame.</summary>
    public static Platform.Driving.GameDriver NewGame(ulong seed) =>
        PlayScene.Driver(new GameServices(new MemorySaveStore(), new ManualClock(Epoch), new GameRandom(seed)) { Assets = new GameAssets() });

    public static RunRecord Play(string design, PlayerKind kind, ulong seed, int days, TextWriter? script = null, Action<string, string>? refused = null)
    {
        Hands hands = Start(seed, script);
        if (refused is not null) hands.Refused += refused;
        var recorder = new RunRecorder(hands, StallSessions);
        var player = new ModelPlayer(hands, PlayStyle.Of(kind), seed);
        player.Progressed += recorder.Progressed;
        recorder.Take();
        player.Play(days, recorder.SessionEnded);
        recorder.Finish();
        hands.Driver.Game.Quit();
        return new RunRecord(design, kind, seed, recorder.Timeline, recorder.Unlocks, recorder.Stalls);
    }
}
