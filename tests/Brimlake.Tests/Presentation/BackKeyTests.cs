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
    /// Windows open before the key, whether boss mode or the adventure run is on, then the windows still
    /// open after one press and whether the exit offer shows.
    /// </summary>
    [Theory]
    [InlineData("", "", "", true)]
    [InlineData("ShopPanel", "boss", "", false)]
    [InlineData("OptionPanel", "boss", "OptionPanel", false)]
    [InlineData("ShopPanel,OptionPanel", "", "OptionPanel", false)]
    [InlineData("ExchangePanel", "", "", false)]
    [InlineData("PopupFishPanel", "", "", false)]
    [InlineData("OverlapFishBoxPanel", "", "OverlapFishBoxPanel", false)]
    [InlineData("CollectionPanel", "", "", false)]
    [InlineData("BadgePanel", "", "", false)]
    [InlineData("CostumePanel", "", "", false)]
    [InlineData("CostumePanel,CostumeBoxPanel", "", "CostumePanel", false)]
    [InlineData("EnergyFastPanel", "", "", false)]
    [InlineData("MoneyAdsPanel,MoneyAdsPage_Ad", "", "MoneyAdsPage_Ad", false)]
    [InlineData("MoneyAdsPanel", "", "MoneyAdsPanel", false)]
    [InlineData("WeaponPickPanel", "boss", "", false)]
    [InlineData("ShopPanel,WeaponPickPanel", "boss", "WeaponPickPanel", false)]
    [InlineData("PHeartlackPanel", "run", "", false)]
    [InlineData("PgameOverPanel", "run", "", false)]
    [InlineData("PgameOverPanel,PHeartlackPanel", "run", "PgameOverPanel", false)]
    [InlineData("SponsorClipPanel,ShopPanel", "", "SponsorClipPanel,ShopPanel", false)]
    [InlineData("FlappyStartPanel", "", "", false)]
    [InlineData("RouleWindow", "", "", false)]
    [InlineData("GiftPopupPanel", "", "", false)]
    [InlineData("ShipBoxPanel", "", "", false)]
    [InlineData("DailyMainPanel", "", "DailyMainPanel", false)]
    [InlineData("RouleWindow,ShopPanel", "", "RouleWindow", false)]
    [InlineData("FlappyStartPanel,LRatingTablePanel", "", "FlappyStartPanel", false)]
    [InlineData("FlappyStartPanel,LHeartlackPanel", "", "FlappyStartPanel", false)]
    [InlineData("", "run", "", false)]
    [InlineData("", "boss", "", false)]
    public void One_press_of_the_back_key_follows_the_table(string open, string mode, string stillOpen, bool exitOffered)
    {
        var h = new PlayHarness();
        h.PastLoading();
        GameObject[] windows = Names(open).Select(n => h.Scene.Find(n)!).ToArray();
        foreach (GameObject window in windows) window.SetActive(true);
        BossBtnCtrl.instance.BossModebool = mode == "boss";
        if (mode == "run")
        {
            BirdGM.instance.FlappySet = h.Scene.CreateObject("FlappySet");
            BirdGM.instance.flappyType = FlappyType.Play;
        }

        h.Driver.Key("Escape");

        Assert.Equal(Names(stillOpen).Order(), windows.Where(w => w.ActiveSelf).Select(w => w.Name).Order());
        Assert.Equal(exitOffered, GM.Instance.ExitPanel!.ActiveSelf);
    }

    /// <summary>Until the day is claimed the daily window has no close button, and the key leaves it; once claimed, the key closes it.</summary>
    [Fact]
    public void The_back_key_closes_the_daily_window_once_the_day_is_claimed()
    {
        var h = new PlayHarness(dailyReward: true);
        h.PastLoading();
        h.Driver.Until(() => DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);
        h.Driver.Key("Escape");
        Assert.True(DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);

        h.Click("DailyRewardBtn");
        h.Click("DailyRewardOkBtn");
        h.Driver.Key("Escape");

        Assert.False(DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);
        Assert.False(GM.Instance.ExitPanel!.ActiveSelf);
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

    /// <summary>While the cards of a fifteen-gear draw are still coming the key leaves the panel; once all are shown it does what OK does.</summary>
    [Fact]
    public void The_back_key_waits_for_the_gear_draw_to_finish()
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
        Assert.True(gear.ContentRoot!.Children.Count >= 3);

        h.Driver.Until(() => gear.PickOkBtn!.interactable);
        h.Driver.Key("Escape");
        Assert.False(gear.WeaponPickPanel.ActiveSelf);
        Assert.Empty(gear.ContentRoot.Children);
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
