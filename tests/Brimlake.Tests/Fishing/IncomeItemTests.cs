/*
 * Plays the income items of the upgrade list: price and ticket doubling, completion, refusal for
 * lack of gold, saving, and the train compartments. Start builds a game past its loading screen
 * and hands out both item tables. The tests then set fields on an item or on the shared
 * DataController.Instance, click buttons by name or call the method directly, and read back
 * fields, texts and the save store. Item numbers in object names count from 1 while the arrays
 * count from 0, so stores[1] belongs to ItemBuy2 and trains[0] to ItemBuy7.
 */
using System.Numerics;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Fishing;

public sealed class IncomeItemTests
{
    private static (PlayHarness Harness, StoreTableLoad Stores, TrainTableLoad Trains) Start(string language = "en")
    {
        var h = new PlayHarness(language: language);
        h.PastLoading();
        return (h, h.Scene.Find("StoreTableLoad")!.GetComponent<StoreTableLoad>()!, h.Scene.Find("TrainTableLoad")!.GetComponent<TrainTableLoad>()!);
    }

    /// <summary>Scrolls the upgrade list so the item's row is at its top, as a player drags the list.</summary>
    private static void Show(PlayHarness h, int itemNumber) =>
        h.Scene.Find("UpgradeList")!.GetComponent<ScrollView>()!.Scroll = (3 + itemNumber) * 56f;

    [Fact]
    public void Ten_purchases_double_the_price_ten_times()
    {
        (PlayHarness h, StoreTableLoad stores, _) = Start();
        ItemButton item = stores.stores[1];
        (item.currentCost, item.TicketCost) = (1, 1);
        // The ten prices 1, 2, 4 up to 512 add up to 1023, so 2000 covers them all and leaves 977.
        DataController.Instance.gold = 2000;
        Show(h, 2);
        for (int i = 0; i < 10; i++) h.Click("ItemBuy2");
        Assert.Equal((BigInteger)1024, item.currentCost);
        Assert.Equal(("1.024A", 11, (BigInteger)(2000 - 1023)), (item.CostText!.text, item.level, DataController.Instance.gold));
    }

    /// <summary>Each purchase doubles the ticket value with the price, and the row shows it in short form.</summary>
    [Theory]
    [InlineData(1, 6, "6")]
    [InlineData(10, 3072, "3.072A")]
    public void A_purchase_doubles_the_ticket_value_shown(int purchases, int ticket, string shown)
    {
        (PlayHarness h, StoreTableLoad stores, _) = Start();
        ItemButton item = stores.stores[1];
        (item.currentCost, item.TicketCost) = (1, 3);
        DataController.Instance.gold = 2000;
        Show(h, 2);
        for (int i = 0; i < purchases; i++) h.Click("ItemBuy2");
        Assert.Equal(((BigInteger)ticket, shown), (item.TicketCost, item.TCostText!.text));
        // The store holds the plain digits, 3 * 1024 = 3072 after ten purchases, while the row
        // shows 3.072A; the rounded short form must not be what is saved.
        Assert.Equal(((BigInteger)ticket).ToString(), h.Store.GetString(item.itemName + "_ticketCost"));
    }

    [Fact]
    public void The_last_purchase_completes_the_item_and_later_presses_do_nothing()
    {
        (PlayHarness h, StoreTableLoad stores, _) = Start();
        ItemButton item = stores.stores[0];
        // One level below 151, where the item completes.
        item.level = 150;
        // After one price is paid three remain, enough for another purchase even at a doubled
        // price, so an unchanged balance shows that completion refused the second call and not a
        // lack of gold.
        DataController.Instance.gold = item.currentCost * 4;
        item.PurchaseItem();
        BigInteger left = DataController.Instance.gold;
        item.PurchaseItem();
        Assert.Equal((151, true, true, left), (item.level, item.isPurchased, item.TrainClear!.ActiveSelf, DataController.Instance.gold));
        Assert.Equal(1, h.Store.GetInt("Store1_isPurchased"));
    }

    [Fact]
    public void Short_of_gold_warns_and_changes_nothing()
    {
        (PlayHarness h, StoreTableLoad stores, _) = Start();
        PlayHarness.Given(() => DataController.Instance.gold = 10);
        Show(h, 1);
        h.Click("ItemBuy1");
        Assert.Equal((1, (BigInteger)10), (stores.stores[0].level, DataController.Instance.gold));
        Assert.True(Language_Ctrl.instance.Warningbar!.Children[3].ActiveSelf);
    }

    /// <summary>
    /// The language goes in before the game loads, so the labels are checked as first built,
    /// without a switch during play.
    /// </summary>
    [Theory]
    [InlineData("en", "Upgrade", "Buy", "Ticket price")]
    [InlineData("ko", "업그레이드", "구매", "티켓 수익")]
    public void The_first_item_upgrades_and_the_others_are_bought(string language, string upgrade, string buy, string ticket)
    {
        (_, StoreTableLoad stores, _) = Start(language);
        Assert.Equal((upgrade, buy, ticket), (stores.stores[0].BuyText!.text, stores.stores[1].BuyText!.text, stores.stores[1].TCostTitleText!.text));
    }

    [Fact]
    public void A_relaunch_restores_levels_prices_and_compartments()
    {
        (PlayHarness h, StoreTableLoad stores, TrainTableLoad trains) = Start();
        DataController.Instance.gold = BigInteger.Pow(10, 30);
        Show(h, 1);
        h.Click("ItemBuy1");
        Show(h, 7);
        h.Click("ItemBuy7");
        // The bar starts at 1, so 24 presses fill it to 25 and the 25th opens compartment 2 with
        // the bar back at 1.
        for (int i = 0; i < 25; i++) h.Click("Compartment7");
        BigInteger price = stores.stores[0].currentCost;
        // The second game receives only the first one's store, so the levels, price and
        // compartment it shows must have been saved.
        var again = new PlayHarness(h.Store);
        again.PastLoading();
        ItemButton store = again.Scene.Find("StoreTableLoad")!.GetComponent<StoreTableLoad>()!.stores[0];
        ItemButton train = again.Scene.Find("TrainTableLoad")!.GetComponent<TrainTableLoad>()!.trains[0];
        Assert.Equal((2, price, "2"), (store.level, store.currentCost, store.LevelText!.text));
        Assert.Equal((2, 2), (train.level, train.compartlevel));
        Assert.Equal(1, again.Scene.Find("Compartment7")!.GetComponent<ItemBtnSlider>()!.current);
    }

    /// <summary>
    /// A bar below 25 gains one, a full bar opens the next compartment at 1, and compartment 7 is
    /// the last, so a full bar there stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 1, 25)]
    [InlineData(1, 25, 2, 1)]
    [InlineData(7, 25, 7, 25)]
    public void A_compartment_press_fills_the_bar_then_opens_the_next(int compartment, int current, int nextCompartment, int nextCurrent)
    {
        (PlayHarness h, _, TrainTableLoad trains) = Start();
        ItemBtnSlider bar = h.Scene.Find("Compartment7")!.GetComponent<ItemBtnSlider>()!;
        (trains.trains[0].compartlevel, bar.current) = (compartment, current);
        Show(h, 7);
        h.Click("Compartment7");
        Assert.Equal((nextCompartment, nextCurrent), (trains.trains[0].compartlevel, bar.current));
        // The slider shows the filled share, 1 / 25 = 0.04 for a newly opened compartment; without
        // the cast the integer division would give 0.
        Assert.Equal((float)nextCurrent / 25, bar.slider!.value);
    }

    /// <summary>
    /// Fractions of a second are cut off, and under a minute there is neither colon nor padding.
    /// Whole days drop out: 90000 s is 25 hours and reads as one hour.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "59")]
    [InlineData(61f, "01:01")]
    [InlineData(3661f, "01:01:01")]
    [InlineData(90000f, "01:00:00")]
    public void Durations_read_as_clock_texts(float seconds, string text) => Assert.Equal(text, ItemButton.getParseTime(seconds));

    [Fact]
    public void The_click_button_pays_the_gold_per_click()
    {
        (PlayHarness h, _, _) = Start();
        DataController data = DataController.Instance;
        PlayHarness.Given(() => (data.gold, data.goldPerClick) = (5, 7));
        // Calling OnClick directly checks the payment alone, not whether the button can be reached
        // on the screen.
        h.Scene.Find("ClickButton")!.GetComponent<ClickButton>()!.OnClick();
        Assert.Equal((BigInteger)12, data.gold);
    }
}
