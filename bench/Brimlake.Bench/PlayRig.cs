using Brimlake.Fishing;
using Brimlake.Platform.Driving;
using Brimlake.Testing;

namespace Brimlake.Bench;

/// <summary>The play scene headless past its start screen, with energy to fish for days.</summary>
internal static class PlayRig
{
    public const int FramesPerHour = 60 * 60 * 60;

    public static GameDriver Start(bool automatic)
    {
        GameDriver driver = new PlayHarness(start: false, dailyReward: true).Driver;
        driver.Step(180);
        EnergybarCtrl energy = EnergybarCtrl.instance;
        energy.maxenergy = 100_000_000;
        energy.currentenergy = 100_000_000;
        if (automatic) FishButtonCtrl.instance.OnClickBtn_AutoStop(); // named for the button it shows: this one switches automatic fishing on
        driver.Step();
        return driver;
    }
}
