/*
 * Plays the week of daily rewards against a fake time server and checks what is offered, paid and
 * stored. A test can write a day number and a period start into the shared store, then sets the
 * server's answer and launches a game through Start. That order matters, because the game works
 * out its day from both as it starts. A later Start on the same store acts as a relaunch. xUnit
 * builds a new instance for each case, so nothing carries over between cases.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The stored number counts from 0: a fresh store pays 3 cans, stored 1 already pays 6, stored
    /// 7 is the last day and 8 means the week is over.
    /// </summary>
    private const string DayKey = "GetDaily" + SaveKeys.Main;
    private readonly FakeTimePage _server = new() { Answer = "2026-06-02 10:00:00" };
    private readonly MemorySaveStore _store = new();

    /// <summary>The computer's clock shows the server's time, as it does for a player whose clock is right.</summary>
    private PlayHarness Start(string? language = "en", string? localNow = null)
    {
        // Text that does not parse as a date falls back to the harness's epoch. A given localNow
        // wins over the server's answer, so a test can set the two clocks apart.
        DateTime now = DateTime.TryParse(localNow ?? _server.Answer, CultureInfo.InvariantCulture, out DateTime set) ? set : PlayHarness.Epoch.DateTime;
        return DailyPlay.Start(_store, _server, now, language);
    }

    private static string Line(PlayHarness rig) => rig.Scene.FindFirst<PHPTimeLoad>()!.timerText!.text;

    [Fact]
    public void The_first_start_opens_day_one_which_pays_three_cans_and_then_offers_only_closing()
    {
        PlayHarness rig = Start();
        Assert.True(rig.Scene.Find("DailyMainPanel")!.ActiveSelf);
        int cans = rig.Shared<DataController>().Dia;

        rig.Click("DailyRewardBtn");
        Assert.Equal("x 3", rig.Scene.Find("DailyRewardAmountText")!.GetComponent<Label>()!.text);
        rig.Click("DailyRewardOkBtn");
        rig.Wait(0.3f);

        // A second confirm, called past the buttons, must pay nothing: the total below is still 3
        // above the start, not 6.
        rig.Scene.FindFirst<DailyRewardCtrl>()!.RewardPanelBtn_OK();
        Assert.Equal(cans + 3, rig.Shared<DataController>().Dia);
        Assert.False(rig.Scene.Find("DailyRewardBtn")!.ActiveSelf);
        Assert.True(rig.Scene.Find("DailyCloseBtn")!.ActiveSelf);
        Assert.Equal("2026-06-02 10:00:00", _store.GetString(PHPTimeLoad.StartKey));
        Assert.Equal("23H 59M remain...", Line(rig));
        rig.Click("DailyCloseBtn");
        Assert.False(rig.Scene.Find("DailyMainPanel")!.ActiveSelf);
    }

    /// <summary>
    /// The stored period began on 2 June at 10:00. At 09:30 the next day 23 hours 30 minutes have
    /// passed, so the day stays; at 10:00 exactly 24 hours count as full. After 80 hours the day
    /// still moves by one, so missed days are not made up.
    /// </summary>
    [Theory]
    [InlineData("2026-06-03 09:30:00", 0, "00H 29M remain...")]
    [InlineData("2026-06-03 09:59:30", 0, "00H 00M remain...")]
    [InlineData("2026-06-03 10:00:00", 1, "Get Reward Button")]
    [InlineData("2026-06-05 18:00:00", 1, "Get Reward Button")]
    public void A_day_advances_only_after_a_full_day_of_server_time(string serverNow, int advance, string line)
    {
        _store.SetInt(DayKey, 2);
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        _server.Answer = serverNow;
        PlayHarness rig = Start();

        Assert.Equal(2 + advance, _store.GetInt(DayKey));
        Assert.Equal(line, Line(rig));
        // On an advance the new period starts at the server's answer, not at the old start plus 24
        // hours; otherwise the stored start stays as it was.
        Assert.Equal(advance == 1 ? serverNow : "2026-06-02 10:00:00", _store.GetString(PHPTimeLoad.StartKey));
    }

    /// <summary>The time page tells its own local time, and its zone need not be the player's.</summary>
    [Theory]
    [InlineData("2026-06-03 20:00:00")]
    [InlineData("2026-06-03 03:00:00")]
    [InlineData("2026-06-02 18:00:00")]
    public void A_server_in_another_time_zone_still_counts_days(string localNow)
    {
        // The server is 34 hours past the stored start in each row, so the day moves from 2 to 3
        // even where the computer's clock is 26 hours behind the server, as in the last row.
        _store.SetInt(DayKey, 2);
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        _server.Answer = "2026-06-03 20:00:00";
        PlayHarness rig = Start(localNow: localNow);

        Assert.Equal(3, _store.GetInt(DayKey));
        Assert.NotEqual(PHPTimeLoad.ErrorText, Line(rig));
    }

    [Fact]
    public void A_day_that_arrives_after_the_panel_opened_is_offered_at_once()
    {
        _store.SetInt(DayKey, 2);
        _store.SetInt(TimedRewardValues.DayLabel(2) + "TypeintQuillmoor", 1);
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        (_server.Slow, _server.Answer) = (true, "2026-06-03 10:30:00");
        PlayHarness rig = Start();
        Assert.True(rig.Scene.Find("DailyCloseBtn")!.ActiveSelf);

        _server.Release();
        // The held answer resumes its waiter asynchronously, so frames have to run before the game
        // acts on it.
        rig.Step(2);

        Assert.Equal(3, _store.GetInt(DayKey));
        Assert.True(rig.Scene.Find("DailyRewardBtn")!.ActiveSelf);
        Assert.False(rig.Scene.Find("DailyCloseBtn")!.ActiveSelf);
    }

    [Fact]
    public void The_countdown_reads_in_korean_too()
    {
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        // 07:15 leaves 2 hours 45 minutes to 10:00, yet the text reads 44: an exact minute already
        // shows as the one below.
        _server.Answer = "2026-06-03 07:15:00";
        Assert.Equal("02시 44분 남음...", Line(Start(language: "ko")));
    }

    /// <summary>The computer's clock reads 2026-06-04 10:00 in every row; the period began two days before.</summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "not a time")]
    [InlineData(false, "")]
    [InlineData(false, "2026/06/04 10:00:00")]
    [InlineData(false, "2026-06-04T10:00:00")]
    [InlineData(false, "2099-12-31 23:59:59")]
    [InlineData(false, "2026-06-05 12:16:00")]
    [InlineData(false, "2026-06-02 09:59:59")]
    public void An_answer_the_game_cannot_believe_moves_nothing_offers_no_claim_and_says_so(bool down, string answer)
    {
        _store.SetInt(DayKey, 3);
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        (_server.Down, _server.Answer) = (down, answer);
        // The row at 12:16 on 5 June is 26 hours 16 minutes ahead of this clock and is refused,
        // while the 26 hours of the time zone test pass. The last row lies one second before the
        // stored start.
        PlayHarness rig = Start(localNow: "2026-06-04 10:00:00");
        int cans = rig.Shared<DataController>().Dia;
        rig.Scene.FindFirst<DailyRewardCtrl>()!.RewardPanelBtn_OK();

        Assert.Equal((3, "2026-06-02 10:00:00"), (_store.GetInt(DayKey), _store.GetString(PHPTimeLoad.StartKey)));
        Assert.Equal(cans, rig.Shared<DataController>().Dia);
        Assert.True(rig.Scene.Find("DailyMainPanel")!.ActiveSelf);
        Assert.False(rig.Scene.Find("DailyRewardBtn")!.ActiveSelf);
        Assert.Equal(PHPTimeLoad.ErrorText, Line(rig));
    }

    /// <summary>
    /// Two of the starts lie after the server's answer and the third is not in the stored format.
    /// No day can be measured from them, so the answer becomes the new start and the day stays 3.
    /// </summary>
    [Theory]
    [InlineData("2099-12-31 23:59:59")]
    [InlineData("2026-06-06 10:00:00")]
    [InlineData("2026 06 04")]
    public void A_stored_start_no_believed_answer_could_have_given_is_replaced_by_the_next_good_answer(string stored)
    {
        _store.SetInt(DayKey, 3);
        _store.SetString(PHPTimeLoad.StartKey, stored);
        _server.Answer = "2026-06-04 10:00:00";
        PlayHarness rig = Start();

        Assert.Equal((3, "2026-06-04 10:00:00"), (_store.GetInt(DayKey), _store.GetString(PHPTimeLoad.StartKey)));
        Assert.Equal("23H 59M remain...", Line(rig));
        Assert.True(rig.Scene.Find("DailyRewardBtn")!.ActiveSelf);

        _server.Answer = "2026-06-05 10:00:00";
        Start();
        Assert.Equal(4, _store.GetInt(DayKey));
    }

    [Fact]
    public void The_last_day_passing_before_the_delayed_opening_ends_the_week_with_the_panel_shut()
    {
        _store.SetInt(DayKey, 7);
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        _server.Answer = "2026-06-03 10:00:00";
        PlayHarness rig = Start();

        Assert.Equal((8, "2026-06-03 10:00:00"), (_store.GetInt(DayKey), _store.GetString(PHPTimeLoad.StartKey)));
        Assert.False(rig.Scene.Find("DailyMainPanel")!.ActiveSelf);
        Assert.False(rig.Scene.Find("DailyBtn")!.ActiveSelf);
    }

    [Fact]
    public void After_the_week_no_request_is_sent_and_the_panel_stays_shut()
    {
        _store.SetInt(DayKey, 8);
        PlayHarness rig = Start();
        Assert.Equal(0, _server.Requests);
        Assert.False(rig.Scene.Find("DailyMainPanel")!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(4, 15)]
    [InlineData(6, 21)]
    [InlineData(7, 100)]
    public void Each_day_pays_its_amount_and_the_last_claim_ends_the_reward(int day, int paid)
    {
        _store.SetInt(DayKey, day);
        // One hour before the server's answer, so the stored day stays and its own amount is paid:
        // 3 × (day + 1), for example 15 on stored day 4, but 100 on day 7.
        _store.SetString(PHPTimeLoad.StartKey, "2026-06-02 09:00:00");
        PlayHarness rig = Start();
        int cans = rig.Shared<DataController>().Dia;
        rig.Click("DailyRewardBtn");
        rig.Click("DailyRewardOkBtn");

        Assert.Equal(cans + paid, rig.Shared<DataController>().Dia);
        // Claiming leaves the day to be moved by the server's time, save for day 7, where the
        // claim itself stores 8 and so ends the week.
        Assert.Equal(day == 7 ? 8 : day, _store.GetInt(DayKey));
        Assert.Equal(1, _store.GetInt(TimedRewardValues.DayLabel(day) + "TypeintQuillmoor"));
        rig.Click("DailyCloseBtn");
        Assert.Equal(day < 7, rig.Scene.Find("DailyBtn")!.ActiveSelf);
    }

    [Fact]
    public void A_damaged_negative_day_reads_as_the_first()
    {
        _store.SetInt(DayKey, -4);
        PlayHarness rig = Start();
        rig.Click("DailyRewardBtn");
        Assert.Equal("x 3", rig.Scene.Find("DailyRewardAmountText")!.GetComponent<Label>()!.text);
    }
}
