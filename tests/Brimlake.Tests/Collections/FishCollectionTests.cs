/*
 * Checks how the fish album grows, from reward boxes and from boxes bought with ten duplicates,
 * and how an owned fish is chosen as the catch picture. Tests set ownership or the duplicate count
 * directly, then act through clicks or the controllers' own handlers and read both the counts and
 * what is on screen. Start comes first in each test, because Album and the other instances belong
 * to the game it starts.
 */
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Fishing;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class FishCollectionTests
{
    [Fact]
    public void An_owned_species_from_a_box_counts_as_a_duplicate_and_opens_no_panel()
    {
        var h = Start();
        // With the whole album owned, whatever species the box draws is a duplicate, so the
        // outcome does not hang on the draw.
        OwnFish(Album.fishCollinfo.Length);
        DeckOf("fish");
        OpenBox(h);
        Assert.Equal((120, 1), (Album.CurrentFish, Album.OverlapFish));
        Assert.False(Shown(h, "PopupFishPanel"));
        Assert.Equal("Dup 1", Album.OverlapFishText!.text);
    }

    [Fact]
    public void A_duplicate_box_needs_ten_and_shows_its_OK_button_half_a_second_later()
    {
        var h = Start();
        OwnFish(Album.fishCollinfo.Length);
        Album.OverlapFish = 9;
        h.Click("ListTab_Collection");
        h.Click("LaunchAlbum");
        h.Click("FishBoxBtn");
        h.Click("OverlapFishBoxPanelOpenBtn");
        Assert.Equal(1, FishingPlay.ShownWarning(h));
        Assert.Equal(9, Album.OverlapFish);

        Album.OverlapFish = 10;
        h.Click("OverlapFishBoxPanelOpenBtn");
        // Ten are paid and, with no species left to find, the drawn fish comes back as a
        // duplicate: 10 - 10 + 1 = 1.
        Assert.Equal(1, Album.OverlapFish);
        Assert.False(Shown(h, "OverlapFishBoxPanelOkBtn"));
        h.Wait(0.5f);
        Assert.True(Shown(h, "OverlapFishBoxPanelOkBtn"));
        Assert.False(Shown(h, "OverlapFishBoxPanelNew"));
        h.Click("OverlapFishBoxPanelOkBtn");
        Assert.True(Shown(h, "OverlapFishBoxPanelOpenBtn"));
    }

    [Fact]
    public void A_duplicate_box_that_finds_a_new_species_marks_it_new_without_the_new_fish_panel()
    {
        var h = Start();
        Album.OverlapFish = 10;
        Album.OverlapFishBoxPanel_open();
        Album.OnClickOverlapFish_open();
        Assert.Equal((2, 0), (Album.CurrentFish, Album.OverlapFish));
        Assert.True(Shown(h, "OverlapFishBoxPanelNew"));
        Assert.False(Shown(h, "PopupFishPanel"));
        Assert.Equal(Album.SpriteList[Album.FishNum], Album.FishImage!.sprite);
    }

    /// <summary>The opening species (9, 8, 12) belong to a new player's reward boxes; the duplicate box draws from the whole album.</summary>
    [Fact]
    public void The_duplicate_box_of_a_new_save_draws_from_the_whole_album_not_the_opening_species()
    {
        var h = Start();
        // Thirty duplicates pay for three boxes even when none gives a duplicate back.
        Album.OverlapFish = 30;
        var drawn = new List<string?>();
        for (int box = 0; box < 3; box++)
        {
            Album.OnClickOverlapFish_open();
            drawn.Add(Album.FishImage!.sprite);
        }
        // The order counts here: the test fails just when the three pictures are those of 9, 8 and
        // 12 in that sequence.
        Assert.NotEqual(new[] { 9, 8, 12 }.Select(s => Album.SpriteList[s]), drawn);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Closing_the_new_fish_panel_at_the_tenth_species_asks_for_a_review_with_the_owned_fish(int species, bool asks)
    {
        var h = Start();
        OwnFish(species);
        // The panel takes an index, so species - 1 is the last of the owned fish.
        FishPopupCtrl.instance.PopupPenel_open(species - 1);
        h.Click("PopupFishOk");
        Assert.Equal(asks, GM.Instance.ReviewPanel!.ActiveSelf);
        if (asks) Assert.Equal(Enumerable.Range(0, 10).Select(Brimlake.Presentation.Art.ArtNames.Fish), GM.Instance.ReFishIconList.Select(i => i!.sprite));
    }

    [Fact]
    public void A_tap_on_an_owned_fish_makes_it_the_catch_picture_and_a_missing_one_does_nothing()
    {
        var h = Start();
        OwnFish(5);
        FishingPlay.Data.BoxGetPercent = 0f;
        // Ownership was set directly, so the owned list is brought up to date before OwnFish3 is
        // tapped.
        OwnFishCollectionCtrl.instance.OwnFishListFind();
        h.Click("ListTab_Collection");
        h.Click("LaunchOwned");
        h.Click("OwnFish3");
        Assert.Equal(3, Album.FishNum);
        h.Click("CollectionTab0");
        // Index 7 is outside the five owned species, so the choice stays at 3.
        h.Click("FishColl7");
        Assert.Equal(3, Album.FishNum);
        h.Click("CollectionCloseBtn");
        h.Click("FishButton");
        GameObject fish = FishButtonCtrl.instance.objectList.Single(f => f.ActiveSelf);
        Assert.Equal(Album.SpriteList[3], fish.GetComponent<SpriteRenderer>()!.sprite);
    }
}
