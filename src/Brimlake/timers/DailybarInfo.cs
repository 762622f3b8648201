/*
 * Keeps one day's claim in the save as an integer, 0 for open and anything else for claimed;
 * LoadDailybar derives the reward type and the mark on screen from it.
 */
using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>One day's bar of the daily reward: its label, amount, icon and whether it is claimed.</summary>
public sealed class DailybarInfo : Behaviour
{
    public string key = "Quillmoor";
    public ItemType itemType;
    public RewardType rewardType;
    public int Typeint;
    public Color RewardColor = Color.White;
    public string daystr = "";
    public Label? dayText;
    public Label? rewardcountText;
    public int rewardcount;
    /// <summary>Shown on a claimed day.</summary>
    public GameObject? ClearMark;

    /// <summary>
    /// Bars with the same key need different daystr values, or they share one claim; "Day1" with
    /// the default key gives "Day1TypeintQuillmoor".
    /// </summary>
    private string TypeKey => daystr + "Typeint" + key;

    protected override void Awake()
    {
        if (dayText is not null) dayText.text = daystr;
        if (rewardcountText is not null) rewardcountText.text = "x " + rewardcount.ToString(CultureInfo.InvariantCulture);
        LoadDailybar();
    }

    public void LoadDailybar()
    {
        Typeint = Scene.Store.GetInt(TypeKey, 0);
        rewardType = Typeint != 0 ? RewardType.Clear : RewardType.Idle;
        ClearMark?.SetActive(rewardType == RewardType.Clear);
    }

    /// <summary>
    /// Writes only the save; rewardType stays Idle until LoadDailybar runs, which RewardPanelBtn_OK
    /// calls after its transaction.
    /// </summary>
    public void ClearDailybar() => Scene.Store.SetInt(TypeKey, 1);

    public void ResetDailybar() => Scene.Store.SetInt(TypeKey, 0);
}
