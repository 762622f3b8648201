namespace Brimlake.Core;

/// <summary>One line of a table: cell text by column name, and where it stood for messages.</summary>
public sealed class TableRecord(int line) : Dictionary<string, string>
{
    public int Line { get; } = line;
}
