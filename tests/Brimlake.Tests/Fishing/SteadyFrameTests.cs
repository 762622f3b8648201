using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Fishing;

public sealed class SteadyFrameTests
{
    /// <summary>
    /// A game second of the quiet play screen (rows refreshing, countdowns ticking, energy recovering) makes no
    /// garbage but the one string a second can't avoid: the time saved as text, the energy's offline reference.
    /// </summary>
    [Fact]
    public void A_quiet_play_screen_allocates_nothing_but_the_saved_time_each_second()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        // A first stretch runs every path once, so one-time costs (types and statics set up on first use,
        // which depend on what other tests ran before) fall outside the measured ones.
        rig.Wait(10f);
        long oneSavedTime = BytesOf(() => _ = new string('0', CounterClock.TextFormat.Length));

        // A collection that other tests set off while a second runs adds the rest of the thread's allocation
        // context to its count, so only seconds without one are counted; garbage the game makes every second
        // shows in each of them, so the quietest counts.
        List<long> clean = [];
        for (int second = 0; second < 600 && clean.Count < 10; second++)
        {
            int collections = GC.CollectionCount(0);
            long allocated = BytesOf(() => rig.Wait(1f));
            if (GC.CollectionCount(0) == collections) clean.Add(allocated);
        }

        Assert.NotEmpty(clean);
        Assert.True(clean.Min() <= oneSavedTime, $"{string.Join(", ", clean)} B in game seconds without a collection; at most {oneSavedTime} B expected");
    }

    private static long BytesOf(Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
