using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class ViewControllerTests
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
        Assert.True(seen.Count > 5);
    }

    /// <summary>A press on a row's buy button, bought or refused, flashes the row's tile for 0.15 s; hiding mid-flash leaves it normal.</summary>
    [Fact]
    public void A_buy_press_flashes_the_row_tile_for_a_moment()
    {
        var h = new PlayHarness();
        h.PastLoading();
        Image tile = h.Scene.Find("UpgradeRow1")!.GetComponent<Image>()!;
        h.Step(60);

        h.Click("UpgradeRowBuy1");
        Assert.Equal(FishingPalette.RowPressed, tile.color);
        h.Wait(0.1f);
        Assert.Equal(FishingPalette.RowPressed, tile.color);
        h.Wait(0.1f);
        Assert.Equal(FishingPalette.Row, tile.color);

        h.Click("UpgradeRowBuy1");
        tile.GameObject.SetActive(false);
        tile.GameObject.SetActive(true);
        h.Wait(0.3f);
        Assert.Equal(FishingPalette.Row, tile.color);
    }

    /// <summary>A renderer put into a later layer, or later in its own, draws over the whole world; a layer the scene does not name changes nothing.</summary>
    [Theory]
    [InlineData("Front", 0, true)]
    [InlineData("Default", 5, true)]
    [InlineData("Nowhere", 0, false)]
    public void A_renderer_sorted_into_a_layer_draws_in_that_layer_s_turn(string layer, int order, bool drawnLast)
    {
        var h = new PlayHarness();
        h.PastLoading();
        List<string?> before = WorldPictures(h);
        string moved = before.First(name => name is not null && before.Count(other => other == name) == 1)!;
        GameObject obj = h.Scene.Roots.SelectMany(Tree).First(o => o.GetComponent<SpriteRenderer>()?.sprite == moved);

        SortingLayerInMeshRenderer sorting = obj.AddComponent<SortingLayerInMeshRenderer>();
        (sorting.sortingLayerName, sorting.sortingOrder) = (layer, order);
        h.Step();

        List<string?> after = WorldPictures(h);
        Assert.Equal(drawnLast ? [.. before.Where(name => name != moved), moved] : before, after);
    }

    private static IEnumerable<GameObject> Tree(GameObject obj) => obj.Children.SelectMany(Tree).Prepend(obj);

    private static List<string?> WorldPictures(PlayHarness h)
    {
        var world = new WorldPictureSink();
        SceneRenderer.Draw(h.Scene, world);
        return world.Pictures;
    }

    /// <summary>The pictures drawn inside the first clip, the world's band.</summary>
    private sealed class WorldPictureSink : IDrawSink
    {
        private int _clips;
        private bool _worldDone;

        public List<string?> Pictures { get; } = [];

        public void Clear(Color background) { }

        public void DrawPicture(in PictureDraw draw)
        {
            if (_clips == 1 && !_worldDone) Pictures.Add(draw.Picture);
        }

        public void DrawText(in TextDraw draw) { }

        public void PushClip(RectangleF screenRect) => _clips++;

        public void PopClip()
        {
            if (--_clips == 0) _worldDone = true;
        }

        public bool IsOpaque(string picture) => false;
    }
}
