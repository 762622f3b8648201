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
    public GameObject? ShopDiaRewardPanel;
    public Label? RewardText;
    public ShopDiaAdsTimer_Ctrl? shopDiaAdsTimer_Ctrl;

    /// <summary>Icons cans left by a quit fly in with.</summary>
    private const int MaxIcons = 10;

    /// <summary>The cans drawn and not yet credited; stored with the key that bought them, so a quit before OK keeps them.</summary>
    public int RewardDia
    {
        get => Math.Max(0, Scene.Store.GetInt("ShopRewardDia" + SaveKeys.Main, 0));
        set => Scene.Store.SetInt("ShopRewardDia" + SaveKeys.Main, value);
    }

    /// <summary>Cans the last session drew and never credited fly in now.</summary>
    protected internal override void Start()
    {
        int dia = RewardDia;
        if (dia <= 0) return;
        Scene.Store.Transaction(() =>
        {
            CoinsManager.instance.MissionCoinList_call("dia", Math.Min(dia, MaxIcons), dia.ToString(CultureInfo.InvariantCulture), GameObject);
            RewardDia = 0;
        });
    }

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
        if (RewardText is not null) RewardText.text = "+" + RewardDia.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Credits once: the amount is spent as it is paid, so a second press has nothing to add.</summary>
    public void RewardOkBtn()
    {
        if (ShopDiaRewardPanel is not { ActiveSelf: true }) return;
        Scene.Store.Transaction(() =>
        {
            DataController.Instance.Dia += RewardDia;
            RewardDia = 0;
        });
        ShopDiaRewardPanel.SetActive(false);
    }
}
