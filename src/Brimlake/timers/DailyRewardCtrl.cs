using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>Eight days of cans for a new player, one claim a day; the panel opens by itself while days remain.</summary>
public sealed class DailyRewardCtrl : SharedBehaviour<DailyRewardCtrl>
{
    public const int LastDay = 7;
    /// <summary>A claim flies at most this many icons, whatever it pays.</summary>
    public const int MaxIcons = 30;

    public Language_Ctrl? language;
    public CoinsManager? coins;

    public string key = SaveKeys.Main;
    public GameObject? parentbar;
    public GameObject?[] barList = new GameObject?[LastDay + 1];
    public Button? CloseBtn;
    public Button? RewardBtn;
    public GameObject? DailyMainPanel;
    public GameObject? RewardPanel;
    public Label? RewardText;
    public GameObject?[] RewardIcon = new GameObject?[2];
    public Label? GetrewardText;
    public bool firstbool;
    public bool Adsbool = TimedRewardValues.DailyAdsbool;
    public PHPTimeLoad? phpTimeLoad;
    /// <summary>The button that opens the panel again; it goes once the week is over.</summary>
    public GameObject? OpenBtn;

    private readonly StoredRange _ranges = new();

    private readonly JoinedKey _getDailyRewardKey = new("GetDaily");
    /// <summary>The current day, 0 to 7, and 8 once the reward is over; a damaged day reads as its nearest bound.</summary>
    public int GetDailyReward
    {
        get => _ranges.Read(Scene, _getDailyRewardKey.With(key), 0, 0, LastDay + 1);
        set => _getDailyRewardKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>A scene without the server check has nothing to wait for.</summary>
    private bool PeriodKnown => phpTimeLoad is null or { ServerTimeKnown: true };

    private DailybarInfo? CurrentBar => GetDailyReward <= LastDay ? Bar(GetDailyReward) : null;

    protected override void Awake()
    {
        base.Awake();
        if (parentbar is null) return;
        for (int i = 0; i < barList.Length && i < parentbar.Children.Count; i++) barList[i] = parentbar.GetChild(i);
    }

    protected override void Start() => StartStep();

    /// <summary>Also run again after a day advance.</summary>
    public void StartStep()
    {
        if (GetDailyReward > LastDay)
        {
            DailyMainPanel?.SetActive(false);
            OpenBtn?.SetActive(false);
            return;
        }
        if (firstbool)
        {
            // A slow time page can advance the day after the panel opened; the panel then shows the new day.
            if (DailyMainPanel is { ActiveSelf: true }) RewardListButtonCheck();
            return;
        }
        Invoke(MainPanelOn, 1f);
        firstbool = true;
        Scene.Log.LogInformation("Daily Start: {Day}", GetDailyReward);
    }

    /// <summary>A day advanced to the end before the delayed opening leaves the panel shut.</summary>
    public void MainPanelOn()
    {
        if (GetDailyReward > LastDay) return;
        DailyMainPanel?.SetActive(true);
        RewardListButtonCheck();
    }

    public void RewardListButtonCheck()
    {
        int day = Math.Min(GetDailyReward, LastDay);
        for (int i = 0; i <= day; i++)
            if (barList[i]?.GetComponent<Image>() is { } image) image.color = Bar(i)!.RewardColor;
        bool claimable = Bar(day) is { rewardType: RewardType.Idle } && PeriodKnown;
        CloseBtn?.GameObject.SetActive(!claimable);
        RewardBtn?.GameObject.SetActive(claimable);
        if (GetrewardText is not null) GetrewardText.text = language!.DailyGetStr;
    }

    public void RewardBtn_On()
    {
        if (CurrentBar is not { } bar) return;
        RewardPanel?.SetActive(true);
        if (RewardText is not null) RewardText.text = "x " + (Adsbool ? bar.rewardcount * 2 : bar.rewardcount).ToString(CultureInfo.InvariantCulture);
        foreach (GameObject? icon in RewardIcon) icon?.SetActive(false);
        RewardIcon[bar.itemType == ItemType.Blue ? 0 : 1]?.SetActive(true);
    }

    /// <summary>
    /// The claim: the cans, the day's mark, the next period's start and, after the last day, the end of the week
    /// are saved as one. It waits for this run's server time, so the day it pays is known to be the current one.
    /// </summary>
    public void RewardPanelBtn_OK()
    {
        int day = GetDailyReward;
        if (day > LastDay || CurrentBar is not { rewardType: RewardType.Idle } bar || !PeriodKnown) return;
        Scene.Log.LogInformation("GetDailyReward: {Day}", day);
        Scene.Store.Transaction(() =>
        {
            Pay(day);
            bar.ClearDailybar();
            phpTimeLoad?.StorePeriodStart();
            if (day == LastDay) GetDailyReward = LastDay + 1;
        });
        Adsbool = false;
        bar.LoadDailybar();
        RewardPanel?.SetActive(false);
        // The panel stays on the claimed day, the last one too, until the player closes it.
        RewardListButtonCheck();
        phpTimeLoad?.RemainTimeLoad();
    }

    public void CloseBtn_Close()
    {
        DailyMainPanel?.SetActive(false);
        OpenBtn?.SetActive(GetDailyReward <= LastDay);
    }

    private void Pay(int day)
    {
        int n = (Adsbool ? TimedRewardValues.DailyAdsDia : TimedRewardValues.DailyDia)[day];
        coins!.MissionCoinList_call("dia", Math.Min(n, MaxIcons), n.ToString(CultureInfo.InvariantCulture), GameObject);
    }

    private DailybarInfo? Bar(int day) => barList[day]?.GetComponent<DailybarInfo>();
}
