/*
 * Covers automatic fishing: switching it on and off, its period, and how it stops when energy runs
 * short. The tests read timing through energy, since each level 1 cast costs one point and a fresh
 * game recovers none. Start and the shorthand properties come from FishingPlay.
 */
using Brimlake.Fishing;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

public sealed class AutoFishingTests
{
    [Fact]
    public void Switching_on_casts_at_once_and_then_once_a_period_until_switched_off()
    {
        var h = Start();
        h.Click("AutoStartBtn");
        Assert.Equal(199, Energy.currentenergy);
        Assert.False(h.Scene.Find("AutoStartBtn")!.ActiveSelf);
        Assert.Equal(0, FishButtonCtrl.instance.AutoboolCheck);
        h.Wait(3.01f);
        // The cast at switch-on took 200 to 199, and three more follow at one second each. The
        // extra 0.01 s carries the wait past the third.
        Assert.Equal(196, Energy.currentenergy);

        h.Click("AutoStopBtn");
        h.Wait(3f);
        Assert.Equal(196, Energy.currentenergy);
        // AutoboolCheck runs opposite to the switch: 0 while automatic fishing is on, 1 once it is
        // off.
        Assert.Equal(1, FishButtonCtrl.instance.AutoboolCheck);
        Assert.True(h.Scene.Find("AutoStartBtn")!.ActiveSelf);
    }

    [Fact]
    public void Buying_auto_speed_while_it_runs_restarts_the_timing_with_the_shorter_period()
    {
        var h = Start();
        StatRow(1).maxlevel = 100;
        Data.gold = System.Numerics.BigInteger.Pow(10, 30);
        h.Click("AutoStartBtn");
        h.Wait(0.5f);
        // Each purchase takes 0.01 s off the period, so 50 bring it from 1 to 0.5, which needs the
        // raised maxlevel.
        for (int i = 0; i < 50; i++) StatRow(1).PurchaseUpgrade();
        Assert.Equal(0.5f, Data.AutoSpeed, 3);
        int before = Energy.currentenergy;
        h.Wait(2.01f);
        // Four periods of 0.5 s fit into 2.01 s.
        Assert.Equal(before - 4, Energy.currentenergy);
    }

    [Fact]
    public void An_automatic_cast_short_of_energy_switches_auto_off_and_it_stays_off_after_recovery()
    {
        var h = Start();
        Energy.Recovery = 5;
        FishRow.level = 2;
        // A level 2 cast needs two points, so the very first automatic cast is refused.
        SetEnergy(1);
        h.Click("AutoStartBtn");
        Assert.Equal(0, ShownWarning(h));
        Assert.False(FishButtonCtrl.instance.Autobool);
        Assert.True(h.Scene.Find("EnergyFastBtn")!.ActiveSelf);
        Assert.True(h.Scene.Find("EGlowbar")!.ActiveSelf);
        h.Wait(3f);
        Assert.False(h.Scene.Find("EGlowbar")!.ActiveSelf);
        Assert.False(FishButtonCtrl.instance.Autobool);
        Assert.False(Energy.EnergyboolAuto);
        // The one point left plus three seconds at 5 gives 16, which also shows that no cast was
        // made meanwhile.
        Assert.Equal(16, Energy.currentenergy);
    }
}
