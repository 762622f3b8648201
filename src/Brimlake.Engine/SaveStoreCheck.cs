using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimlake.Platform;

/// <summary>
/// Reads a save file without ever writing to it: SQLite's integrity check, the table's shape, then
/// every row. A file that fails any of them is damaged; a file that cannot be opened for another
/// reason (taken by another program, no permission) throws, as it may well be fine.
/// </summary>
public static class SaveStoreCheck
{
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnlyRecovery = 264;
    private const int SqliteReadOnlyRollback = 776;
    /// <summary>
    /// The key table as the store writes it: the upsert needs the key as primary key, and a column of another
    /// type would turn what is written into something else (a TEXT value column stores every number as text).
    /// </summary>
    private static readonly (string Name, string Type, long PrimaryKey)[] Columns = [("key", "TEXT", 1), ("kind", "INTEGER", 0), ("value", "", 0)];

    public sealed record Result(IReadOnlyList<KeyValuePair<string, SaveValue>>? Rows, string? Damage)
    {
        public bool IsGood => Rows is not null;
    }

    /// <summary>How a check reaches the file: every way reads it as it is and writes nothing to it.</summary>
    private enum Access
    {
        /// <summary>SQLite's ordinary read-only connection, which indexes the write-ahead log in its shared-memory file.</summary>
        Shared,
        /// <summary>The file alone, for a save closed cleanly, whose log holds nothing: no shared-memory file is needed.</summary>
        Unchanging,
        /// <summary>
        /// The log indexed in the connection's own memory, for the log a killed game left on a disk with no room for a
        /// shared-memory file: only a writing connection may index it so, and it is kept from copying the log at close.
        /// </summary>
        LogIndexInMemory,
    }

    /// <summary>
    /// A game killed mid-write leaves a journal that only a writing connection may apply (a transaction to
    /// roll back, a write-ahead log to index): that is SQLite's own recovery of the last committed state, not
    /// damage, so it is applied and the file read again. A full disk has no room for the log's shared-memory
    /// index; the save is then read without one, its log and the last commits in it included.
    /// </summary>
    public static Result Read(string path)
    {
        try
        {
            return ReadRecovered(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteIoError or SqliteFull)
        {
            return ReadThrough(path, HasLoggedWrites(path) ? Access.LogIndexInMemory : Access.Unchanging);
        }
    }

    private static Result ReadRecovered(string path)
    {
        try
        {
            return ReadThrough(path, Access.Shared);
        }
        catch (SqliteException e) when (e.SqliteExtendedErrorCode is SqliteReadOnlyRollback or SqliteReadOnlyRecovery)
        {
            ApplyJournal(path);
            return ReadThrough(path, Access.Shared);
        }
    }

    private static bool HasLoggedWrites(string path) => new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    private static void ApplyJournal(string path)
    {
        using SqliteConnection connection = SqliteSaveStore.Connect(path, SqliteOpenMode.ReadWrite);
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "SELECT count(*) FROM sqlite_schema;";
        read.ExecuteScalar();
    }

    private static SqliteConnection Connect(string path, Access access)
    {
        switch (access)
        {
            case Access.Unchanging:
                return SqliteSaveStore.Connect(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            case Access.LogIndexInMemory:
                SqliteConnection connection = SqliteSaveStore.Connect(path, SqliteOpenMode.ReadWrite);
                // The exclusive lock, taken before the file is first read, is what keeps the log's index in memory.
                Query(connection, "PRAGMA locking_mode=EXCLUSIVE;", Text(0));
                raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
                return connection;
            default:
                return SqliteSaveStore.Connect(path, SqliteOpenMode.ReadOnly);
        }
    }

    private static Result ReadThrough(string path, Access access)
    {
        try
        {
            using SqliteConnection connection = Connect(path, access);
            string integrity = string.Join("; ", Query(connection, "PRAGMA integrity_check;", Text(0)));
            if (integrity != "ok") return Damaged("integrity check: " + integrity);
            if (ShapeDamage(connection) is { } shape) return Damaged(shape);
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

    /// <summary>A view or a trigger in the key table's place would take or refuse the writes of every launch.</summary>
    private static string? ShapeDamage(SqliteConnection connection)
    {
        List<string> kinds = Query(connection, "SELECT type FROM sqlite_schema WHERE tbl_name = 'prefs' COLLATE NOCASE;", Text(0));
        if (!kinds.Contains("table")) return kinds.Count == 0 ? "no table prefs" : "prefs is a " + string.Join(", ", kinds) + ", not a table";
        if (kinds.Contains("trigger")) return "a trigger on prefs";
        var columns = Query(connection, "PRAGMA table_info(prefs);", r => (Text(1)(r), Text(2)(r).ToUpperInvariant(), r.GetInt64(5)));
        return columns.SequenceEqual(Columns) ? null
            : "prefs is not of the game's shape: " + string.Join(", ", columns.Select(c => $"{c.Item1} {c.Item2}{(c.Item3 > 0 ? " primary key" : "")}"));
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
