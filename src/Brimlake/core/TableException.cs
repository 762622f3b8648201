namespace Brimlake.Core;

/// <summary>A shipped table the game cannot start with; the message names the table and the line.</summary>
public sealed class TableException(string table, int line, string problem)
    : Exception(line > 0 ? $"Table \"{table}\", line {line}: {problem}" : $"Table \"{table}\": {problem}");
