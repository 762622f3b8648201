/*
 * Runs either export through one shared wrapper that turns the outcome into an exit code: 0 after
 * printing the full target path, 1 after reporting an I/O or access failure on standard error.
 * Other exceptions reach the caller.
 */
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Sound;

namespace Brimlake.Desktop;

/// <summary>Writes the generated pictures and sounds out for review.</summary>
public static class AssetExport
{
    public static int ContactSheet(string path) => Export(() => Presentation.Art.ContactSheet.Write(path), path);

    public static int Sounds(string dir) => Export(() => SoundLibrary.WriteAll(dir), dir);

    private static int Export(Action write, string target)
    {
        try
        {
            write();
            Console.WriteLine(Path.GetFullPath(target));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write {target}: {e.Message}");
            return 1;
        }
    }
}
