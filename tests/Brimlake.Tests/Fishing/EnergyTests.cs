/*
 * Covers the energy bar: spending to zero, recovery over time, the displayed percentage, and
 * refilling for cans or for free. The refill tests share one path: a cast refused for lack of
 * energy brings up EnergyFastBtn, which opens the offer; a payment button follows, then the
 * completion page. Two tests restart the game to check what the save keeps.
 */
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using static Brimlake.Tests.Fishing.FishingPlay;

namespace Brimlake.Tests.Fishing;

public sealed class EnergyTests
{
    [Fact]
    public void The_last_points_buy_one_more_cast_and_the_next_is_refused_with_the_fast_fill_offered()
    {
        var h = Start();
        (Energy.currentenergy, FishRow.level) = (5, 5);
        // A cast costing exactly what is left is allowed: 5 - 5 = 0, with no warning.
        h.Click("FishButton");
        Assert.Equal((0, -1), (Energy.currentenergy, ShownWarning(h)));
        Assert.False(h.Scene.Find("EnergyFastBtn")!.ActiveSelf);

        h.Click("FishButton");
        // The one fish in flight is from the first cast, so the refused one launched nothing.
        Assert.Equal((0, 0, 1), (Energy.currentenergy, ShownWarning(h), FishInFlight));
        Assert.True(Energy.EnergyboolTap);
        Assert.True(h.Scene.Find("EnergyFastBtn")!.ActiveSelf);
    }

    [Fact]
    public void Recovery_adds_its_points_each_second_up_to_the_maximum_and_clears_the_short_flag()
    {
        var h = Start();
        Assert.Equal("+0/sec", EnergySlider.instance.recoveryText!.text);
        // Recovery is 0 in a fresh game, so two seconds must leave 100 unchanged.
        SetEnergy(100);
        h.Wait(2f);
        Assert.Equal(100, Energy.currentenergy);

        (Energy.Recovery, Energy.EnergyboolTap) = (60, true);
        SetEnergy(0);
        h.Wait(1f);
        Assert.Equal(60, Energy.currentenergy);
        Assert.False(Energy.EnergyboolTap);
        Assert.Equal(("60/200", "+60/sec"), (EnergySlider.instance.countText!.text, EnergySlider.instance.recoveryText.text));
        h.Wait(3f);
        // Three more seconds at 60 would reach 240, so the value has to stop at the maximum of
        // 200.
        Assert.Equal(200, Energy.currentenergy);
    }

    /// <summary>
    /// One of three points is 33.3 percent and shows as 33.
    /// </summary>
    [Theory]
    [InlineData(150, 200, 75)]
    [InlineData(1, 3, 33)]
    [InlineData(0, 200, 0)]
    public void The_bar_shows_the_truncated_percentage(int current, int max, int bar)
    {
        new PlayHarness();
        (Energy.maxenergy, Energy.currentenergy) = (max, current);
        EnergySlider.instance.EnergyValueUpdate();
        Assert.Equal(bar, EnergySlider.instance.slider!.value);
    }

    /// <summary>
    /// Each thousand counts from its first point: 1000 missing costs one can, 1001 costs two. The
    /// price never drops below one, even with nothing missing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1000, 1)]
    [InlineData(1001, 2)]
    [InlineData(2000, 2)]
    [InlineData(2001, 3)]
    public void A_fill_costs_one_can_per_started_thousand_missing_points(int missing, int cans) =>
        Assert.Equal(cans, EnergybarCtrl.FillPrice(missing));

    [Fact]
    public void A_fill_for_cans_charges_the_price_and_completes_to_the_maximum()
    {
        var h = Start();
        (Energy.maxenergy, Energy.currentenergy, FishRow.level) = (2500, 0, 1);
        h.Click("FishButton");
        h.Click("EnergyFastBtn");
        // All 2500 points are missing, which makes two full thousands and a started third, so the
        // price is three cans, all that a fresh game holds.
        Assert.Equal("3", Energy.FastdiaText!.text);
        h.Click("EnergyFastDiaBtn");
        Assert.Equal(0, Data.Dia);
        h.Click("EnergyFastCompleteBtn");
        Assert.Equal(2500, Energy.currentenergy);
        Assert.False(Energy.EnergyFastPanel!.ActiveSelf);
        Assert.False(h.Scene.Find("EnergyFastBtn")!.ActiveSelf);
    }

    [Theory]
    [InlineData("EnergyFastDiaBtn", 0)]
    [InlineData("FreeDiaBtn", 3)]
    public void A_fill_paid_for_is_kept_when_the_game_ends_before_its_completion_page_is_tapped(string pay, int cansLeft)
    {
        var h = Start();
        (Energy.maxenergy, Energy.currentenergy, FishRow.level) = (2500, 0, 1);
        // This cast is refused at zero energy, which is what makes the fill button appear.
        h.Click("FishButton");
        h.Click("EnergyFastBtn");
        h.Click(pay);
        // The restart comes in place of the tap on EnergyFastCompleteBtn, so the fill must already
        // be in the save. Paying uses up the three cans; the free fill leaves them.
        h.Driver.Restart();
        h.Step();
        Assert.Equal((2500, cansLeft), (Energy.currentenergy, Data.Dia));
    }

    [Fact]
    public void Short_of_cans_the_fill_is_refused_and_nothing_is_charged()
    {
        var h = Start();
        PlayHarness.Given(() => (Energy.currentenergy, Data.Dia) = (0, 0));
        h.Click("FishButton");
        h.Click("EnergyFastBtn");
        // The refused cast has already raised warning slot 0. Clearing it makes sure that the slot
        // 4 checked below belongs to the refused payment.
        ClearWarning(h);
        h.Click("EnergyFastDiaBtn");
        Assert.Equal((4, 0, 0), (ShownWarning(h), Data.Dia, Energy.currentenergy));
        // The offer stays open while the shop is shown, so both have to be closed.
        Assert.True(h.Scene.Find("EnergyFastOffer")!.ActiveSelf);
        Assert.True(h.Scene.Find("ShopPanel")!.ActiveSelf);
        h.Click("ShopCloseBtn");
        h.Click("EnergyFastCloseBtn");
        Assert.Equal(0, Energy.currentenergy);
    }

    [Fact]
    public void The_free_fill_is_offered_once_per_installation()
    {
        var store = new MemorySaveStore();
        var h = Start(store: store);
        Energy.currentenergy = 0;
        h.Click("FishButton");
        h.Click("EnergyFastBtn");
        h.Click("FreeDiaBtn");
        h.Click("EnergyFastCompleteBtn");
        Assert.Equal((200, 3), (Energy.currentenergy, Data.Dia));

        Energy.currentenergy = 0;
        h.Click("FishButton");
        h.Click("EnergyFastBtn");
        // The free button is gone for the second fill in the same run, before any restart.
        Assert.False(h.Scene.Find("FreeDiaBtn")!.ActiveSelf);
        h.Driver.Restart();
        h.Step();
        // The panel is opened by a direct call, so the check after the restart does not depend on
        // energy running out again.
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        Assert.False(h.Scene.Find("FreeDiaBtn")!.ActiveSelf);
    }
}
