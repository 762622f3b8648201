/*
 * Pins down the ledger of balances in DataController, together with the duplicate counts of the
 * collections: defaults, survival over a relaunch, the reading of damaged saves, and what upgrade
 * rows show and apply. A balance may rise freely but may fall only inside a save unit, so tests
 * that lower one go through Given, a store transaction or a script's set. Tests of stored values
 * fill a MemorySaveStore before building the harness, so that the game starts from them.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Core;

public sealed class LedgerTests
{
    [Fact]
    public void A_fresh_install_reads_the_documented_defaults()
    {
        DataController data = new PlayHarness().Shared<DataController>();
        Assert.Equal((BigInteger)1500, data.gold);
        Assert.Equal(BigInteger.One, data.goldPerClick);
        Assert.Equal((3, 0, 1.0f, 1.5f), (data.Dia, data.Pearl, data.AutoSpeed, data.BoxGetPercent));
    }

    [Fact]
    public void Written_amounts_survive_a_relaunch_including_zero_and_huge_gold()
    {
        var h = new PlayHarness();
        DataController data = DataController.Instance;
        // Gold starts at 1500, so setting 0 lowers it and needs Given; a bare write would throw.
        // After the relaunch the 0 must be read as a stored amount, not as a missing one that
        // falls back to 1500.
        PlayHarness.Given(() => data.gold = 0);
        data.goldPerClick = BigInteger.Pow(10, 40);
        h.Driver.Restart();
        data = DataController.Instance;
        Assert.Equal(BigInteger.Zero, data.gold);
        Assert.Equal("10000000000000000000000000000000000000000", data.goldPerClick.ToString());
    }

    /// <summary>
    /// The keys are the member paths used in the theory below, which serve both to pick a payment
    /// and to read the balance. Each lambda looks up its instance when run, so it meets the harness
    /// built by that test.
    /// </summary>
    private static readonly Dictionary<string, Action> RawPayments = new()
    {
        ["DataController.gold"] = () => DataController.Instance.gold -= 5,
        ["DataController.Dia"] = () => DataController.Instance.Dia -= 5,
        ["DataController.Pearl"] = () => DataController.Instance.Pearl -= 5,
        ["FishCollectionCtrl.OverlapFish"] = () => FishCollectionCtrl.instance.OverlapFish -= 5,
        ["TrashCollectionCtrl.OverlapTrash"] = () => TrashCollectionCtrl.instance.OverlapTrash -= 5,
        ["CostumeCollectionCtrl.OverlapCostume"] = () => CostumeCollectionCtrl.instance.OverlapCostume -= 5,
    };

    /// <summary>
    /// A price taken by writing a balance straight away, outside the unit of what it buys, is stopped and takes
    /// nothing; inside a unit it is taken. A script's set may put a balance lower, as its own unit.
    /// </summary>
    [Theory]
    [InlineData("DataController.gold")]
    [InlineData("DataController.Dia")]
    [InlineData("DataController.Pearl")]
    [InlineData("FishCollectionCtrl.OverlapFish")]
    [InlineData("TrashCollectionCtrl.OverlapTrash")]
    [InlineData("CostumeCollectionCtrl.OverlapCostume")]
    public void A_balance_goes_down_only_inside_a_save_unit(string balance)
    {
        var h = new PlayHarness();
        h.Driver.Members.Set(h.Scene, balance, "50");
        // Goes from 50 to 40 without an error, as a script's set is a unit of its own. The 40 must
        // then survive the refused payment, and the one inside a transaction leaves 40 - 5 = 35.
        h.Driver.Members.Set(h.Scene, balance, "40");
        string Read() => MemberPath.Format(h.Driver.Members.Get(h.Scene, balance));

        Assert.Throws<InvalidOperationException>(RawPayments[balance]);
        Assert.Equal("40", Read());
        h.Store.Transaction(RawPayments[balance]);
        Assert.Equal("35", Read());
    }

    /// <summary>
    /// Each row is a run of balances shown one after another. The steps cross a thousand, change
    /// low digits, roll over and back by one, and lengthen the number; the last row goes from 1,330
    /// digits to 1,331.
    /// </summary>
    public static TheoryData<string[]> GoldSteps => new()
    {
        { ["999", "1000"] },
        { ["1500100", "1500200"] },
        { ["1500999", "1501000", "1500999"] },
        { ["123456", "1234567", "12345678"] },
        { ["1" + new string('0', 1329), "1" + new string('0', 1328) + "1", "1" + new string('0', 1326) + "1000"] },
        { ["1" + new string('0', 1329), "1" + new string('0', 1330)] },
    };

    /// <summary>The counter makes its short text again only when the digits it shows change; it must never lag the balance.</summary>
    [Theory]
    [MemberData(nameof(GoldSteps))]
    public void The_gold_counter_shows_every_balance_in_short(string[] balances)
    {
        var h = new PlayHarness();
        foreach (string balance in balances)
        {
            PlayHarness.Given(() => DataController.Instance.gold = BigInteger.Parse(balance, CultureInfo.InvariantCulture));
            // The counter refreshes as the game runs, so a step comes before the text is read. The
            // expected text is made afresh from the full balance, which would expose a stale one.
            h.Step();
            Assert.Equal(BigIntegerCtrl_global.bigInteger!.ChangeMoney(balance), UIManager.instance.goldDisplayer!.text);
        }
    }

    /// <summary>
    /// BigInteger.Parse would by default accept both -500 and a leading space, so reading gold has
    /// to be stricter than a plain parse.
    /// </summary>
    [Theory]
    [InlineData("12abc")]
    [InlineData("-500")]
    [InlineData(" 7")]
    public void Damaged_gold_reads_as_the_default_without_touching_the_stored_text(string damaged)
    {
        var store = new MemorySaveStore();
        store.SetString("GoldBrimlake", damaged);
        var h = new PlayHarness(store);
        Assert.Equal((BigInteger)1500, DataController.Instance.gold);
        Assert.Equal(damaged, store.GetString("GoldBrimlake"));
        h.Step();
        Assert.Equal("1.5A", UIManager.instance.goldDisplayer!.text);
    }

    [Fact]
    public void Rows_load_their_start_values_and_round_trip_their_record()
    {
        var store = new MemorySaveStore();
        new PlayHarness(store);
        DataController data = DataController.Instance;
        UpgradeButton row = NewRow<UpgradeButton>("Speed", cost: 500);
        data.LoadUpgradeButton(row);
        Assert.Equal((1, (BigInteger)1, (BigInteger)500), (row.level, row.goldByUpgrade, row.currentCost));
        row.level = 9;
        row.currentCost = BigInteger.Pow(3, 200);
        data.SaveUpgradeButton(row);
        // A new row of the same name finds the first one's record. The cost of 3^200 has 96
        // digits, which shows that it is not squeezed into a fixed-size number on the way.
        UpgradeButton again = NewRow<UpgradeButton>("Speed", cost: 500);
        data.LoadUpgradeButton(again);
        Assert.Equal((9, BigInteger.Pow(3, 200)), (again.level, again.currentCost));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_damaged_row_level_loads_as_level_one_and_the_game_plays_on(int stored)
    {
        var store = new MemorySaveStore();
        store.SetInt(Brimlake.Content.FishingValues.FishRow.SaveName + "_level", stored);
        var h = new PlayHarness(store);
        h.PastLoading();
        Assert.Equal(1, DataController.Instance.fishButton!.level);
        h.Click("FishButton");
        // One cast from the starting 200 energy leaves 199, so the damaged level did not stop
        // play.
        Assert.Equal(199, EnergybarCtrl.instance.currentenergy);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_item_counts_as_purchased_only_when_stored_as_one(int stored, bool purchased)
    {
        var store = new MemorySaveStore();
        store.SetInt("Shop_isPurchased", stored);
        new PlayHarness(store);
        var item = Scene.Active.CreateObject("item").AddComponent<ItemButton>();
        item.itemName = "Shop";
        DataController.Instance.LoadItemButton(item);
        Assert.Equal(purchased, item.isPurchased);
    }

    [Fact]
    public void Instance_creates_exactly_one_ledger_object_when_the_scene_has_none()
    {
        // Built without the harness, so that no ledger exists until the first use of Instance. The
        // scene must be made active, as the new object is expected among its roots.
        var scene = new Scene("Empty", new GameServices(new MemorySaveStore(), new ManualClock(PlayHarness.Epoch), new GameRandom(1)));
        Scene.SetActive(scene);
        DataController first = DataController.Instance;
        Assert.Same(first, DataController.Instance);
        Assert.Single(scene.Roots, r => r.Name == "DataCountroller");
    }

    [Fact]
    public void Ten_auto_speed_purchases_take_a_tenth_of_a_second_off()
    {
        var h = new PlayHarness();
        DataController data = DataController.Instance;
        UpgradeButton speed = NewRow<UpgradeButton>("AutoSpeed", cost: 1);
        data.upgradeButtons = [NewRow<UpgradeButton>("none", cost: 1), speed];
        speed.startcheck = true;
        for (int i = 0; i < 10; i++) data.UpgradCtrl(1);
        // Each call takes 0.01 off: 1.0 - 10 x 0.01 = 0.90, with 0.89 shown as the next value.
        Assert.Equal(0.90f, data.AutoSpeed, 3);
        Assert.Equal((0.9f, 0.89f), (speed.maxValue, speed.nextmaxValue));
        float before = data.AutoSpeed;
        data.UpgradCtrl(0);
        // Index 4 lies beyond the two rows, and the call must neither throw nor change the speed.
        data.UpgradCtrl(4);
        Assert.Equal(before, data.AutoSpeed);
        h.Step();
    }

    [Fact]
    public void Maximum_energy_rows_show_and_apply_the_worked_values()
    {
        new PlayHarness();
        DataController data = DataController.Instance;
        UpgradeButton energy = NewRow<UpgradeButton>("MaxEnergy", cost: 1);
        // UpgradCtrl picks its effect by index, and maximum energy is index 3, so three filler
        // rows stand before it.
        data.upgradeButtons = [NewRow<UpgradeButton>("a", 1), NewRow<UpgradeButton>("b", 1), NewRow<UpgradeButton>("c", 1), energy];
        data.UpgradCtrl(3);
        Assert.Equal((200f, 404f), (energy.maxValue, energy.nextmaxValue));
        energy.startcheck = true;
        energy.level = 2;
        data.UpgradCtrl(3);
        // Level 1 gives 200 and the next level 200 + 204 = 404; at level 2 the next is 404 + 205 =
        // 609, the step having grown by one.
        Assert.Equal((404f, 609f), (energy.maxValue, energy.nextmaxValue));
        Assert.Equal((404, 203), (EnergybarCtrl.instance.maxenergy, EnergybarCtrl.instance.upgradecount));
    }

    /// <summary>
    /// Adds the row to the active scene and hands it the ledger and the language itself, so a
    /// harness must have been built first.
    /// </summary>
    private static T NewRow<T>(string name, int cost) where T : UpgradeRow, new()
    {
        T row = Scene.Active.CreateObject(name).AddComponent<T>();
        row.upgradeName = name;
        row.startCurrentCost = cost;
        (row.data, row.language) = (DataController.Instance, Language_Ctrl.instance);
        return row;
    }

    [Fact]
    public void A_price_is_taken_only_inside_the_save_unit_of_what_it_buys()
    {
        var h = new PlayHarness();
        DataController data = h.Shared<DataController>();
        Assert.Throws<InvalidOperationException>(() => data.PayDia(1));
        // The starting 1500 gold would cover this price, so what is refused is the missing unit,
        // not the sum.
        Assert.Throws<InvalidOperationException>(() => data.PayGold(1));
        Assert.Equal(3, data.Dia);

        h.Store.Transaction(() => data.PayDia(1));
        Assert.Equal(2, data.Dia);
    }
}
