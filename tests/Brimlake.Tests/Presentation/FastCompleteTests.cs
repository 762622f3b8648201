using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Presentation;

/// <summary>The field's timer bar: the ship on its way, which a tap offers to bring in for cans.</summary>
public sealed class FastCompleteTests
{
    /// <summary>
    /// Unlocks the ship box first by raising the fish button's level and rerunning the lock check,
    /// then closes its panel and uses a key on the timer. The final step lets the scene catch up
    /// before a test taps the bar.
    /// </summary>
    private static PlayHarness ShipAway()
    {
        var h = new PlayHarness();
        h.PastLoading();
        DataController.Instance.fishButton!.level = ShipBoxCtrl.UnlockLevel;
        ShipBoxCtrl.instance.ShipBoxBtnLockCheck();
        ShipBoxCtrl.instance.ShipBoxPanel_close();
        ShipBoxCtrl.instance.shipTimer!.KeyUse();
        h.Step();
        return h;
    }

    /// <summary>
    /// The bar sits in the world, not on the canvas, so its position goes through the camera.
    /// </summary>
    private static void TapShip(PlayHarness h) => h.Tap(h.Scene.MainCamera!.WorldToScreen(h.Scene.Find("ShipFastbar")!.Position));

    [Fact]
    public void A_tap_on_the_ship_on_its_way_offers_to_bring_it_in_and_paying_brings_its_load()
    {
        PlayHarness h = ShipAway();
        ShipTimer ship = ShipBoxCtrl.instance.shipTimer!;
        Assert.False(ship.IsFull);
        TapShip(h);
        Assert.True(h.Scene.Find("FastdiaPanel")!.ActiveSelf);

        DataController.Instance.Dia = 25;
        h.Click("FastdiaPayBtn");
        Assert.Equal(25 - Content.ShellValues.FastCompleteDia, DataController.Instance.Dia);
        Assert.True(ship.IsFull);
        // The bar is checked only after another frame, while the timer is already full right after
        // paying.
        h.Step();
        Assert.False(h.Scene.Find("ShipFastbar")!.ActiveInHierarchy);
    }

    [Fact]
    public void An_offer_left_open_while_the_ship_came_in_charges_nothing()
    {
        PlayHarness h = ShipAway();
        TapShip(h);
        // Completes the timer behind the open offer, so the pay button is pressed when nothing is
        // left to speed up: the 25 stays whole and the panel still closes.
        ShipBoxCtrl.instance.shipTimer!.TimerDirectComplete();
        DataController.Instance.Dia = 25;
        h.Click("FastdiaPayBtn");
        Assert.Equal(25, DataController.Instance.Dia);
        Assert.False(h.Scene.Find("FastdiaPanel")!.ActiveSelf);
    }
}
