/*
 * Moves the upgrade and item rows between their objects and the save store, field by field. Keys
 * here begin with the row's own name instead of the ledger's key, and each load must use the same
 * suffixes as its save. Because both kinds of row share the suffixes "_level" and "_cost", a name
 * has to be unique across them.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Fishing;

namespace Brimlake.Core;

public sealed partial class DataController
{
    public void LoadFishButton(FishButton row) => LoadRow(row);

    public void SaveFishButton(FishButton row) => SaveRow(row);

    public void LoadUpgradeButton(UpgradeButton row) => LoadRow(row);

    public void SaveUpgradeButton(UpgradeButton row) => SaveRow(row);

    /// <summary>
    /// The start prices are parsed on every load, even when stored prices exist, so they must be
    /// valid whole numbers, with any table values already applied, before this runs.
    /// </summary>
    public void LoadItemButton(ItemButton row)
    {
        string p = row.itemName;
        row.compartlevel = ReadLevel(p + "_compartlevel");
        row.level = ReadLevel(p + "_level");
        row.currentCost = ReadBig(p + "_cost", BigInteger.Parse(row.startCurrentCost, CultureInfo.InvariantCulture));
        row.TicketCost = ReadBig(p + "_ticketCost", BigInteger.Parse(row.startTicketCost, CultureInfo.InvariantCulture));
        row.isPurchased = Store.GetInt(p + "_isPurchased", 0) == 1;
    }

    /// <summary>
    /// Opens no save unit itself; the five writes stand or fall together only inside a caller's
    /// transaction.
    /// </summary>
    public void SaveItemButton(ItemButton row)
    {
        string p = row.itemName;
        Store.SetInt(p + "_compartlevel", row.compartlevel);
        Store.SetInt(p + "_level", row.level);
        Store.SetString(p + "_cost", Decimal(row.currentCost));
        Store.SetString(p + "_ticketCost", Decimal(row.TicketCost));
        Store.SetInt(p + "_isPurchased", row.isPurchased ? 1 : 0);
    }

    /// <summary>
    /// Missing or unreadable amounts fall back to the row's start values, so those must be set
    /// first.
    /// </summary>
    private void LoadRow(UpgradeRow row)
    {
        string p = row.upgradeName;
        row.level = ReadLevel(p + "_level", row.maxlevel);
        row.goldByUpgrade = ReadBig(p + "_goldByUpgrade", row.startgoldByUpgrade);
        row.currentCost = ReadBig(p + "_cost", row.startCurrentCost);
    }

    private void SaveRow(UpgradeRow row)
    {
        string p = row.upgradeName;
        Store.SetInt(p + "_level", row.level);
        Store.SetString(p + "_goldByUpgrade", Decimal(row.goldByUpgrade));
        Store.SetString(p + "_cost", Decimal(row.currentCost));
    }

    /// <summary>
    /// Levels run from 1 to the row's top (none when the row sets none); a damaged level loads as its
    /// nearest bound rather than breaking prices, energy costs and displays.
    /// </summary>
    private int ReadLevel(string fullKey, int maxLevel = 0) => _ranges.Read(Scene, fullKey, 1, 1, maxLevel > 0 ? maxLevel : int.MaxValue);

    private static string Decimal(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
}
