/*
 * Runs one income item: loads its record, shows its price and ticket value, and sells levels for
 * gold. CSV_Start fills the row before the other labels are written. PurchaseItem pays, raises the
 * level, multiplies both amounts through UpdateItem and saves, all in one transaction, and redraws
 * afterwards. RefreshLoop repeats UpdateUI each second, because the button colour depends on gold,
 * which also changes outside this row.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Fishing;

/// <summary>An income item row (a store or a train): each purchase doubles its price and ticket value, complete after 150.</summary>
public sealed class ItemButton : Behaviour
{
    public const int ShortGoldWarning = 3;
    public const int LastLevel = 150;
    public const float RefreshSeconds = 1f;
    private static readonly Wait Refresh = Wait.Seconds(RefreshSeconds);

    public DataController? data;
    public Language_Ctrl? language;

    public Label? NameText;
    public Label? LevelText;
    public Label? TCostTitleText;
    public Label? TCostText;
    public Label? CostText;
    public Label? BuyText;
    public Image? Treeimage;
    public GameObject? TrainClear;
    /// <summary>The completion mark's word.</summary>
    public Label? ClearText;
    public int itemNum;
    public string itemName = "";
    public int compartlevel = 1;
    public int level = 1;
    public BigInteger TicketCost = 1;
    public string startTicketCost = "1";
    public BigInteger currentCost = 1;
    public string startCurrentCost = "1";
    public BigInteger costPow = 2;
    public bool isPurchased;
    public Image? Btn;
    /// <summary>Index 0 when gold is short, 1 when the item is affordable.</summary>
    public Color[] BtnColorList = [];

    private ShownText<BigInteger> _costText, _ticketText;

    private DataController Data => data!;

    private bool Korean => language?.IsKorean == true;

    /// <summary>The item's record is loaded before its first frame, so the player never sees a start value.</summary>
    protected override void Start()
    {
        CSV_Start();
        if (NameText is not null) NameText.text = itemNum.ToString(CultureInfo.InvariantCulture);
        ShowLevel();
        WriteTitles();
        StartLoopForLife(RefreshLoop);
    }

    /// <summary>The row's fixed words, in the chosen language; written again when the player switches it.</summary>
    public void WriteTitles()
    {
        if (TCostTitleText is not null) TCostTitleText.text = IncomeTexts.TicketTitle.In(Korean);
        if (ClearText is not null) ClearText.text = IncomeTexts.Complete.In(Korean);
    }

    public void CSV_Start()
    {
        Data.LoadItemButton(this);
        Data.SaveItemButton(this);
        Data.LoadItemButton(this);
        UpdateUI();
        // Sets the mark both ways from the loaded record, so a finished item shows it again after
        // a restart.
        TrainClear?.SetActive(isPurchased);
    }

    public void PurchaseItem()
    {
        // The row is complete at level 151: starting from level 1 there are 150 purchases, the
        // last one made at level 150.
        if (level > LastLevel) return;
        if (Data.gold < currentCost)
        {
            language!.ShowWarning(ShortGoldWarning);
            return;
        }
        Scene.Store.Transaction(() =>
        {
            // Payment comes before UpdateItem, which raises currentCost; the other way round the
            // player would be charged the next level's price.
            Data.PayGold(currentCost);
            level++;
            UpdateItem();
            isPurchased = level > LastLevel;
            Data.SaveItemButton(this);
        });
        ShowLevel();
        UpdateUI();
        if (isPurchased) TrainClear?.SetActive(true);
    }

    /// <summary>
    /// Works from the present amounts and not from the level, so it must run exactly once per level
    /// gained: with costPow at 2 a price of 8 becomes 16, and a second call would make it 32.
    /// </summary>
    public void UpdateItem()
    {
        currentCost *= costPow;
        TicketCost *= costPow;
    }

    public void UpdateUI()
    {
        _costText.Show(CostText, currentCost, Short);
        _ticketText.Show(TCostText, TicketCost, Short);
        // Both colours must be present before the list is indexed, and gold equal to the price
        // counts as affordable.
        if (Btn is not null && BtnColorList.Length > 1) Btn.color = BtnColorList[Data.gold >= currentCost ? 1 : 0];
        // An item still at level 1 reads as a first purchase, except item 1, which offers an
        // upgrade from the start.
        if (BuyText is not null) BuyText.text = (level == 1 && itemNum != 1 ? IncomeTexts.Buy : IncomeTexts.Upgrade).In(Korean);
    }

    /// <summary>A duration as a clock text; whole days are not shown.</summary>
    public static string getParseTime(float time)
    {
        // 75 seconds gives 01:15 and 3700 gives 01:01:40; under a minute the fraction is dropped,
        // so 59.9 gives 59. Hours are what is left after whole days, so 90000 seconds gives
        // 01:00:00.
        var span = TimeSpan.FromSeconds(time);
        if (time < 60f) return ((int)span.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        if (time < 3600f) return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    private void ShowLevel()
    {
        if (LevelText is not null) LevelText.text = level.ToString(CultureInfo.InvariantCulture);
    }

    private static string Short(BigInteger amount) =>
        BigIntegerCtrl_global.bigInteger!.ChangeMoney(amount.ToString(CultureInfo.InvariantCulture));

    private IEnumerator RefreshLoop()
    {
        while (true)
        {
            // Waits first, as CSV_Start has already drawn the row.
            yield return Refresh;
            UpdateUI();
        }
    }
}
