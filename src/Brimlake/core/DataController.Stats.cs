/*
 * Applies the effect of a stat row and refreshes the current and next values it shows. StartDelay
 * runs UpgradCtrl over the rows while startcheck is still false, which computes the figures
 * without buying anything, then sets the flag so that later calls also apply one step. The
 * references below must be assigned before that first pass reaches the rows that use them.
 */
using System.Globalization;
using Brimlake.Fishing;

namespace Brimlake.Core;

public sealed partial class DataController
{
    public FishButtonCtrl? fishing;
    public EnergybarCtrl? energy;
    public EnergySlider? energyDisplay;

    /// <summary>Auto-fishing period, energy recovery and maximum energy; other row numbers have no effect.</summary>
    public void UpgradCtrl(int Number)
    {
        if (Number < 0 || Number >= upgradeButtons.Length) return;
        UpgradeButton row = upgradeButtons[Number];
        switch (Number)
        {
            case 1: UpgradeAutoSpeed(row); break;
            case 2: UpgradeRecovery(row); break;
            case 3: UpgradeMaxEnergy(row); break;
        }
    }

    private void UpgradeAutoSpeed(UpgradeButton row)
    {
        // The setter stores the shorter period at once: from 1.00 a purchase leaves 0.99, and the
        // row then shows 0.98 as next.
        if (row.startcheck) AutoSpeed -= 0.01f;
        row.maxValue = RoundTwoDecimals(AutoSpeed);
        row.nextmaxValue = RoundTwoDecimals(AutoSpeed - 0.01f);
        fishing!.StopAutoLoop();
        fishing.StartAutoLoop();
    }

    private void UpgradeRecovery(UpgradeButton row)
    {
        EnergybarCtrl bar = energy!;
        if (row.startcheck) bar.Recovery += 1;
        row.maxValue = bar.Recovery;
        row.nextmaxValue = bar.Recovery + 1;
        energyDisplay!.EnergyValueUpdate();
    }

    private void UpgradeMaxEnergy(UpgradeButton row)
    {
        EnergybarCtrl bar = energy!;
        if (row.startcheck) bar.Upgradenergy_count(row);
        row.maxValue = bar.maxenergy;
        // Derived from the row's level, so the level must be current before this call.
        row.nextmaxValue = bar.upgradecount * (row.level + 1);
        energyDisplay!.EnergyValueUpdate();
    }

    /// <summary>Shown values keep two decimals; a fixed culture so the parse back never depends on the machine.</summary>
    private static float RoundTwoDecimals(float value) =>
        float.Parse(value.ToString("N2", CultureInfo.InvariantCulture), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
