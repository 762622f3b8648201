using Brimlake.Core;
using Brimlake.Platform.Driving;
using Brimlake.Simulation;

namespace Brimlake.Tests.Simulation;

/// <summary>A model player plays the real game and nothing else: the same seed plays the same, and its presses replay as a script.</summary>
public sealed class ModelPlayerTests
{
    private static readonly TimeSpan Session = TimeSpan.FromMinutes(4);

    /// <summary>Two sessions with time away between: the start screen, purchases, boxes and the offline return all happen.</summary>
    private static RunRecord Play(PlayerKind kind, ulong seed, TextWriter? script = null)
    {
        Hands hands = SimulationRun.Start(seed, script);
        var recorder = new RunRecorder(hands, SimulationRun.StallSessions);
        var player = new ModelPlayer(hands, PlayStyle.Of(kind), seed);
        player.Progressed += recorder.Progressed;
        recorder.Take();
        player.PlaySession(Session);
        recorder.SessionEnded();
        hands.Away(TimeSpan.FromHours(4));
        player.PlaySession(Session);
        recorder.SessionEnded();
        return new RunRecord("shipped", kind, seed, recorder.Timeline, recorder.Unlocks, recorder.Stalls);
    }

    [Theory]
    [InlineData(PlayerKind.Idle)]
    [InlineData(PlayerKind.Optimal)]
    public void The_same_seed_plays_the_same_run(PlayerKind kind)
    {
        StringWriter firstScript = new(), againScript = new();
        RunRecord first = Play(kind, 3, firstScript), again = Play(kind, 3, againScript);

        Assert.Equal(first.Timeline, again.Timeline);
        Assert.Equal(first.Unlocks, again.Unlocks);
        Assert.Equal(firstScript.ToString(), againScript.ToString());
        Sample end = first.Timeline[^1];
        Assert.True(end.CatchLevel + end.AutoSpeedLevel + end.RecoveryLevel > 3, "the player bought nothing");
    }

    /// <summary>
    /// The idle player reads its energy bar: with gold for every row, it raises recovery only when the bar was not full
    /// on its return and maximum energy only once the bar ran dry in the session.
    /// </summary>
    [Theory]
    [InlineData(1000, false, false)]
    [InlineData(500, true, false)]
    [InlineData(5, true, true)]
    public void The_idle_player_buys_an_energy_row_only_when_its_bar_shows_the_need(int energyOnReturn, bool buysRecovery, bool buysMaxEnergy)
    {
        Hands hands = SimulationRun.Start(7);
        new ScriptRunner(hands.Driver, TextWriter.Null).Run(
            ["wait 2.5", "set DataController.gold 3000", "set EnergybarCtrl.maxenergy 1000", "set EnergybarCtrl.currentenergy " + energyOnReturn]);

        new ModelPlayer(hands, PlayStyle.Idle, 7).PlaySession(TimeSpan.FromMinutes(1));

        DataController data = hands.Scene.GetShared<DataController>();
        Assert.True(data.upgradeButtons[1].level > 1, "the player bought no automatic speed, so the rows it left show little");
        Assert.Equal(buysRecovery, data.upgradeButtons[2].level > 1);
        Assert.Equal(buysMaxEnergy, data.upgradeButtons[3].level > 1);
    }

    [Fact]
    public void Another_seed_taps_to_another_rhythm()
    {
        StringWriter one = new(), other = new();
        Play(PlayerKind.Casual, 3, one);
        Play(PlayerKind.Casual, 4, other);

        Assert.NotEqual(one.ToString(), other.ToString());
    }

    [Fact]
    public void The_presses_of_a_run_played_as_a_script_reach_the_same_game()
    {
        var script = new StringWriter();
        RunRecord simulated = Play(PlayerKind.Casual, 5, script);

        GameDriver replay = SimulationRun.NewGame(5);
        new ScriptRunner(replay, TextWriter.Null).Run(script.ToString().Split('\n'));
        var recorder = new RunRecorder(new Hands(replay), SimulationRun.StallSessions);
        recorder.Take();

        Sample end = simulated.Timeline[^1];
        Assert.True(end.CatchLevel > 1, "the run bought no catch level, so the comparison shows little");
        Assert.Equal(end with { Hours = 0 }, recorder.Timeline[0] with { Hours = 0 });
        Assert.Equal(end.Hours, (replay.Clock.GetUtcNow() - SimulationRun.Epoch).TotalHours, 9);
    }
}
