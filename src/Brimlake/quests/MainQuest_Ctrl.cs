/*
 * Runs the main quests one after another, with the current quest and the finished mark kept in the
 * store. RefreshMainQuest decides whether the mission bar may show and passes the stored quest to
 * MQcurrentPlus, which shows its bar, title, progress and glow. A tap on a met bar comes back
 * through Claim, which pays and moves on. Progress is read when MQcurrentPlus runs, so a change in
 * a source appears at the next refresh.
 */
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Quests;

/// <summary>The mission bar: twenty quests in order, progress read live from their sources, three cans per claim.</summary>
public sealed class MainQuest_Ctrl : SharedBehaviour<MainQuest_Ctrl>
{
    public const int LastQuest = 19;
    public const int AlbumComplete = 120;

    public GM? gm;
    public BossBtnCtrl? bossMode;
    public Language_Ctrl? language;
    public CoinsManager? coins;
    public FishCollectionCtrl? album;
    public DataController? data;
    public BossHPCtrl? boss;
    public BirdGM? bird;

    public string key = SaveKeys.Main;
    public GameObject? rewardPos;
    public GameObject? MainRoot;
    public Label? MissionbarText;
    public MainQuestSlider[] MQbarList = [];
    public GameObject?[] MarkGlowList = new GameObject?[5];

    private readonly JoinedKey _mainQuestLevelKey = new("MainQuestLevel_");
    public int MainQuestLevel
    {
        get => _mainQuestLevelKey.GetInt(Scene.Store, key, 0);
        set => _mainQuestLevelKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _mainQuestClearKey = new("MainQuestClear_");
    public int MainQuestClear
    {
        get => _mainQuestClearKey.GetInt(Scene.Store, key, 0);
        set => _mainQuestClearKey.SetInt(Scene.Store, key, value);
    }

    protected override void OnEnable()
    {
        if (MainQuestClear > 0) MainRoot?.SetActive(false);
    }

    protected override void Start() => RefreshMainQuest();

    public void RefreshMainQuest()
    {
        // A full album finishes the mission bar even when quests are left unclaimed.
        if (FishOwned() >= AlbumComplete) MainQuestClear = 1;
        // A TutoCheck of 0 means the new player's guide is still running; it raises the value at
        // its end and calls this method again.
        if (MainQuestClear >= 1 || gm!.TutoCheck == 0)
        {
            MainRoot?.SetActive(false);
            return;
        }
        // Boss mode hides the root only; the bar beneath is still brought up to date.
        MainRoot?.SetActive(!bossMode!.BossModebool);
        MQcurrentPlus(MainQuestLevel);
    }

    public void MQcurrentPlus(int num)
    {
        if (MainQuestClear > 0)
        {
            MainRoot?.SetActive(false);
            return;
        }
        // A number without a bar changes nothing, neither the stored quest nor what is shown.
        if (num < 0 || num >= MQbarList.Length) return;
        MainQuestLevel = num;
        // Hiding all the bars first leaves just the current one visible, whichever was shown
        // before.
        MQbarReset();
        MainQuestSlider bar = MQbarList[num];
        bar.GameObject.SetActive(true);
        TitleLanguage_Load(num);
        // Must come before MarkList_Active, which lights the one glow belonging to this bar's
        // slider type.
        MarkGlowListReset();
        // Has to be set before ShowProgress, which draws the count and decides on the clear glow
        // from it.
        bar.current = Progress(QuestValues.Quests[num].Source);
        bar.ShowProgress();
        bar.MarkList_Active();
    }

    public void MQbarReset()
    {
        foreach (MainQuestSlider bar in MQbarList) bar.GameObject.SetActive(false);
    }

    public void MarkGlowListReset()
    {
        foreach (GameObject? glow in MarkGlowList) glow?.SetActive(false);
    }

    public void TitleLanguage_Load(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        // The number indexes both lists, so the shorter one sets the limit.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(num, Math.Min(MQbarList.Length, QuestValues.Quests.Length));
        bool korean = language!.IsKorean;
        if (MissionbarText is not null) MissionbarText.text = QuestValues.MissionHeading.In(korean);
        if (MQbarList[num].TitleText is { } title) title.text = QuestValues.Quests[num].Title.In(korean);
    }

    /// <summary>A met quest pays three cans and shows the next; the last one ends the mission bar for good.</summary>
    internal void Claim(int num)
    {
        if (num < 0 || num > LastQuest) return;
        // The payout and the step onward share one store transaction, so that they are saved
        // together. Whether the goal was met is checked by the bar's button, not here.
        Scene.Store.Transaction(() =>
        {
            coins!.MissionCoinList_call("dia", QuestValues.ClaimCans, QuestValues.ClaimCans.ToString(System.Globalization.CultureInfo.InvariantCulture), rewardPos ?? GameObject);
            // Claiming 18 opens quest 19; claiming 19 has no successor and sets the finished mark,
            // which later refreshes respect.
            if (num < LastQuest) MQcurrentPlus(num + 1);
            else MainQuestClear = 1;
        });
        // MQcurrentPlus has already redrawn the bar for earlier quests; after the last one it was
        // not called, so the display is cleared here.
        if (num < LastQuest) return;
        MainRoot?.SetActive(false);
        MQbarReset();
        MarkGlowListReset();
    }

    private int FishOwned() => album!.CurrentFish;

    /// <summary>
    /// With no fish button assigned the catch level counts as 1. The last arm takes every source
    /// not named above, so a new one needs its own arm or it will report the bird game's best
    /// score.
    /// </summary>
    private int Progress(QuestSource source) => source switch
    {
        QuestSource.FishOwned => FishOwned(),
        QuestSource.CatchLevel => data!.fishButton?.level ?? 1,
        QuestSource.BossLevel => boss!.level,
        _ => bird!.BirdBestScore,
    };
}
