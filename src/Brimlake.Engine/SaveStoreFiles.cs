using System.Globalization;

namespace Brimlake.Platform;

/// <summary>
/// The files beside a save: rolling backups named by the moment they were taken, and damaged saves
/// moved aside under a dated name, never overwritten. Stamps are UTC so the names sort in time order.
/// A backup marked unsaved holds progress the save itself refused at a quit; the next start takes it.
/// </summary>
public sealed class SaveStoreFiles(string savePath, TimeProvider clock)
{
    public const int KeptBackups = 8;
    private const string StampFormat = "yyyyMMdd'T'HHmmssfff'Z'";
    private const string UnsavedMark = "-unsaved";
    /// <summary>SQLite's companions of a save; a stale one beside another file would be read into it.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    private string Folder => Path.GetDirectoryName(savePath)!;
    private string BackupPrefix => Path.GetFileName(savePath) + ".backup-";

    /// <summary>Newest first, with the moment each was taken.</summary>
    public IEnumerable<(string Path, DateTimeOffset TakenAt)> Backups() =>
        Directory.EnumerateFiles(Folder, BackupPrefix + "*")
            .Select(path => (Path: path, TakenAt: StampOf(path)))
            .Where(b => b.TakenAt is not null)
            .OrderByDescending(b => b.TakenAt)
            .Select(b => (b.Path, b.TakenAt!.Value));

    /// <summary>A new backup's final name, and the name it is written under until complete.</summary>
    public (string Final, string Partial) NextBackup()
    {
        string final = Path.Combine(Folder, BackupPrefix + clock.GetUtcNow().ToString(StampFormat, CultureInfo.InvariantCulture));
        return (final, final + ".partial");
    }

    /// <summary>
    /// The same for progress the save refused. It takes the newest backup's slot: it holds all that backup did
    /// and more, and on a full disk that backup's room is the room it fits in.
    /// </summary>
    public (string Final, string Partial) NextUnsavedBackup()
    {
        foreach ((string path, _) in Backups().Take(1)) File.Delete(path);
        (string final, string partial) = NextBackup();
        return (final + UnsavedMark, final + UnsavedMark + ".partial");
    }

    /// <summary>
    /// The newest backup when it holds unsaved progress, marked as an ordinary backup before it is read, so
    /// that it can never be taken twice over progress made after it; null when there is none.
    /// </summary>
    public string? TakeUnsavedBackup()
    {
        if (Backups().FirstOrDefault() is not { Path: { } newest } || !newest.EndsWith(UnsavedMark, StringComparison.Ordinal)) return null;
        string taken = newest[..^UnsavedMark.Length];
        File.Move(newest, taken);
        return taken;
    }

    /// <summary>Keeps the newest <see cref="KeptBackups"/>; leftovers of a backup cut short go too.</summary>
    public void Prune()
    {
        foreach ((string path, _) in Backups().Skip(KeptBackups)) File.Delete(path);
        foreach (string partial in Directory.EnumerateFiles(Folder, BackupPrefix + "*.partial")) File.Delete(partial);
    }

    /// <summary>Moves the save and its companions aside, unchanged, under one dated name; returns that name.</summary>
    public string MoveAside()
    {
        string stamp = clock.GetUtcNow().ToString(StampFormat, CultureInfo.InvariantCulture);
        string aside = Path.Combine(Folder, Path.GetFileName(savePath) + ".damaged-" + stamp);
        for (int n = 2; Exists(aside); n++) aside = Path.Combine(Folder, $"{Path.GetFileName(savePath)}.damaged-{stamp}-{n}");
        if (File.Exists(savePath)) File.Move(savePath, aside);
        foreach (string companion in Companions)
            if (File.Exists(savePath + companion)) File.Move(savePath + companion, aside + companion);
        return aside;
    }

    /// <summary>Companions without their save, which SQLite would take for part of a new one.</summary>
    public bool HasStrayCompanions() => !File.Exists(savePath) && Companions.Any(c => File.Exists(savePath + c));

    private static bool Exists(string aside) => File.Exists(aside) || Companions.Any(c => File.Exists(aside + c));

    private DateTimeOffset? StampOf(string path)
    {
        string stamp = Path.GetFileName(path)[BackupPrefix.Length..];
        if (stamp.EndsWith(UnsavedMark, StringComparison.Ordinal)) stamp = stamp[..^UnsavedMark.Length];
        return DateTimeOffset.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset at)
            ? at : null;
    }
}
