/*
 * Moves a whole save to and from a text file for the command line, returning 0 on success and 1 on
 * failure as exit codes. Export reads the store's rows and writes them as text. Import checks size
 * and content first, and only then opens the save and replaces its rows. Failures reported here go
 * to standard error through Fail, so standard output carries only the success message.
 */
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// `brimlake export` and `brimlake import`: the whole save to a text file and back, so a game can move to another
/// machine. An import is checked whole before the save is touched, and what it replaces is kept as a backup.
/// </summary>
public static class SaveTransfer
{
    public static int Export(string file, string? save)
    {
        string savePath = Path.GetFullPath(save ?? SaveLocation.DefaultSavePath());
        if (!File.Exists(savePath)) return Fail($"There is no save at {savePath} to export.");
        // Both sides are full paths, so a relative name that leads to the save is caught too.
        if (Path.GetFullPath(file) == savePath) return Fail("The export would overwrite the save itself; name another file.");
        using OpenedSave? opened = OpenedSave.Open(savePath, logToStandardError: false);
        if (opened is null) return 1;
        IReadOnlyList<KeyValuePair<string, SaveValue>> rows = opened.Store.Rows();
        try
        {
            File.WriteAllText(file, SaveText.Write(rows));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"Cannot write {file}: {e.Message}");
        }
        Console.WriteLine($"Exported {rows.Count} values of {savePath} to {file}.");
        return 0;
    }

    public static int Import(string file, string? save)
    {
        string savePath = Path.GetFullPath(save ?? SaveLocation.DefaultSavePath());
        string text;
        try
        {
            // The length is checked before reading, so an oversized file is never loaded into
            // memory. A missing file throws here and is reported as unreadable.
            if (new FileInfo(file).Length > SaveText.MostBytes) return Refuse(file, "it is far too large to be a save text");
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"Cannot read {file}: {e.Message}");
        }
        // Null rows mean the text was refused, with the reason in refusal. Parsing comes before
        // opening, so a bad text never reaches the store.
        if (SaveText.Read(text, out string? refusal) is not { } rows) return Refuse(file, refusal!);
        using OpenedSave? opened = OpenedSave.Open(savePath, logToStandardError: false, alone: true);
        if (opened is null) return 1;
        string? backup;
        try
        {
            // Returns the name of the backup, or null when there is none to report.
            backup = opened.Store.ReplaceAll(rows);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            return Fail($"The save {savePath} could not take the import and is unchanged: {e.Message}");
        }
        Console.WriteLine(backup is null
            ? $"Imported {rows.Count} values into {savePath}."
            : $"Imported {rows.Count} values into {savePath}; the save it replaced is kept as {backup}.");
        return 0;
    }

    private static int Refuse(string file, string why) => Fail($"Not imported: {file} is refused because {why}. The save is unchanged.");

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
