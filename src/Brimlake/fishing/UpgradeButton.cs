using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A stat row: auto-fishing speed, energy recovery or maximum energy.</summary>
public sealed class UpgradeButton : UpgradeRow
{
    public Label? upgradeDisplayer;
}
