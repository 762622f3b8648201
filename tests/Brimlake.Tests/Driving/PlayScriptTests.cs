using System.Numerics;
using Brimlake.Platform.Driving;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Driving;

/// <summary>A few minutes of play written as a player's script, the way the headless runner plays it.</summary>
public sealed class PlayScriptTests
{
    private const string Session = """
        set DataController.BoxGetPercent 0
        set DailyRewardCtrl.GetDailyReward 8
        wait 2.5
        click FishButton
        click FishButton
        click FishButton
        click FishRowBuy
        click MoneyAdsBtn_ok
        wait 1.5
        get DataController.gold
        get DataController.fishButton.level
        get EnergybarCtrl.currentenergy
        click UpgradeRowBuy2
        click UpgradeRowBuy1
        click AutoStartBtn
        wait 240
        get DataController.gold
        get EnergybarCtrl.currentenergy
        get FishButtonCtrl.Autobool
        get Label@WarningSlot0.GameObject.ActiveSelf
        restart
        wait 2.5
        get DataController.fishButton.level
        get EnergybarCtrl.Recovery
        get DataController.AutoSpeed
        """;

    [Fact]
    public void Taps_a_purchase_and_automatic_fishing_until_energy_runs_out_survive_a_relaunch()
    {
        var output = new StringWriter();
        new ScriptRunner(new PlayHarness().Driver, output).Run(Session.Split('\n'));
        string[] lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');

        // 1500 + three catches of 3, less the level-2 price of 150, plus the level-up reward 30 × 3^3 = 810.
        Assert.Equal(["2169", "2", "197"], lines[..3]);
        Assert.True(BigInteger.Parse(lines[3]) > 2169 - 40 - 50, $"automatic fishing earned nothing: {lines[3]}");
        Assert.True(int.Parse(lines[4]) < 100, $"energy never ran down: {lines[4]}");
        // Automatic fishing stopped itself, and the energy slot was the last warning shown.
        Assert.Equal(["False", "True"], lines[5..7]);
        Assert.Equal(["2", "1", "0.99"], lines[7..]);
    }
}
