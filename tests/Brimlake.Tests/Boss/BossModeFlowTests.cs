/*
 * Plays the boss mode through its own buttons and checks what happens to the lake, the fight timer
 * and the boss's hit points. Apart from the unlock test, which builds its own harness, the tests
 * begin with BossPlay.Start, which unlocks the boss button and, unless told not to, has already
 * pressed it. A fight then needs Arm, whose short wait lets the attack loop read the gear, and a
 * press of BossStartBtn. Time moves only when a test calls Wait, so timer checks depend on the sum
 * of the waits before them.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Boss.BossPlay;

namespace Brimlake.Tests.Boss;

public sealed class BossModeFlowTests
{
    [Fact]
    public void The_boss_button_unlocks_when_the_purchase_reaches_catch_level_4()
    {
        var h = new PlayHarness();
        h.PastLoading();
        FishButton row = DataController.Instance.fishButton!;
        // Setting the level directly is followed by an explicit lock check. The purchase further
        // down gets no such call, so it has to refresh the lock by itself.
        row.level = 3;
        BossBtnCtrl.instance.BossBtnLockCheck();
        Assert.False(BossBtnCtrl.instance.BossModeBtn!.interactable);
        Assert.True(h.Scene.Find("BossBtnLock")!.ActiveSelf);
        // The free-can mark lies wholly under the lock, so a locked button never calls for attention.
        GameObject mark = h.Scene.Find("BossModeGlow")!, cover = h.Scene.Find("BossBtnLock")!;
        // Positions are taken as centres and compared per axis: under a cover 100 wide, a mark 40
        // wide may sit at most 30 off centre, since 30 + 20 = 50.
        Assert.True(Vector2.Abs(mark.Position - cover.Position).X + mark.Size.X / 2 <= cover.Size.X / 2
            && Vector2.Abs(mark.Position - cover.Position).Y + mark.Size.Y / 2 <= cover.Size.Y / 2);

        Data.gold = BigInteger.Pow(10, 12);
        row.PurchaseUpgrade();
        Assert.Equal(4, row.level);
        Assert.True(BossBtnCtrl.instance.BossModeBtn!.interactable);
        Assert.False(h.Scene.Find("BossBtnLock")!.ActiveSelf);
    }

    [Fact]
    public void Opening_stops_automatic_fishing_and_slides_the_lake_aside_then_closing_brings_it_back()
    {
        // The screen starts closed because automatic fishing has to be running before the boss
        // button is pressed.
        var h = Start(open: false);
        h.Click("AutoStartBtn");
        h.Click("BossModeBtn");
        Assert.False(FishButtonCtrl.instance.Autobool);
        Assert.False(h.Scene.Find("ListPanel")!.ActiveSelf);
        Assert.False(h.Scene.Find("GoldCounter")!.ActiveSelf);
        // Badge reward boxes claimed on the boss screen could not be opened there and would fade away.
        Assert.False(h.Scene.Find("CostumeBtn")!.ActiveInHierarchy || h.Scene.Find("BadgeBtn")!.ActiveInHierarchy);
        // The panels above must vanish within the click itself, while the lake slides over time.
        // Its end position is therefore read only after a second, when movebool is down again.
        h.Wait(1f);
        Assert.Equal(Content.BossValues.SlideAside, Mode.CatBgRoot!.LocalPosition);
        Assert.False(Mode.movebool);

        h.Click("BossStartLeaveBtn");
        Assert.False(Mode.BossModebool);
        h.Wait(1f);
        Assert.Equal(Vector2.Zero, Mode.CatBgRoot.LocalPosition);
        Assert.True(h.Scene.Find("ListPanel")!.ActiveSelf);
        Assert.True(h.Scene.Find("CostumeBtn")!.ActiveInHierarchy);
        Assert.False(h.Scene.Find("BossBackGround")!.ActiveSelf);
    }

    /// <summary>Each shown before boss mode opens; none of them may stay over the boss screen.</summary>
    [Theory]
    [InlineData("DailyBtn")]
    [InlineData("RouleBtn")]
    [InlineData("ShipBtn")]
    [InlineData("ShipFinger_0")]
    [InlineData("FlappyBtn")]
    [InlineData("FlappyFinger_0")]
    [InlineData("CostumeBtn")]
    [InlineData("CostumeFinger_0")]
    [InlineData("BadgeBtn")]
    [InlineData("ZoomControls")]
    [InlineData("Giftbox")]
    [InlineData("PushAskPanel")]
    public void Boss_mode_hides_every_feature_button_pointer_and_layer_over_the_lake(string name)
    {
        var h = Start(open: false);
        GameObject shown = h.Scene.Find(name)!;
        shown.SetActive(true);
        // Proves the object can be seen before the mode opens. Under an inactive parent, the
        // hidden check below would pass without boss mode hiding anything.
        Assert.True(shown.ActiveInHierarchy);

        h.Click("BossModeBtn");
        Assert.False(shown.ActiveInHierarchy);

        h.Click("BossStartLeaveBtn");
        Assert.True(shown.ActiveInHierarchy);
    }

    [Fact]
    public void Taps_in_boss_mode_strike_without_spending_energy_or_landing_fish()
    {
        var h = Start();
        // A low attack keeps the first boss alive through five taps, so the last check still reads
        // damage on its 200 hit points.
        Arm(h, atk: 9);
        h.Click("BossStartBtn");
        int energy = EnergybarCtrl.instance.currentenergy;
        BigInteger gold = Data.gold;
        for (int i = 0; i < 5; i++) h.Click("FishButton");
        Assert.Equal(energy, EnergybarCtrl.instance.currentenergy);
        Assert.Equal(gold, Data.gold);
        Assert.DoesNotContain(FishButtonCtrl.instance.objectList, f => f.ActiveSelf);
        Assert.True(Hp.current < 200);
    }

    [Fact]
    public void Before_a_start_and_after_the_end_the_fish_button_cannot_strike_and_there_is_nothing_to_give_up()
    {
        var h = Start();
        // An attack of 500 exceeds the 200 hit points of level 1, so a single strike getting
        // through would show in the level or the hit points.
        Arm(h, atk: 500);
        Assert.ThrowsAny<Exception>(() => h.Click("FishButton"));
        Assert.False(h.Scene.Find("BossGiveUpBtn")!.ActiveInHierarchy);
        Assert.Equal((1, (BigInteger)200), (Hp.level, Hp.current));
    }

    [Fact]
    public void Time_out_stops_the_fight_and_offers_to_try_again_with_full_hit_points()
    {
        var h = Start();
        Arm(h, atk: 9);
        h.Click("BossStartBtn");
        h.Click("FishButton");
        BigInteger damaged = Hp.current;
        // The extra tenth of a second carries the wait past the end of the timer. The further
        // second below then shows that nothing strikes once the fight is over.
        h.Wait(Content.BossValues.CoolTime + 0.1f);
        Assert.False(FightTimer.canSlider);
        Assert.True(h.Scene.Find("BossClosePanel")!.ActiveSelf);
        h.Wait(1f);
        Assert.Equal(damaged, Hp.current);

        h.Click("BossRetryBtn");
        Assert.Equal(Hp.max, Hp.current);
        Assert.True(FightTimer.canSlider);
        Assert.False(h.Scene.Find("BossClosePanel")!.ActiveSelf);
    }

    [Fact]
    public void Automatic_fishing_switched_on_in_a_fight_strikes_no_more_after_the_time_out()
    {
        var h = Start();
        Arm(h, atk: 1);
        h.Click("BossStartBtn");
        h.Click("AutoStartBtn");
        // Nobody taps here, so the lost hit points come from automatic fishing alone.
        h.Wait(1f);
        Assert.True(Hp.current < Hp.max);
        // One second of the fight has already passed, so another full CoolTime surely runs beyond
        // its end.
        h.Wait(Content.BossValues.CoolTime);
        Assert.False(FightTimer.canSlider);
        (int level, BigInteger left) = (Hp.level, Hp.current);
        h.Wait(10f);
        Assert.Equal((level, left), (Hp.level, Hp.current));

        // AutoStartBtn is not pressed again: automatic fishing stayed on through the time-out and
        // has to resume striking with the new fight.
        h.Click("BossRetryBtn");
        h.Wait(1f);
        Assert.True(Hp.current < Hp.max);
        Assert.True(FightTimer.canSlider);
        Assert.False(h.Scene.Find("BossClosePanel")!.ActiveSelf);
    }

    [Fact]
    public void A_defeat_with_a_tenth_of_a_second_left_restarts_the_timer_in_full()
    {
        var h = Start();
        Arm(h, atk: 1000);
        h.Click("BossStartBtn");
        h.Wait(Content.BossValues.CoolTime - 0.1f);
        h.Click("FishButton");
        Assert.Equal(2, Hp.level);
        Assert.InRange(FightTimer.updateTime, Content.BossValues.CoolTime - 0.05f, Content.BossValues.CoolTime);
        // Half a second is longer than the tenth that was left, so a timer that only looked
        // refilled would run out here and open the close panel.
        h.Wait(0.5f);
        Assert.True(FightTimer.canSlider);
        Assert.False(h.Scene.Find("BossClosePanel")!.ActiveSelf);
    }

    [Fact]
    public void Closing_after_giving_up_resets_the_timer_bar_to_full()
    {
        var h = Start();
        h.Click("BossStartBtn");
        h.Wait(10f);
        h.Click("BossGiveUpBtn");
        // Makes sure the bar has visibly dropped, or the reset below would prove nothing. For a
        // bar falling evenly from 1, this needs a CoolTime under about 33 seconds (10 / 0.3).
        Assert.True(FightTimer.itemSlider!.value < 0.7f);
        h.Click("BossCloseLeaveBtn");
        Assert.Equal(1f, FightTimer.itemSlider.value);
        Assert.False(Mode.BossModebool);
    }

    [Fact]
    public void With_free_cans_ready_the_screen_opens_on_the_pick_tab_and_a_claim_pays_ten()
    {
        var h = Start(open: false);
        Assert.True(h.Scene.Find("BossModeGlow")!.ActiveSelf);
        h.Click("BossModeBtn");
        // The open tab is read from the child order under BossListRoot: the holder of the gear
        // list, two parents above Content_WP, must come first, with the pick tab after it.
        Assert.Equal(Gear.Content_WP!.Parent!.Parent, h.Scene.Find("BossListRoot")!.Children[0]);
        int dia = Data.Dia;
        h.Click("FreeCanGetBtn");
        Assert.Equal(dia + 10, Data.Dia);
        Assert.False(h.Scene.Find("FreeCanGetBtn")!.ActiveSelf);
        Assert.True(h.Scene.Find("FreeCanAdsBtn")!.ActiveSelf);
        Assert.False(h.Scene.Find("GlowIcon_B")!.ActiveSelf);
    }
}
