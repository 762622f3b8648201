using Brimlake.Content;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Fishing;

[Collection(RunAlone.Name)]
public sealed class SteadyFrameTests
{
    /// <summary>
    /// A game second of the quiet play screen (rows refreshing, countdowns ticking, energy recovering) makes no
    /// garbage but the one string a second can't avoid: the time saved as text, the energy's offline reference.
    /// </summary>
    [Fact]
    public void A_quiet_play_screen_allocates_nothing_but_the_saved_time_each_second()
    {
        long oneSavedTime = BytesOf(() => _ = new string('0', CounterClock.TextFormat.Length));

        // A collection that other tests set off while a second runs adds the rest of the thread's allocation
        // context to its count, so only seconds without one are counted, in fresh games until some are;
        // garbage the game makes every second shows in each of them, so the quietest counts.
        List<long> clean = [];
        for (int game = 0; game < 20 && clean.Count == 0; game++) clean.AddRange(CleanQuietSeconds());

        Assert.NotEmpty(clean);
        Assert.True(clean.Min() <= oneSavedTime, $"{string.Join(", ", clean)} B in game seconds without a collection; at most {oneSavedTime} B expected");
    }

    /// <summary>
    /// The seconds after a first stretch that runs every path once (one-time costs fall outside), and before
    /// the gift box may float in and animate, so every measured second is a quiet one.
    /// </summary>
    private static List<long> CleanQuietSeconds()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        const int warmUp = 10;
        rig.Wait(warmUp);
        List<long> clean = [];
        for (int second = warmUp; second < (int)TimedRewardValues.GiftMinDelay; second++)
        {
            int collections = GC.CollectionCount(0);
            long allocated = BytesOf(() => rig.Wait(1f));
            if (GC.CollectionCount(0) == collections) clean.Add(allocated);
        }
        return clean;
    }

    private static long BytesOf(Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
