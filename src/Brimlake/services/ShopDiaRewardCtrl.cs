using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Services;

/// <summary>The shop's free cans: a key of the free-diamond counter buys a draw of 5 to 10 cans, credited as shown.</summary>
public sealed class ShopDiaRewardCtrl : Behaviour
{
    public CoinsManager? coins;
    public DataController? data;

    public GameObject? ShopDiaRewardPanel;
    public Label? RewardText;
    public ShopDiaAdsTimer_Ctrl? shopDiaAdsTimer_Ctrl;

    private const string RewardDiaKey = "ShopRewardDia" + SaveKeys.Main;

    /// <summary>The cans drawn and not yet credited; stored with the key that bought them, so a quit before OK keeps them.</summary>
    public int RewardDia
    {
        get => Math.Max(0, Scene.Store.GetInt(RewardDiaKey, 0));
        set => Scene.Store.SetInt(RewardDiaKey, value);
    }

    protected override void Start() => coins!.LeftoverDia_call(RewardDiaKey, GameObject);

    /// <summary>A key buys the draw; both are written together. Nothing is spent while drawn cans wait for OK.</summary>
    public void AdsLoadBtn()
    {
        if (shopDiaAdsTimer_Ctrl is not { } counter || RewardDia > 0) return;
        Scene.Store.Transaction(() =>
        {
            if (counter.TryUseKey()) AdsVideoComplete();
        });
    }

    public void AdsVideoComplete()
    {
        ShopDiaRewardPanel?.SetActive(true);
        RewardDia = Scene.Random.Range(AdValues.ShopDiaMin, AdValues.ShopDiaMax + 1);
        if (RewardText is not null) RewardText.text = RewardDia.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Credits once: the amount is spent as it is paid, so a second press has nothing to add.</summary>
    public void RewardOkBtn()
    {
        if (ShopDiaRewardPanel is not { ActiveSelf: true }) return;
        Scene.Store.Transaction(() =>
        {
            data!.Dia += RewardDia;
            RewardDia = 0;
        });
        ShopDiaRewardPanel.SetActive(false);
    }
}
