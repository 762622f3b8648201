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
        // A first stretch runs every path once, so one-time costs (types and statics set up on first use,
        // which depend on what other tests ran before) fall outside the measured one.
        rig.Wait(10f);
        long oneSavedTime = BytesOf(() => _ = new string('0', CounterClock.TextFormat.Length));

        // The runtime now and then allocates on the thread for its own reasons while other tests run beside
        // this one; garbage the game makes every second shows in every stretch, so the quietest one counts.
        long[] allocated = [.. Enumerable.Range(0, 3).Select(_ => BytesOf(() => rig.Wait(10f)))];

        Assert.True(allocated.Min() <= 10 * oneSavedTime, $"{string.Join(", ", allocated)} B in three stretches of 10 s; at most {10 * oneSavedTime} B expected");
    }

    private static long BytesOf(Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
