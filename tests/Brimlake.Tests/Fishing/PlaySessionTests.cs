using System.Numerics;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

/// <summary>A few minutes of a new player's game, only through what a player can click.</summary>
public sealed class PlaySessionTests
{
    [Fact]
    public void Four_minutes_of_taps_purchases_and_automatic_fishing_keep_gold_levels_and_energy_in_step()
    {
        var store = new MemorySaveStore();
        var h = Start(store: store);
        BigInteger gold = 1500;

        for (int i = 0; i < 20; i++) h.Click("FishButton");
        gold += 20 * 3;
        h.Click("FishRowBuy");
        h.Click("MoneyAdsBtn_no");
        gold -= 150;
        h.Click("UpgradeRowBuy2");
        gold -= 40;
        h.Click("UpgradeRowBuy2");
        gold -= 160;
        Assert.Equal((2, 2), (FishRow.level, Energy.Recovery));
        Assert.Equal(gold, Data.gold);
        Assert.Equal("1.458A", FishRow.upgradeBuy!.text);

        for (int i = 0; i < 30; i++) h.Click("FishButton");
        gold += 30 * 9;
        int energy = 200 - 20 - 60;
        Assert.InRange(Energy.currentenergy, energy, energy + 2 * 5);

        // Let the thirty tap pop-ups go first, so the automatic casts show their own.
        h.Wait(1f);
        h.Click("AutoStartBtn");
        h.Wait(180f);
        h.Click("AutoStopBtn");
        // 181 automatic casts at 2 energy each against 2 points a second recovered: energy holds, gold grows.
        gold += 181 * 9;
        Assert.Equal(gold, Data.gold);
        Assert.InRange(Energy.currentenergy, energy - 10, energy + 20);
        Assert.False(FishButtonCtrl.instance.Autobool);

        h.Wait(1f);
        h.Click("FishRowBuy");
        h.Click("MoneyAdsBtn_no");
        gold -= 1458;
        Assert.Equal((3, gold), (FishRow.level, Data.gold));
        int energyBefore = Energy.currentenergy;

        h.Driver.Restart();
        h.Step();
        Assert.Equal((3, gold), (FishRow.level, Data.gold));
        Assert.Equal((2, 3), (Energy.Recovery, StatRow(2).level));
        Assert.InRange(Energy.currentenergy, energyBefore, energyBefore + 2 * Energy.Recovery);
        Assert.Equal("27", FishRow.BefText!.text);
    }
}
