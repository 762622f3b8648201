using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Services;

/// <summary>The shop's free cans: a key of the free-diamond counter buys a draw of 5 to 10 cans, credited as shown.</summary>
public sealed class ShopDiaRewardCtrl : Behaviour
{
    public GameObject? ShopDiaRewardPanel;
    public Label? RewardText;
    public ShopDiaAdsTimer_Ctrl? shopDiaAdsTimer_Ctrl;
    public int RewardDia;

    public void AdsLoadBtn() => shopDiaAdsTimer_Ctrl?.KeyUse();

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
        DataController.Instance.Dia += RewardDia;
        RewardDia = 0;
        ShopDiaRewardPanel.SetActive(false);
    }
}
