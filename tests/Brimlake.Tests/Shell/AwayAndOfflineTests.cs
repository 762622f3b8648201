/*
 * Checks how much energy is credited for time spent away from the game or with it closed. The
 * tests set the energy state, move a manual clock and then return or restart. A short absence is
 * credited in the running scene, while one of AwayReloadSeconds or more loads the scene again and
 * leaves the credit to its start. Stored times may also lie in the future or be unreadable, and
 * then nothing is credited.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Tests.Shell;

public sealed class AwayAndOfflineTests
{
    private static EnergybarCtrl Energy(int current, int recovery, int max = 200)
    {
        EnergybarCtrl energy = EnergybarCtrl.instance;
        (energy.maxenergy, energy.currentenergy, energy.Recovery) = (max, current, recovery);
        return energy;
    }

    /// <summary>
    /// Recovery counts per second: 10 s at 2 gives 100 + 20 = 120. The second row stays one second
    /// below the reload threshold and ends at the cap of 200.
    /// </summary>
    [Theory]
    [InlineData(10, 120)]
    [InlineData(ShellValues.AwayReloadSeconds - 1, 200)]
    public void A_short_absence_credits_the_energy_recovered_meanwhile(double awaySeconds, int energyAfter)
    {
        var rig = new ShellRig();
        Energy(current: 100, recovery: 2);
        rig.Away(TimeSpan.FromSeconds(awaySeconds));
        Assert.Equal(energyAfter, EnergybarCtrl.instance.currentenergy);
        Assert.Equal(1, rig.Driver.Game.LoadCount);
        Assert.False(rig.Gm.isPaused);
    }

    [Fact]
    public void A_long_absence_reloads_the_scene_and_every_start_step_runs_again()
    {
        var rig = new ShellRig();
        rig.Driver.Wait(ShellValues.LoadingSeconds + 0.1f);
        // The high maximum keeps the cap from hiding a double credit.
        Energy(current: 0, recovery: 1, max: 100_000);
        // Run right before leaving, so that the expected credit is the absence alone and not the
        // loading time before it.
        rig.Driver.Scene.FindFirst<EnergyTimer>()!.DayCheck();
        rig.Away(TimeSpan.FromSeconds(ShellValues.AwayReloadSeconds));
        rig.Driver.Step();
        Assert.Equal(2, rig.Driver.Game.LoadCount);
        Assert.True(rig.Gm.LoadingPanel!.ActiveSelf);
        // Credited once, by the new scene's offline check, for the time since the last recovery step.
        Assert.Equal((int)ShellValues.AwayReloadSeconds, EnergybarCtrl.instance.currentenergy);
    }

    /// <summary>Away with the clock set back a day, back for a moment, away again until a minute past the first leave.</summary>
    [Fact]
    public void A_trip_into_the_past_while_away_credits_only_the_minute_past_the_latest_reading()
    {
        var rig = new ShellRig();
        Energy(current: 0, recovery: 1, max: 100_000);
        DateTimeOffset left = rig.Clock.GetUtcNow();
        rig.Driver.Scene.FindFirst<EnergyTimer>()!.DayCheck();

        rig.Driver.Pause();
        rig.Clock.Set(left.AddDays(-1));
        rig.Driver.Resume();
        rig.Driver.Step();
        rig.Driver.Pause();
        rig.Clock.Set(left.AddMinutes(1));
        rig.Driver.Resume();
        rig.Driver.Step();

        // Counting from the set-back clock would give a day and a minute, 86,460 energy; the
        // expected 60 covers just the time beyond the first leave.
        Assert.Equal((1, 60), (rig.Driver.Game.LoadCount, EnergybarCtrl.instance.currentenergy));
    }

    [Fact]
    public void A_return_without_a_pause_leaves_the_away_timer_alone()
    {
        var rig = new ShellRig();
        string started = rig.Store.GetString("GoHomeTimerStrBrimlake");
        Energy(current: 100, recovery: 2);
        rig.Clock.Advance(TimeSpan.FromHours(2));
        // Calls the resume message directly with no pause before it, so the two hours on the clock
        // must not be taken for an absence.
        rig.Gm.CallOnApplicationPause(false);
        rig.Driver.Step();
        Assert.Equal(started, rig.Store.GetString("GoHomeTimerStrBrimlake"));
        Assert.Equal((1, 100), (rig.Driver.Game.LoadCount, EnergybarCtrl.instance.currentenergy));
    }

    /// <summary>
    /// The first row gives 50 + 3 × 20 = 110. The year at 1000 per second comes to 31,536,000,000,
    /// more than an int holds, and must still end at the cap. A clock set back an hour takes no
    /// energy away.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 20, 110)]
    [InlineData(50, 3, 3600, 200)]
    [InlineData(50, 0, 600, 50)]
    [InlineData(50, 1000, 365 * 24 * 3600, 200)]
    [InlineData(50, 3, -3600, 50)]
    public void A_restart_credits_the_energy_recovered_while_the_game_was_closed(int before, int recovery, int closedSeconds, int after)
    {
        var rig = new ShellRig();
        Energy(before, recovery);
        rig.Clock.Advance(TimeSpan.FromSeconds(closedSeconds));
        rig.Driver.Restart();
        rig.Driver.Step();
        Assert.Equal(after, EnergybarCtrl.instance.currentenergy);
    }

    [Fact]
    public void A_damaged_stored_time_credits_nothing_and_is_replaced()
    {
        var store = new MemorySaveStore();
        // The store is filled before the rig is built, because the game reads these values while
        // starting.
        store.SetString("EnergyTimer_Brimlake", "yesterday-ish");
        store.SetInt("currentenergyBrimlake", 50);
        store.SetInt("Recovery_Brimlake", 5);
        var rig = new ShellRig(store);
        Assert.Equal(50, EnergybarCtrl.instance.currentenergy);
        Assert.Equal(CounterClock.Now, CounterClock.Load("EnergyTimer_Brimlake").Start);
    }
}
