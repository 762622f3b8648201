using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

/// <summary>A long session of automatic fishing: the fish and the boxes keep coming home, so the pools never silt up.</summary>
public sealed class LongSessionTests
{
    [Fact]
    public void Fish_and_untapped_boxes_go_back_to_their_pools_all_session_long()
    {
        // Boxes often, at the fastest period, with energy that never runs short.
        var h = Start(boxPercent: 5f);
        Data.AutoSpeed = 0.25f;
        Energy.maxenergy = 100_000;
        Energy.Recovery = 1_000;
        SetEnergy(100_000);
        h.Click("AutoStartBtn");

        List<GameObject> boxes = RewardBoxCtrl.instance.boxListCtrl!.objectList;
        int mostFish = 0, mostBoxes = 0;
        for (int second = 0; second < 600; second++)
        {
            h.Wait(1f);
            mostFish = Math.Max(mostFish, FishInFlight);
            mostBoxes = Math.Max(mostBoxes, boxes.Count(b => b.ActiveSelf));
        }

        Assert.True(FishButtonCtrl.instance.Autobool);
        // Four casts a second, each fish out at most its longest flight; a box every 5 s on average, each out under a minute.
        Assert.InRange(mostFish, 1, 4 * FishingValues.MaxFlightSeconds + 1);
        Assert.InRange(mostBoxes, 1, FishingValues.BoxPoolSize - 5);
        h.Click("AutoStopBtn");
        h.Wait(FishingValues.BoxStaySeconds + FishingValues.BoxFadeSeconds + 1f);
        Assert.Equal((0, 0), (FishInFlight, boxes.Count(b => b.ActiveSelf)));
    }
}
