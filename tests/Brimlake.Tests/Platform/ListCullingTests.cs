using System.Numerics;
using Brimlake.Collections;
using Brimlake.Platform;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Platform;

/// <summary>
/// A list draws only what reaches into its view: the album's cells scrolled away cost no fill, and every
/// cell that shows even in part is still drawn (a missing one would leave a hole at the view's edge).
/// </summary>
public sealed class ListCullingTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(395f)]
    [InlineData(10_000f)]
    public void The_album_draws_every_cell_reaching_into_its_view_and_none_beyond(float scroll)
    {
        var h = Start();
        h.Click("ListTab_Collection");
        h.Click("LaunchAlbum");
        ScrollView view = Trash.ScrollView_B!;
        view.Scroll = scroll;
        h.Step();

        var drawn = new DrawnPictures();
        SceneRenderer.Draw(h.Scene, drawn);

        RectangleF shown = UiEvents.ScreenRect(view.GameObject);
        var cells = Album.fishCollinfo.Select(cell => UiEvents.ScreenRect(cell.GameObject)).ToList();
        var reaching = cells.Where(cell => cell.Intersect(shown) is { Size: { X: > 0f, Y: > 0f } }).ToList();
        Assert.InRange(reaching.Count, 20, 40);
        Assert.All(reaching, cell => Assert.Contains(cell, drawn.InView));
        Assert.All(drawn.InView, box => Assert.True(box.Min.Y < shown.Max.Y + 40f && box.Max.Y > shown.Min.Y - 40f, $"{box} is drawn far outside {shown}"));
    }

    /// <summary>The tab pages lie stacked with rounded lower corners: the chosen one hides the other whole, corners too.</summary>
    [Theory]
    [InlineData("ListTab_Upgrade", true)]
    [InlineData("ListTab_Collection", false)]
    public void Only_the_chosen_tab_page_of_the_upgrade_panel_is_drawn(string tab, bool upgradeRowsDrawn)
    {
        var h = Start();
        h.Click(tab);
        h.Step();

        var drawn = new DrawnPictures();
        SceneRenderer.Draw(h.Scene, drawn);

        Assert.Equal(upgradeRowsDrawn, drawn.InView.Contains(UiEvents.ScreenRect(h.Scene.Find("FishRow")!)));
    }

    /// <summary>The boxes of the pictures drawn inside a clip.</summary>
    private sealed class DrawnPictures : IDrawSink
    {
        private int _clips;

        public List<RectangleF> InView { get; } = [];

        public void Clear(Color background) { }

        public void DrawPicture(in PictureDraw draw)
        {
            if (_clips > 0) InView.Add(new RectangleF(draw.Centre - draw.Size / 2f, draw.Size));
        }

        public void DrawText(in TextDraw draw) { }

        public void PushClip(RectangleF screenRect) => _clips++;

        public void PopClip() => _clips--;

        public bool IsOpaque(string picture) => false;
    }
}
