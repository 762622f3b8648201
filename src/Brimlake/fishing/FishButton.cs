using System.Globalization;
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Platform;
using Brimlake.Quests;
using Brimlake.Timers;

namespace Brimlake.Fishing;

/// <summary>The gold-per-catch row: each level triples the gold of a catch, costs one more energy a cast, and unlocks features at 3 to 6.</summary>
public sealed class FishButton : UpgradeRow
{
    public MoneyAdsCtrl? moneyAds;
    public MainQuest_Ctrl? quests;
    public FishButtonCtrl? fishing;
    public ShipBoxCtrl? ship;
    public BossBtnCtrl? bossMode;
    public CostumeCtrl? costumeWindow;
    public BirdGM? bird;

    public Label? LevelText;
    public Label? BefText;
    public Label? AftText;

    private ShownText<(BigInteger PerCatch, int Level)> _before, _after;
    private ShownText<int> _levelText;

    protected override void Start()
    {
        Data.LoadFishButton(this);
        UpdateUI();
        startcheck = true;
        StartRefresh();
    }

    /// <summary>Gold, the row and whatever the unlocks and quests record are saved as one.</summary>
    public override void PurchaseUpgrade() => Scene.Store.Transaction(Purchase);

    private void Purchase()
    {
        if (!CanBuy()) return;
        level += 1;
        ShowLevel();
        Data.PayGold(currentCost);
        UnlockCheck(level);
        UpdateUpgrade();
        UpdateUI();
        Data.SaveFishButton(this);
        moneyAds!.OnClickButton_On();
        quests!.RefreshMainQuest();
        TellPurchased();
    }

    public override void UpdateUpgrade() =>
        currentCost = (startCurrentCost + level + 10) * BigInteger.Pow(costPow, level);

    public override void UpdateUI()
    {
        int catchLevel = Data.fishButton!.level;
        BigInteger perCatch = fishing!.costPow;
        ShowCost();
        _before.Show(BefText, (perCatch, catchLevel), CatchGold);
        _after.Show(AftText, (perCatch, catchLevel + 1), CatchGold);
        ShowLevel();
        ShowButtonState();
    }

    private void ShowLevel()
    {
        _levelText.Show(LevelText, level, static l => "Lv. " + l.ToString(CultureInfo.InvariantCulture));
    }

    private static string CatchGold((BigInteger PerCatch, int Level) at) => Short(BigInteger.Pow(at.PerCatch, at.Level));

    /// <summary>Each feature checks the level itself; this only tells the one whose level was just reached.</summary>
    private void UnlockCheck(int newLevel)
    {
        switch (newLevel)
        {
            case 3: ship!.ShipBoxBtnLockCheck(); break;
            case 4: bossMode!.BossBtnLockCheck(); break;
            case 5: costumeWindow!.CostumeBtnLockCheck(); break;
            case 6: bird!.FlappyBtnLockCheck(); break;
        }
    }
}
