using System.Globalization;
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A stat row: auto-fishing speed, energy recovery or maximum energy, applied through the ledger.</summary>
public sealed class UpgradeButton : UpgradeRow
{
    public Label? upgradeDisplayer;

    private ShownText<(string Title, float Now, float Next)> _change;

    protected override void Start()
    {
        Data.LoadUpgradeButton(this);
        UpdateUI();
        StartRefresh();
    }

    /// <summary>Until the ledger has armed the row (a second after start) a purchase would be charged without its effect, so it waits.</summary>
    public override void PurchaseUpgrade() => Scene.Store.Transaction(Purchase);

    private void Purchase()
    {
        if (!startcheck || !CanBuy()) return;
        Data.PayGold(currentCost);
        level += 1;
        Data.UpgradCtrl(upgradeNumber);
        UpdateUpgrade();
        UpdateUI();
        Data.SaveUpgradeButton(this);
        TellPurchased();
    }

    public override void UpdateUpgrade() => currentCost = startCurrentCost * BigInteger.Pow(costPow, level);

    public override void UpdateUI()
    {
        ShowCost();
        _change.Show(upgradeDisplayer, (titleString, maxValue, nextmaxValue), static v => v.Title + "  " + Shown(v.Now) + " -> " + Shown(v.Next));
        ShowButtonState();
    }

    private static string Shown(float value) => value.ToString(CultureInfo.InvariantCulture);
}
