/*
 * Checks the badges earned by the number of fish species owned, and the option window that sums up
 * both collections. The tests start through CollectionPlay.Start, which waits until the delayed
 * start steps are done. OwnFish only writes ownership and the count, so
 * BadgebarInfo_isPurchased_Check has to follow it to choose BadgeTarget and light the glow. A box
 * opened in play must trigger that choice on its own.
 */
using Brimlake.Collections;
using Brimlake.Core;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class BadgeAndInfoTests
{
    private static FishBadgeController Badges => FishBadgeController.instance;

    [Fact]
    public void Badge_zero_is_claimed_at_the_first_start_and_nothing_is_offered()
    {
        var h = Start();
        Assert.True(Badges.badgebarInfo[0].isPurchased);
        Assert.False(Badges.RewardBtn!.ActiveSelf || Badges.BadgeBtnGlow!.ActiveSelf);
    }

    [Fact]
    public void The_last_reached_badge_is_offered_and_its_claim_launches_its_boxes_and_passes_over_the_ones_below()
    {
        var h = Start();
        // 25 species reach badge 2 but not badge 3. Badge 1 is reached and unclaimed as well, yet
        // the highest one is offered.
        OwnFish(25);
        Badges.BadgebarInfo_isPurchased_Check();
        Assert.Same(Badges.badgebarInfo[2], Badges.BadgeTarget);
        Assert.True(Badges.BadgeBtnGlow!.ActiveSelf);
        Assert.Equal(Badges.badgebarInfo[2].rewardcount.ToString(), Badges.RewardBtnText!.text);

        h.Click("BadgeBtn");
        h.Click("BadgeRewardBtn");
        int boxes = RewardBoxCtrl.instance.boxListCtrl!.objectList.Count(b => b.ActiveSelf);
        Assert.Equal(Badges.badgebarInfo[2].rewardcount, boxes);
        Assert.Equal(2, Badges.FishBadgeLevel);
        // The badge passed over stays unclaimed, although the badge level is already 2.
        Assert.False(Badges.badgebarInfo[1].isPurchased);
        Assert.False(Badges.RewardBtn!.ActiveSelf || Badges.BadgeBtnGlow.ActiveSelf || Badges.BadgePanel!.ActiveSelf);
        Assert.Equal(Badges.spriteList[2], Badges.BadgeBtnimage!.sprite);
    }

    [Fact]
    public void The_species_from_a_box_that_reaches_a_threshold_exactly_offers_that_badge()
    {
        var h = Start();
        OwnFish(FishBadgeController.Threshold(1) - 1);
        Badges.BadgebarInfo_isPurchased_Check();
        Assert.False(Badges.BadgeBtnGlow!.ActiveSelf);

        // Duplicates do not raise CurrentFish, so boxes are opened until a new species brings it
        // to the threshold. No check is called here: the box has to offer the badge.
        DeckOf("fish");
        while (Album.CurrentFish < FishBadgeController.Threshold(1)) OpenBox(h);
        Assert.Same(Badges.badgebarInfo[1], Badges.BadgeTarget);
        Assert.True(Badges.BadgeBtnGlow.ActiveSelf && Badges.RewardBtn!.ActiveSelf);
        Assert.Equal(Badges.badgebarInfo[1].BtnColorList[0], Badges.badgebarInfo[1].badgeicon!.color);
    }

    [Fact]
    public void A_claim_with_more_boxes_than_the_pool_holds_launches_thirty()
    {
        var h = Start();
        OwnFish(120);
        Badges.badgebarInfo[12].rewardcount = 40;
        // Marks the badges above 12 as claimed, so that none of them stands in for the one under
        // test.
        for (int k = 13; k < 25; k++) Badges.badgebarInfo[k].isPurchased = true;
        Badges.BadgebarInfo_isPurchased_Check();
        Badges.BadgeTarget = Badges.badgebarInfo[12];
        Badges.FishBadgeLevelUP();
        // Of the 40 boxes promised only 30 can leave the pool, and the claim must still end
        // without an exception.
        Assert.Equal(30, RewardBoxCtrl.instance.boxListCtrl!.objectList.Count(b => b.ActiveSelf));
    }

    /// <summary>
    /// Percentages keep two decimals: 37 / 120 = 30.83%, 1 / 120 = 0.83% and 7 / 28 = 25.00%.
    /// </summary>
    [Theory]
    [InlineData(37, 0, "37/120", "30.83%", "0/28", "0.00%")]
    [InlineData(120, 28, "120/120", "100.00%", "28/28", "100.00%")]
    [InlineData(1, 7, "1/120", "0.83%", "7/28", "25.00%")]
    public void The_option_window_shows_both_collections_as_counts_bars_and_percentages(int fish, int costumes, string fishCount, string fishPercent, string costumeCount, string costumePercent)
    {
        var h = Start();
        Album.CurrentFish = fish;
        Costumes.CurrentCostume = costumes;
        // Opening the window fills its texts and bars, so both counts are set beforehand.
        GM.Instance.OptionWindow_Open();
        CollectInfobarCtrl info = CollectInfobarCtrl.instance;
        Assert.Equal((fishCount, fishPercent, costumeCount, costumePercent),
            (info.InfoFcountText!.text, info.InfoFperText!.text, info.InfoCcountText!.text, info.InfoCperText!.text));
        // The bar holds a fraction from 0 to 1, compared to five decimals: 37 of 120 gives
        // 0.30833.
        Assert.Equal((float)fish / 120, info.InfoFishSlider!.slider!.value, 5);
    }
}
