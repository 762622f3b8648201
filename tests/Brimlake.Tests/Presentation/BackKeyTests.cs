using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Presentation;

public sealed class BackKeyTests
{
    /// <summary>
    /// Off boss mode, the windows open before the key (or the run shown), then the windows still open after
    /// one press and whether the exit offer shows: the first window of the list that is open answers.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("ShopPanel", "", false)]
    [InlineData("ShopPanel,OptionPanel", "OptionPanel", false)]
    [InlineData("OptionPanel,ReviewPanel", "ReviewPanel", false)]
    [InlineData("SettingsPanel", "", false)]
    [InlineData("SettingsPanel,PasteConfirmPanel", "SettingsPanel", false)]
    [InlineData("ReviewPanel,ExitPanel", "ExitPanel", true)]
    [InlineData("ExitPanel,ExchangePanel", "ExchangePanel", false)]
    [InlineData("ExchangePanel,PopupFishPanel", "PopupFishPanel", false)]
    [InlineData("PopupFishPanel,OverlapFishBoxPanel", "OverlapFishBoxPanel", false)]
    [InlineData("OverlapFishBoxPanel,FlappyStartPanel", "OverlapFishBoxPanel,FlappyStartPanel", false)]
    [InlineData("OverlapTrashBoxPanel", "OverlapTrashBoxPanel", false)]
    [InlineData("ShipBoxPanel", "ShipBoxPanel", false)]
    [InlineData("CostumePanel,CostumeBoxPanel", "CostumePanel,CostumeBoxPanel", false)]
    [InlineData("EnergyFastPanel", "EnergyFastPanel", false)]
    [InlineData("MoneyAdsPanel,MoneyAdsPage_Ad", "MoneyAdsPanel,MoneyAdsPage_Ad", false)]
    [InlineData("FlappyStartPanel", "", false)]
    [InlineData("FlappyStartPanel,LRatingTablePanel", "LRatingTablePanel", false)]
    [InlineData("FlappyStartPanel,LHeartlackPanel", "LHeartlackPanel", false)]
    [InlineData("RouleWindow", "RouleWindow", true)]
    [InlineData("GiftPopupPanel", "GiftPopupPanel", true)]
    [InlineData("DailyMainPanel", "DailyMainPanel", true)]
    [InlineData("CollectionPanel", "CollectionPanel", true)]
    [InlineData("BadgePanel", "BadgePanel", true)]
    [InlineData("LRatingTablePanel", "LRatingTablePanel", true)]
    [InlineData("LeaderboardPanel", "LeaderboardPanel", true)]
    [InlineData("FastdiaPanel", "FastdiaPanel", true)]
    [InlineData("run", "", false)]
    [InlineData("run,PHeartlackPanel", "PHeartlackPanel", false)]
    [InlineData("run,PgameOverPanel", "PgameOverPanel", false)]
    [InlineData("SponsorClipPanel,ShopPanel", "SponsorClipPanel,ShopPanel", false)]
    [InlineData("HelpPanel,WelcomeBackPanel", "WelcomeBackPanel", false)]
    [InlineData("WelcomeBackPanel,ShopPanel,DailyMainPanel", "ShopPanel,DailyMainPanel", false)]
    [InlineData("WelcomeBackPanel,ShipBoxPanel", "ShipBoxPanel", false)]
    public void One_press_off_boss_mode_follows_the_table(string open, string stillOpen, bool exitOffered) =>
        OnePress(open, boss: false, stillOpen, exitOffered);

    /// <summary>In boss mode only the shop answers: every other window stays and the exit offer never shows.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("ShopPanel", "")]
    [InlineData("ShopPanel,WeaponPickPanel", "WeaponPickPanel")]
    [InlineData("WeaponPickPanel", "WeaponPickPanel")]
    [InlineData("OptionPanel", "OptionPanel")]
    [InlineData("ReviewPanel", "ReviewPanel")]
    [InlineData("ExchangePanel", "ExchangePanel")]
    [InlineData("PopupFishPanel", "PopupFishPanel")]
    [InlineData("EnergyFastPanel", "EnergyFastPanel")]
    [InlineData("FlappyStartPanel", "FlappyStartPanel")]
    [InlineData("BossGuideBtnPanel", "BossGuideBtnPanel")]
    public void One_press_in_boss_mode_answers_only_the_shop(string open, string stillOpen) =>
        OnePress(open, boss: true, stillOpen, exitOffered: false);

    /// <summary>"run" in <paramref name="open"/> shows the adventure run under the named windows.</summary>
    private static void OnePress(string open, bool boss, string stillOpen, bool exitOffered)
    {
        var h = new PlayHarness();
        h.PastLoading();
        if (Names(open).Contains("run")) BirdGM.instance.FlappySet!.SetActive(true);
        GameObject[] windows = Names(open).Where(n => n != "run").Select(n => h.Scene.Find(n)!).ToArray();
        foreach (GameObject window in windows) window.SetActive(true);
        BossBtnCtrl.instance.BossModebool = boss;

        h.Driver.Key("Escape");

        Assert.Equal(Names(stillOpen).Order(), windows.Where(w => w.ActiveSelf).Select(w => w.Name).Order());
        Assert.Equal(exitOffered, GM.Instance.ExitPanel!.ActiveSelf);
    }

    /// <summary>The daily window is not on the key's list: claimed or not, the exit offer shows over it and a second press takes only the offer back.</summary>
    [Fact]
    public void The_back_key_offers_to_leave_over_the_daily_window_and_never_closes_it()
    {
        var h = new PlayHarness(dailyReward: true);
        h.PastLoading();
        h.Driver.Until(() => DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);
        h.Driver.Key("Escape");
        Assert.True(GM.Instance.ExitPanel!.ActiveSelf);
        h.Driver.Key("Escape");
        Assert.False(GM.Instance.ExitPanel.ActiveSelf);

        h.Click("DailyRewardBtn");
        h.Click("DailyRewardOkBtn");
        h.Driver.Key("Escape");

        Assert.True(DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);
        Assert.True(GM.Instance.ExitPanel.ActiveSelf);
        h.Click("ExitNoBtn");
        h.Click("DailyCloseBtn");
        Assert.False(DailyRewardCtrl.instance.DailyMainPanel.ActiveSelf);
    }

    /// <summary>A ship box holding unopened boxes has no close button: the key leaves it, so no box is lost behind it.</summary>
    [Fact]
    public void The_back_key_leaves_a_ship_box_with_boxes_to_open()
    {
        var h = new PlayHarness();
        h.PastLoading();
        DataController data = DataController.Instance;
        data.fishButton!.level = ShipBoxCtrl.UnlockLevel;
        data.SaveFishButton(data.fishButton);
        ShipBoxCtrl.instance.ShipBoxBtnLockCheck();
        h.Step();
        h.Click("ShipBtn");

        h.Driver.Key("Escape");

        Assert.True(ShipBoxCtrl.instance.ShipBoxPanel!.ActiveSelf);
        Assert.False(GM.Instance.ExitPanel!.ActiveSelf);
    }

    /// <summary>In boss mode the gear draw closes only by its OK: the key leaves it while the cards come and after.</summary>
    [Fact]
    public void The_back_key_leaves_the_gear_draw_in_boss_mode()
    {
        var h = new PlayHarness();
        h.PastLoading();
        BossBtnCtrl.instance.BossModebool = true;
        DataController.Instance.Dia = BossValues.PickFifteenPrice;
        WPCollectionCtrl gear = WPCollectionCtrl.instance;
        gear.OnClickPick_15count();
        h.Driver.Until(() => gear.ContentRoot!.Children.Count >= 3);

        h.Driver.Key("Escape");
        Assert.True(gear.WeaponPickPanel!.ActiveSelf);

        h.Driver.Until(() => gear.PickOkBtn!.interactable);
        h.Driver.Key("Escape");
        Assert.True(gear.WeaponPickPanel.ActiveSelf);
        h.Click("PickOkBtn");
        Assert.False(gear.WeaponPickPanel.ActiveSelf);
    }

    /// <summary>The fill's completion page has no close button, only its own OK: the key leaves it.</summary>
    [Fact]
    public void The_back_key_leaves_the_energy_fill_completion_page()
    {
        var h = new PlayHarness();
        h.PastLoading();
        EnergybarCtrl energy = EnergybarCtrl.instance;
        energy.EnergyFastPanel!.SetActive(true);
        energy.OnClickBtn_FreeDia();

        h.Driver.Key("Escape");

        Assert.True(energy.EnergyFastPanel.ActiveSelf);
        Assert.False(GM.Instance.ExitPanel!.ActiveSelf);
    }

    /// <summary>A drawn costume hides the draw panel's close button until OK: the key leaves it.</summary>
    [Fact]
    public void The_back_key_leaves_a_drawn_costume_waiting_for_ok()
    {
        var h = new PlayHarness();
        h.PastLoading();
        CostumeCtrl window = CostumeCtrl.instance;
        window.CostumePanel_Open();
        window.CostumeBoxPanel_Open();
        DataController.Instance.Pearl = 1000;
        CostumeCollectionCtrl.instance.BoxCostumeRandomResult(0);
        Assert.True(CostumeCollectionCtrl.instance.OkButton!.ActiveSelf);

        h.Driver.Key("Escape");

        Assert.True(window.CostumeBoxPanel!.ActiveSelf);
        Assert.True(window.CostumePanel!.ActiveSelf);
    }

    private static string[] Names(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
