/*
 * Follows a reward box from its launch to its prize: the weighted draw of a card, the keywords in
 * the card's name and the payment. DeckOf leaves a single card in the deck, which makes the draw
 * certain. The first three boxes of a new save ignore the deck, so tests about a card call
 * OwnFish(4) first to get past them. OpenBox calls the reward handler directly, while tests that
 * click Box go through the scene and need the box to have landed.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Fishing;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class BoxDrawTests
{
    /// <summary>Deck 1/1/98: the product u × total is rounded half to even, then the first card whose running weight reaches it wins.</summary>
    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.5f, "a")]
    [InlineData(1f, "a")]
    [InlineData(1.5f, "b")]
    [InlineData(2.5f, "b")]
    [InlineData(2.51f, "c")]
    [InlineData(100f, "c")]
    public void The_weighted_draw_takes_the_card_its_rounded_product_lands_on(float product, string expected)
    {
        var h = Start();
        RandomSelect select = RandomSelect.instance;
        select.deck = [new Card("a", 1), new Card("b", 1), new Card("c", 98)];
        // CardAt receives the product itself, so no chance is involved. The running weights are 1,
        // 2 and 100: 1.5 and 2.5 both round to 2 and give b, while 2.51 rounds to 3 and gives c.
        Card drawn = select.CardAt(product)!;
        Assert.Equal(expected, drawn.name);
        // The result must not be found in the deck, so CardAt hands out an object of its own.
        Assert.DoesNotContain(drawn, select.deck);
    }

    [Theory]
    [InlineData("weapon")]
    [InlineData("gold")]
    [InlineData("pearl")]
    public void A_new_save_gets_species_9_8_and_12_whatever_the_cards_say_and_wears_each(string card)
    {
        var h = Start();
        DeckOf(card);
        var seen = new List<(int Chosen, int Count)>();
        for (int i = 0; i < 3; i++)
        {
            LaunchBox();
            h.Wait(1.5f);
            h.Click("Box");
            // Species 0 is owned from the start, so the count goes from 1 to 2, 3 and 4.
            seen.Add((Album.FishNum, Album.CurrentFish));
            Assert.True(Shown(h, "PopupFishPanel"));
            h.Click("PopupFishOk");
        }
        Assert.Equal([(9, 2), (8, 3), (12, 4)], seen);
        Assert.All(new[] { 9, 8, 12 }, s => Assert.True(Album.fishCollinfo[s].isPurchased));
    }

    [Fact]
    public void A_card_with_two_keywords_gives_both_results_in_order_and_one_without_any_leaves_the_box()
    {
        var h = Start();
        OwnFish(4);
        DeckOf("goldfish");
        BigInteger gold = Data.gold;
        int owned = Album.CurrentFish + Album.OverlapFish;
        OpenBox(h);
        // The fish may be new or a duplicate, so only the sum of both counters is sure to rise by
        // one.
        Assert.Equal(owned + 1, Album.CurrentFish + Album.OverlapFish);
        Assert.Equal(gold + 6 * 3, Data.gold);

        DeckOf("nothing here");
        GameObject box = LaunchBox();
        RewardBoxCtrl.instance.OnClickButton_BoxReward(box);
        // With no keyword matched nothing is paid, and the box stays on the table.
        Assert.True(box.ActiveSelf);
    }

    /// <summary>
    /// A catch is worth three times more per level, so a bag pays 6 × 3^level: 6 × 1 = 6, 6 × 3 =
    /// 18 and 6 × 81 = 486.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 18)]
    [InlineData(4, 486)]
    public void A_gold_bag_holds_six_catches_at_the_current_level(int level, int pay)
    {
        var h = Start();
        OwnFish(4);
        DeckOf("gold");
        FishingPlay.FishRow.level = level;
        BigInteger gold = Data.gold;
        OpenBox(h);
        Assert.Equal(gold + pay, Data.gold);
    }

    [Fact]
    public void A_pearl_box_pays_one_pearl_and_a_gear_box_goes_to_the_gear_collection()
    {
        var h = Start();
        OwnFish(4);
        DeckOf("pearl");
        OpenBox(h);
        Assert.Equal(1, Data.Pearl);
        Assert.Contains(FishPopupCtrl.instance.objectList, p => p.ActiveSelf && p.GetComponent<PopupFish>()!.image!.sprite == FishPopupCtrl.instance.PearlSprite);

        DeckOf("weapon");
        GameObject box = LaunchBox();
        RewardBoxCtrl.instance.OnClickButton_BoxReward(box);
        Assert.False(box.ActiveSelf);
        // The gear box adds no fish, duplicate or pearl; the one pearl is from the box before.
        Assert.Equal((4, 0, 1), (Album.CurrentFish, Album.OverlapFish, Data.Pearl));
    }

    [Fact]
    public void A_box_pays_once_however_often_it_is_tapped_and_nothing_in_boss_mode()
    {
        var h = Start();
        GameObject box = LaunchBox();
        RewardBoxCtrl.instance.OnClickButton_BoxReward(box);
        RewardBoxCtrl.instance.OnClickButton_BoxReward(box);
        // A second payment would show as a third species, because the early boxes of a new save
        // give a new one each time.
        Assert.Equal((2, 0), (Album.CurrentFish, Album.OverlapFish));

        BossBtnCtrl.instance.BossModebool = true;
        GameObject kept = LaunchBox();
        RewardBoxCtrl.instance.OnClickButton_BoxReward(kept);
        Assert.True(kept.ActiveSelf);
        Assert.Equal(2, Album.CurrentFish);
    }

    [Fact]
    public void An_untapped_box_waits_through_boss_mode_and_is_opened_after_it()
    {
        var h = Start();
        OwnFish(4);
        DeckOf("pearl");
        FishingPlay.FishRow.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        GameObject box = LaunchBox();
        // Leaves the box five seconds of its stay.
        h.Wait(FishingValues.BoxStaySeconds - 5f);
        h.Click("BossModeBtn");
        // Twice the full stay passes in boss mode, far more than the five seconds left, so the box
        // survives only if its time stands still.
        h.Wait(FishingValues.BoxStaySeconds * 2f);
        Assert.True(box.ActiveSelf);

        h.Click("BossStartLeaveBtn");
        // Uses one of the remaining five seconds, so the box is still there to be clicked.
        h.Wait(1f);
        h.Click("Box");
        Assert.Equal((false, 1), (box.ActiveSelf, Data.Pearl));
    }

    [Fact]
    public void A_draw_that_faults_keeps_none_of_its_writes()
    {
        var h = Start();
        OwnFish(4);
        DeckOf("gold trash");
        // A broken trash table faults after the gold is paid; the gold must not be kept alone.
        Trash.trashinfo = [];
        BigInteger gold = Data.gold;
        // The exception still reaches the caller, while the gold paid before it is taken back.
        Assert.ThrowsAny<Exception>(() => RewardBoxCtrl.instance.OnClickButton_BoxReward(LaunchBox()));
        Assert.Equal(gold, Data.gold);
    }

    /// <summary>The draw's guard is down again after every draw, also one that finds no card, so the next box still opens.</summary>
    [Fact]
    public void A_draw_that_finds_no_card_leaves_the_next_draw_free()
    {
        var h = Start();
        OwnFish(4);
        // An empty deck makes the draw end without a card, the path on which Runbool could be left
        // set and block later boxes.
        RandomSelect.instance.deck = [];
        GameObject empty = LaunchBox();
        RewardBoxCtrl.instance.OnClickButton_BoxReward(empty);
        Assert.False(RandomSelect.instance.Runbool);

        DeckOf("gold");
        BigInteger gold = Data.gold;
        OpenBox(h);
        Assert.True(Data.gold > gold);
    }
}
