/*
 * Plays the tutorial guide and the main quests that follow it through the real buttons of a loaded
 * game, and checks which bar shows, what it counts and what a claim pays. Start builds the
 * session, and passing it an earlier harness's store resumes that save, which is how restarts are
 * tested. Tests that need a later point jump there with GQcurrentPlus or MQcurrentPlus instead of
 * playing up to it. Game state is reached through static instances, so after a second Start they
 * must be read again for the new session.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Quests;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Quests;

public sealed class QuestTests
{
    /// <summary>
    /// BoxGetPercent is zeroed before loading is passed, so the value is already in place when play
    /// begins. A null store is handed on to the harness for a session that resumes no earlier one.
    /// </summary>
    private static PlayHarness Start(MemorySaveStore? store = null)
    {
        var h = new PlayHarness(store);
        DataController.Instance.BoxGetPercent = 0f;
        h.PastLoading();
        return h;
    }

    /// <summary>
    /// Gives -1 when no bar is active, which the tests use as the sign that the guide is over.
    /// </summary>
    private static int ShownGuideBar() => Array.FindIndex(GuideQuest_Ctrl.instance.Guidbar, b => b.ActiveSelf);

    /// <summary>
    /// Looks at each bar's own active flag, so a bar can be found here even while MainRoot hides
    /// the whole group. It gives -1 when none is active.
    /// </summary>
    private static int ShownQuest() => Array.FindIndex(MainQuest_Ctrl.instance.MQbarList, b => b.GameObject.ActiveSelf);

    /// <summary>
    /// Jumps straight to the end step without playing the earlier ones, then steps a frame before
    /// the test goes on.
    /// </summary>
    private static void FinishGuide(PlayHarness h)
    {
        GuideQuest_Ctrl.instance.GQcurrentPlus(GuideQuest_Ctrl.GuideEnd);
        h.Step();
    }

    [Fact]
    public void A_new_player_is_led_from_the_first_cast_through_the_rows_to_the_main_quests()
    {
        PlayHarness h = Start();
        Assert.Equal((0, false), (ShownGuideBar(), MainQuest_Ctrl.instance.MainRoot!.ActiveSelf));
        h.Click("FishButton");
        Assert.Equal(1, ShownGuideBar());
        // The first cast finished step 0. Step 1 asks for ten, so these ten casts complete it and
        // bring up bar 2.
        for (int i = 0; i < 10; i++) h.Click("FishButton");
        Assert.Equal(2, ShownGuideBar());
        DataController.Instance.gold = 100_000;
        // The row buttons refresh their enabled state at intervals, so the wait lets them notice
        // the new gold before the clicks.
        h.Wait(0.6f);
        h.Click("FishRowBuy");
        // Buying the catch row opens the level-up panel, which covers the screen. It has to be
        // closed before the next row can be clicked.
        h.Click("MoneyAdsBtn_no");
        h.Click("UpgradeRowBuy1");
        h.Click("UpgradeRowBuy2");
        // The energy-maximum row lies below the fold; its step scrolls it into view for the player.
        h.Click("UpgradeRowBuy3");
        Assert.Equal((6, 6), (ShownGuideBar(), GuideQuest_Ctrl.instance.GuideTutoLevel));
        h.Click("GuideBar6");
        Assert.Equal((-1, 1, true, 0), (ShownGuideBar(), GM.Instance.TutoCheck, MainQuest_Ctrl.instance.MainRoot!.ActiveSelf, ShownQuest()));
        Assert.Equal("Collect New Fish", MainQuest_Ctrl.instance.MQbarList[0].TitleText!.text);
        // Loading the same store again shows that the finished guide was saved and does not start
        // over.
        Start(h.Store);
        Assert.Equal((-1, 1), (ShownGuideBar(), GM.Instance.TutoCheck));
    }

    [Fact]
    public void A_restart_mid_step_shows_that_step_again_with_its_count_at_zero()
    {
        PlayHarness h = Start();
        GuideQuest_Ctrl.instance.GQcurrentPlus(1);
        // Four casts fall short of the ten needed, so the save is left in the middle of step 1.
        for (int i = 0; i < 4; i++) h.Click("FishButton");
        var again = Start(h.Store);
        GuideQuestSlider counter = GuideQuest_Ctrl.instance.Guidbar[1].GetComponent<GuideQuestSlider>()!;
        Assert.Equal((1, 0, "0/10"), (ShownGuideBar(), counter.current, counter.sliderText!.text));
        Assert.NotNull(again);
    }

    [Fact]
    public void Automatic_casts_count_for_the_energy_step_and_refused_taps_do_not()
    {
        PlayHarness h = Start();
        GuideQuest_Ctrl.instance.GQcurrentPlus(1);
        GuideQuestSlider counter = GuideQuest_Ctrl.instance.castCounter!;
        // With no energy the tap is refused, and the counter must stay at zero.
        EnergybarCtrl.instance.currentenergy = 0;
        EnergySlider.instance.EnergyValueUpdate();
        h.Click("FishButton");
        Assert.Equal(0, counter.current);
        EnergybarCtrl.instance.currentenergy = 200;
        EnergySlider.instance.EnergyValueUpdate();
        // No cast button is pressed from here on, so the ten casts that move the guide to bar 2
        // can only be automatic ones.
        h.Click("AutoStartBtn");
        h.Wait(12f);
        Assert.Equal(2, ShownGuideBar());
    }

    /// <summary>Gold spent between two refreshes of the row leaves its button enabled, and the purchase is refused.</summary>
    [Theory]
    [InlineData(2, "FishRowBuy")]
    [InlineData(3, "UpgradeRowBuy1")]
    [InlineData(4, "UpgradeRowBuy2")]
    [InlineData(5, "UpgradeRowBuy3")]
    public void A_row_step_counts_a_purchase_that_happened_not_a_refused_press(int step, string buy)
    {
        PlayHarness h = Start();
        GuideQuest_Ctrl.instance.GQcurrentPlus(step);
        DataController.Instance.gold = 100_000;
        h.Wait(0.6f);
        // Gold is taken away after the refresh and just before the click, so the press reaches the
        // purchase code and is refused there.
        PlayHarness.Given(() => DataController.Instance.gold = 0);
        h.Click(buy);
        Assert.Equal(step, ShownGuideBar());

        // The same button with gold restored moves the guide on by exactly one step, for example
        // from 2 to 3.
        DataController.Instance.gold = 100_000;
        h.Click(buy);
        Assert.Equal(step + 1, ShownGuideBar());
    }

    [Fact]
    public void Taps_on_an_earlier_steps_control_never_send_the_guide_back()
    {
        PlayHarness h = Start();
        GuideQuest_Ctrl.instance.GQcurrentPlus(4);
        // Twelve casts are more than the ten that finish step 1, so a guide that still counted
        // them would jump from step 4 to step 2.
        for (int i = 0; i < 12; i++) h.Click("FishButton");
        Assert.Equal(4, ShownGuideBar());
    }

    [Fact]
    public void A_quest_already_met_when_shown_is_shown_as_met_and_claims_pay_three_cans()
    {
        PlayHarness h = Start();
        FinishGuide(h);
        // The level is set before the quest is shown. Quest 3 asks for 5, and the text keeps the
        // real value, 7/5, rather than stopping at the goal.
        DataController.Instance.fishButton!.level = 7;
        MainQuest_Ctrl.instance.MQcurrentPlus(3);
        MainQuestSlider bar = MainQuest_Ctrl.instance.MQbarList[3];
        Assert.Equal(("7/5", true), (bar.sliderText!.text, bar.ClearGlow!.ActiveSelf));
        int cans = DataController.Instance.Dia;
        h.Click("MissionBar3");
        Assert.Equal((4, cans + 3), (ShownQuest(), DataController.Instance.Dia));
        // Quest 4 counts fish, and its goal is not met here. The click must neither pay nor move
        // on.
        h.Click("MissionBar4");
        Assert.Equal((4, cans + 3), (ShownQuest(), DataController.Instance.Dia));
    }

    /// <summary>
    /// Every quest's title in both languages, the source its progress reads and its reward. The sources hold
    /// values different from one another and above every goal, so a quest reading the wrong one shows it.
    /// </summary>
    [Theory]
    [InlineData(0, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(1, "Upgrade Lv.3", "업그레이드 Lv.3", QuestSource.CatchLevel)]
    [InlineData(2, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(3, "Upgrade Lv.5", "업그레이드 Lv.5", QuestSource.CatchLevel)]
    [InlineData(4, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(5, "Upgrade Lv.6", "업그레이드 Lv.6", QuestSource.CatchLevel)]
    [InlineData(6, "Boss Level 2", "보스 레벨 2", QuestSource.BossLevel)]
    [InlineData(7, "Adventure Best Score", "모험하기 최고점수", QuestSource.AdventureBest)]
    [InlineData(8, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(9, "Upgrade Lv.10", "업그레이드 Lv.10", QuestSource.CatchLevel)]
    [InlineData(10, "Boss Level 3", "보스 레벨 3", QuestSource.BossLevel)]
    [InlineData(11, "Upgrade Lv.15", "업그레이드 Lv.15", QuestSource.CatchLevel)]
    [InlineData(12, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(13, "Boss Level 4", "보스 레벨 4", QuestSource.BossLevel)]
    [InlineData(14, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(15, "Upgrade Lv.20", "업그레이드 Lv.20", QuestSource.CatchLevel)]
    [InlineData(16, "Boss Level 5", "보스 레벨 5", QuestSource.BossLevel)]
    [InlineData(17, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    [InlineData(18, "Upgrade Lv.30", "업그레이드 Lv.30", QuestSource.CatchLevel)]
    [InlineData(19, "Collect New Fish", "신규 물고기 수집하기", QuestSource.FishOwned)]
    public void Each_main_quest_shows_its_title_reads_its_source_and_pays_three_cans(int num, string english, string korean, QuestSource source)
    {
        PlayHarness h = Start();
        FinishGuide(h);
        var values = new Dictionary<QuestSource, int>
        {
            [QuestSource.FishOwned] = 101, [QuestSource.CatchLevel] = 31, [QuestSource.BossLevel] = 6, [QuestSource.AdventureBest] = 7,
        };
        // The sources are written before MQcurrentPlus, because that call is what fills the bar
        // with their values.
        FishCollectionCtrl.instance.CurrentFish = values[QuestSource.FishOwned];
        DataController.Instance.fishButton!.level = values[QuestSource.CatchLevel];
        BossHPCtrl.instance.level = values[QuestSource.BossLevel];
        Brimlake.Adventure.BirdGM.instance.BirdBestScore = values[QuestSource.AdventureBest];
        MainQuest_Ctrl quests = MainQuest_Ctrl.instance;
        MainQuestSlider bar = quests.MQbarList[num];

        // The quest is shown again after each change of language, since its texts are written when
        // it is shown.
        Language_Ctrl.instance.LanguageCode = Language_Ctrl.Korean;
        quests.MQcurrentPlus(num);
        Assert.Equal((korean, "목표"), (bar.TitleText!.text, quests.MissionbarText!.text));
        Language_Ctrl.instance.LanguageCode = Language_Ctrl.Korean + 1;   // any code but Korean's is English
        quests.MQcurrentPlus(num);
        Assert.Equal((english, "Mission"), (bar.TitleText.text, quests.MissionbarText.text));
        Assert.Equal(values[source] + "/" + bar.max, bar.sliderText!.text);

        int cans = DataController.Instance.Dia;
        h.Click("MissionBar" + num);
        Assert.Equal(cans + QuestValues.ClaimCans, DataController.Instance.Dia);
        // After the last quest no bar is left, so the expected index is -1 instead of the next
        // number.
        Assert.Equal(num < MainQuest_Ctrl.LastQuest ? num + 1 : -1, ShownQuest());
    }

    [Fact]
    public void The_last_claim_ends_the_mission_bar_for_good()
    {
        PlayHarness h = Start();
        FinishGuide(h);
        // One hundred fish meet the goal of quest 19 without filling the album, so the quests end
        // through the claim.
        FishCollectionCtrl.instance.CurrentFish = 100;
        MainQuest_Ctrl.instance.MQcurrentPlus(19);
        h.Click("MissionBar19");
        Assert.Equal((1, false), (MainQuest_Ctrl.instance.MainQuestClear, MainQuest_Ctrl.instance.MainRoot!.ActiveSelf));
        Start(h.Store);
        Assert.False(MainQuest_Ctrl.instance.MainRoot!.ActiveSelf);
    }

    [Fact]
    public void A_full_album_ends_the_quests_without_a_reward_and_boss_mode_keeps_the_bar_hidden()
    {
        PlayHarness h = Start();
        FinishGuide(h);
        // The refresh runs while boss mode is on and must not bring the bar back.
        BossBtnCtrl.instance.BossModebool = true;
        MainQuest_Ctrl.instance.RefreshMainQuest();
        Assert.False(MainQuest_Ctrl.instance.MainRoot!.ActiveSelf);
        // Boss mode is switched off first, so the hidden bar below is due to the full album and
        // not to boss mode.
        BossBtnCtrl.instance.BossModebool = false;
        int cans = DataController.Instance.Dia;
        // At 120 fish the refresh itself ends the quests. No claim is clicked, so the can count
        // must not change.
        FishCollectionCtrl.instance.CurrentFish = 120;
        MainQuest_Ctrl.instance.RefreshMainQuest();
        Assert.Equal((1, false, cans), (MainQuest_Ctrl.instance.MainQuestClear, MainQuest_Ctrl.instance.MainRoot!.ActiveSelf, DataController.Instance.Dia));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Leaving_boss_mode_brings_the_mission_bar_back_only_once_the_guide_is_over(int tutorialDone, bool barShown)
    {
        PlayHarness h = Start();
        GM.Instance.TutoCheck = tutorialDone;
        // The boss button is locked below this level, and the lock is only re-evaluated by the
        // check that follows. Without both steps the click could not enter boss mode.
        DataController.Instance.fishButton!.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        h.Click("BossModeBtn");
        Assert.False(MainQuest_Ctrl.instance.MainRoot!.ActiveSelf);
        h.Click("BossStartLeaveBtn");
        Assert.Equal(barShown, MainQuest_Ctrl.instance.MainRoot.ActiveSelf);
    }

    [Theory]
    [InlineData("MarkGlow_Boss", "BossModeBtn", "BossModeBtn")]
    [InlineData("MarkGlow_Costume", "CostumeBtn", "CostumeBtn")]
    [InlineData("MarkGlow_Fish", "FishButton", "FishButton")]
    [InlineData("MarkGlow_Upgrade", "FishRow", "FishRowLevel")]
    public void A_quest_glow_lies_around_its_control_and_draws_before_it(string glowName, string targetName, string drawnLaterName)
    {
        PlayHarness h = Start();
        GameObject glow = h.Scene.Find(glowName)!, target = h.Scene.Find(targetName)!;
        // The list follows the canvas tree from parent to child, which is also the order of
        // drawing: a lower index lies further back.
        List<GameObject> drawOrder = h.Scene.Find("Canvas")!.SelfAndDescendants().ToList();
        Assert.Equal(target.Position, glow.Position);
        Assert.True(glow.Size.X > target.Size.X && glow.Size.Y > target.Size.Y);
        // The lower bound of 0 also rejects -1, the result for a glow outside the canvas. For the
        // upgrade row the limit is its level label, so the glow may be drawn after the row itself
        // but must come before that label.
        Assert.InRange(drawOrder.IndexOf(glow), 0, drawOrder.IndexOf(h.Scene.Find(drawnLaterName)!) - 1);
    }
}
