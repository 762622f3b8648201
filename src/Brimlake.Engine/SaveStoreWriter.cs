using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimlake.Platform;

/// <summary>
/// A writing connection to a save file with its prepared statements. The write-ahead log is copied into
/// the file after every commit (<see cref="SaveStoreCheckpointer"/>) and cut back to a small reserve, so it
/// never grows into the room of a nearly full disk: room the player frees is the save's at once, and while
/// the disk is full the reserve still takes a commit that changes no more than it holds.
/// </summary>
internal sealed class SaveStoreWriter : IDisposable
{
    /// <summary>Sixteen pages: a purchase's commit changes two or three.</summary>
    private const int LogReserveBytes = 64 * 1024;
    /// <summary>
    /// Commits that come faster than the worker copies them (a burst, or a backup's reader holding the log)
    /// must not grow the log without end: past a megabyte the committing write copies it itself. Play never
    /// gets there (the worker copies each commit before the next frame's); a loop of writes does, and a lower
    /// bound made such a loop wait for the disk every few dozen writes.
    /// </summary>
    private const int LogMostPages = 256;
    private const string Schema = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    /// <summary>
    /// A unit's own statements rather than a <see cref="SqliteTransaction"/>, which builds its BEGIN and COMMIT
    /// anew each time: a kilobyte of garbage for every cast's commit.
    /// </summary>
    private readonly SqliteCommand _begin, _commit, _rollback;

    private SaveStoreWriter(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = Prepare("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
                          "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;", "$key", "$kind", "$value");
        _delete = Prepare("DELETE FROM prefs WHERE key = $key;", "$key");
        _begin = Prepare("BEGIN IMMEDIATE;");
        _commit = Prepare("COMMIT;");
        _rollback = Prepare("ROLLBACK;");
    }

    /// <summary>The game's save: write-ahead log, checkpointed by the store's worker, by a commit only past the most.</summary>
    public static SaveStoreWriter OpenSave(string path) => Open(path,
        $"PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA journal_size_limit={LogReserveBytes}; PRAGMA wal_autocheckpoint={LogMostPages};");

    /// <summary>A new file written once and renamed when whole, so it needs no journal of its own.</summary>
    public static SaveStoreWriter OpenNewFile(string path) => Open(path, "PRAGMA journal_mode=OFF;");

    /// <summary>A file this open created and could not finish is taken away again, or the next start would find it empty, as if damaged.</summary>
    private static SaveStoreWriter Open(string path, string settings)
    {
        bool existed = File.Exists(path);
        SqliteConnection connection = SqliteSaveStore.Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute(connection, settings + Schema);
            return new SaveStoreWriter(connection);
        }
        catch
        {
            connection.Dispose();
            if (!existed) foreach (string file in new[] { path, path + "-wal", path + "-shm" }) File.Delete(file);
            throw;
        }
    }

    /// <summary>One write commits on its own; several share one SQLite transaction.</summary>
    public void Commit(IEnumerable<KeyValuePair<string, SaveValue?>> writes, bool alone)
    {
        if (alone)
        {
            foreach ((string key, SaveValue? value) in writes) Put(key, value);
            return;
        }
        _begin.ExecuteNonQuery();
        try
        {
            foreach ((string key, SaveValue? value) in writes) Put(key, value);
            _commit.ExecuteNonQuery();
        }
        catch
        {
            // A refused write or commit may have ended the transaction in SQLite already.
            if (raw.sqlite3_get_autocommit(_connection.Handle) == 0) _rollback.ExecuteNonQuery();
            throw;
        }
    }

    /// <summary>Every row of the table gives way to these, in one SQLite transaction.</summary>
    public void ReplaceAll(IEnumerable<KeyValuePair<string, SaveValue>> rows)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        try
        {
            using (SqliteCommand clear = _connection.CreateCommand())
            {
                clear.Transaction = transaction;
                clear.CommandText = "DELETE FROM prefs;";
                clear.ExecuteNonQuery();
            }
            foreach ((string key, SaveValue value) in rows) Upsert(key, value);
            transaction.Commit();
        }
        finally
        {
            _upsert.Transaction = null;
        }
    }

    public void Dispose()
    {
        foreach (SqliteCommand command in new[] { _upsert, _delete, _begin, _commit, _rollback }) command.Dispose();
        _connection.Dispose();
    }

    private void Put(string key, SaveValue? value)
    {
        if (value is { } written) Upsert(key, written);
        else Delete(key);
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

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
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
