using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brimlake.Platform;

/// <summary>
/// Reads a save file without ever writing to it: SQLite's integrity check, the table's shape, then
/// every row. A file that fails any of them is damaged; a file that cannot be opened for another
/// reason (taken by another program, no permission) throws, as it may well be fine.
/// </summary>
public static class SaveStoreCheck
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private static readonly string[] Columns = ["key", "kind", "value"];

    public sealed record Result(IReadOnlyList<KeyValuePair<string, SaveValue>>? Rows, string? Damage)
    {
        public bool IsGood => Rows is not null;
    }

    public static Result Read(string path)
    {
        string source = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
        try
        {
            using var connection = new SqliteConnection(source);
            connection.Open();
            string integrity = string.Join("; ", Query(connection, "PRAGMA integrity_check;", Text(0)));
            if (integrity != "ok") return Damaged("integrity check: " + integrity);
            if (!Query(connection, "PRAGMA table_info(prefs);", Text(1)).SequenceEqual(Columns))
                return Damaged("no table of the game's shape");
            var rows = new List<KeyValuePair<string, SaveValue>>();
            foreach ((object key, object kind, object value) in Query(connection, "SELECT key, kind, value FROM prefs;", r => (r.GetValue(0), r.GetValue(1), r.GetValue(2))))
            {
                if (key is not string name) return Damaged("a row without a key");
                rows.Add(new(name, kind is long k ? Decode(k, value) : new SaveValue(SaveKind.Damaged)));
            }
            return new Result(rows, null);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return Damaged(e.Message);
        }
    }

    /// <summary>Anything that is not exactly what the game wrote becomes a damaged value, never an exception.</summary>
    private static SaveValue Decode(long kind, object raw) => (kind, raw) switch
    {
        (0, long l) when l is >= int.MinValue and <= int.MaxValue => new SaveValue(SaveKind.Int, Int: (int)l),
        (1, double d) => new SaveValue(SaveKind.Float, Float: (float)d),
        (1, long l) => new SaveValue(SaveKind.Float, Float: l),
        (2, string s) => new SaveValue(SaveKind.Text, Text: s),
        (2, long l) => new SaveValue(SaveKind.Text, Text: l.ToString(CultureInfo.InvariantCulture)),
        _ => new SaveValue(SaveKind.Damaged),
    };

    private static Func<SqliteDataReader, string> Text(int column) =>
        r => Convert.ToString(r.GetValue(column), CultureInfo.InvariantCulture) ?? "";

    private static Result Damaged(string why) => new(null, why);

    private static List<T> Query<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> row)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(row(reader));
        return rows;
    }
}
