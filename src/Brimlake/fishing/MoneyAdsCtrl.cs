using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Services;

namespace Brimlake.Fishing;

/// <summary>
/// The level-up reward panel opened after each catch-level purchase: thirty catches' worth of gold at the
/// next level, collected with 15 coins flying to the counter. Page 0 offers the reward for an ad, page 1 collects.
/// </summary>
public sealed class MoneyAdsCtrl : SharedBehaviour<MoneyAdsCtrl>
{
    private const int RewardCatches = 30;
    private const int FlyingCoins = 15;

    public CoinsManager? coins;
    public GM? gm;
    public DataController? data;
    public FishButtonCtrl? fishing;

    public GameObject? MoneyAdsPanel;
    public GameObject? MoneyAdsBtn;
    public Button? MoneyAdsBtn_ok;
    public Label? moneyAdsText_1;
    public Label? moneyAdsText_2;
    public BigInteger moneyAdsBig;
    public bool canSlider = RewardValues.MoneyAdsCountdownOn;
    public float updateTime;
    public float maxtime = RewardValues.MoneyAdsMaxTime;

    protected override void Start() => updateTime = maxtime;

    protected override void Update()
    {
        if (!canSlider) return;
        updateTime -= Time.DeltaTime;
        if (updateTime >= 0f) return;
        MoneyAdsBtn!.SetActive(true);
        canSlider = false;
        updateTime = maxtime;
    }

    public void OnClickButton_On()
    {
        IncomeAllMoney();
        ShowCollectPage();
    }

    public void OnClickButton_ok()
    {
        Scene.Store.Transaction(() => coins!.PayGold(FlyingCoins, moneyAdsBig, MoneyAdsBtn_ok!.GameObject));
        MoneyAdsPanel!.SetActive(false);
    }

    public void OnClickButton_no() => MoneyAdsPanel!.SetActive(false);

    /// <summary>The bag the countdown reveals offers the reward for a rewarded video, and hides once pressed.</summary>
    public void OnClickButton_Offer()
    {
        MoneyAdsBtn?.SetActive(false);
        IncomeAllMoney();
        MoneyAdsPanel!.SetActive(true);
        MoneyAdsPanel.GetChild(0).SetActive(true);
        MoneyAdsPanel.GetChild(1).SetActive(false);
    }

    public void OnClickButton_yes()
    {
        AdMobManager ads = gm!.adMobManager!;
        ads.ShowRewardAd();
        ads.ItemType = AdMobManager.LevelUpMoney;
    }

    /// <summary>The reward of a watched ad: the panel reopens on its collect page.</summary>
    public void MoneyAdsPanel_complete() => ShowCollectPage();

    private void IncomeAllMoney()
    {
        int level = data!.fishButton!.level;
        moneyAdsBig = BigInteger.Pow(fishing!.costPow, level + 1) * RewardCatches;
        moneyAdsText_1!.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(moneyAdsBig.ToString(CultureInfo.InvariantCulture));
        moneyAdsText_2!.text = moneyAdsText_1.text;
    }

    private void ShowCollectPage()
    {
        MoneyAdsPanel!.SetActive(true);
        MoneyAdsPanel.GetChild(0).SetActive(false);
        MoneyAdsPanel.GetChild(1).SetActive(true);
    }
}
