/*
 * Follows the ship's load of six boxes through unlocking, opening, the wait for the next load, the
 * ad that skips it, and relaunches in between. Unlock must come first, since the ship button is
 * locked below its level. Keycount holds the loads not yet begun and count the boxes opened from
 * the present one. The first box takes the load and starts the wait; the sixth sets count back to
 * 0 and shows the complete bar. OpenAsGold fixes the prize where the course of a load matters more
 * than the draw.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class ShipBoxTests
{
    private readonly PlayHarness _rig = new();

    public ShipBoxTests() => _rig.PastLoading();

    private ShipBoxCtrl Ship => _rig.Shared<ShipBoxCtrl>();

    private ShipTimer Timer => Ship.shipTimer!;

    /// <summary>
    /// Asks for active in the hierarchy, so an object under a hidden panel counts as not shown.
    /// </summary>
    private bool Shown(string name) => _rig.Scene.Find(name)!.ActiveInHierarchy;

    private void Unlock()
    {
        DataController data = _rig.Shared<DataController>();
        data.fishButton!.level = ShipBoxCtrl.UnlockLevel;
        data.SaveFishButton(data.fishButton);
        // The level is set by hand, so the lock check is called by hand too, after the save.
        Ship.ShipBoxBtnLockCheck();
        _rig.Step();
    }

    /// <summary>What the box draw hands back for a gold card.</summary>
    private void OpenAsGold(int box) => Ship.BoxRandomResult(1, Ship.BoxList[box]);

    [Fact]
    public void Below_level_3_the_button_is_locked_and_the_first_unlock_brings_a_load_at_once()
    {
        Assert.False(Ship.ShipBtn!.interactable);
        Assert.True(Shown("ShipBtnLock"));

        Unlock();
        Assert.True(Ship.ShipBtn.interactable);
        Assert.False(Shown("ShipBtnLock"));
        Assert.True(Shown("ShipFinger_0"));
        Assert.Equal(AdSkipCounter.CompleteText, Timer.Timerstr);
        Assert.Equal(1, _rig.Store.GetInt("ShipBoxFirstCheck_" + SaveKeys.Main));
        Assert.True(Ship.shipCooltimer!.ShipBtnGlow!.ActiveSelf);

        _rig.Click("ShipBtn");
        Assert.True(Shown("Boxbar_On") && Shown("AllOpenbar"));
        // There is no close button while boxes are unopened; it comes with Boxbar_Off, once the
        // load is done.
        Assert.False(Shown("ShipBoxCloseBtn") || Shown("AdsButtonbar"));
        Assert.False(Shown("ShipFinger_0"));
    }

    [Fact]
    public void The_first_box_sends_the_ship_out_the_other_five_leave_its_wait_and_the_sixth_shows_the_complete_bar()
    {
        Unlock();
        _rig.Click("ShipBtn");
        var gold = _rig.Shared<DataController>().gold;
        OpenAsGold(0);
        string start = _rig.Store.GetString("KEYTimer" + SaveKeys.Main + CounterValues.ShipName);
        Assert.Equal(0, Timer.Keycount);
        // The bag is 6 × 3 to the power of the unlock level: at level 3, 6 × 27 = 162 gold.
        Assert.Equal(gold + 6 * BigInteger.Pow(3, ShipBoxCtrl.UnlockLevel), _rig.Shared<DataController>().gold);
        Assert.False(Ship.BoxList[0].GetComponent<Button>()!.interactable);

        // Without this gap, a start time rewritten by a later box could equal the first and pass
        // unnoticed.
        _rig.Clock.Advance(TimeSpan.FromSeconds(90));
        for (int box = 1; box < 5; box++) OpenAsGold(box);
        Assert.False(Shown("Completebar"));
        OpenAsGold(5);

        Assert.True(Shown("Completebar"));
        Assert.Equal(0, Ship.count);
        Assert.Equal(start, _rig.Store.GetString("KEYTimer" + SaveKeys.Main + CounterValues.ShipName));
        _rig.Click("Completebar");
        Assert.True(Shown("Boxbar_Off") && Shown("ShipBoxCloseBtn") && Shown("AdsButtonbar"));
        Assert.True(Shown("ShipFinger_1"));
    }

    /// <summary>What a box has paid so far: album entries, gold, trash entries, pearls and gear copies.</summary>
    private (int Fish, BigInteger Gold, int Trash, int Pearl, int Gear) Paid()
    {
        var album = FishCollectionCtrl.instance;
        var trash = TrashCollectionCtrl.instance;
        DataController data = _rig.Shared<DataController>();
        // Repeats are counted in the overlap figures, so a fish or trash piece already owned still
        // raises its sum.
        return (album.CurrentFish + album.OverlapFish, data.gold, trash.trashinfo.Sum(t => t.current) + trash.OverlapTrash,
            data.Pearl, WPCollectionCtrl.instance.wpCollectInfo.Sum(g => g.count));
    }

    /// <summary>Each result code pays its own reward and shows its own picture; a card naming two pays both into the one box.</summary>
    [Theory]
    [InlineData("fish", 1, 0, 0, 0, 0, "Fish/fish_")]
    [InlineData("gold", 0, 1, 0, 0, 0, "gold")]
    [InlineData("trash", 0, 0, 1, 0, 0, "Trash/trash_")]
    [InlineData("pearl", 0, 0, 0, 1, 0, "pearl")]
    [InlineData("weapon", 0, 0, 0, 0, 1, "Weapon/Weapon_")]
    [InlineData("pearlgold", 0, 1, 0, 1, 0, "pearl")]
    public void A_ship_box_pays_and_shows_what_its_card_names(string card, int fish, int goldBags, int trash, int pearl, int gear, string picture)
    {
        Unlock();
        _rig.Click("ShipBtn");
        // One card in the deck makes the draw certain. For pearlgold both rewards are expected,
        // with the pearl's picture, and count still goes up by 1.
        RandomSelect.instance.deck = [new Card(card, 1)];
        var before = Paid();
        _rig.Click("ShipBox_0");
        var after = Paid();
        BigInteger bag = 6 * BigInteger.Pow(3, ShipBoxCtrl.UnlockLevel);
        Assert.Equal((fish, goldBags * bag, trash, pearl, gear),
            (after.Fish - before.Fish, after.Gold - before.Gold, after.Trash - before.Trash, after.Pearl - before.Pearl, after.Gear - before.Gear));
        string shown = Ship.BoxList[0].GetComponent<Image>()!.sprite!;
        // Gold and pearl are looked up as whole sprite names; the others are just beginnings, as
        // the drawn piece decides the rest, which is why the check is StartsWith.
        string expected = picture switch { "gold" => Ship.goldsprite, "pearl" => Ship.pearlsprite, _ => picture };
        Assert.StartsWith(expected, shown);
        Assert.False(Ship.BoxList[0].GetComponent<Button>()!.interactable);
        Assert.Equal(1, Ship.count);
    }

    [Fact]
    public void Open_all_draws_each_box_once_through_the_box_draw()
    {
        Unlock();
        _rig.Click("ShipBtn");
        _rig.Click("ShipBox_2");
        // Box 2 was a real draw and may have brought up the fish popup, which is put away before
        // the next click.
        _rig.Scene.Find("PopupFishPanel")?.SetActive(false);
        _rig.Click("AllOpenbar");

        Assert.All(Ship.BoxList, box => Assert.False(box.GetComponent<Button>()!.interactable));
        Assert.All(Ship.BoxGlowList, glow => Assert.True(glow!.ActiveSelf));
        Assert.True(Shown("Completebar"));
        Assert.False(Shown("AllOpenbar"));
        Assert.Equal(0, Ship.count);
        Assert.Equal(0, Timer.Keycount);
    }

    [Fact]
    public void After_an_ad_skip_the_next_wait_offers_no_ad_until_it_has_run_its_length()
    {
        Unlock();
        _rig.Click("ShipBtn");
        for (int box = 0; box < 6; box++) OpenAsGold(box);
        _rig.Click("Completebar");
        _rig.Click("AdsButtonbar");
        _rig.WatchAd();
        Assert.Equal(AdSkipCounter.CompleteText, Timer.Timerstr);
        Assert.True(Shown("Boxbar_On"));

        for (int box = 0; box < 6; box++) OpenAsGold(box);
        _rig.Click("Completebar");
        // The ad spent on the last wait withholds the offer for this one; a wait has to run its
        // full length before an ad is offered again.
        Assert.False(Shown("AdsButtonbar"));
        _rig.Wait(2f);
        Assert.True(Shown("ShipCoolRing"));
        // The ring shows the share still to wait, so it is close to 1 two seconds in.
        Assert.InRange(Ship.shipCooltimer!.itemSlider!.fillAmount, 0.99f, 1f);

        // Moves the clock over the whole wait; the short Wait after it gives the timer frames in
        // which to notice.
        _rig.Clock.Advance(TimeSpan.FromSeconds(CounterValues.ShipMaxTime));
        _rig.Wait(1.5f);
        Assert.Equal(AdSkipCounter.CompleteText, Timer.Timerstr);
        Assert.False(Shown("ShipCoolRing"));
        for (int box = 0; box < 6; box++) OpenAsGold(box);
        _rig.Click("Completebar");
        Assert.True(Shown("AdsButtonbar"));
    }

    private void Relaunch()
    {
        _rig.Driver.Restart();
        _rig.Step();
        _rig.PastLoading();
        _rig.Wait(1f);
    }

    /// <summary>
    /// A box is closed as long as its button can be pressed; the index is the box number.
    /// </summary>
    private bool[] Closed => [.. Ship.BoxList.Select(b => b.GetComponent<Button>()!.interactable)];

    [Fact]
    public void A_relaunch_mid_load_brings_back_the_closed_boxes_and_the_load_ends_with_the_sixth()
    {
        Unlock();
        _rig.Click("ShipBtn");
        OpenAsGold(1);
        OpenAsGold(4);

        Relaunch();
        // The panel is back without a click, because two of six boxes were opened; after the
        // sixth, the relaunch below leaves it shut.
        Assert.True(Shown("Boxbar_On") && Shown("AllOpenbar"));
        Assert.Equal([true, false, true, true, false, true], Closed);
        Assert.Equal(Ship.openedsprite, Ship.BoxList[4].GetComponent<Image>()!.sprite);
        Assert.Equal(2, Ship.count);
        Assert.Equal(0, Timer.Keycount);

        foreach (int box in new[] { 0, 2, 3, 5 }) OpenAsGold(box);
        Assert.True(Shown("Completebar"));
        Relaunch();
        Assert.False(Shown("ShipBoxPanel"));
        _rig.Click("ShipBtn");
        Assert.True(Shown("Boxbar_Off"));
    }

    [Fact]
    public void A_load_that_arrives_while_the_last_is_still_being_opened_waits_its_turn()
    {
        Unlock();
        _rig.Click("ShipBtn");
        OpenAsGold(0);
        // The same box again must not count twice; otherwise count would be 2 and the load would
        // end a box early.
        OpenAsGold(0);
        Assert.Equal(1, Ship.count);
        _rig.Clock.Advance(TimeSpan.FromSeconds(CounterValues.ShipMaxTime + 1));

        Relaunch();
        // Back after the ship's interval: the welcome-back card lies over the panel until a tap puts it away.
        _rig.Click("WelcomeBackPanel");
        // The new load is counted but does not refill the panel: the five closed boxes belong to
        // the load before. Keycount stays at 1 until the new load's own first box is opened.
        Assert.Equal(1, Timer.Keycount);
        Assert.Equal([false, true, true, true, true, true], Closed);
        for (int box = 1; box < 6; box++) OpenAsGold(box);
        Assert.Equal(1, Timer.Keycount);
        _rig.Click("Completebar");
        Assert.True(Shown("Boxbar_On"));
        Assert.All(Closed, Assert.True);

        OpenAsGold(0);
        Assert.Equal(0, Timer.Keycount);
    }
}
