using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>The log, the save's lock and the save store of one launch; disposing closes the save, the lock, then the log.</summary>
public sealed class OpenedSave(ILoggerFactory logs, SaveLock saveLock, SqliteSaveStore store) : IDisposable
{
    public ILoggerFactory Logs { get; } = logs;
    public SqliteSaveStore Store { get; } = store;

    /// <summary>Null, with a message, for a save that cannot be opened: it is never replaced.</summary>
    /// <param name="alone">For an import: refused while any other launch has the save open.</param>
    public static OpenedSave? Open(string savePath, bool logToStandardError, bool alone = false)
    {
        if (SaveLock.Take(savePath, alone) is not { } held)
        {
            Console.Error.WriteLine(alone
                ? $"The game has the save {savePath} open. Close the game, then import again; the save is unchanged."
                : $"The save {savePath} is being replaced by an import; try again when the import has finished.");
            return null;
        }
        ILoggerFactory logs = Logging.Create(Path.Combine(Path.GetDirectoryName(savePath)!, "brimlake.log"), logToStandardError);
        ILogger log = logs.CreateLogger("Brimlake");
        try
        {
            return new OpenedSave(logs, held, new SqliteSaveStore(savePath, log));
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot open the save file {savePath}: {e.Message}");
            log.LogError(e, "Cannot open the save file {Path}", savePath);
            held.Dispose();
            logs.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        saveLock.Dispose();
        Logs.Dispose();
    }
}
