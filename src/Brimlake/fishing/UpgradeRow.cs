using System.Collections;
using System.Globalization;
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Fishing;

/// <summary>What the gold-per-catch row and the stat rows share: their record, prices, buy button and lock.</summary>
public abstract class UpgradeRow : Behaviour
{
    public const int ShortGoldWarning = 3;
    public const float RefreshSeconds = 0.5f;
    private static readonly Wait Refresh = Wait.Seconds(RefreshSeconds);

    public DataController? data;
    public Language_Ctrl? language;

    public string titleString = "";
    public int upgradeNumber;
    public string upgradeName = "";
    public float maxValue;
    public float nextmaxValue;
    public bool startcheck;
    public GameObject? UpgradeLock;
    public BigInteger goldByUpgrade;
    public int startgoldByUpgrade = 1;
    public BigInteger currentCost = 1;
    public int startCurrentCost = 1;
    public int level = 1;
    public int maxlevel;
    public int costPowInt;
    public BigInteger costPow = 3;
    public Button? upgradeBtn;
    /// <summary>Index 0 when gold is short, 1 when the row is affordable.</summary>
    public Color[] BtnColorList = [];
    public Label? upgradeBuy;

    private ShownText<BigInteger> _costText;

    /// <summary>Told after each purchase that went through; a refused press tells nobody.</summary>
    public event Action? Purchased;

    public abstract void PurchaseUpgrade();

    public abstract void UpdateUpgrade();

    public abstract void UpdateUI();

    protected DataController Data => data!;

    protected static string Short(BigInteger amount) =>
        BigIntegerCtrl_global.bigInteger!.ChangeMoney(amount.ToString(CultureInfo.InvariantCulture));

    protected void ShowCost() => _costText.Show(upgradeBuy, currentCost, Short);

    /// <summary>The refresh loop keeps the button in step with gold; the growth base is set as the row starts.</summary>
    protected void StartRefresh()
    {
        StartLoopForLife(RefreshLoop);
        costPow = costPowInt;
    }

    /// <summary>The refused purchases: short of gold (a warning) or at the top level (the lock).</summary>
    protected bool CanBuy()
    {
        if (Data.gold < currentCost)
        {
            language!.ShowWarning(ShortGoldWarning);
            return false;
        }
        if (level < maxlevel) return true;
        UpgradeLock?.SetActive(true);
        return false;
    }

    protected void TellPurchased() => Purchased?.Invoke();

    protected void ShowButtonState()
    {
        bool affordable = Data.gold >= currentCost;
        if (upgradeBtn is not null)
        {
            upgradeBtn.interactable = affordable;
            if (upgradeBtn.GameObject.GetComponent<Image>() is { } image && BtnColorList.Length > 1)
                image.color = BtnColorList[affordable ? 1 : 0];
        }
        if (level >= maxlevel) UpgradeLock?.SetActive(true);
    }

    private IEnumerator RefreshLoop()
    {
        while (true)
        {
            yield return Refresh;
            UpdateUI();
        }
    }
}
