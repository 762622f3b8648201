using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Brimlake.Services;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Services;

public sealed class LeaderboardTests
{
    private readonly PlayHarness _h = new();

    public LeaderboardTests() => _h.PastLoading();

    private LocalGamesClient Client => _h.Scene.FindFirst<LocalGamesClient>()!;
    private LeaderboardScreenCtrl Screen => _h.Scene.FindFirst<LeaderboardScreenCtrl>()!;
    private GPGSBtn Gpgs => GM.Instance.gPGBtn!;

    /// <summary>12 fish and 3 costumes, best run 40, boss 7: boards 15, 40, 7 and the total 62.</summary>
    private static void StoreScores()
    {
        FishCollectionCtrl.instance.CurrentFish = 12;
        CostumeCollectionCtrl.instance.CurrentCostume = 3;
        BirdGM.instance.BirdBestScore = 40;
        BossHPCtrl.instance.level = 7;
        BossDataController.instance.SaveBossButton(BossHPCtrl.instance);
    }

    [Fact]
    public void The_rank_tab_reports_each_board_and_the_total_of_12_3_40_and_7_is_62()
    {
        StoreScores();

        _h.Click("BottomTab_Rank");

        Assert.Equal((15L, 40L, 7L, 62L), (Client.Best(ServiceValues.LeaderboardCollect), Client.Best(ServiceValues.LeaderboardAdventure),
            Client.Best(ServiceValues.LeaderboardBoss), Client.Best(ServiceValues.LeaderboardTotal)));
        Assert.True(Screen.IsShown);
        Assert.Equal(ServiceValues.LeaderboardTotal, Screen.selected);
        Assert.Equal("62", _h.Scene.Find("LeaderboardReport0Text")!.GetComponent<Label>()!.text[^2..]);
    }

    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, false)]
    public void First_run_sign_in_from_the_rank_tab_and_whether_the_next_start_signs_in_by_itself(
        bool automatic, bool interactive, bool opened, bool silentNextStart)
    {
        (Client.automaticSignInSucceeds, Client.interactiveSignInSucceeds) = (automatic, interactive);

        _h.Click("BottomTab_Rank");

        Assert.Equal((opened, opened), (Screen.IsShown, Gpgs.Loginbool));
        Assert.Equal(opened, Client.History(ServiceValues.LeaderboardTotal).Count == 1);
        _h.Driver.Restart();
        _h.Step(2);
        Assert.Equal(silentNextStart, Client.IsAuthenticated);
    }

    /// <summary>Once a sign-in has succeeded, the next start signs in silently and reports every board once, with the stored scores.</summary>
    [Fact]
    public void A_silent_sign_in_at_start_reports_the_four_scores()
    {
        StoreScores();
        Gpgs.GpgsLoginCheck = 1;
        Assert.Empty(Client.History(ServiceValues.LeaderboardTotal));

        _h.Driver.Restart();
        _h.Step(2);

        Assert.True(Gpgs.Loginbool);
        string[] boards = [ServiceValues.LeaderboardCollect, ServiceValues.LeaderboardAdventure, ServiceValues.LeaderboardBoss, ServiceValues.LeaderboardTotal];
        Assert.Equal([15L, 40L, 7L, 62L], boards.Select(board => Assert.Single(Client.History(board)).Score));
        Assert.False(Screen.IsShown);
    }

    [Fact]
    public void Reports_while_signed_out_do_nothing_and_a_damaged_board_reads_as_empty()
    {
        Gpgs.Leaderboard_Save();
        Assert.Empty(Client.History(ServiceValues.LeaderboardTotal));

        _h.Store.SetString("Leaderboard_" + ServiceValues.LeaderboardTotal + "_Best", "lots");
        _h.Store.SetString("Leaderboard_" + ServiceValues.LeaderboardTotal + "_History", "yesterday|9\n2026-06-01 12:00:00|5");
        Assert.Equal(0, Client.Best(ServiceValues.LeaderboardTotal));
        Assert.Equal([5L], Client.History(ServiceValues.LeaderboardTotal).Select(r => r.Score));
    }

    [Fact]
    public void Sharing_hands_the_text_over_and_the_strip_confirms_it_for_a_moment()
    {
        var sheet = (MemoryShareSheet)_h.Services.Platform.Share;
        _h.Driver.Key("Escape");
        Label label = _h.Scene.Find("ExitShareBtnText")!.GetComponent<Label>()!;
        string caption = label.text;

        _h.Click("ExitShareBtn");

        Assert.Equal([("Brimlake", ServiceValues.ShareBody, "Share Via")], sheet.Shared);
        Assert.Equal(Brimlake.Presentation.Language_Ctrl.instance.ShareCopiedStr, label.text);
        _h.Wait(ServiceValues.ShareConfirmSeconds + 0.1f);
        Assert.Equal(caption, label.text);
    }
}
