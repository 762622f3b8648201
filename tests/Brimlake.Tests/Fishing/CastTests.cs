/*
 * Follows a cast from the tap to its result: energy spent, gold paid, and a fish or box launched
 * from a pool. Most tests press FishButton or call OnClickBtnCreateFish directly, then compare
 * energy, gold, objects in flight and the warning shown. The rest cover the chance roll that picks
 * a box over a fish, and the states that block a cast or make it free.
 */
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

public sealed class CastTests
{
    /// <summary>
    /// The pay is 3 to the power of the level, so level 5 gives 243, and the cost is the level
    /// itself, leaving 195 of 200.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 243)]
    [InlineData(10, 59049)]
    public void A_tap_spends_the_catch_level_in_energy_pays_three_to_that_power_and_launches_a_fish(int level, int pay)
    {
        var h = Start();
        FishRow.level = level;
        BigInteger gold = Data.gold;
        h.Click("FishButton");
        Assert.Equal(200 - level, Energy.currentenergy);
        Assert.Equal(gold + pay, Data.gold);
        Assert.Equal(1, FishInFlight);
        Assert.Equal(MainCatAniCtrl.CatchTrigger, MainCatAniCtrl.instance.anim!.State);
    }

    [Fact]
    public void A_fish_arcs_onto_the_table_and_goes_back_to_the_pool()
    {
        var h = Start();
        h.Click("FishButton");
        GameObject fish = FishButtonCtrl.instance.objectList.Single(f => f.ActiveSelf);
        GameObject table = h.Scene.Find("woodtable")!;
        float peak = fish.Position.Y;
        Vector2 last = fish.Position;
        // The limit of 180 frames, three seconds at 60 a second, keeps a fish that never lands
        // from hanging the test.
        for (int frame = 0; frame < 180 && fish.ActiveSelf; frame++)
        {
            // The position is taken before the step, so when the fish is put away, last still
            // holds where it was on its final active frame.
            last = fish.Position;
            peak = Math.Max(peak, last.Y);
            h.Step();
        }
        Assert.False(fish.ActiveSelf);
        Assert.InRange(last.X, table.Position.X - table.Size.X / 2f, table.Position.X + table.Size.X / 2f);
        Assert.InRange(last.Y, table.Position.Y, table.Position.Y + 0.6f);
        Assert.True(peak > table.Position.Y + 1.5f, $"the leap peaked at {peak}");
    }

    [Theory]
    [InlineData(100f, 40, 0)]
    [InlineData(0f, 0, 40)]
    public void The_box_chance_decides_between_box_and_fish(float percent, int boxes, int fish)
    {
        var h = Start(boxPercent: percent);
        BigInteger gold = Data.gold;
        // Two bursts a second apart: more than 30 pay-outs within one second would lose the surplus.
        for (int i = 0; i < 40; i++)
        {
            if (i == 20) h.Wait(1.1f);
            FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast);
        }
        h.Step();
        // A box costs no energy and pays nothing; with 30 boxes out, further lucky casts yield nothing.
        Assert.Equal(Math.Min(boxes, 30), RewardBoxCtrl.instance.boxListCtrl!.objectList.Count(b => b.ActiveSelf));
        // With 40 fish at level 1, energy falls to 160 and gold rises by 120; with boxes only,
        // both stay as they were.
        Assert.Equal(200 - fish, Energy.currentenergy);
        Assert.Equal(gold + 3 * fish, Data.gold);
    }

    [Fact]
    public void The_chance_test_passes_at_its_rate_and_never_below_its_resolution()
    {
        var h = Start();
        BoxPercentManager chance = BoxPercentManager.instance;
        int Passes(float percent, int rolls) => Enumerable.Range(0, rolls).Count(_ => chance.GetThisChanceResult_Percentage(percent));
        // A chance of 1.5 percent over 200,000 rolls should pass about 3,000 times. The spread is
        // about 54, so a band of 300 either way leaves room for chance while still catching a
        // wrong rate.
        Assert.InRange(Passes(1.5f, 200_000), 2_700, 3_300);
        // This percentage is above zero but too small for the roll to tell from none, so it must
        // not pass even once.
        Assert.Equal(0, Passes(0.000009f, 200_000));
        Assert.Equal(0, Passes(-5f, 200_000));
        Assert.Equal(1000, Passes(100f, 1000));
    }

    [Fact]
    public void A_launched_box_comes_to_rest_on_the_table_and_opens_when_tapped()
    {
        var h = Start(boxPercent: 100f);
        h.Click("FishButton");
        h.Wait(3f);
        // Single also checks that one tap launched exactly one box.
        GameObject box = RewardBoxCtrl.instance.boxListCtrl!.objectList.Single(b => b.ActiveSelf);
        GameObject table = h.Scene.Find("woodtable")!;
        // Within a fiftieth of a unit (two pixels): the solver keeps a hair of skin between resting shapes.
        Assert.InRange(box.Position.Y, table.Position.Y + (table.Size.Y + box.Size.Y) / 2f - 0.02f, table.Position.Y + (table.Size.Y + box.Size.Y) / 2f + 0.02f);
        h.Click("Box");
        Assert.False(box.ActiveSelf);
        Assert.Equal(2, FishCollectionCtrl.instance.CurrentFish);
    }

    [Fact]
    public void A_set_energy_flag_refuses_the_cast_and_an_automatic_one_switches_auto_off()
    {
        var h = Start();
        // Energy is still full at 200, so it is the flag alone that refuses the cast.
        Energy.EnergyboolTap = true;
        h.Click("FishButton");
        Assert.Equal((0, 200, 0), (ShownWarning(h), Energy.currentenergy, FishInFlight));

        h.Click("AutoStartBtn");
        // The tap flag does not switch automatic fishing off. The swap below leaves only the
        // automatic flag set, and the next timed cast, within the second, then turns it off.
        Assert.True(FishButtonCtrl.instance.Autobool);
        Energy.EnergyboolTap = false;
        Energy.EnergyboolAuto = true;
        h.Wait(1f);
        Assert.False(FishButtonCtrl.instance.Autobool);
        Assert.True(h.Scene.Find("AutoStartBtn")!.ActiveSelf);
        Assert.Equal(200, Energy.currentenergy);
    }

    [Fact]
    public void No_cast_happens_during_an_adventure_run_and_boss_mode_casts_spend_no_energy()
    {
        var h = Start();
        // An active FlappySet object is what marks a run in progress; deactivating it further down
        // lifts the block for the boss part.
        BirdGM.instance.FlappySet = h.Scene.CreateObject("FlappySet");
        h.Click("FishButton");
        Assert.Equal((200, 0), (Energy.currentenergy, FishInFlight));
        Assert.Equal("Idle", MainCatAniCtrl.instance.anim!.State);

        BirdGM.instance.FlappySet.SetActive(false);
        BossBtnCtrl.instance.BossModebool = true;
        BossBtnCtrl.instance.bossTimerSlider!.canSlider = true;
        // With no energy left, an ordinary cast would be refused with a warning. The -1 for no
        // warning and the catch animation show that the boss cast went through, though it launches
        // no fish.
        Energy.currentenergy = 0;
        h.Click("FishButton");
        Assert.Equal((0, 0, -1), (Energy.currentenergy, FishInFlight, ShownWarning(h)));
        Assert.Equal(MainCatAniCtrl.CatchTrigger, MainCatAniCtrl.instance.anim.State);
    }

    [Fact]
    public void With_every_fish_in_the_air_a_cast_spends_its_energy_and_pays_nothing()
    {
        var h = Start();
        // Activating the whole pool leaves no free fish to launch, so the cast has nothing to pay
        // for.
        foreach (GameObject fish in FishButtonCtrl.instance.objectList) fish.SetActive(true);
        BigInteger gold = Data.gold;
        FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast);
        Assert.Equal((199, gold), (Energy.currentenergy, Data.gold));
    }
}
