using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimlake.Platform;

/// <summary>
/// Write-through save file: every key is read into memory at open, and every write is committed
/// to SQLite before the call returns (WAL journal), so killing the process loses nothing written.
/// The file is checked read-only before it is opened for writing; a damaged one is moved aside and
/// the newest good backup takes its place. A disk too full to open the save for writing leaves it
/// read-only until a retry finds room; progress the disk still refuses at close goes into a backup
/// of its own, which the next start takes.
/// </summary>
public sealed class SqliteSaveStore : MemorySaveStore, IDisposable
{
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private readonly ILogger _log;
    private readonly SaveStoreFiles _files;
    private readonly SaveStoreCheckpointer _checkpointer;
    private SaveStoreWriter? _writer;
    private Task _backup = Task.CompletedTask;

    public SqliteSaveStore(string path, ILogger? log = null, TimeProvider? clock = null) : base(log)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        _log = log ?? NullLogger.Instance;
        _files = new SaveStoreFiles(Path, clock ?? TimeProvider.System);
        _checkpointer = new SaveStoreCheckpointer(Path, _log);
        IReadOnlyList<KeyValuePair<string, SaveValue>>? kept = TakeUnsavedBackup();
        foreach ((string key, SaveValue value) in CheckedRows()) Load(key, value);
        if (kept is not null) LoadUnsaved(kept);
        _writer = OpenWriterOrReadOnly();
        Flush();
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

    /// <summary>
    /// A last try for what the disk refused. If it still refuses, the save's own journal is let go of and
    /// the whole progress is written as the newest backup, if that fits; if not, the loss is logged.
    /// </summary>
    public void Dispose()
    {
        _backup.Wait();
        bool saved = Flush();
        // The writer's close copies what is left of the log and deletes it, as the last connection.
        _checkpointer.Dispose();
        _writer?.Dispose();
        if (!saved) KeepUnsavedInBackup();
    }

    /// <summary>Waits for the backup and the log copy under way, for a test that looks at the disk as they leave it.</summary>
    internal void Settle()
    {
        _backup.Wait();
        _checkpointer.Wait();
    }

    /// <summary>
    /// A consistent copy of the committed save, written under a partial name and renamed when whole. It is
    /// taken on a worker through a read-only connection of its own (WAL lets it read while the game writes),
    /// so neither the launch nor a frame waits for the copy; one backup runs at a time.
    /// </summary>
    public override void Backup()
    {
        if (!_backup.IsCompleted || _writer is null) return;
        (string final, string partial) = _files.NextBackup();
        if (File.Exists(final)) return;
        _backup = Task.Run(() => Copy(final, partial));
    }

    private void Copy(string final, string partial)
    {
        try
        {
            CopyOrThrow(final, partial);
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            _log.LogWarning(e, "No backup of the save this time");
        }
    }

    private void CopyOrThrow(string final, string partial)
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
            // A copy cut short by a full disk would go on holding the room the save needs.
            DeleteQuietly(partial);
            throw;
        }
    }

    /// <summary>
    /// Puts these rows in place of every value, in one transaction, after a backup of what they replace has been
    /// written whole; returns that backup's path (null for a save with nothing in it). Throws what the disk
    /// refuses, the save unchanged: nothing is kept in memory to be written later, as a refused write would be.
    /// </summary>
    public override string? ReplaceAll(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        _backup.Wait();
        if (!Flush()) throw new IOException("The save cannot take the changes it already holds; the disk refuses them");
        _writer ??= SaveStoreWriter.OpenSave(Path);
        string? backup = null;
        if (Values.Count > 0)
        {
            (string final, string partial) = _files.NextBackup();
            if (!File.Exists(final)) CopyOrThrow(final, partial);
            backup = final;
        }
        _writer.ReplaceAll(rows);
        _checkpointer.Ask();
        LoadAll(rows);
        return backup;
    }

    protected override bool IsWriteFailure(Exception e) => e is SqliteException || base.IsWriteFailure(e);

    /// <summary>A save opened read-only is opened for writing again first; while the disk refuses, that throws too.</summary>
    protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
    {
        _writer ??= SaveStoreWriter.OpenSave(Path);
        _writer.Commit(writes, alone: writes.Count == 1);
        _checkpointer.Ask();
    }

    private SaveStoreWriter? OpenWriterOrReadOnly()
    {
        try
        {
            return SaveStoreWriter.OpenSave(Path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteFull or SqliteIoError)
        {
            _log.LogError(e, "The disk has no room to open the save {Path} for writing; the game plays on it read-only and tries again", Path);
            Tell(new SaveNotice(SaveNoticeKind.ReadOnly));
            return null;
        }
    }

    /// <summary>Progress that a quit on a full disk kept as the newest backup; it is newer than the save.</summary>
    private IReadOnlyList<KeyValuePair<string, SaveValue>>? TakeUnsavedBackup()
    {
        string? taken;
        try
        {
            taken = _files.TakeUnsavedBackup();
        }
        catch (IOException e)
        {
            _log.LogError(e, "The progress kept at the last quit cannot be marked as taken; it is left as it is");
            return null;
        }
        if (taken is null) return null;
        SaveStoreCheck.Result kept = SaveStoreCheck.Read(taken);
        if (kept.IsGood) _log.LogWarning("The progress the disk refused at the last quit was taken from {Backup}", taken);
        else _log.LogError("The progress kept at the last quit in {Backup} is damaged ({Damage}) and was left out", taken, kept.Damage);
        return kept.Rows;
    }

    private void KeepUnsavedInBackup()
    {
        string final = "", partial = "";
        try
        {
            (final, partial) = _files.NextUnsavedBackup();
            using (SaveStoreWriter backup = SaveStoreWriter.OpenNewFile(partial))
                backup.Commit(Values.Select(row => KeyValuePair.Create(row.Key, (SaveValue?)row.Value)), alone: false);
            File.Move(partial, final);
            _log.LogWarning("The save closed with changes the disk refused; they were kept in {Backup} for the next start", final);
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            if (partial != "") DeleteQuietly(partial);
            _log.LogError(e, "The save closed with changes the disk refused, and no backup of them fits; they are lost");
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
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
}
