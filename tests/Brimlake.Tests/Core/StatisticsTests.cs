/*
 * Tests the play statistics: the counters on DataController, the rules for counting time and days,
 * and the screen that shows them. Tests start from Loaded, which brings a harness past loading,
 * and then act through the controllers' shared instances or by clicking objects by name. The
 * harness therefore has to exist before any shared instance is read. Tests about time drive two
 * separate things: Wait lets the game run, while Clock.Advance moves the calendar.
 */
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Tests.Core;

public sealed class StatisticsTests
{
    public static TheoryData<string> Actions => [.. Cases.Keys];

    /// <summary>
    /// Gives for each action its preparation, the action itself and the expected rise in casts and
    /// boxes. The entries are lambdas because the shared instances they use exist only once the
    /// test has loaded a harness.
    /// </summary>
    private static readonly Dictionary<string, (Action Arrange, Action Act, int Casts, int Boxes)> Cases = new()
    {
        ["cast landing a fish"] = (() => { }, Cast, 1, 0),
        ["cast drawing a box"] = (() => DataController.Instance.BoxGetPercent = 100, Cast, 1, 0),
        ["cast refused for want of energy"] = (() => EnergybarCtrl.instance.currentenergy = 0, Cast, 0, 0),
        ["box opened"] = (() => Boxes.OnClickCreateBox(), () => RewardBoxCtrl.instance.OnClickButton_BoxReward(Boxes.objectList.First(b => b.ActiveSelf)), 0, 1),
        ["tap on an already opened box"] = (() => { }, () => RewardBoxCtrl.instance.OnClickButton_BoxReward(Boxes.objectList[0]), 0, 0),
        ["ship box opened"] = (ShipIn, () => ShipBoxCtrl.instance.OnClickButton_BoxReward(ShipBoxCtrl.instance.BoxList[0]), 0, 1),
        ["the whole ship load opened at once"] = (ShipIn, () => ShipBoxCtrl.instance.OnClickAllOpen(), 0, 6),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_count_moves_once_per_action_and_gold_earned_by_what_was_paid(string action)
    {
        (Action arrange, Action act, int casts, int boxes) = Cases[action];
        PlayHarness h = Loaded();
        arrange();
        // Lets the game take in the preparation before the counters are read, so that the
        // differences below belong to the action alone.
        h.Step();
        DataController data = DataController.Instance;
        (int castsBefore, int boxesBefore, BigInteger goldBefore, BigInteger earnedBefore) = (data.CastCount, data.BoxesOpened, data.gold, data.GoldEarned);

        act();

        Assert.Equal((casts, boxes), (data.CastCount - castsBefore, data.BoxesOpened - boxesBefore));
        // Compares differences, not totals, so whatever gold the start of the game brought in
        // doesn't matter. It also covers the refused cast, where both sides must agree as well.
        Assert.Equal(data.gold - goldBefore, data.GoldEarned - earnedBefore);
    }

    [Fact]
    public void Time_played_counts_the_games_own_time_and_a_clock_moved_ahead_adds_none()
    {
        PlayHarness h = Loaded();
        h.Wait(25);
        // Three days are 259,200 seconds, so counting by the calendar would overshoot the range
        // below by far.
        h.Clock.Advance(TimeSpan.FromDays(3));
        h.Step();
        h.Click("OptionButton");
        h.Click("StatisticsBtn");
        double played = h.Scene.Time.UnscaledTime;
        // SecondsPlayed holds whole seconds, so it may lag the scene's running time by up to one
        // second but must not pass it.
        Assert.InRange(DataController.Instance.SecondsPlayed, played - 1, played);
    }

    [Fact]
    public void Days_played_counts_each_day_with_play_once_though_the_clock_goes_back_and_forth()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Loaded(store);
        Assert.Equal(1, DataController.Instance.DaysPlayed);

        h.Clock.Advance(TimeSpan.FromDays(1));
        // Waiting one second longer than the save interval lets a periodic save take place, after
        // which the new day must be counted.
        h.Wait(StatisticsCtrl.SaveEverySeconds + 1);
        Assert.Equal(2, DataController.Instance.DaysPlayed);

        h.Clock.Advance(TimeSpan.FromDays(-1));
        h.Wait(StatisticsCtrl.SaveEverySeconds + 1);
        h.Clock.Advance(TimeSpan.FromDays(1));
        h.Wait(StatisticsCtrl.SaveEverySeconds + 1);
        Assert.Equal(2, DataController.Instance.DaysPlayed);

        // Starts a second game on the same store at the first one's clock time, as a restart on
        // the same day, which must not count that day again.
        PlayHarness again = Loaded(store, h.Clock.GetUtcNow());
        again.Wait(StatisticsCtrl.SaveEverySeconds + 1);
        Assert.Equal(2, DataController.Instance.DaysPlayed);
    }

    [Theory]
    [InlineData("en", "Statistics", "Time played", "1 h 02 min", "Days played")]
    [InlineData("ko", "통계", "플레이 시간", "1시간 02분", "플레이한 날")]
    public void The_screen_opens_from_the_option_window_in_the_players_language(string language, string title, string timeName, string time, string daysName)
    {
        PlayHarness h = Loaded(language: language);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, shown as 1 h 02 min; the 55 seconds
        // left before the next minute keep the text steady while the screen opens. The gold is cut
        // to 1.234B.
        DataController data = DataController.Instance;
        (data.SecondsPlayed, data.GoldEarned, data.CastCount) = (3725, 1_234_567, 12345);
        h.Click("OptionButton");
        h.Click("StatisticsBtn");

        Assert.Equal(title, Text(h, "StatisticsBtnText"));
        Assert.Equal(title, Text(h, "StatisticsTitleText"));
        Assert.Equal((timeName, daysName), (Text(h, "StatisticsName0Text"), Text(h, "StatisticsName7Text")));
        Assert.Equal(time, Text(h, "StatisticsValue0Text"));
        Assert.Equal(("12,345", "1.234B", "1/120"), (Text(h, "StatisticsValue1Text"), Text(h, "StatisticsValue2Text"), Text(h, "StatisticsValue4Text")));
        Assert.False(GM.Instance.OptionPanel!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_over_the_screen_offers_to_leave_and_its_close_button_returns_to_the_option_window()
    {
        PlayHarness h = Loaded();
        h.Click("OptionButton");
        h.Click("StatisticsBtn");
        GameObject panel = StatisticsCtrl.instance.StatisticsPanel!;

        // The first Escape puts the exit panel over the still open statistics, and the second
        // closes just that panel.
        h.Driver.Key("Escape");
        Assert.True(GM.Instance.ExitPanel!.ActiveSelf);
        Assert.True(panel.ActiveSelf);
        h.Driver.Key("Escape");
        Assert.False(GM.Instance.ExitPanel.ActiveSelf);

        h.Click("StatisticsCloseBtn");
        Assert.False(panel.ActiveSelf);
        Assert.True(GM.Instance.OptionPanel!.ActiveSelf);
    }

    /// <summary>
    /// Raises the fishing level to the ship's unlock level and saves it before asking for the lock
    /// check, so that the check meets the new level.
    /// </summary>
    private static void ShipIn()
    {
        DataController data = DataController.Instance;
        data.fishButton!.level = ShipBoxCtrl.UnlockLevel;
        data.SaveFishButton(data.fishButton);
        ShipBoxCtrl.instance.ShipBoxBtnLockCheck();
    }

    private static BoxListCtrl Boxes => RewardBoxCtrl.instance.boxListCtrl!;

    private static void Cast() => FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast);

    private static PlayHarness Loaded(MemorySaveStore? store = null, DateTimeOffset? epoch = null, string? language = null)
    {
        PlayHarness h = new(store, epoch: epoch, language: language);
        h.PastLoading();
        h.Wait(2.2f);
        return h;
    }

    /// <summary>
    /// A missing object or label ends the test with a null reference, because the ! operators check
    /// nothing at run time.
    /// </summary>
    private static string Text(PlayHarness h, string name) => h.Scene.Find(name)!.GetComponent<Label>()!.text;
}
