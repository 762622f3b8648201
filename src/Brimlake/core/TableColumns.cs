namespace Brimlake.Core;

/// <summary>What the three table loaders share: copying named columns into their fixed-size arrays.</summary>
internal static class TableColumns
{
    /// <summary>A record without the column, or more records than the array holds, is refused with the line that broke it.</summary>
    public static void Copy(string table, List<TableRecord> data, string column, string[] into)
    {
        for (int i = 0; i < data.Count; i++)
        {
            TableRecord record = data[i];
            if (i >= into.Length) throw new TableException(table, record.Line, $"more than {into.Length} records");
            if (!record.TryGetValue(column, out string? value)) throw new TableException(table, record.Line, $"no \"{column}\" cell");
            into[i] = value;
        }
    }
}
