using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Fishing;

public sealed class SteadyFrameTests
{
    /// <summary>
    /// Ten game seconds of the quiet play screen (rows refreshing, countdowns ticking, energy recovering)
    /// make no garbage but the one string a second can't avoid: the energy's offline reference, saved as text.
    /// </summary>
    [Fact]
    public void A_quiet_play_screen_allocates_nothing_but_the_saved_time_each_second()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        rig.Wait(3f);
        long oneSavedTime = BytesOf(() => _ = new string('0', CounterClock.TextFormat.Length));

        long allocated = BytesOf(() => rig.Wait(10f));

        Assert.True(allocated <= 10 * oneSavedTime, $"{allocated} B in 10 s; at most {10 * oneSavedTime} B expected");
    }

    private static long BytesOf(Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
