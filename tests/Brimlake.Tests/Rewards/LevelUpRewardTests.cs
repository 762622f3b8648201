/*
 * Checks the level-up reward panel: how much it offers, when it pays, and how its bag button
 * appears. PurchaseCatchLevel stands in for a purchase by setting the catch row's level and
 * opening the panel, after which the tests click the collect or close button and compare the gold.
 * The panel's first child is the page that offers an ad and its second is the collect page, so
 * checks on child 0 and child 1 tell which one is showing. The remaining tests cover the
 * countdown, boss mode and the blocking of clicks beneath.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Rewards;

public sealed class LevelUpRewardTests
{
    private readonly PlayHarness _h = new();

    public LevelUpRewardTests() => _h.PastLoading();

    private MoneyAdsCtrl Panel => _h.Shared<MoneyAdsCtrl>();
    private CoinsManager Coins => _h.Shared<CoinsManager>();
    private static DataController Data => DataController.Instance;

    /// <summary>
    /// The reward is 30 × 3^(level + 1): level 1 gives 30 × 9 = 270 and level 5 gives 30 × 729 =
    /// 21870. The panel shortens thousands with letters, so 21870 reads 21.87A, while the exact
    /// amount is credited.
    /// </summary>
    [Theory]
    [InlineData(1, "270", "270")]
    [InlineData(2, "810", "810")]
    [InlineData(5, "21870", "21.87A")]
    [InlineData(40, "1094189891315123592090", "1.094G")]
    public void Collecting_pays_thirty_catches_at_the_level_after_the_new_one_with_fifteen_coins(int level, string reward, string shown)
    {
        PurchaseCatchLevel(level);
        Assert.False(Panel.MoneyAdsPanel!.GetChild(0).ActiveSelf);
        Assert.True(Panel.MoneyAdsPanel.GetChild(1).ActiveSelf);
        Assert.Equal((shown, shown), (Panel.moneyAdsText_1!.text, Panel.moneyAdsText_2!.text));
        BigInteger before = Data.gold;

        _h.Click("MoneyAdsBtn_ok");

        Assert.Equal(before + BigInteger.Parse(reward), Data.gold);
        Assert.False(Panel.MoneyAdsPanel.ActiveSelf);
        Assert.Equal(15, Coins.CoinRoot!.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void A_second_purchase_while_open_offers_the_later_level_only_and_collecting_pays_it_once()
    {
        PurchaseCatchLevel(2);
        PurchaseCatchLevel(3);
        BigInteger before = Data.gold;
        _h.Click("MoneyAdsBtn_ok");
        // The first click closed the panel, so the button can no longer be reached and the harness
        // throws. That rules out a second payment.
        Assert.Throws<InvalidOperationException>(() => _h.Click("MoneyAdsBtn_ok"));
        // Level 3 pays 30 × 81 = 2430. The 810 offered for level 2 is replaced, not added.
        Assert.Equal(before + 30 * BigInteger.Pow(3, 4), Data.gold);
    }

    [Fact]
    public void The_panel_titles_and_the_ad_label_are_written_in_the_chosen_language()
    {
        // The expected texts follow whichever language the harness starts in.
        bool korean = _h.Shared<Language_Ctrl>().IsKorean;
        string levelUp = korean ? "레벨업 보상" : "Level UP";
        Assert.Equal(levelUp, _h.Scene.Find("MoneyAdsPage_AdTitleText")!.GetComponent<Label>()!.text);
        Assert.Equal(levelUp, _h.Scene.Find("MoneyAdsPage_CollectTitleText")!.GetComponent<Label>()!.text);
        Assert.Equal(korean ? "광고" : "Ads", _h.Scene.Find("MoneyAdsText_1")!.GetComponent<Label>()!.text);
    }

    [Fact]
    public void Closing_pays_nothing_and_flies_nothing()
    {
        PurchaseCatchLevel(4);
        BigInteger before = Data.gold;
        _h.Click("MoneyAdsBtn_no");
        _h.Step(5);
        Assert.False(Panel.MoneyAdsPanel!.ActiveSelf);
        Assert.Equal(before, Data.gold);
        Assert.DoesNotContain(Coins.CoinRoot!.Children, c => c.ActiveSelf);
    }

    [Fact]
    public void The_panel_blocks_the_screen_beneath_until_it_is_closed()
    {
        GameObject below = _h.Scene.Find("GoldCounter")!;
        // The counter needs a button for the harness to click. The same click fails while the
        // panel covers it and succeeds once the panel is closed.
        below.AddComponent<Button>();
        PurchaseCatchLevel(2);
        Assert.Throws<InvalidOperationException>(() => _h.Click("GoldCounter"));
        _h.Click("MoneyAdsBtn_no");
        _h.Click("GoldCounter");
    }

    [Fact]
    public void With_every_pop_up_busy_collecting_still_pays_and_the_panel_closes()
    {
        PurchaseCatchLevel(3);
        // Uses up the whole pop-up pool with payments of 1 that fly no icons. Gold is read
        // afterwards, so these payments stay out of the comparison.
        for (int i = 0; i < CoinValueList.Size; i++) Coins.MissionCoinList_call("coin", 0, "1", Vector2.Zero);
        BigInteger before = Data.gold;
        _h.Click("MoneyAdsBtn_ok");
        Assert.True(Data.gold > before);
        Assert.False(Panel.MoneyAdsPanel!.ActiveSelf);
    }

    [Fact]
    public void A_granted_ad_reward_reopens_the_panel_on_its_collect_page_with_the_same_reward()
    {
        PurchaseCatchLevel(2);
        _h.Click("MoneyAdsBtn_no");
        Panel.MoneyAdsPanel_complete();
        Assert.True(Panel.MoneyAdsPanel!.GetChild(1).ActiveSelf);
        Assert.False(Panel.MoneyAdsPanel.GetChild(0).ActiveSelf);
        BigInteger before = Data.gold;
        _h.Click("MoneyAdsBtn_ok");
        Assert.Equal(before + 810, Data.gold);
    }

    [Fact]
    public void A_running_countdown_reveals_the_level_up_bag_once_after_ninety_seconds_and_it_offers_the_reward_for_a_clip()
    {
        (Panel.canSlider, Panel.updateTime) = (true, 90f);
        // At 89.5 s the bag must still be hidden, and 0.6 s more takes the total just past 90.
        // Revealing it stops the countdown and resets the time to 90, so it does not run on by
        // itself.
        _h.Wait(89.5f);
        Assert.False(Panel.MoneyAdsBtn!.ActiveSelf);
        _h.Wait(0.6f);
        Assert.True(Panel.MoneyAdsBtn.ActiveSelf);
        Assert.Equal((false, 90f), (Panel.canSlider, Panel.updateTime));
        // Only the level is set here and the panel is not opened, so the 810 must be worked out
        // when the bag is clicked.
        CatchRow().level = 2;
        _h.Click("MoneyAdsBtn");
        Assert.Equal("810", Panel.moneyAdsText_1!.text);
        Assert.Equal((true, false, false), (Panel.MoneyAdsPanel!.GetChild(0).ActiveSelf, Panel.MoneyAdsPanel.GetChild(1).ActiveSelf, Panel.MoneyAdsBtn.ActiveSelf));
    }

    [Fact]
    public void Boss_mode_hides_the_level_up_bag_and_brings_it_back_when_it_closes()
    {
        Panel.MoneyAdsBtn!.SetActive(true);
        BossBtnCtrl.instance.BossModeOpen();
        Assert.False(Panel.MoneyAdsBtn.ActiveInHierarchy);
        BossBtnCtrl.instance.BossModeClose();
        _h.Click("MoneyAdsBtn");
        Assert.True(Panel.MoneyAdsPanel!.ActiveSelf);
    }

    [Fact]
    public void Without_the_countdown_the_level_up_button_never_appears()
    {
        Panel.canSlider = false;
        // More than twice the ninety seconds the countdown would need.
        _h.Wait(200f);
        Assert.False(Panel.MoneyAdsBtn!.ActiveSelf);
    }

    /// <summary>The catch row has just been raised to <paramref name="level"/> and opens the panel, as a purchase does.</summary>
    private void PurchaseCatchLevel(int level)
    {
        // The level is written directly and no gold is spent, so later gold differences hold the
        // reward alone.
        CatchRow().level = level;
        Panel.OnClickButton_On();
        _h.Step();
    }

    /// <summary>
    /// Uses the row already registered with the data controller. If there is none, a new one is
    /// created and registered, so the panel and the test work with the same row.
    /// </summary>
    private FishButton CatchRow() =>
        Data.fishButton ??= _h.Scene.CreateObject("TestCatchRow").AddComponent<FishButton>();
}
