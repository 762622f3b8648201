/*
 * Sends the player from the lake to boss mode and back twenty times, and checks that one scenery
 * variant shows on each visit and that the choice varies.
 */
using Brimlake.Boss;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class SceneryTests
{
    /// <summary>Each time the lake comes back from boss mode exactly one of the twelve variants shows, and the draws differ.</summary>
    [Fact]
    public void The_lake_shows_one_scenery_variant_drawn_afresh_each_time_it_is_shown()
    {
        var h = new PlayHarness();
        h.PastLoading();
        LoadForest_Ctrl scenery = h.Scene.FindFirst<LoadForest_Ctrl>()!;
        Assert.Equal(LoadForest_Ctrl.VariantCount, scenery.TFList.Length);
        var seen = new HashSet<int>();
        for (int visit = 0; visit < 20; visit++)
        {
            int[] shown = [.. Enumerable.Range(0, scenery.TFList.Length).Where(n => scenery.TFList[n].ActiveSelf)];
            Assert.Single(shown);
            seen.Add(shown[0]);
            BossBtnCtrl.instance.BossModeOpen();
            Assert.False(scenery.GameObject.ActiveInHierarchy);
            BossBtnCtrl.instance.BossModeClose();
        }
        // Twenty even draws from twelve give about ten different variants, so more than five
        // allows for plenty of repeats but still fails if the draw is stuck.
        Assert.True(seen.Count > 5);
    }
}
