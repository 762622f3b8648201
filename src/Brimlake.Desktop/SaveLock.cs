namespace Brimlake.Desktop;

/// <summary>
/// The lock file beside a save ("save.db.lock"): every launch that opens the save holds it shared, an import
/// holds it alone, so no import replaces a save under a running game. The system drops the lock with its
/// process, so a killed game leaves none behind.
/// </summary>
public sealed class SaveLock : IDisposable
{
    /// <summary>What the system answers for a lock held against this one: EWOULDBLOCK, or a sharing violation.</summary>
    private const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private SaveLock(FileStream? file) => _file = file;

    public static string PathOf(string savePath) => savePath + ".lock";

    /// <summary>
    /// Null while another process holds the lock against this use. A lock file that cannot be made at all (a
    /// folder that takes no new file) guards nothing, and the save opens as it did before there was a lock.
    /// </summary>
    public static SaveLock? Take(string savePath, bool alone)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
            return new SaveLock(new FileStream(PathOf(savePath), FileMode.OpenOrCreate,
                alone ? FileAccess.ReadWrite : FileAccess.Read, alone ? FileShare.None : FileShare.ReadWrite));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
