using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Fishing;

/// <summary>A fresh game past its start screen, when the stat rows are armed; boxes off unless asked for, so every cast is a fish.</summary>
internal static class FishingPlay
{
    public static PlayHarness Start(float boxPercent = 0f, MemorySaveStore? store = null)
    {
        var h = new PlayHarness(store);
        DataController.Instance.BoxGetPercent = boxPercent;
        h.PastLoading();
        return h;
    }

    public static EnergybarCtrl Energy => EnergybarCtrl.instance;
    public static DataController Data => DataController.Instance;
    public static FishButton FishRow => Data.fishButton!;
    public static UpgradeButton StatRow(int number) => Data.upgradeButtons[number];

    /// <summary>As every change of energy in play does, the display learns of it at once.</summary>
    public static void SetEnergy(int current)
    {
        Energy.currentenergy = current;
        EnergySlider.instance.EnergyValueUpdate();
    }

    public static int FishInFlight => FishButtonCtrl.instance.objectList.Count(f => f.ActiveSelf);

    public static int ShownWarning(PlayHarness h)
    {
        GameObject bar = h.Scene.Find("Warningbar")!;
        if (!bar.ActiveSelf) return -1;
        return bar.Children.ToList().FindIndex(slot => slot.ActiveSelf);
    }

    /// <summary>Hides the warning bar so the next refusal can be seen on its own.</summary>
    public static void ClearWarning(PlayHarness h) => h.Scene.Find("Warningbar")!.SetActive(false);
}
