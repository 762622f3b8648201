/*
 * Covers the boss gear: how owned pieces add up to an attack, how draws are paid for and shown as
 * cards, and how spare copies turn into levels. Tests prepare pieces by writing to the
 * wpCollectInfo entries, then press the buttons on the gear and pick tabs. State written this way
 * is not noticed by itself: the upgrade button needs UpgradeWeaponCheck and the attack text needs
 * a short wait. Save checks read the store under the piece's SaveName plus a suffix.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Platform;
using static Brimlake.Tests.Boss.BossPlay;

namespace Brimlake.Tests.Boss;

public sealed class GearTests
{
    [Fact]
    public void Attack_is_atk_times_count_summed_over_owned_gear_only()
    {
        var h = Start();
        WPCollectInfo[] gear = Gear.wpCollectInfo;
        (gear[0].isPurchased, gear[0].atk, gear[0].count) = (true, 7, 3);
        (gear[1].isPurchased, gear[1].atk, gear[1].count) = (true, 1000, 0);
        (gear[2].isPurchased, gear[2].atk, gear[2].count) = (false, 50, 4);
        (gear[3].isPurchased, gear[3].atk, gear[3].count) = (true, 12, 1);
        // 7 × 3 + 1000 × 0 + 12 × 1 = 33. The 50 × 4 of the third piece is left out because it is
        // not owned, and a count of zero cancels even a large attack.
        Assert.Equal((BigInteger)33, BossDataController.instance.GetTotalAttack());
        // The label follows on its own a moment later, so it gets time to refresh before it is
        // read.
        h.Wait(0.2f);
        Assert.Equal("33", BossDataController.instance.attackText!.text);
    }

    [Theory]
    [InlineData(10, "WeaponPick1Btn_Tab", 0, 1)]
    [InlineData(25, "WeaponPick1Btn_Tab", 15, 1)]
    [InlineData(140, "WeaponPick15Btn_Tab", 0, 15)]
    public void A_draw_charges_its_price_and_every_card_adds_one_copy(int dia, string button, int left, int cards)
    {
        var h = Start();
        Data.Dia = dia;
        h.Click("BossTab_Pick");
        h.Click(button);
        h.Wait(0.5f);
        Assert.Equal(left, Data.Dia);
        Assert.Equal(cards, CardsShown);
        // A fresh game holds no copies, so the sum equals the number drawn. Counting copies
        // instead of owned pieces keeps the check right when a draw repeats a piece.
        Assert.Equal(cards, Gear.wpCollectInfo.Sum(e => e.count));
        Assert.All(Gear.wpCollectInfo.Where(e => e.count > 0), e => Assert.True(e.isPurchased && e.GameObject.ActiveSelf));
        Assert.Equal(cards, Gear.wpCollectInfo.Sum(e => h.Store.GetInt(e.SaveName + "Brimlake_count")));
    }

    /// <summary>
    /// Both amounts are one short of a price: 10 for a single draw and 140 for fifteen.
    /// </summary>
    [Theory]
    [InlineData(9, "WeaponPick1Btn_Tab")]
    [InlineData(139, "WeaponPick15Btn_Tab")]
    public void Short_of_cans_a_draw_warns_opens_the_shop_and_draws_nothing(int dia, string button)
    {
        var h = Start();
        Data.Dia = dia;
        h.Click("BossTab_Pick");
        h.Click(button);
        h.Wait(0.5f);
        Assert.Equal(dia, Data.Dia);
        Assert.Equal(0, Gear.wpCollectInfo.Sum(e => e.count));
        Assert.False(h.Scene.Find("WeaponPickPanel")!.ActiveSelf);
        Assert.True(h.Scene.Find("ShopPanel")!.ActiveSelf);
        Assert.True(h.Scene.Find("WarningSlot4")!.ActiveSelf);
    }

    [Fact]
    public void During_fifteen_draws_ok_and_both_draws_stay_disabled_until_the_last_card()
    {
        var h = Start();
        // Pays for exactly two draws of fifteen at 140, which the zero balance further down
        // confirms.
        Data.Dia = 280;
        h.Click("BossTab_Pick");
        h.Click("WeaponPick15Btn_Tab");
        Button[] panelButtons = [Gear.PickOkBtn!, Gear.WeaponPick1Btn!, Gear.WeaponPick15Btn!];
        // Cards appear over several frames, and the buttons are checked in each one before
        // stepping on. The limit of 60 frames keeps a stalled draw from looping forever; the count
        // after the loop then fails.
        for (int frame = 0; CardsShown < 15 && frame < 60; frame++)
        {
            Assert.All(panelButtons, b => Assert.False(b.interactable));
            h.Step();
        }
        Assert.Equal(15, CardsShown);
        Assert.All(panelButtons, b => Assert.True(b.interactable));

        h.Click("WeaponPick15Btn");   // again from the panel: the old cards go
        h.Wait(0.5f);
        // Fifteen rather than thirty, since the second draw clears the cards of the first.
        Assert.Equal(15, CardsShown);
        Assert.Equal(0, Data.Dia);
        h.Click("PickOkBtn");
        Assert.False(h.Scene.Find("WeaponPickPanel")!.ActiveSelf);
        Assert.Equal(0, CardsShown);
    }

    [Fact]
    public void All_upgrade_levels_each_ready_gear_once_per_press()
    {
        var h = Start();
        WPCollectInfo entry = Gear.wpCollectInfo[2];
        (entry.isPurchased, entry.count) = (true, 25);
        BigInteger atk = entry.atk;
        // The button's state comes from this check, which has to run after the count was written
        // directly.
        Gear.UpgradeWeaponCheck();
        Assert.True(Gear.AllUpgradeBtn!.interactable);

        var counts = new List<int>();
        for (int press = 0; press < 2; press++)
        {
            h.Click("BossTab_Gear");
            h.Click("AllUpgradeBtn");
            counts.Add(entry.count);
            h.Click("PickOkBtn");
        }
        // A level costs nine copies: 25 − 9 = 16, then 16 − 9 = 7. The 16 would pay for another
        // level at once, but one press takes only one.
        Assert.Equal([16, 7], counts);
        // The attack grows twelvefold per level, so two levels give 12 × 12 = 144 times the
        // starting value.
        Assert.Equal((3, atk * 144), (entry.level, entry.atk));
        Assert.Equal((atk * 144).ToString(), h.Store.GetString(entry.SaveName + "Brimlake_atk"));
        Assert.False(Gear.AllUpgradeBtn.interactable);
    }

    [Fact]
    public void A_level_up_shows_a_card_with_the_new_attack_and_puts_the_gear_first_in_the_list()
    {
        var h = Start();
        // The first piece is owned and listed too, so that the levelled one has something to move
        // ahead of.
        Gear.wpCollectInfo[0].isPurchased = Gear.wpCollectInfo[5].isPurchased = true;
        Gear.wpCollectInfo[0].GameObject.SetActive(true);
        WPCollectInfo entry = Gear.wpCollectInfo[5];
        entry.GameObject.SetActive(true);
        (entry.count, entry.atk) = (10, 100);
        Gear.UpgradeWeaponCheck();
        h.Click("BossTab_Gear");
        h.Click("AllUpgradeBtn");
        WeaponPick card = Gear.ContentRoot!.Children.Single().GetComponent<WeaponPick>()!;
        // 100 × 12 = 1200, which the card prints as 1.2A.
        Assert.Equal("1.2A", card.AtkgrowText!.text);
        Assert.True(card.AtkgrowText.GameObject.ActiveSelf);
        Assert.Equal(entry.GameObject, Gear.Content_WP!.Children[0]);
        Assert.Equal(1, entry.count);
    }

    [Theory]
    [InlineData("pickpanel", 1, false)]
    [InlineData("box", 0, false)]
    [InlineData("ship", 0, true)]
    public void A_prize_of_gear_adds_one_copy_and_only_a_paid_draw_adds_a_card(string type, int cards, bool iconTakesPicture)
    {
        var h = Start(open: false);
        Image icon = h.Scene.CreateObject("PrizeIcon").AddComponent<Image>();
        Gear.BoxRandomResult(type, icon.GameObject);
        // Which piece is won is random, so it is found by its count; Single also fails if two
        // pieces gained a copy.
        WPCollectInfo won = Gear.wpCollectInfo.Single(e => e.count == 1);
        Assert.True(won.isPurchased);
        Assert.Equal(1, h.Store.GetInt(won.SaveName + "Brimlake_isPurchased"));
        Assert.Equal(cards, CardsShown);
        // The icon is handed over in all three cases, but only the ship prize may put the weapon's
        // picture on it.
        Assert.Equal(iconTakesPicture, icon.sprite == Brimlake.Presentation.Art.ArtNames.Weapon(won.num));
    }

    [Fact]
    public void Fifteen_draws_are_paid_and_saved_before_their_cards_finish_so_a_relaunch_mid_loop_keeps_them()
    {
        var store = new MemorySaveStore();
        var h = Start(store);
        Data.Dia = 140;
        h.Click("BossTab_Pick");
        h.Click("WeaponPick15Btn_Tab");
        // No time has passed since the click, so the cards are still being dealt when the second
        // game starts.
        Assert.True(CardsShown < 15);

        // Loads the same store without letting the first game finish, so price and copies must
        // have been saved by the click itself.
        Start(store, open: false);
        Assert.Equal(0, Data.Dia);
        Assert.Equal(15, Gear.wpCollectInfo.Sum(e => e.count));
    }
}
