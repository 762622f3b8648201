using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Timers;

/// <summary>A game in its week of daily rewards on a computer whose clock reads <paramref name="localNow"/>.</summary>
internal static class DailyPlay
{
    public static PlayHarness Start(MemorySaveStore store, ITimePage server, DateTime localNow, string? language = "en")
    {
        var rig = new PlayHarness(store, language: language, dailyReward: true, timePage: server, start: false);
        rig.Clock.Set(new DateTimeOffset(localNow, TimeSpan.Zero));
        rig.Step();
        rig.PastLoading();
        return rig;
    }
}
