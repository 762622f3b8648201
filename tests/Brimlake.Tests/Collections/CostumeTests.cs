/*
 * Covers the costume window: its unlocking, the draws and putting costumes on.
 * BoxCostumeRandomResult takes 10 pearls for type 0 and 10 duplicates for type 1, and the free
 * button gives the first draw without a price. CostumeFirstCheck separates the fixed first draw
 * from the random ones after it, so tests of the random draw set it to 1. CapNum and ShoesNum hold
 * what is worn, and the sprites must follow them.
 */
using Brimlake.Collections;
using Brimlake.Fishing;
using Brimlake.Tests.Fishing;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class CostumeTests
{
    private static CostumeCtrl Window => CostumeCtrl.instance;

    [Fact]
    public void The_window_opens_at_catch_level_five_with_the_first_draw_free_and_hinted()
    {
        var h = Start();
        Assert.False(Window.CostumeBtn!.interactable);
        Assert.True(Window.CostumeBtnLock!.ActiveSelf);
        FishButton row = FishingPlay.FishRow;
        row.level = 4;
        // Gives exactly the price of the next level, so the purchase also has to work when nothing
        // is left over.
        PlayHarness.Given(() => Data.gold = row.currentCost);
        h.Click("FishRowBuy");
        Assert.Equal(5, row.level);
        Assert.True(Window.CostumeBtn.interactable);
        Assert.False(Window.CostumeBtnLock.ActiveSelf);
        Assert.True(Window.CostumeFinger_0!.ActiveSelf && Costumes.FreeButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 10, 0)]
    [InlineData(false, 13, 3)]
    public void The_first_draw_free_or_paid_gives_the_seventh_costume_and_puts_it_on(bool free, int pearls, int left)
    {
        var h = Start();
        Data.Pearl = pearls;
        if (free) Costumes.OnClickFreeButton();
        else Costumes.BoxCostumeRandomResult(0);
        // The first draw is fixed to index 6, a cap, which is why CapNum and the cap sprite are
        // checked below.
        CostumeInfo seventh = Costumes.CostumeList[6];
        Assert.True(seventh.isPurchased);
        Assert.Equal((1, 1, left), (Costumes.CurrentCostume, Costumes.CostumeFirstCheck, Data.Pearl));
        Assert.Equal(seventh.Number, Costumes.CapNum);
        Assert.Equal(seventh.image!.sprite, Costumes.capSprite!.sprite);
        Assert.False(Costumes.FreeButton!.ActiveSelf || Window.CostumeFinger_0!.ActiveSelf);
        Assert.True(Costumes.NewObj!.ActiveSelf && Costumes.OkButton!.ActiveSelf);
        // The free draw is used up, so pressing its button again must leave the pearls as they
        // are.
        Costumes.OnClickFreeButton();
        Assert.Equal(left, Data.Pearl);
    }

    /// <summary>A list cut short (as a hostile script can) cannot give the first draw's costume, nor any for an empty one.</summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 1, 0)]
    public void A_draw_that_fails_keeps_its_price_and_shows_nothing(int type, int firstCheck, int listSize)
    {
        // Both currencies hold exactly one price, so neither type stops at the affordability check
        // and the draw itself has to fail.
        var h = Start();
        (Data.Pearl, Costumes.OverlapCostume, Costumes.CostumeFirstCheck) = (10, 10, firstCheck);
        Costumes.CostumeList = Costumes.CostumeList.Take(listSize).ToList();
        // With three costumes index 6 does not exist, and an empty list has nothing to pick from.
        // ThrowsAny also accepts types derived from ArgumentException, such as the one for an
        // index out of range.
        Assert.ThrowsAny<ArgumentException>(() => Costumes.BoxCostumeRandomResult(type));
        Assert.Equal((10, 10, firstCheck, 0), (Data.Pearl, Costumes.OverlapCostume, Costumes.CostumeFirstCheck, Costumes.CurrentCostume));
        Assert.False(Costumes.OkButton!.ActiveSelf);
        Assert.True(Costumes.OpenButton!.ActiveSelf);
    }

    /// <summary>
    /// Nine is one short of either price. Warning 5 belongs to missing pearls, warning 1 to missing
    /// duplicates.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    public void A_draw_short_of_its_price_shows_its_warning_and_spends_nothing(int type, int warning)
    {
        var h = Start();
        Data.Pearl = 9;
        Costumes.OverlapCostume = 9;
        // Removes any warning left from the start, so the number read below comes from this draw.
        FishingPlay.ClearWarning(h);
        Costumes.BoxCostumeRandomResult(type);
        Assert.Equal(warning, FishingPlay.ShownWarning(h));
        Assert.Equal((9, 9, 0), (Data.Pearl, Costumes.OverlapCostume, Costumes.CurrentCostume));
    }

    [Fact]
    public void An_owned_costume_drawn_again_is_a_duplicate_and_changes_nothing_worn()
    {
        var h = Start();
        // With the whole list owned, whichever costume is drawn must be a duplicate.
        foreach (CostumeInfo costume in Costumes.CostumeList) costume.isPurchased = true;
        Costumes.CostumeFirstCheck = 1;
        Costumes.OverlapCostume = 10;
        Costumes.CapCostumeInfo[2].OnClickButton();
        string? cap = Costumes.capSprite!.sprite;
        Costumes.BoxCostumeRandomResult(1);
        // The draw takes 10 duplicates and returns one: 10 − 10 + 1 = 1.
        Assert.Equal(1, Costumes.OverlapCostume);
        Assert.Equal((2, cap), (Costumes.CapNum, Costumes.capSprite.sprite));
        Assert.Equal("Dup \n1/10", Costumes.OverlapText!.text);
        Assert.False(Costumes.NewObj!.ActiveSelf);
    }

    [Fact]
    public void Putting_on_an_owned_costume_dresses_the_cat_and_a_missing_one_stays_off()
    {
        var h = Start();
        CostumeInfo shoes = Costumes.ShoesCostumeInfo[3];
        shoes.isPurchased = true;
        // This pair is not owned, so the press must leave ShoesNum at 0.
        Costumes.ShoesCostumeInfo[4].OnClickButton();
        Assert.Equal(0, Costumes.ShoesNum);
        shoes.OnClickButton();
        Assert.Equal(3, Costumes.ShoesNum);
        // One number dresses both feet, so the left and right sprites have to change together.
        Assert.Equal(Costumes.ShoesSpriteList[3], Costumes.shoesSprite_L!.sprite);
        Assert.Equal(Costumes.ShoesSpriteList[3], Costumes.shoesSprite_R!.sprite);
        Assert.True(shoes.choice!.ActiveSelf);
        // The choice mark must leave the old pair, or two would look worn at once.
        Assert.False(Costumes.ShoesCostumeInfo[0].choice!.ActiveSelf);
    }
}
