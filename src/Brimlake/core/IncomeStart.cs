using System.Globalization;
using System.Numerics;
using Brimlake.Fishing;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

/// <summary>Gives each income item its start price and ticket value from its table record.</summary>
internal static class IncomeStart
{
    public static void Apply(string table, List<TableRecord> data, string costColumn, string ticketColumn, ItemButton[] items)
    {
        for (int i = 0; i < items.Length && i < data.Count; i++)
        {
            items[i].startCurrentCost = Amount(table, data[i], costColumn, items[i].startCurrentCost);
            items[i].startTicketCost = Amount(table, data[i], ticketColumn, items[i].startTicketCost);
        }
    }

    /// <summary>A cell that is not a positive whole number keeps the item's own default, so one typo cannot make an item free.</summary>
    private static string Amount(string table, TableRecord record, string column, string fallback)
    {
        string cell = record[column];
        if (BigInteger.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger amount) && amount > 0)
            return amount.ToString(CultureInfo.InvariantCulture);
        Scene.Active.Log.LogWarning("Table \"{Table}\", line {Line}, column \"{Column}\": \"{Cell}\" is not a positive whole number; using {Default}",
            table, record.Line, column, cell, fallback);
        return fallback;
    }
}
