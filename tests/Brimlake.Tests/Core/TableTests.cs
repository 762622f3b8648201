/*
 * Tests the path from table text to game items: CSVReader turns text into records, the table
 * loaders check them and fill their arrays, and the items take their starting values from there.
 * Building a PlayHarness is enough to run the loaders, so a table error comes straight out of its
 * constructor. Launch swaps in TableAssets to feed the loaders altered tables.
 */
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Tests.Core;

public sealed class TableTests
{
    /// <summary>
    /// Records are joined with | and cells with a space to compare them as one string. The cases
    /// show that a row with an empty first cell is skipped, a short row yields just the cells it
    /// has, surplus cells are dropped, and backslashes go while spaces stay.
    /// </summary>
    [Theory]
    [InlineData("a,b\n\"1,000\",x", "a=1,000 b=x")]
    [InlineData("a,b\n1,2\n", "a=1 b=2")]
    [InlineData("a,b\n,2\n3,4", "a=3 b=4")]
    [InlineData("a,b\r1,2\r3,4", "a=1 b=2|a=3 b=4")]
    [InlineData("a,b\r\n1,2\n\r3,4", "a=1 b=2|a=3 b=4")]
    [InlineData("a,b,c\n1", "a=1")]
    [InlineData("a,b\n1,2,3", "a=1 b=2")]
    [InlineData("a,b\n\"x\\y\", 2 ", "a=xy b= 2 ")]
    [InlineData("a,b", "")]
    [InlineData("", "")]
    public void A_table_reads_as_records_keyed_by_its_header(string text, string expected)
    {
        List<TableRecord> records = CSVReader.Parse(text);
        Assert.Equal(expected, string.Join("|", records.Select(r => string.Join(" ", r.Select(c => c.Key + "=" + c.Value)))));
    }

    [Fact]
    public void The_shipped_tables_fill_their_loaders()
    {
        var h = new PlayHarness();
        Assert.All(h.Scene.Find("RevalueTableLoad")!.GetComponent<RevalueTableLoad>()!._revlue, Assert.NotNull);
        StoreTableLoad stores = h.Scene.Find("StoreTableLoad")!.GetComponent<StoreTableLoad>()!;
        TrainTableLoad trains = h.Scene.Find("TrainTableLoad")!.GetComponent<TrainTableLoad>()!;
        Assert.Equal(("1000", "10"), (stores._storecost[0], stores._storeincome[0]));
        Assert.All(trains._traintime, Assert.NotNull);
        // The first store's cost and income cells arrive as its starting current cost and ticket
        // cost.
        Assert.Equal(("1000", "10"), (stores.stores[0].startCurrentCost, stores.stores[0].startTicketCost));
        Assert.Equal(trains._traincost[9], trains.trains[9].startCurrentCost);
    }

    [Theory]
    [InlineData("store,storecost,storeincome\n1,5,6", "Table \"StoreTable\", line 2: no \"storetime\" cell")]
    [InlineData("store,storecost,storeincome,storetime\n1,1,1,1\n2,1,1,1\n3,1,1,1\n4,1,1,1\n5,1,1,1\n6,1,1,1\n7,1,1,1", "Table \"StoreTable\", line 8: more than 6 records")]
    [InlineData(null, "Table \"StoreTable\": the table is missing")]
    public void A_broken_or_missing_table_stops_the_start_naming_the_table_and_line(string? table, string message)
    {
        var assets = new TableAssets(new() { ["StoreTable"] = table });
        TableException error = Assert.Throws<TableException>(() => Launch(assets));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_bad_cell_keeps_the_items_default()
    {
        var assets = new TableAssets(new() { ["StoreTable"] = "store,storecost,storeincome,storetime\n1,lots,-4,60\n2,70,8,60" });
        StoreTableLoad stores = Launch(assets).Scene.Find("StoreTableLoad")!.GetComponent<StoreTableLoad>()!;
        // Neither the word nor the negative number is accepted, so both fields stay at 1, while
        // the second row still loads as 70 and 8.
        Assert.Equal(("1", "1"), (stores.stores[0].startCurrentCost, stores.stores[0].startTicketCost));
        Assert.Equal(("70", "8"), (stores.stores[1].startCurrentCost, stores.stores[1].startTicketCost));
    }

    private static PlayHarness Launch(IAssets assets) => new(seed: 1, dailyReward: true, services: s => s with { Assets = assets });

    /// <summary>The shipped tables, with some replaced (null: missing).</summary>
    private sealed class TableAssets(Dictionary<string, string?> replaced) : IAssets
    {
        /// <summary>
        /// Supplies any text whose name isn't in the replaced dictionary; pictures and sounds are
        /// reported as absent.
        /// </summary>
        private readonly Brimlake.Presentation.GameAssets _shipped = new();
        public bool HasPicture(string name) => false;
        public RgbaImage? LoadPicture(string name) => null;
        public byte[]? LoadSound(string name) => null;
        public string? LoadText(string name) => replaced.TryGetValue(name, out string? text) ? text : _shipped.LoadText(name);
    }
}
