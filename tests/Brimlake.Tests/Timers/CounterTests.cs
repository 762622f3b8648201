/*
 * Checks the counters that refill with wall-clock time, such as hearts, roulette keys and ad
 * limits, both while the game runs and across a restart. Each counter keeps its count and its
 * timer under store keys ending in its own piece of text, and the tests use that piece to find
 * both the counter and its count. Clock.Advance moves the wall clock without running the game,
 * Wait runs game time along with it, and Driver.Restart closes and reopens the game. CloseFor and
 * After combine these steps for most tests.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class CounterTests
{
    /// <summary>Each counter by the piece its keys end with, and what a test needs of it.</summary>
    private static readonly Dictionary<string, Func<Scene, RefillCounter?>> Kinds = new()
    {
        ["BrimlakeHeart"] = s => s.FindFirst<HeartTimerCtrl>(),
        ["BrimlakeCanReward"] = s => s.FindFirst<CanRewardTimer>(),
        ["BrimlakeShip"] = s => s.FindFirst<ShipTimer>(),
        ["BrimlakeEnergyAds"] = s => s.FindFirst<AdsLimitTimer>(),
        ["BrimlakeRoule"] = s => s.FindFirst<RouleTimer_Ctrl>(),
        ["ShopDiaAds"] = s => s.FindFirst<ShopDiaAdsTimer_Ctrl>(),
        ["Quillmoor"] = s => s.FindFirst<GiftboxTimer_Ctrl>(),
    };

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with its own store,
    /// clock and scene.
    /// </summary>
    private readonly PlayHarness _rig = new();

    private T Counter<T>() where T : RefillCounter => _rig.Scene.FindFirst<T>()!;

    /// <summary>
    /// Searches the current scene on every call, so a lookup after a restart does not return a
    /// counter from before it.
    /// </summary>
    private RefillCounter Counter(string piece) =>
        Kinds[piece](_rig.Scene)!;

    /// <summary>
    /// The default of -1 tells a key that was never written from a stored count of 0.
    /// </summary>
    private int Count(string piece) => _rig.Store.GetInt("KEY_COUNT" + piece, -1);

    /// <summary>Quits with <paramref name="count"/> units and a fresh interval, stays away, and starts again.</summary>
    private void CloseFor(string piece, int count, double seconds)
    {
        _rig.Store.SetInt("KEY_COUNT" + piece, count);
        Counter(piece).DayCheck();
        // The clock moves before the restart, so no counter sees the time pass while running; the
        // step afterwards gives the new scene a frame.
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _rig.Driver.Restart();
        _rig.Step();
    }

    /// <summary>Lets the once-a-second countdown take a step at least half a second into the new wall-clock second.</summary>
    private void After(double seconds)
    {
        // After(100) leaves the countdown 101 whole seconds on: 100.5 from the clock and about one
        // more from the wait. A 600 second interval then reads 499 seconds, or 00:08:19. The half
        // second keeps the reading away from a second's edge, where rounding could go either way.
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds + 0.5));
        _rig.Wait(1.05f);
    }

    /// <summary>
    /// Hearts and the ship start empty and must be earned, the free can starts with one ready, and
    /// the rest start full.
    /// </summary>
    [Theory]
    [InlineData("BrimlakeHeart", 0)]
    [InlineData("BrimlakeCanReward", 1)]
    [InlineData("BrimlakeShip", 0)]
    [InlineData("BrimlakeEnergyAds", CounterValues.AdsLimitMaxcount)]
    [InlineData("BrimlakeRoule", CounterValues.RouleMaxcount)]
    [InlineData("ShopDiaAds", CounterValues.ShopDiaAdsMaxcount)]
    [InlineData("Quillmoor", CounterValues.GiftboxMaxcount)]
    public void The_first_start_stores_each_counter_under_its_own_keys(string piece, int count)
    {
        Assert.Equal(count, Count(piece));
        Assert.True(_rig.Store.HasKey("KEYTimer" + piece));
    }

    /// <summary>
    /// With the 600 second heart interval, 1199 seconds away earn 1 heart and 1200 earn 2; a
    /// further 50 add nothing. However long the absence, the count stops at its maximum, as with
    /// five can intervals that still give 1. The shop ads differ: one interval takes them from 0 to
    /// full, and a second less gives nothing.
    /// </summary>
    [Theory]
    [InlineData("BrimlakeHeart", 0, CounterValues.HeartMaxTime, 1)]
    [InlineData("BrimlakeHeart", 0, 2 * CounterValues.HeartMaxTime - 1, 1)]
    [InlineData("BrimlakeHeart", 0, 2 * CounterValues.HeartMaxTime, 2)]
    [InlineData("BrimlakeHeart", 0, 2 * CounterValues.HeartMaxTime + 50, 2)]
    [InlineData("BrimlakeHeart", 1, CounterValues.HeartMaxTime - 1, 1)]
    [InlineData("BrimlakeHeart", 0, 3 * CounterValues.HeartMaxTime, CounterValues.HeartMaxcount)]
    [InlineData("BrimlakeCanReward", 0, 5 * CounterValues.CanRewardMaxTime, 1)]
    [InlineData("BrimlakeShip", 0, CounterValues.ShipMaxTime, 1)]
    [InlineData("BrimlakeRoule", 0, CounterValues.RouleMaxTime, 1)]
    [InlineData("ShopDiaAds", 0, CounterValues.ShopDiaAdsMaxTime, CounterValues.ShopDiaAdsMaxcount)]
    [InlineData("ShopDiaAds", 2, CounterValues.ShopDiaAdsMaxTime - 1, 2)]
    [InlineData("Quillmoor", 1, CounterValues.GiftboxMaxTime, CounterValues.GiftboxMaxcount)]
    public void A_restart_credits_what_was_earned_while_closed(string piece, int before, double closedSeconds, int after)
    {
        CloseFor(piece, before, closedSeconds);
        Assert.Equal(after, Count(piece));
    }

    [Fact]
    public void A_credit_starts_the_next_interval_at_the_check_and_drops_the_rest()
    {
        CloseFor("BrimlakeHeart", 0, 2 * CounterValues.HeartMaxTime + 50);
        After(100);
        // The 50 seconds beyond the second heart are lost. Had they been carried over, the
        // countdown would read 00:07:29.
        Assert.Equal("00:08:19", Counter<HeartTimerCtrl>().Timerstr);
    }

    [Fact]
    public void The_countdown_labels_show_each_second_what_the_counter_reads()
    {
        CloseFor("BrimlakeHeart", 0, 2 * CounterValues.HeartMaxTime + 50);
        var hearts = Counter<HeartTimerCtrl>();
        After(100);
        Assert.Equal(("00:08:19", "00:08:19"), (hearts.PlayTimerText!.text, hearts.LobbyTimerText!.text));
        // One more second of game time must move the counter and both labels together, so a label
        // written just once would be caught here.
        _rig.Wait(1f);
        Assert.Equal(("00:08:18", "00:08:18", "00:08:18"), (hearts.Timerstr, hearts.PlayTimerText.text, hearts.LobbyTimerText.text));
    }

    [Fact]
    public void A_heart_used_while_full_restarts_the_interval_and_the_countdown_shows_its_rest()
    {
        var hearts = Counter<HeartTimerCtrl>();
        // One object per possible heart, so the number left active can be compared with the count.
        hearts.PlayHeartList = [.. Enumerable.Range(0, CounterValues.HeartMaxcount).Select(i => _rig.Scene.CreateObject("Heart" + i))];
        hearts.TimerDirectComplete();
        // Five hours at full count must earn nothing. If the interval had been running all that
        // time, the heart used next would be given back at once.
        _rig.Clock.Advance(TimeSpan.FromHours(5));
        hearts.KeyUse();
        // The run it starts waits for its start tap with game time stopped.
        Brimlake.Adventure.BirdGM.instance.OnClick_StartBtn();
        Assert.Equal(CounterValues.HeartMaxcount - 1, Count("BrimlakeHeart"));
        After(100);
        Assert.Equal("00:08:19", hearts.Timerstr);
        Assert.Equal(CounterValues.HeartMaxcount - 1, hearts.PlayHeartList.Count(h => h.ActiveSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Direct_completion_gives_three_hearts_whatever_the_count(int before)
    {
        // Written straight to the store, so completion has to give the same result from an empty,
        // a partly filled and a filled count.
        _rig.Store.SetInt("KEY_COUNTBrimlakeHeart", before);
        Counter<HeartTimerCtrl>().TimerDirectComplete();
        Assert.Equal(Math.Min(3, CounterValues.HeartMaxcount), Count("BrimlakeHeart"));
        Assert.Equal("", Counter<HeartTimerCtrl>().Timerstr);
    }

    /// <summary>
    /// One start cannot be parsed and the other lies ahead of the rig's clock. Both must act as if
    /// the interval began at the restart, or the counter could pay out at once or wait far too
    /// long.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("2026-06-02 12:00:00")]
    public void A_broken_or_future_start_credits_nothing_and_counts_one_interval_from_now(string storedStart)
    {
        _rig.Store.SetInt("KEY_COUNTBrimlakeHeart", 0);
        _rig.Store.SetString("KEYTimerBrimlakeHeart", storedStart);
        _rig.Driver.Restart();
        _rig.Step();
        After(100);
        Assert.Equal(0, Count("BrimlakeHeart"));
        Assert.Equal("00:08:19", Counter<HeartTimerCtrl>().Timerstr);
        // About 700 seconds have now passed since the restart, which is more than one interval of
        // 600 and less than two, so exactly one heart is due.
        After(CounterValues.HeartMaxTime);
        Assert.Equal(1, Count("BrimlakeHeart"));
    }

    /// <summary>
    /// Built from Kinds, so a counter added there goes through the clock test as well.
    /// </summary>
    public static TheoryData<string> EveryCounter => [.. Kinds.Keys];

    /// <summary>
    /// A unit used at 10:00, the clock set back a day and the game restarted, then the clock set to 10:01 and the
    /// game restarted again: only the minute past the latest time seen counts, and the countdown never jumps.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryCounter))]
    public void A_trip_into_the_past_and_back_credits_only_the_time_past_the_latest_reading(string piece)
    {
        CloseFor(piece, 0, 0);
        DateTimeOffset used = _rig.Clock.GetUtcNow();
        // Read before the clock moves, because the later checks compare the countdown with this
        // value.
        TimeSpan shownAtUse = Counter(piece).timercount;

        _rig.Clock.Set(used.AddDays(-1));
        _rig.Driver.Restart();
        _rig.Wait(2f);
        // While the clock is behind the latest reading the countdown stands still: the restart and
        // the two seconds waited change neither it nor the count.
        Assert.Equal((0, shownAtUse), (Count(piece), Counter(piece).timercount));

        // Set is absolute, so the two seconds spent in the past drop out and the clock is exactly
        // one minute past the use.
        _rig.Clock.Set(used.AddMinutes(1));
        _rig.Driver.Restart();
        _rig.Step();
        Assert.Equal((0, shownAtUse - TimeSpan.FromMinutes(1)), (Count(piece), Counter(piece).timercount));
    }

    [Fact]
    public void A_clock_set_back_while_counting_never_shows_more_than_one_interval()
    {
        var ship = Counter<ShipTimer>();
        After(100);
        // Here the clock goes back under a running game with no restart, so the running countdown
        // must cope with it by itself. Without a limit it would show about three days more.
        _rig.Clock.Advance(TimeSpan.FromDays(-3));
        _rig.Wait(1.05f);
        Assert.Equal(0, Count("BrimlakeShip"));
        Assert.True(TimeSpan.Parse(ship.Timerstr) <= TimeSpan.FromSeconds(CounterValues.ShipMaxTime), ship.Timerstr);
        // The cooldown picture gets its own copy of the remaining time, so it is checked apart
        // from the text.
        Assert.True(ship.ShipCooltimer!.updateTime <= CounterValues.ShipMaxTime);
    }

    [Fact]
    public void The_free_can_ad_skip_pays_once_then_shows_the_countdown_until_the_interval_ends()
    {
        var cans = Counter<CanRewardTimer>();
        GameObject Face(string name) => _rig.Scene.CreateObject(name);
        (cans.TimerRoot, cans.GetBtn, cans.AdsBtn, cans.GlowIcon_B, cans.BossModeGlow) =
            (Face("TimerRoot"), Face("GetBtn"), Face("AdsBtn"), Face("GlowIcon_B"), Face("BossModeGlow"));
        // Read before the first press, so the gain of 20 checked below is the total over all the
        // presses that follow.
        int dia = Brimlake.Core.DataController.Instance.Dia;

        cans.OnClickButton_GetBtn();
        // The first press takes the one unit a new game starts with. The second finds 0 and brings
        // up the ad button instead.
        cans.OnClickButton_GetBtn();
        Assert.Equal((0, true), (Count("BrimlakeCanReward"), cans.AdsBtn.ActiveSelf));

        cans.AdsBtnDirectComplete();
        Assert.Equal((1, true, CanRewardTimer.CompleteText), (Count("BrimlakeCanReward"), cans.GetBtn.ActiveSelf, cans.Timerstr));
        cans.OnClickButton_GetBtn();
        _rig.Wait(2f);
        Assert.Equal(dia + 20, Brimlake.Core.DataController.Instance.Dia);
        // The ad can be skipped once per interval: after the reward is taken, neither button is
        // offered and just the countdown remains.
        Assert.Equal((true, false, false), (cans.TimerRoot.ActiveSelf, cans.AdsBtn.ActiveSelf, cans.GetBtn.ActiveSelf));

        After(CounterValues.CanRewardMaxTime);
        // The end of the full interval gives the unit back and also clears AdsFastCompleteCheck,
        // the mark that the skip was used.
        Assert.Equal((1, 0, true, false), (Count("BrimlakeCanReward"), cans.AdsFastCompleteCheck, cans.GetBtn.ActiveSelf, cans.TimerRoot.ActiveSelf));
    }

    [Fact]
    public void After_a_ship_ad_skip_the_next_wait_runs_its_full_length_without_the_ad()
    {
        var ship = Counter<ShipTimer>();
        ship.AdsBtnDirectComplete();
        // The skip fills the count at once and sets AdsFastCompleteCheck to 1, which stays set
        // through the next wait.
        Assert.Equal((1, ShipTimer.CompleteText, 1), (Count("BrimlakeShip"), ship.Timerstr, ship.AdsFastCompleteCheck));
        Assert.False(ship.ShipCooltimer!.canSlider);

        ship.KeyUse();
        // Stops a little under a minute before the end: nothing may be credited yet and the skip
        // mark must still stand. The further After(60) then passes the end and clears it.
        After(CounterValues.ShipMaxTime - 60);
        Assert.Equal((0, 1), (Count("BrimlakeShip"), ship.AdsFastCompleteCheck));
        Assert.True(ship.ShipCooltimer.canSlider);
        After(60);
        Assert.Equal((1, 0, ShipTimer.CompleteText), (Count("BrimlakeShip"), ship.AdsFastCompleteCheck, ship.Timerstr));
    }

    [Fact]
    public void The_energy_ad_limit_waits_after_its_last_view_and_then_counts_from_zero()
    {
        var limit = Counter<AdsLimitTimer>();
        (limit.Timerbar, limit.AdsCountText) = (_rig.Scene.CreateObject("Timerbar"), new Label());
        limit.Timerbar.SetActive(false);
        // One use more than the limit allows. The extra one must neither take the count below 0
        // nor push the number of views above the maximum.
        for (int view = 0; view < CounterValues.AdsLimitMaxcount + 1; view++) limit.KeyUse();

        Assert.Equal((0, CounterValues.AdsLimitMaxcount), (Count("BrimlakeEnergyAds"), limit.Adscount));
        Assert.True(limit.Timerbar.ActiveSelf);
        After(600);
        // After(600) counts as 601 seconds, shown as minutes and seconds. An interval of 1800
        // seconds, for example, would leave 1199 and read 19:59.
        Assert.Equal($"{(CounterValues.AdsLimitMaxTime - 601) / 60:D2}:{(CounterValues.AdsLimitMaxTime - 601) % 60:D2}", limit.Timerstr);

        After(CounterValues.AdsLimitMaxTime);
        Assert.Equal(CounterValues.AdsLimitMaxcount, Count("BrimlakeEnergyAds"));
        // The label counts views used, not views left, so a refilled limit reads 0 out of the
        // maximum.
        Assert.Equal("0/" + CounterValues.AdsLimitMaxcount, limit.AdsCountText.text);
        Assert.False(limit.Timerbar.ActiveSelf);
    }

    [Fact]
    public void A_roulette_spin_a_day_after_the_last_refill_gets_its_key_back_and_the_spin_count_restarts()
    {
        var roule = Counter<RouleTimer_Ctrl>();
        _rig.Clock.Advance(TimeSpan.FromHours(30));
        roule.KeyUse();
        // More than a day has passed since the last refill, so the key is returned within the same
        // call and the spin count starts again at 0.
        Assert.Equal((CounterValues.RouleMaxcount, 0), (roule.Keycount, roule.Adscount));
        // Lets the first spin run out, so that its reward can be closed before the next one
        // starts.
        _rig.Wait(30f);
        roule.dailyBonusController!.RouletteReward_Ok();

        roule.KeyUse();
        // The second use comes just after that refill, so this time the key stays spent and the
        // spin is counted.
        Assert.Equal((CounterValues.RouleMaxcount - 1, 1), (roule.Keycount, roule.Adscount));
        // The half minute the first spin took counts towards the hour too.
        After(3600 - 30);
        // A day less one hour and one second. The interval runs from the refill at the first spin;
        // counted from the second use it would read 23:00:29.
        Assert.Equal("22:59:59", roule.Timerstr);
    }
}
