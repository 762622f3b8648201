using System.Globalization;
using System.Numerics;
using Brimlake.Fishing;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

public sealed partial class DataController
{
    public void LoadFishButton(FishButton row) => LoadRow(row);

    public void SaveFishButton(FishButton row) => SaveRow(row);

    public void LoadUpgradeButton(UpgradeButton row) => LoadRow(row);

    public void SaveUpgradeButton(UpgradeButton row) => SaveRow(row);

    public void LoadItemButton(ItemButton row)
    {
        string p = row.itemName;
        row.compartlevel = ReadLevel(p + "_compartlevel");
        row.level = ReadLevel(p + "_level");
        row.currentCost = ReadBig(p + "_cost", BigInteger.Parse(row.startCurrentCost, CultureInfo.InvariantCulture));
        row.TicketCost = ReadBig(p + "_ticketCost", BigInteger.Parse(row.startTicketCost, CultureInfo.InvariantCulture));
        row.isPurchased = Store.GetInt(p + "_isPurchased", 0) == 1;
    }

    public void SaveItemButton(ItemButton row)
    {
        string p = row.itemName;
        Store.SetInt(p + "_compartlevel", row.compartlevel);
        Store.SetInt(p + "_level", row.level);
        Store.SetString(p + "_cost", Decimal(row.currentCost));
        Store.SetString(p + "_ticketCost", Decimal(row.TicketCost));
        Store.SetInt(p + "_isPurchased", row.isPurchased ? 1 : 0);
    }

    private void LoadRow(UpgradeRow row)
    {
        string p = row.upgradeName;
        row.level = ReadLevel(p + "_level");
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

    /// <summary>Levels start at 1; a damaged level below that loads as 1 rather than breaking prices and energy costs.</summary>
    private int ReadLevel(string fullKey)
    {
        int level = Store.GetInt(fullKey, 1);
        if (level >= 1) return level;
        Scene.Log.LogWarning("Stored {Key} {Level} is below 1; using 1", fullKey, level);
        return 1;
    }

    private static string Decimal(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
}
