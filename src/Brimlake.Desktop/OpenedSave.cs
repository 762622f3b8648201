using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>The log and the save store of one launch; disposing closes the save, then the log.</summary>
public sealed class OpenedSave(ILoggerFactory logs, SqliteSaveStore store) : IDisposable
{
    public ILoggerFactory Logs { get; } = logs;
    public SqliteSaveStore Store { get; } = store;

    /// <summary>Null, with a message, for a save that cannot be opened: it is never replaced.</summary>
    public static OpenedSave? Open(string savePath, bool logToStandardError)
    {
        ILoggerFactory logs = Logging.Create(Path.Combine(Path.GetDirectoryName(savePath)!, "brimlake.log"), logToStandardError);
        ILogger log = logs.CreateLogger("Brimlake");
        try
        {
            return new OpenedSave(logs, new SqliteSaveStore(savePath, log));
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot open the save file {savePath}: {e.Message}");
            log.LogError(e, "Cannot open the save file {Path}", savePath);
            logs.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        Logs.Dispose();
    }
}
