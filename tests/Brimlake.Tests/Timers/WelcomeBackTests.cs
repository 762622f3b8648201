using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class WelcomeBackTests
{
    private readonly PlayHarness _rig;

    public WelcomeBackTests() : this(language: null) { }

    private WelcomeBackTests(string? language, bool dailyReward = false)
    {
        _rig = new PlayHarness(language: language, dailyReward: dailyReward);
        _rig.PastLoading();
    }

    private WelcomeBackCtrl Welcome => WelcomeBackCtrl.instance;

    private GameObject Card => Welcome.WelcomeBackPanel!;

    /// <summary>
    /// Quits at level 7 with 20 energy of 200 (one back a second), no hearts, the ship out and the day's spin used,
    /// each interval begun now.
    /// </summary>
    private void QuitSpent(int maxEnergy = 200)
    {
        DataController data = DataController.Instance;
        data.fishButton!.level = 7;
        data.SaveFishButton(data.fishButton);
        EnergybarCtrl energy = EnergybarCtrl.instance;
        (energy.maxenergy, energy.currentenergy, energy.Recovery) = (maxEnergy, 20, 1);
        (ShipBoxCtrl.instance.ShipBoxFirstCheck, BirdGM.instance.FlappyFirstCheck) = (1, 1);
        foreach (string piece in new[] { "BrimlakeHeart", "BrimlakeShip", "BrimlakeRoule" }) _rig.Store.SetInt("KEY_COUNT" + piece, 0);
        foreach (RefillCounter counter in new RefillCounter[] { _rig.Scene.FindFirst<HeartTimerCtrl>()!, _rig.Scene.FindFirst<ShipTimer>()!, _rig.Scene.FindFirst<RouleTimer_Ctrl>()! })
            counter.DayCheck();
        _rig.Scene.FindFirst<EnergyTimer>()!.DayCheck();
    }

    private void StartAfter(TimeSpan away)
    {
        _rig.Clock.Advance(away);
        _rig.Driver.Restart();
        _rig.Step();
        _rig.PastLoading();
    }

    private string[] Lines() => [.. Welcome.rows.Select((row, i) => row!.ActiveSelf ? Welcome.rowTexts[i]!.text : null).OfType<string>()];

    /// <summary>Seconds away, then the card's lines ("" no card): each the credit its counter made, in a fixed order.</summary>
    [Theory]
    [InlineData(60, "")]
    [InlineData(WelcomeBackValues.MinAwaySeconds, "")]
    [InlineData(WelcomeBackValues.MinAwaySeconds + 1, "Energy +180")]
    [InlineData(CounterValues.HeartMaxTime, "Energy +180|Hearts +1")]
    [InlineData(CounterValues.ShipMaxTime, "Energy +180|Hearts +3|The ship is in with its boxes")]
    [InlineData(CounterValues.RouleMaxTime, "Energy +180|Hearts +3|The ship is in with its boxes|A free roulette spin is waiting")]
    public void A_start_after_time_away_lists_what_the_counters_credited(int seconds, string lines)
    {
        QuitSpent();
        StartAfter(TimeSpan.FromSeconds(seconds));

        Assert.Equal(lines != "", Card.ActiveSelf);
        if (lines == "") return;
        Assert.Equal(lines.Split('|'), Lines());
        Assert.Equal(200, EnergybarCtrl.instance.currentenergy);
    }

    [Fact]
    public void Nothing_credited_shows_no_card_however_long_the_absence()
    {
        EnergybarCtrl energy = EnergybarCtrl.instance;
        energy.currentenergy = energy.maxenergy;
        _rig.Scene.FindFirst<EnergyTimer>()!.DayCheck();

        StartAfter(TimeSpan.FromDays(2));

        Assert.False(Card.ActiveSelf);
    }

    [Fact]
    public void A_feature_still_locked_is_not_on_the_card()
    {
        QuitSpent();
        DataController data = DataController.Instance;
        data.fishButton!.level = 1;
        data.SaveFishButton(data.fishButton);

        StartAfter(TimeSpan.FromHours(2));

        Assert.Equal(["Energy +180"], Lines());
    }

    /// <summary>
    /// Away with the clock set a day back (a start that credits nothing and shows no card), then set to six minutes
    /// past the leave: the card shows the six minutes and the energy they paid, no more.
    /// </summary>
    [Fact]
    public void A_clock_moved_back_and_forth_shows_no_more_than_the_counters_paid()
    {
        QuitSpent(maxEnergy: 100_000);
        DateTimeOffset left = _rig.Clock.GetUtcNow();
        _rig.Clock.Set(left.AddDays(-1));
        _rig.Driver.Restart();
        _rig.Step();
        _rig.PastLoading();
        Assert.False(Card.ActiveSelf);

        _rig.Clock.Set(left.AddMinutes(6));
        _rig.Driver.Restart();
        _rig.Step();
        _rig.PastLoading();

        Assert.Equal("You were away for 0 h 06 min", Welcome.AwayText!.text);
        Assert.Equal(["Energy +360"], Lines());
    }

    /// <summary>
    /// Minutes with the window minimised: a return within the away reload's half hour resumes where the player was
    /// (perhaps mid-run) with no card over it; a longer one reloads the game, whose start greets the player.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(ShellValues.AwayReloadSeconds / 60 + 5, true)]
    public void A_return_from_the_background_greets_only_through_the_reload(float minutes, bool greeted)
    {
        QuitSpent();
        _rig.Driver.Pause();
        _rig.Clock.Advance(TimeSpan.FromMinutes(minutes));
        _rig.Driver.Resume();
        _rig.Step(2);
        _rig.PastLoading();
        _rig.Wait(1.5f);

        Assert.Equal(greeted, Card.ActiveSelf);
        Assert.Equal(200, EnergybarCtrl.instance.currentenergy);
    }

    /// <summary>Only a start speaks: a heart refilled while the game runs opens no card.</summary>
    [Fact]
    public void A_credit_while_playing_opens_no_card()
    {
        QuitSpent();
        StartAfter(TimeSpan.FromSeconds(10));
        _rig.Clock.Advance(TimeSpan.FromSeconds(CounterValues.HeartMaxTime));
        _rig.Wait(1.05f);

        Assert.Equal(1, BirdGM.instance.heartTimerCtrl!.Keycount);
        Assert.False(Card.ActiveSelf);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("Escape")]
    public void One_tap_or_the_back_key_puts_the_card_away_and_nothing_else(string how)
    {
        QuitSpent();
        StartAfter(TimeSpan.FromHours(2));
        Assert.True(Card.ActiveSelf);

        if (how == "tap") _rig.Click("WelcomeBackPanel");
        else _rig.Driver.Key(how);

        Assert.False(Card.ActiveSelf);
        Assert.False(GM.Instance.ExitPanel!.ActiveSelf);
        Assert.Equal(200, EnergybarCtrl.instance.currentenergy);
    }

    /// <summary>In the first week the daily reward opens a second after start, under the card: read, tapped away, then claimed.</summary>
    [Fact]
    public void The_card_lies_over_the_daily_reward_until_tapped_away()
    {
        var week = new WelcomeBackTests(language: null, dailyReward: true);
        week.QuitSpent();
        week.StartAfter(TimeSpan.FromHours(2));
        week._rig.Driver.Until(() => DailyRewardCtrl.instance.DailyMainPanel!.ActiveSelf);

        Assert.True(week.Card.ActiveSelf);
        Assert.Contains("covered by", Assert.Throws<InvalidOperationException>(() => week._rig.Click("DailyRewardBtn")).Message);
        week._rig.Click("WelcomeBackPanel");
        week._rig.Click("DailyRewardBtn");
        Assert.True(week._rig.Scene.Find("DailyRewardOkBtn")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_card_speaks_korean_to_a_korean_player()
    {
        var korean = new WelcomeBackTests("ko");
        korean.QuitSpent();
        korean.StartAfter(TimeSpan.FromMinutes(90));

        Assert.Equal("1시간 30분 동안 자리를 비웠어요", korean.Welcome.AwayText!.text);
        Assert.Equal(["에너지 +180", "하트 +3", "배가 상자를 싣고 돌아왔어요"], korean.Lines());
    }
}
