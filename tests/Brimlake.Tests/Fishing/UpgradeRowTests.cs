/*
 * Checks the rows that sell upgrades for gold: the fish row, which raises the gold per catch, and
 * the numbered stat rows, which change casting speed and energy. FishRow, StatRow, Data and Energy
 * come from the static import of FishingPlay and refer to the game that Start has just set up, so
 * a game must exist before they are used. Formula tests set a row's fields and call its update
 * method, while purchase tests click or call PurchaseUpgrade and then compare gold, levels,
 * effects and texts. Others cover the refresh after boss mode, the unlock hooks and a restart.
 */
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Quests;
using Brimlake.Timers;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

public sealed class UpgradeRowTests
{
    /// <summary>
    /// Level 2 gives (100 + 2 + 10) * 3^2 = 1008. Level 40 gives 150 * 3^40, beyond 64 bits, so the
    /// prices must stay BigInteger and are passed here as strings, which attributes can hold.
    /// </summary>
    [Theory]
    [InlineData(2, "1008")]
    [InlineData(3, "3051")]
    [InlineData(40, "1823649818858539320150")]
    public void The_fish_row_price_is_base_plus_level_plus_ten_times_the_growth_power(int level, string price)
    {
        Start();
        (FishRow.startCurrentCost, FishRow.costPow, FishRow.level) = (100, 3, level);
        FishRow.UpdateUpgrade();
        Assert.Equal(BigInteger.Parse(price), FishRow.currentCost);
    }

    /// <summary>
    /// Unlike the fish row, the level counts only as the exponent: 50 * 2^5 = 1600 at level 5.
    /// </summary>
    [Theory]
    [InlineData(2, 200)]
    [InlineData(5, 1600)]
    public void A_stat_row_price_is_its_base_times_the_growth_power(int level, int price)
    {
        Start();
        UpgradeButton row = StatRow(1);
        (row.startCurrentCost, row.costPow, row.level) = (50, 2, level);
        row.UpdateUpgrade();
        Assert.Equal(price, row.currentCost);
    }

    /// <summary>
    /// A catch pays 3 to the power of the level, so level 7 shows 3^7 = 2187 and, for the next
    /// level, 3^8 = 6561, both in short form.
    /// </summary>
    [Theory]
    [InlineData(1, "3", "9")]
    [InlineData(7, "2.187A", "6.561A")]
    public void The_fish_row_shows_the_gold_per_catch_now_and_at_the_next_level(int level, string now, string next)
    {
        Start();
        FishRow.level = level;
        FishRow.UpdateUI();
        Assert.Equal(("Lv. " + level, now, next), (FishRow.LevelText!.text, FishRow.BefText!.text, FishRow.AftText!.text));
    }

    /// <summary>Boss mode hides the whole list; the rows must keep recolouring once it is back.</summary>
    [Fact]
    public void After_a_visit_to_boss_mode_the_rows_light_up_again_when_gold_comes_in()
    {
        var h = Start();
        // Setting the level alone does not open boss mode; the lock check has to run afterwards
        // for BossModeBtn to be usable.
        FishRow.level = BossBtnCtrl.UnlockLevel;
        FishRow.UpdateUpgrade();
        BossBtnCtrl.instance.BossBtnLockCheck();
        PlayHarness.Given(() => Data.gold = 0);
        ItemButton item = h.Scene.Find("ItemRow1")!.GetComponent<ItemButton>()!;
        // Row colours follow the gold only at each refresh, so a full period must pass before they
        // are read. Colour 0 marks a row that can't be paid for and colour 1 one that can.
        h.Wait(ItemButton.RefreshSeconds);
        Assert.False(FishRow.upgradeBtn!.interactable);
        Assert.Equal(item.BtnColorList[0], item.Btn!.color);

        h.Click("BossModeBtn");
        h.Wait(1f);
        h.Click("BossStartLeaveBtn");
        Data.gold = FishRow.currentCost + StatRow(1).currentCost;
        h.Wait(ItemButton.RefreshSeconds);
        Assert.Equal((true, item.BtnColorList[1]), (StatRow(1).upgradeBtn!.interactable, item.Btn.color));
        h.Click("FishRowBuy");
        Assert.Equal(BossBtnCtrl.UnlockLevel + 1, FishRow.level);
    }

    [Fact]
    public void Buying_with_exactly_the_price_leaves_no_gold_and_raises_the_catch()
    {
        var h = Start();
        PlayHarness.Given(() => Data.gold = FishRow.currentCost);
        h.Click("FishRowBuy");
        // Declines the offer that a fish row purchase opens, before play goes on.
        h.Click("MoneyAdsBtn_no");
        Assert.Equal((2, BigInteger.Zero), (FishRow.level, Data.gold));
        // The start cost is 150, so the second price is (150 + 2 + 10) * 9 = 1458.
        Assert.Equal((FishingValues.FishRow.StartCost + 2 + 10) * 9, FishRow.currentCost);
        h.Wait(0.6f);
        Assert.False(FishRow.upgradeBtn!.interactable);
        Assert.Equal(FishRow.BtnColorList[0], FishRow.upgradeBtn.GameObject.GetComponent<Image>()!.color);
        h.Click("FishButton");
        Assert.Equal((BigInteger)9, Data.gold);
        // A cast at level 2 uses 2 of the 200 energy, and with recovery still at 0 the wait gives
        // none back.
        Assert.Equal(198, Energy.currentenergy);
    }

    [Fact]
    public void Short_of_gold_a_purchase_warns_and_changes_nothing()
    {
        var h = Start();
        // One gold below the stat row's price is also too little for the dearer fish row, so both
        // calls must be refused.
        PlayHarness.Given(() => Data.gold = StatRow(2).currentCost - 1);
        FishRow.PurchaseUpgrade();
        StatRow(2).PurchaseUpgrade();
        Assert.Equal(3, ShownWarning(h));
        Assert.Equal((1, 1, 0), (FishRow.level, StatRow(2).level, Energy.Recovery));
        Assert.Equal(StatRow(2).currentCost - 1, Data.gold);
    }

    [Fact]
    public void At_the_top_level_a_row_charges_nothing_and_its_lock_covers_the_button()
    {
        var h = Start();
        StatRow(2).level = StatRow(2).maxlevel;
        BigInteger gold = Data.gold;
        StatRow(2).PurchaseUpgrade();
        Assert.Equal(gold, Data.gold);
        Assert.True(h.Scene.Find("UpgradeRowLock2")!.ActiveSelf);
        h.Wait(0.6f);
        // Click throws when it can't press the button, here because the lock lies over it.
        Assert.Throws<InvalidOperationException>(() => h.Click("UpgradeRowBuy2"));
    }

    [Fact]
    public void Each_stat_row_applies_its_effect_through_the_ledger()
    {
        var h = Start();
        Data.gold = 100_000;
        h.Click("UpgradeRowBuy1");
        h.Click("UpgradeRowBuy2");
        // Brings the third stat row into view so that its button can be clicked.
        h.Scene.Find("UpgradeList")!.GetComponent<ScrollView>()!.Scroll = 100f;
        h.Click("UpgradeRowBuy3");
        Assert.Equal(0.99f, Data.AutoSpeed, 4);
        Assert.Equal((1, 404, 203), (Energy.Recovery, Energy.maxenergy, Energy.upgradecount));
        Assert.Equal("Energy recovery  1 -> 2", StatRow(2).upgradeDisplayer!.text);
        Assert.Equal("Energy maximum  404 -> 609", StatRow(3).upgradeDisplayer!.text);
        Assert.Equal(100_000 - 50 - 40 - 80, Data.gold);
    }

    [Fact]
    public void A_stat_purchase_waits_until_the_ledger_has_armed_the_rows()
    {
        // The harness is left before the end of loading, a state that Start would have passed, so
        // the purchase must return without taking gold, raising the level or adding recovery.
        var h = new PlayHarness();
        BigInteger gold = Data.gold;
        StatRow(2).PurchaseUpgrade();
        Assert.Equal((gold, 1, 0), (Data.gold, StatRow(2).level, Energy.Recovery));
    }

    /// <summary>Taking one feature's controller from the catch row makes the purchase that must reach it fail loudly, and only that one.</summary>
    [Theory]
    [InlineData(3, typeof(ShipBoxCtrl))]
    [InlineData(4, typeof(BossBtnCtrl))]
    [InlineData(5, typeof(CostumeCtrl))]
    [InlineData(6, typeof(BirdGM))]
    [InlineData(3, typeof(MoneyAdsCtrl))]
    [InlineData(7, typeof(MainQuest_Ctrl))]
    public void A_catch_level_purchase_reaches_the_unlock_check_of_its_level_and_the_level_up_hooks(int newLevel, Type reached)
    {
        Start();
        Data.gold = BigInteger.Pow(10, 12);
        // Buys up to one level below the tested one with every controller still in place, so only
        // the last purchase meets the missing one.
        for (int level = 2; level < newLevel; level++) FishRow.PurchaseUpgrade();
        Detach(FishRow, reached);
        Assert.Throws<NullReferenceException>(FishRow.PurchaseUpgrade);
        // The level is raised before the hooks run, so it has changed even though the purchase
        // threw.
        Assert.Equal(newLevel, FishRow.level);
    }

    [Fact]
    public void Rows_restore_their_levels_and_prices_after_a_relaunch()
    {
        var h = Start();
        Data.gold = 1_000_000;
        for (int i = 0; i < 3; i++) FishRow.PurchaseUpgrade();
        StatRow(3).PurchaseUpgrade();
        (BigInteger fishCost, BigInteger statCost) = (FishRow.currentCost, StatRow(3).currentCost);
        h.Driver.Restart();
        h.Step();
        Assert.Equal((4, fishCost), (FishRow.level, FishRow.currentCost));
        Assert.Equal((2, statCost), (StatRow(3).level, StatRow(3).currentCost));
        Assert.Equal("Lv. 4", FishRow.LevelText!.text);
    }

    /// <summary>
    /// Matches the exact field type among the public fields; Single throws if the row has no such
    /// field or several, so a renamed or duplicated controller can't let the test pass unnoticed.
    /// </summary>
    private static void Detach(FishButton row, Type controller) =>
        typeof(FishButton).GetFields().Single(f => f.FieldType == controller).SetValue(row, null);
}
