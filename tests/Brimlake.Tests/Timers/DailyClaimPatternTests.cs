using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

/// <summary>
/// A player who claims the daily reward the moment it is offered, then quits or is killed, starting again every
/// five hours of server time for three days while the server answers in one of the ways below: no pattern gives
/// two claims within one server day, and once the server answers well again the reward goes on.
/// </summary>
public sealed class DailyClaimPatternTests
{
    private static readonly DateTime FirstStart = new(2026, 6, 2, 10, 0, 0);
    private readonly FakeTimePage _server = new();
    private readonly MemorySaveStore _store = new();

    /// <param name="answers">One letter a start, repeated: g good, d down, s slow (answers only after a claim was tried), f far future, p a day in the past.</param>
    /// <param name="framesAfterClaim">0 is a kill right after the claim; 60 a quit a second later.</param>
    [Theory]
    [InlineData("g", 0)]
    [InlineData("g", 60)]
    [InlineData("s", 0)]
    [InlineData("gs", 60)]
    [InlineData("gd", 0)]
    [InlineData("gddd", 60)]
    [InlineData("gf", 0)]
    [InlineData("fg", 60)]
    [InlineData("gp", 0)]
    [InlineData("gpfds", 60)]
    public void No_answer_pattern_gives_two_claims_in_one_server_day(string answers, int framesAfterClaim)
    {
        var claims = new List<DateTime>();
        for (int start = 0; start < 16; start++)
        {
            DateTime serverNow = FirstStart.AddHours(5 * start);
            if (Play(answers[start % answers.Length], serverNow, framesAfterClaim)) claims.Add(serverNow);
        }
        Assert.All(claims.Zip(claims.Skip(1)), pair => Assert.True(pair.Second - pair.First >= PHPTimeLoad.FullDay, $"claims at {pair.First} and {pair.Second}"));

        DateTime later = FirstStart.AddDays(5);
        Assert.True(Play('g', later, framesAfterClaim), "the reward stopped for good");
        Assert.True(claims.Count >= 2, $"only {claims.Count} claims in three days");
    }

    /// <summary>One start: true when the claim paid.</summary>
    private bool Play(char answer, DateTime serverNow, int framesAfterClaim)
    {
        string now = serverNow.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);
        (_server.Down, _server.Slow) = (answer == 'd', answer == 's');
        _server.Answer = answer switch
        {
            'f' => "2099-12-31 23:59:59",
            'p' => serverNow.AddDays(-1).ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture),
            _ => now,
        };
        PlayHarness rig = DailyPlay.Start(_store, _server, serverNow);
        int cans = DataController.Instance.Dia;
        DailyRewardCtrl daily = rig.Scene.FindFirst<DailyRewardCtrl>()!;
        daily.RewardPanelBtn_OK();
        if (answer == 's')
        {
            _server.Release();
            rig.Step(2);
            daily.RewardPanelBtn_OK();
        }
        rig.Step(framesAfterClaim);
        return DataController.Instance.Dia > cans;
    }
}
