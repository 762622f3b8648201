/*
 * Drives the UpgradeList scroll view through simulated pointer input. Each test begins with Start,
 * which passes the loading screen and hands back the harness with the list. One test moves the
 * pointer by hand, frame by frame; the others leave it to the harness's Click to bring a row into
 * view or refuse.
 */
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Driving;

/// <summary>A list follows the finger, and a press on a row scrolled out of view first drags the list as a player would.</summary>
public sealed class ListDragTests
{
    private static (PlayHarness Harness, ScrollView List) Start()
    {
        var h = new PlayHarness();
        h.PastLoading();
        // Gold is plentiful so that a press that lands can pay, which makes a drop in gold the
        // proof of a purchase.
        DataController.Instance.gold = BigInteger.Pow(10, 30);
        return (h, h.Scene.Find("UpgradeList")!.GetComponent<ScrollView>()!);
    }

    [Theory]
    [InlineData(-200f, 200f)]
    [InlineData(200f, 0f)]
    public void Pulling_the_list_up_moves_its_rows_up_and_pulling_down_back(float fingerMove, float scrolled)
    {
        (PlayHarness h, ScrollView list) = Start();
        Vector2 from = UiEvents.ScreenRect(list.GameObject).Centre;
        h.Scene.Input.Press(from);
        h.Step();
        // The finger travels in ten equal parts, 20 units a frame for a 200 unit pull, with a step
        // after each so the list sees a moving pointer.
        for (int frame = 1; frame <= 10; frame++)
        {
            h.Scene.Input.PointerPosition = from + new Vector2(0, fingerMove * frame / 10f);
            h.Step();
        }
        h.Scene.Input.Release(from + new Vector2(0, fingerMove));
        h.Step();

        // A pull of -200 scrolls by 200; a pull of +200 at the top leaves 0, because the scroll
        // does not go negative.
        Assert.Equal(scrolled, list.Scroll, 0.01f);
    }

    [Theory]
    [InlineData("ItemBuy16", 0f)]
    [InlineData("ItemBuy6", 0f)]
    [InlineData("FishRowBuy", 10_000f)]
    public void A_press_on_a_row_out_of_view_drags_it_into_view_and_lands(string row, float startScroll)
    {
        (PlayHarness h, ScrollView list) = Start();
        // Starting at 10,000 makes the drag go the opposite way, back towards the top, for
        // FishRowBuy.
        list.Scroll = startScroll;
        BigInteger gold = DataController.Instance.gold;

        h.Click(row);

        RectangleF view = UiEvents.ScreenRect(list.GameObject), pressed = UiEvents.ScreenRect(h.Scene.Find(row)!);
        Assert.True(pressed.Min.Y >= view.Min.Y && pressed.Max.Y <= view.Max.Y, $"{row} at {pressed} is not inside the view {view}");
        Assert.True(DataController.Instance.gold < gold, $"the press on {row} bought nothing");
    }

    [Fact]
    public void A_list_under_an_open_window_is_not_dragged_and_the_press_is_refused()
    {
        (PlayHarness h, ScrollView list) = Start();
        h.Click("BottomTab_Option");
        h.Wait(0.5f);

        var refusal = Assert.Throws<InvalidOperationException>(() => h.Click("ItemBuy16"));
        Assert.Contains("covered", refusal.Message);
        // The refusal must come before any dragging, so the scroll is still where Start left it.
        Assert.Equal(0f, list.Scroll);
    }
}
