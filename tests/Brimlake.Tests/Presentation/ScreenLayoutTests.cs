/*
 * Checks the layout by playing to a screen and comparing rectangles or visibility there. Interface
 * objects are measured in screen units through UiEvents.ScreenRect, while boxes, the lake and the
 * camera are measured in world units from position and size, so the two kinds of rectangle must
 * not be mixed. Containment is tested by intersecting a rectangle with its container and expecting
 * it back unchanged. Most tests wait or step before measuring, so that the objects have reached
 * their places.
 */
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Camera;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

/// <summary>Where things sit on the screen as a player sees them: nothing covering a button, nothing out of its place.</summary>
public sealed class ScreenLayoutTests
{
    private static RectangleF RectOf(PlayHarness game, string name) => UiEvents.ScreenRect(game.Scene.Find(name)!);

    /// <summary>
    /// Both sides of the shared area must be above zero, so rectangles that only touch along an
    /// edge do not count as overlapping.
    /// </summary>
    private static bool Overlap(RectangleF a, RectangleF b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };

    /// <summary>
    /// ActiveInHierarchy also leaves out buttons that are on themselves but sit under a parent that
    /// is switched off.
    /// </summary>
    private static IEnumerable<GameObject> ShownButtons(GameObject root) =>
        root.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is not null);

    [Theory]
    [InlineData(false, "FreeDiaBtn")]
    [InlineData(true, "EnergyFastCompleteBtn")]
    public void The_warning_bar_leaves_the_energy_panels_buttons_clear(bool paidPage, string button)
    {
        var game = new PlayHarness();
        game.PastLoading();
        EnergybarCtrl energy = game.Shared<EnergybarCtrl>();
        energy.EnergyFastPanel_Open();
        // The panel has two pages with different buttons, and this call turns to the paid one.
        if (paidPage) energy.OnClickBtn_FreeDia();
        game.Shared<Language_Ctrl>().ShowWarning(0);
        game.Step();

        RectangleF bar = RectOf(game, "Warningbar");
        // Proves that the expected page is showing, since the loop below would pass without
        // checking anything if no button were visible.
        Assert.True(game.Scene.Find(button)!.ActiveInHierarchy);
        foreach (GameObject shown in ShownButtons(game.Scene.Find("EnergyFastPanel")!))
            Assert.False(Overlap(bar, UiEvents.ScreenRect(shown)), shown.Name);
    }

    [Fact]
    public void Boxes_pile_on_the_table_each_on_the_table_or_on_a_box_and_close_up_when_one_is_opened()
    {
        var game = new PlayHarness();
        game.PastLoading();
        BoxListCtrl boxes = RewardBoxCtrl.instance.boxListCtrl!;
        for (int i = 0; i < 10; i++) boxes.OnClickCreateBox();
        game.Wait(4f);
        AssertPiled(game, boxes, 10);

        // Takes away the first box in the list; any box that rested on it has to come down within
        // the wait, or AssertPiled finds it in the air.
        RewardBoxCtrl.instance.OnClickButton_BoxReward(boxes.objectList[0]);
        game.Wait(2f);
        AssertPiled(game, boxes, 9);
    }

    /// <summary>
    /// Requires exactly count active boxes, each within the table's left and right edges and
    /// resting on the table or on another box. World Y grows upwards here, so Min.Y is a box's
    /// underside and Max.Y its top. The margin of 0.01 absorbs rounding.
    /// </summary>
    private static void AssertPiled(PlayHarness game, BoxListCtrl boxes, int count)
    {
        GameObject table = game.Scene.Find("woodtable")!;
        float tableTop = table.Position.Y + table.Size.Y / 2f;
        List<RectangleF> lying = boxes.objectList.Where(b => b.ActiveSelf)
            .Select(b => new RectangleF(b.Position - b.Size / 2f, b.Size)).ToList();
        Assert.Equal(count, lying.Count);
        foreach (RectangleF box in lying)
        {
            Assert.InRange(box.Min.X, table.Position.X - table.Size.X / 2f - 0.01f, float.MaxValue);
            Assert.InRange(box.Max.X, float.MinValue, table.Position.X + table.Size.X / 2f + 0.01f);
            bool onTable = Math.Abs(box.Min.Y - tableTop) < 0.01f;
            // A box rests on another when its underside meets the other's top and their centres
            // line up, so boxes stand in straight columns. A box cannot match itself, because its
            // top and underside differ by its height.
            bool onBox = lying.Any(under => Math.Abs(under.Max.Y - box.Min.Y) < 0.01f && Math.Abs(under.Centre.X - box.Centre.X) < 0.01f);
            Assert.True(onTable || onBox, $"a box lies in the air at {box.Min}");
        }
    }

    [Fact]
    public void Zoomed_out_as_far_as_it_goes_the_view_shows_the_lake_and_its_surroundings_only()
    {
        var game = new PlayHarness();
        game.PastLoading();
        CamZoomInOut zoom = game.Scene.FindFirstComponent<CamZoomInOut>()!;
        // Ten presses are meant to run into the zoom limit, which is the view under test.
        for (int i = 0; i < 10; i++) zoom.ZoomOutBtn();
        game.Step();

        OrthoCamera view = game.Scene.MainCamera!;
        float halfHeight = view.orthographicSize;
        // The orthographic size is half the height of the view, and the width follows from the
        // screen's shape: a size of 16 on a 720 by 1280 screen gives a half width of 9.
        Vector2 half = new(halfHeight * Screen.Width / Screen.Height, halfHeight);
        RectangleF seen = new(view.GameObject.Position - half, 2f * half);
        RectangleF surround = WorldRect(game.Scene.Find("LakeSurround")!);
        Assert.Equal(seen, seen.Intersect(surround));
        Assert.False(Overlap(seen, WorldRect(game.Scene.Find("BossArena")!)));
    }

    private static RectangleF WorldRect(GameObject obj) => new(obj.Position - obj.Size / 2f, obj.Size);

    [Theory]
    [InlineData("87/3", "3/3")]
    [InlineData("3/3", "3/3")]
    [InlineData("2/3", "2/3")]
    [InlineData("0/10", "0/10")]
    public void Mission_counts_read_at_most_the_goal_while_the_label_keeps_the_count(string count, string shown)
    {
        var game = new PlayHarness();
        foreach (string bar in new[] { "MissionBar3CountText", "GuideBar1CountText" })
        {
            Label label = game.Scene.Find(bar)!.GetComponent<Label>()!;
            label.text = count;
            // With "87/3" the label's text stays "87/3" for code that reads it, while ShownText
            // caps the count at the goal and gives "3/3".
            Assert.Equal((count, shown), (label.text, label.ShownText));
        }
    }

    [Fact]
    public void The_costume_window_hides_the_top_bars_buttons_with_their_glows_and_gives_them_back()
    {
        var game = new PlayHarness();
        game.PastLoading();
        CostumeCtrl window = game.Scene.FindFirstComponent<CostumeCtrl>()!;
        FishBadgeController badges = game.Scene.FindFirstComponent<FishBadgeController>()!;
        // Both glows are switched on by hand, so that finding them hidden later can only be the
        // window's doing.
        badges.BadgeBtnGlow!.SetActive(true);
        window.CostumeBtnGlow!.SetActive(true);

        window.CostumePanel_Open();
        Assert.False(badges.BadgeBtnGlow.ActiveInHierarchy);
        Assert.False(window.CostumeBtnGlow.ActiveInHierarchy);
        window.CostumePanel_Close();
        Assert.True(badges.BadgeBtnGlow.ActiveInHierarchy && game.Scene.Find("BadgeBtn")!.ActiveInHierarchy);
    }

    [Fact]
    public void Out_of_hearts_the_heart_panel_takes_the_game_over_cards_place_and_its_paid_page_shows_no_empty_countdown()
    {
        PlayHarness game = Adventure.AdventurePlay.Unlocked();
        Adventure.AdventurePlay.SpendAllHearts(game);
        game.Click("RegameBtn");
        game.Step();
        Assert.True(game.Scene.Find("PHeartlackPanel")!.ActiveSelf);
        Assert.False(game.Scene.Find("PgameOverCard")!.ActiveInHierarchy);
        Assert.True(game.Scene.Find("PNextHeartCaption")!.ActiveInHierarchy);

        Brimlake.Core.DataController.Instance.Dia = 3;
        game.Click("PHeartDiaBtn");
        game.Step();
        Assert.False(game.Scene.Find("PNextHeartCaption")!.ActiveInHierarchy);

        // Closing the heart panel has to bring back the card it displaced.
        game.Click("POkButton");
        Assert.True(game.Scene.Find("PgameOverCard")!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("WeaponPick1Btn_Tab", 1)]
    [InlineData("WeaponPick15Btn_Tab", 15)]
    public void The_cards_of_a_gear_draw_lie_in_the_middle_of_their_panel(string draw, int cards)
    {
        PlayHarness game = Boss.BossPlay.Start();
        Brimlake.Core.DataController.Instance.Dia = 500;
        game.Click("BossTab_Pick");
        game.Click(draw);
        // The wait grows with the number of cards, as they need time to be dealt: 1.3 seconds for
        // one card and 5.5 for fifteen.
        game.Wait(cards * 0.3f + 1f);

        RectangleF panel = RectOf(game, "WeaponPickCard");
        // Children that are switched off or already destroyed may still be listed under the root
        // and would spoil the count.
        List<RectangleF> shown = Boss.BossPlay.Gear.ContentRoot!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(UiEvents.ScreenRect).ToList();
        Assert.Equal(cards, shown.Count);
        Assert.All(shown, card => Assert.Equal(card, card.Intersect(panel)));
        float left = shown.Min(c => c.Min.X), right = shown.Max(c => c.Max.X);
        // The middle is taken between the leftmost and the rightmost edge of all the cards, with a
        // tolerance of one unit.
        Assert.Equal(panel.Centre.X, (left + right) / 2f, 1f);
        if (cards == 1) Assert.True(shown[0].Size.X > panel.Size.X / 4f, "a single card is shown large");
    }
}
