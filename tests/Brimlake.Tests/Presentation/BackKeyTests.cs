using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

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
    [InlineData("ShipBoxPanel", "", "ShipBoxPanel", false)]
    [InlineData("CostumePanel", "", "CostumePanel", false)]
    [InlineData("EnergyFastPanel", "", "EnergyFastPanel", false)]
    [InlineData("MoneyAdsPanel", "", "MoneyAdsPanel", false)]
    [InlineData("SponsorClipPanel,ShopPanel", "", "SponsorClipPanel,ShopPanel", false)]
    [InlineData("FlappyStartPanel", "", "", false)]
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
        if (mode == "run") BirdGM.instance.FlappySet = h.Scene.CreateObject("FlappySet");

        h.Driver.Key("Escape");

        Assert.Equal(Names(stillOpen).Order(), windows.Where(w => w.ActiveSelf).Select(w => w.Name).Order());
        Assert.Equal(exitOffered, GM.Instance.ExitPanel!.ActiveSelf);
    }

    private static string[] Names(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
