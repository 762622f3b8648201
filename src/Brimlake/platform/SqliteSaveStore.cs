using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimlake.Platform;

/// <summary>
/// Write-through save file: every key is read into memory at open, and every write is committed
/// to SQLite before the call returns (WAL journal), so killing the process loses nothing written.
/// The file is checked read-only before it is opened for writing; a damaged one is moved aside and
/// the newest good backup takes its place.
/// </summary>
public sealed class SqliteSaveStore : MemorySaveStore, IDisposable
{
    private readonly ILogger _log;
    private readonly SaveStoreFiles _files;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private Task _backup = Task.CompletedTask;

    public SqliteSaveStore(string path, ILogger? log = null, TimeProvider? clock = null) : base(log)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        _log = log ?? NullLogger.Instance;
        _files = new SaveStoreFiles(Path, clock ?? TimeProvider.System);
        IReadOnlyList<KeyValuePair<string, SaveValue>> rows = CheckedRows();
        _connection = Connect(Path, SqliteOpenMode.ReadWriteCreate);
        Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL;" +
                "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;");
        _upsert = Prepare("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
                          "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;", "$key", "$kind", "$value");
        _delete = Prepare("DELETE FROM prefs WHERE key = $key;", "$key");
        foreach ((string key, SaveValue value) in rows) Load(key, value);
        Backup();
    }

    public string Path { get; }

    /// <summary>An open connection to a save file, unpooled, so that closing it lets go of the file at once.</summary>
    internal static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Loads and starts SQLite without touching any file: a launch does it on a worker while it reads its settings.</summary>
    public static void LoadEngine()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
    }

    /// <summary>A last try for what the disk refused; if it still refuses, the loss is logged.</summary>
    public void Dispose()
    {
        _backup.Wait();
        if (!Flush()) _log.LogError("The save closed with changes the disk refused; they are lost");
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// A consistent copy of the committed save, written under a partial name and renamed when whole. It is
    /// taken on a worker through a read-only connection of its own (WAL lets it read while the game writes),
    /// so neither the launch nor a frame waits for the copy; one backup runs at a time.
    /// </summary>
    public override void Backup()
    {
        if (!_backup.IsCompleted) return;
        (string final, string partial) = _files.NextBackup();
        if (File.Exists(final)) return;
        _backup = Task.Run(() => Copy(final, partial));
    }

    private void Copy(string final, string partial)
    {
        try
        {
            File.Delete(partial);
            using SqliteConnection reader = Connect(Path, SqliteOpenMode.ReadOnly);
            using (SqliteCommand vacuum = reader.CreateCommand())
            {
                vacuum.CommandText = "VACUUM INTO $path;";
                vacuum.Parameters.AddWithValue("$path", partial);
                vacuum.ExecuteNonQuery();
            }
            File.Move(partial, final);
            _files.Prune();
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            _log.LogWarning(e, "No backup of the save this time");
        }
    }

    protected override bool IsWriteFailure(Exception e) => e is SqliteException || base.IsWriteFailure(e);

    /// <summary>One write commits on its own; several share one SQLite transaction.</summary>
    protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
    {
        if (writes.Count == 1)
        {
            foreach ((string key, SaveValue? value) in writes) Put(key, value);
            return;
        }
        using SqliteTransaction transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        _delete.Transaction = transaction;
        try
        {
            foreach ((string key, SaveValue? value) in writes) Put(key, value);
            transaction.Commit();
        }
        finally
        {
            _upsert.Transaction = null;
            _delete.Transaction = null;
        }
    }

    /// <summary>The rows of a file that passed the check, of the newest good backup, or none for a new game.</summary>
    private IReadOnlyList<KeyValuePair<string, SaveValue>> CheckedRows()
    {
        if (!File.Exists(Path))
        {
            if (_files.HasStrayCompanions())
                _log.LogWarning("Journal files without their save were moved aside as {Aside}", _files.MoveAside());
            return [];
        }
        SaveStoreCheck.Result check = SaveStoreCheck.Read(Path);
        if (check.IsGood) return check.Rows!;
        string aside = _files.MoveAside();
        _log.LogError("The save {Path} is damaged ({Damage}); it was moved aside unchanged as {Aside}", Path, check.Damage, aside);
        foreach ((string backup, DateTimeOffset takenAt) in _files.Backups())
        {
            SaveStoreCheck.Result restored = SaveStoreCheck.Read(backup);
            if (!restored.IsGood)
            {
                _log.LogWarning("The backup {Backup} is damaged too ({Damage})", backup, restored.Damage);
                continue;
            }
            File.Copy(backup, Path + ".partial", overwrite: true);
            File.Move(Path + ".partial", Path);
            _log.LogWarning("The save was restored from the backup {Backup}", backup);
            Tell(new SaveNotice(SaveNoticeKind.Restored, takenAt));
            return restored.Rows!;
        }
        _log.LogWarning("No good backup of the save exists; a new game starts");
        Tell(new SaveNotice(SaveNoticeKind.FreshStart));
        return [];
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
