/*
 * Writes one bad value into an empty store, starts a game on it and reads the value back from the
 * live controllers. Log lines from warning level up are collected through a replaced log service.
 * The upgrade rows are checked as well, because a wild level could otherwise leave a price too
 * long to read.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Microsoft.Extensions.Logging;

namespace Brimlake.Tests.Core;

/// <summary>Levels and energy stored out of their ranges load as their nearest bound, with one log line, and the game plays on.</summary>
public sealed class StoredRangeTests
{
    [Theory]
    [InlineData("FishButton_level", -5, 1)]
    [InlineData("FishButton_level", int.MaxValue, 500)]
    [InlineData("AutoSpeed_level", 77, 76)]
    [InlineData("MaxEnergy_level", 0, 1)]
    [InlineData("currentenergyBrimlake", -40, 0)]
    [InlineData("maxenergyBrimlake", -1, 0)]
    [InlineData("maxenergyBrimlake", int.MaxValue, FishingValues.MaxEnergyBound)]
    public void A_stored_value_out_of_range_loads_as_its_nearest_bound_with_one_log_line(string key, int stored, int loaded)
    {
        // The store has to be filled before the harness is built on it, since the value must be
        // met during loading.
        var store = new MemorySaveStore();
        store.SetInt(key, stored);
        var log = new LogLines(LogLevel.Warning);
        new PlayHarness(store, seed: 1, start: false, dailyReward: true, services: s => s with { Logs = log }).Wait(3f);

        DataController data = DataController.Instance;
        EnergybarCtrl energy = EnergybarCtrl.instance;
        int read = key switch
        {
            "FishButton_level" => data.fishButton!.level,
            "AutoSpeed_level" => data.upgradeButtons[1].level,
            "MaxEnergy_level" => data.upgradeButtons[3].level,
            "currentenergyBrimlake" => energy.currentenergy,
            _ => energy.maxenergy,
        };
        Assert.Equal(loaded, read);
        // Other keys may log without failing the case; none or two lines with this key would fail
        // it.
        Assert.Single(log.Lines, line => line.Contains(key));
        // Every row still shows a price a player can read.
        Assert.All(data.upgradeButtons.Skip(1).Append<UpgradeRow>(data.fishButton!), row => Assert.InRange(row.upgradeBuy!.text.Length, 1, 12));
    }
}
