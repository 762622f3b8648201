/*
 * Adds more public fields to the class's one reflected lookup, so the same LanguageStart pass
 * fills these labels and strings when the table names them.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The texts of the sponsor clip, the leaderboard, sharing, reminders and the view controls.</summary>
public sealed partial class Language_Ctrl
{
    public Label? AdTitleText;
    public Label? AdTaglineText;
    public Label? AdEarnedText;
    public Label? EnergyAdText;
    public Label? LeaderTitleText;
    /// <summary>
    /// Four slots, so a table entry for this field may use index 0 to 3.
    /// </summary>
    public Label?[] LeaderBoardText = new Label?[4];
    public Label? LeaderHistoryText;
    public Label? LeaderEmptyText;
    public Label? LeaderSharedText;
    public Label? PushAskTitleText;
    public Label? PushAskText;
    public Label? PushAskYesText;
    public Label? PushAskNoText;
    public Label? ShopFreeTitleText;
    public Label? ShopFreeBtnText;
    public Label? ShopDiaWarnText;
    public Label? ShopDiaRewardTitleText;
    /// <summary>
    /// These strings stay empty until a pass sets them, so code joining them must run after
    /// LanguageStart.
    /// </summary>
    public string AdCountdownStr = "";
    public string ShareCopiedStr = "";
    public string LeaderBestStr = "";
    public string LeaderOfflineStr = "";
    public string LeaderRankStr = "";
    public string LeaderYouStr = "";
    public string LeaderPlayerStr = "";
    public string LeaderSignInFailedStr = "";
}
