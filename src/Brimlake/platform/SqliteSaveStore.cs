using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Brimlake.Platform;

/// <summary>
/// Write-through save file: every key is read into memory at open, and every write is committed
/// to SQLite before the call returns (WAL journal), so killing the process loses nothing written.
/// </summary>
public sealed class SqliteSaveStore : MemorySaveStore, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;

    public SqliteSaveStore(string path, ILogger? log = null) : base(log)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL;" +
                "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;");
        _upsert = Prepare("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
                          "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;", "$key", "$kind", "$value");
        _delete = Prepare("DELETE FROM prefs WHERE key = $key;", "$key");
        LoadAll();
    }

    public string Path { get; }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    protected override void OnWrite(string key, SaveValue value) => Upsert(key, value);

    protected override void OnDelete(string key) => Delete(key);

    protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        _delete.Transaction = transaction;
        try
        {
            foreach ((string key, SaveValue? value) in writes)
            {
                if (value is { } written) Upsert(key, written);
                else Delete(key);
            }
            transaction.Commit();
        }
        finally
        {
            _upsert.Transaction = null;
            _delete.Transaction = null;
        }
    }

    private void Upsert(string key, SaveValue value)
    {
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = (int)value.Kind;
        _upsert.Parameters[2].Value = value.Kind switch
        {
            SaveKind.Int => value.Int,
            // SQLite has no NaN; it is kept as NULL and reads back as the caller's default.
            SaveKind.Float when float.IsNaN(value.Float) => DBNull.Value,
            SaveKind.Float => (double)value.Float,
            _ => value.Text ?? "",
        };
        _upsert.ExecuteNonQuery();
    }

    private void Delete(string key)
    {
        _delete.Parameters[0].Value = key;
        _delete.ExecuteNonQuery();
    }

    private void LoadAll()
    {
        using SqliteCommand select = _connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs;";
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
            Load(reader.GetString(0), Decode(reader.GetInt64(1), reader.GetValue(2)));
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

    private void Execute(string sql)
    {
        using SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }
}
