using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Brimlake.Platform;

/// <summary>
/// Copies the save's write-ahead log into the file after commits, on a worker with a connection of its own:
/// a checkpoint waits for the disk twice, which the frame that committed must not. It never holds up the
/// game's writer, which starts the log over, cut back to its reserve, at its next commit. Asks that arrive
/// while one runs are served by one more run; asking makes no garbage, as a commit may come every frame.
/// </summary>
internal sealed class SaveStoreCheckpointer(string path, ILogger log) : IThreadPoolWorkItem, IDisposable
{
    private readonly object _gate = new();
    private SqliteConnection? _connection;
    private SqliteCommand? _checkpoint;
    private bool _queued;
    private bool _askedAgain;

    public void Ask()
    {
        lock (_gate)
        {
            if (_queued)
            {
                _askedAgain = true;
                return;
            }
            _queued = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Until the runs asked for so far are done.</summary>
    public void Wait()
    {
        lock (_gate)
            while (_queued) Monitor.Wait(_gate);
    }

    public void Dispose()
    {
        Wait();
        _checkpoint?.Dispose();
        _connection?.Dispose();
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Checkpoint();
            lock (_gate)
            {
                if (!_askedAgain)
                {
                    _queued = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                _askedAgain = false;
            }
        }
    }

    private void Checkpoint()
    {
        try
        {
            _checkpoint ??= Prepare();
            _checkpoint.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            // A full disk refuses to let the file grow; the log keeps the commits and the next one asks again.
            log.LogDebug(e, "The save's log was not copied into the file this time");
        }
    }

    private SqliteCommand Prepare()
    {
        _connection ??= SqliteSaveStore.Connect(path, SqliteOpenMode.ReadWrite);
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
        return command;
    }
}
