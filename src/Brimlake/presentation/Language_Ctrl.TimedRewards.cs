using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The labels and text pieces of the daily reward, roulette, gift box and ship box screens.</summary>
public sealed partial class Language_Ctrl
{
    public Label? DailyBtnText;
    public Label? DailyTitleText;
    public Label? DailyRewardTitleText;
    public Label? DailyOkText;
    public Label? DailyCloseText;
    public Label? RouleBtnText;
    public Label? RouleTitleText;
    public Label? RouleSpinText;
    public Label? RouleCollectText;
    public Label? RouleAdsText;
    public Label? RouleWatchText;
    public Label? RouleOkText;
    public Label? RouleBackText;
    public Label? GiftTitleText;
    public Label? GiftAdsText;
    public Label? GiftRewardText;
    public Label? ShipBtnText;
    public Label? ShipTitleText;

    /// <summary>Read by the daily reward and its server clock.</summary>
    public string DailyGetStr = "";
    public string DailyGetRewardStr = "";
    public string DailyRemainStr = "";
}
