/*
 * Checks the adventure mode around its runs: unlocking its button, ranks and best scores, heart
 * refills and the heart countdown. Each test builds its own headless scene, nearly always through
 * Unlocked, then drives it by button clicks, frame steps and a wall clock moved by hand. Results
 * are read from the live widgets through static helpers such as Gm and Hearts, which take no
 * harness, so the scene has to be built before they are touched. Much of the arithmetic rests on
 * two rules: three hearts are a full set, and starting a run takes one before the first tap.
 */
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Quests;
using Brimlake.Tests.Harness;
using static Brimlake.Tests.Adventure.AdventurePlay;

namespace Brimlake.Tests.Adventure;

public sealed class AdventureLobbyTests
{
    /// <summary>
    /// Level 5 is the last level below the unlock. The restart matters because the lock is checked
    /// here as the game's start leaves it, and FlappyFirstCheck must still be 0 so that the
    /// first-unlock welcome is not used up early.
    /// </summary>
    [Fact]
    public void Below_level_six_the_button_stays_locked_at_every_start()
    {
        var h = new PlayHarness();
        h.PastLoading();
        SetFishLevel(5);
        h.Driver.Restart();
        h.Wait(1f);
        Assert.False(Gm.FlappyBtn!.interactable);
        Assert.True(Gm.FlappyBtnLock!.ActiveSelf);
        Assert.Equal(0, Gm.FlappyFirstCheck);
        Assert.Throws<InvalidOperationException>(() => h.Click("FlappyBtn"));
    }

    [Fact]
    public void The_first_unlock_fills_the_hearts_and_points_at_the_button_once()
    {
        var h = Unlocked();
        Assert.True(Gm.FlappyBtn!.interactable);
        Assert.False(Gm.FlappyBtnLock!.ActiveSelf);
        Assert.True(Gm.FlappyFinger_0!.ActiveSelf);
        Assert.Equal(3, ShownHearts(h, "LHeart_"));
        StartRun(h);
        Assert.False(Gm.FlappyFinger_0.ActiveSelf);
        Assert.Equal(2, ShownHearts(h, "PHeart_"));

        // The second start tells a one-time welcome from one repeated at each launch: a repeat
        // would raise the pointer again and bring the two remaining hearts back to three.
        h.Driver.Restart();
        h.Wait(1f);
        Assert.True(Gm.FlappyBtn!.interactable);
        Assert.False(Gm.FlappyFinger_0!.ActiveSelf);
        Assert.Equal(2, ShownHearts(h, "LHeart_"));
    }

    [Fact]
    public void The_adventure_quest_glow_lights_up_behind_the_adventure_button()
    {
        var h = Unlocked();
        MainQuest_Ctrl.instance.MQbarList.First(q => q.sliderType == SliderType.type_score).MarkList_Active();
        GameObject glow = h.Scene.Find("MarkGlow_Adventure")!;
        GameObject button = Gm.FlappyBtn!.GameObject;
        Assert.True(glow.ActiveInHierarchy);
        Assert.Equal(button.Position, glow.Position);
        Assert.True(glow.Size.X > button.Size.X && glow.Size.Y > button.Size.Y);
        // Sibling positions compare only under one parent, so this climbs from the button to the
        // ancestor that sits beside the glow. That ancestor's place in the list then stands for
        // the button's, and a lower index draws further back.
        GameObject drawn = button;
        while (drawn.Parent != glow.Parent) drawn = drawn.Parent!;
        List<GameObject> layer = [.. glow.Parent!.Children];
        Assert.True(layer.IndexOf(glow) < layer.IndexOf(drawn), "the glow draws behind the button");
    }

    [Fact]
    public void Boss_mode_hides_the_adventure_button_its_glow_and_its_pointer_until_it_closes()
    {
        var h = Unlocked();
        GameObject glow = h.Scene.Find("MarkGlow_Adventure")!;
        // The glow is lit by hand, so finding it dark after the opening is down to boss mode and
        // not to a quest that never lit it.
        glow.SetActive(true);
        BossBtnCtrl.instance.BossModeOpen();
        Assert.False(glow.ActiveInHierarchy);
        Assert.False(Gm.FlappyBtn!.GameObject.ActiveInHierarchy);
        Assert.False(Gm.FlappyFinger_0!.ActiveInHierarchy);
        Assert.Throws<InvalidOperationException>(() => h.Click("FlappyBtn"));

        BossBtnCtrl.instance.BossModeClose();
        // The click is itself a check, since a button still hidden would throw as it did above.
        // Opening the lobby panel leaves the pointer up; in the unlock test it is gone once a run
        // has started.
        h.Click("FlappyBtn");
        Assert.True(Gm.FlappyStartPanel!.ActiveSelf);
        Assert.True(Gm.FlappyFinger_0.ActiveInHierarchy);
        Assert.True(glow.ActiveInHierarchy);
    }

    /// <summary>
    /// A rank is earned every 3 points and the last is 19: 2 / 3 gives 0, 56 / 3 gives 18, 57 / 3
    /// gives 19, and 100 would give 33 but is held at 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(56, 18)]
    [InlineData(57, 19)]
    [InlineData(100, 19)]
    public void The_lobby_and_play_screen_show_the_rank_of_the_best_score(int best, int rank)
    {
        var h = Unlocked();
        Gm.BirdBestScore = best;
        h.Click("FlappyBtn");
        Assert.Equal(ArtNames.Rank(rank), Gm.LFlappyScoreIcon!.sprite);
        Assert.Equal(ArtNames.Rank(rank), Gm.PFlappyScoreIcon!.sprite);
        Assert.Equal("BEST: " + best, Gm.LBestText!.text);
    }

    [Fact]
    public void A_run_that_raises_the_rank_shows_the_new_rank_at_its_end()
    {
        var h = Unlocked();
        Gm.BirdBestScore = 2;
        StartRun(h);
        Assert.Equal(ArtNames.Rank(0), Gm.PFlappyScoreIcon!.sprite);
        TapToStart(h);
        // Three points beat the best of 2 and reach the first threshold, so rank 0 becomes 1. Both
        // the play and the lobby icon must have changed by the crash, before the lobby is opened
        // again.
        for (int column = 0; column < 3; column++) Gm.BirdScored();
        Crash(h);
        Assert.Equal((ArtNames.Rank(1), ArtNames.Rank(1)), (Gm.PFlappyScoreIcon.sprite, Gm.LFlappyScoreIcon!.sprite));
        h.Click("GoLobbyBtn");
        Assert.Equal(("BEST: 3", ArtNames.Rank(1)), (Gm.LBestText!.text, Gm.LFlappyScoreIcon.sprite));
    }

    [Fact]
    public void The_rating_table_lists_the_thresholds_and_lights_the_ranks_reached()
    {
        var h = Unlocked();
        Gm.BirdBestScore = 10;
        h.Click("FlappyBtn");
        h.Click("LRatingTableBtn");
        Assert.Equal(Enumerable.Range(0, 20).Select(n => (n * 3).ToString()), Gm.rankbarInfoList.Select(r => r.ScoreText!.text));
        // A best of 10 lies between the thresholds 9 and 12, so rows 0 to 3 take the lit colour
        // and the rest the other.
        Assert.All(Gm.rankbarInfoList, r => Assert.Equal(r.Number <= 3 ? r.BtnColorList[0] : r.BtnColorList[1], r.rankicon!.color));
        h.Click("LRatingTableCloseBtn");
        Assert.False(Gm.LRatingTablePanel!.ActiveSelf);
    }

    /// <summary>
    /// Equalling the best of 5 does not count as beating it. Result_Score is called directly, with
    /// NewBest switched off first so that a mark left on cannot pass for a new one.
    /// </summary>
    [Theory]
    [InlineData(4, false, 5)]
    [InlineData(5, false, 5)]
    [InlineData(6, true, 6)]
    public void Only_a_score_above_the_best_is_a_new_best(int score, bool newBest, int bestAfter)
    {
        Unlocked();
        Gm.BirdBestScore = 5;
        Gm.NewBest!.SetActive(false);
        Gm.CurrentScore = score;
        Gm.Result_Score();
        Assert.Equal(newBest, Gm.NewBest.ActiveSelf);
        Assert.Equal(bestAfter, Gm.BirdBestScore);
        Assert.Equal("BEST: " + bestAfter, Gm.PlayBestText!.text);
    }

    [Fact]
    public void Out_of_hearts_in_the_lobby_three_cans_refill_them_and_too_few_cans_are_refused()
    {
        var h = Unlocked();
        SpendAllHearts(h);
        h.Click("GoLobbyBtn");
        h.Click("FlappyBtn");
        h.Click("FlappyPlayBtn");
        Assert.True(Gm.LHeartlackPanel!.ActiveSelf);
        Assert.False(Gm.FlappySet!.ActiveSelf);

        // Lowering the balance has to go through Given, as the game refuses an unpriced drop
        // outside a unit; the later rise to 5 needs none. Two cans are one short of the price, so
        // the balance and the payment buttons must both stay.
        PlayHarness.Given(() => DataController.Instance.Dia = 2);
        h.Click("LHeartDiaBtn");
        Assert.Equal(4, Brimlake.Tests.Fishing.FishingPlay.ShownWarning(h));
        Assert.Equal(2, DataController.Instance.Dia);
        Assert.True(Gm.LBtnSetRoot!.ActiveSelf);

        DataController.Instance.Dia = 5;
        h.Click("LHeartDiaBtn");
        Assert.Equal(2, DataController.Instance.Dia);
        Assert.True(Gm.LOkButton!.ActiveSelf);
        h.Click("LOkButton");
        Assert.False(Gm.LHeartlackPanel.ActiveSelf);
        Assert.True(Gm.LBtnSetRoot.ActiveSelf);
        Assert.Equal(3, ShownHearts(h, "LHeart_"));
        h.Click("FlappyPlayBtn");
        Assert.True(Gm.FlappySet.ActiveSelf);
    }

    [Fact]
    public void Out_of_hearts_after_a_run_the_play_panel_opens_and_an_ad_refills_them()
    {
        var h = Unlocked();
        SpendAllHearts(h);
        h.Click("RegameBtn");
        Assert.True(Gm.PHeartlackPanel!.ActiveSelf);
        Assert.False(Gm.PScoreIconbar!.ActiveSelf);

        PlayHarness.Given(() => DataController.Instance.Dia = 2);
        h.Click("PHeartDiaBtn");
        Assert.Equal(-1, Brimlake.Tests.Fishing.FishingPlay.ShownWarning(h));
        Assert.True(Gm.PBtnSetRoot!.ActiveSelf);

        h.Click("PHeartAdBtn");
        h.Wait(Brimlake.Content.AdValues.ClipSeconds + 0.1f);
        h.Click("SponsorClipCloseBtn");
        h.Click("POkButton");
        Assert.False(Gm.PHeartlackPanel.ActiveSelf);
        Assert.True(Gm.PScoreIconbar.ActiveSelf);
        Assert.Equal(2, DataController.Instance.Dia);
        h.Click("RegameBtn");
        Assert.True(h.Scene.Find("PstartPanel")!.ActiveSelf);
        // The ad refills to three without touching the 2 cans, and the new run has already taken
        // one heart while its start panel still waits for the tap.
        Assert.Equal(2, ShownHearts(h, "PHeart_"));
    }

    [Fact]
    public void Closing_a_paid_refill_by_its_cross_keeps_the_next_refill_paid()
    {
        var h = Unlocked();
        SpendAllHearts(h);
        DataController.Instance.Dia = 3;
        h.Click("RegameBtn");
        h.Click("PHeartDiaBtn");
        // Leaving by the cross skips the OK button that normally brings the payment buttons back.
        // The three runs below use up the bought hearts, so the fourth try reopens the panel and
        // shows whether it still offers the finished state.
        h.Click("PHeartlackCloseBtn");
        Assert.Equal((0, 3), (DataController.Instance.Dia, Hearts.Keycount));

        for (int run = 0; run < 3; run++)
        {
            h.Click("RegameBtn");
            TapToStart(h);
            Crash(h);
        }
        h.Click("RegameBtn");
        Assert.True(Gm.PHeartlackPanel!.ActiveSelf);
        Assert.True(Gm.PBtnSetRoot!.ActiveSelf, "the panel asks for payment again");
        Assert.False(Gm.POkButton!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_play_panel_brings_back_the_score_bar()
    {
        var h = Unlocked();
        SpendAllHearts(h);
        h.Click("RegameBtn");
        h.Click("PHeartlackCloseBtn");
        Assert.False(Gm.PHeartlackPanel!.ActiveSelf);
        Assert.True(Gm.PScoreIconbar!.ActiveSelf);
        Assert.True(Gm.PgameOverPanel!.ActiveSelf);
    }

    [Fact]
    public void Hearts_spent_on_runs_come_back_across_a_relaunch()
    {
        var h = Unlocked();
        SpendAllHearts(h);
        h.Driver.Restart();
        // With 600 seconds a heart, 1250 seconds pay for two and leave 50 over. The expected text
        // near 10:00 shows that the remainder is not carried into the next wait, which would read
        // about 09:10.
        h.Clock.Advance(TimeSpan.FromSeconds(1250));
        h.Wait(1f);
        Assert.Equal(2, ShownHearts(h, "LHeart_"));
        Assert.Equal(2, ShownHearts(h, "PHeart_"));
        Assert.Matches("^00:(10:00|09:5[0-9])$", Hearts.LobbyTimerText!.text);
    }

    [Fact]
    public void A_heart_falling_due_while_the_run_waits_for_its_tap_is_credited_once_it_flies()
    {
        var h = Unlocked();
        StartRun(h);
        h.Clock.Advance(TimeSpan.FromSeconds(Brimlake.Content.CounterValues.HeartMaxTime + 1));
        h.Step(30);
        TapToStart(h);
        Fly(h, 1.2f);
        Assert.Equal(3, ShownHearts(h, "PHeart_"));
        Assert.Equal("", Hearts.PlayTimerText!.text);
    }

    [Fact]
    public void The_heart_countdown_waits_with_the_run_for_its_start_tap_and_credits_from_the_wall_clock()
    {
        var h = Unlocked();
        h.Wait(2f);
        StartRun(h);
        h.Wait(30f);
        Assert.Equal(("00:10:00", "00:10:00"), (Hearts.PlayTimerText!.text, Hearts.LobbyTimerText!.text));

        TapToStart(h);
        // Seventy frames at 60 Hz are just over one second. The 30 seconds spent waiting were
        // hidden, not forgiven: 600 - 30 - 1 = 569 seconds, or 09:29.
        h.Step(70);
        Assert.Equal("00:09:29", Hearts.PlayTimerText.text);
    }

    /// <summary>
    /// Counts by each icon's own switch, not by whether it is visible, so lobby hearts can be read
    /// while their panel is closed. A missing icon throws instead of counting as an empty heart.
    /// </summary>
    private static int ShownHearts(PlayHarness h, string prefix) =>
        Enumerable.Range(0, 3).Count(i => h.Scene.Find(prefix + i)!.ActiveSelf);
}
