using System.Text.RegularExpressions;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>Reads a comma-separated table into records keyed by its header row; every cell stays text.</summary>
public static partial class CSVReader
{
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    public const string LINE_SPLIT_RE = "\\r\\n|\\n\\r|\\n|\\r";
    public static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>The records of the text asset named <paramref name="file"/>; a missing asset is a start-up error.</summary>
    public static List<TableRecord> Read(string file) =>
        Parse(Scene.Active.Services.Assets.LoadText(file) ?? throw new TableException(file, 0, "the table is missing"));

    /// <summary>The records of a table's text, in line order; line numbers count from 1 for the header.</summary>
    public static List<TableRecord> Parse(string text)
    {
        string[] lines = LineSplit().Split(text);
        var records = new List<TableRecord>();
        if (lines.Length <= 1) return records;
        string[] header = FieldSplit().Split(lines[0]);
        for (int i = 1; i < lines.Length; i++)
        {
            string[] fields = FieldSplit().Split(lines[i]);
            if (fields.Length == 0 || fields[0].Length == 0) continue;
            var record = new TableRecord(i + 1);
            for (int j = 0; j < header.Length && j < fields.Length; j++)
                record[header[j]] = fields[j].Trim(TRIM_CHARS).Replace("\\", "", StringComparison.Ordinal);
            records.Add(record);
        }
        return records;
    }

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex FieldSplit();

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSplit();
}
