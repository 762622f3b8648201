using System.Diagnostics;

namespace Brimlake.Tests.Platform;

/// <summary>
/// A filesystem of a few megabytes of its own (tmpfs, mounted for the test), so a full disk is a real one:
/// SQLite's own files meet the real "no space left". Needs root and a platform that lets it mount.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return false;
        SmallDisk? probe = TryMount(1);
        probe?.Dispose();
        return probe is not null;
    });

    private SmallDisk(string folder) => Folder = folder;

    public static bool Available => Mountable.Value;

    public string Folder { get; }

    private string Filler => Path.Combine(Folder, "filler");

    public static SmallDisk Mount(int megabytes) =>
        TryMount(megabytes) ?? throw new InvalidOperationException("the small disk could not be mounted");

    /// <summary>Takes every byte left, as another program filling the disk would.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append);
        byte[] block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The player frees the room the filler took.</summary>
    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", "-l", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static SmallDisk? TryMount(int megabytes)
    {
        string folder = Directory.CreateTempSubdirectory("brimlake-small-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder)) return new SmallDisk(folder);
        Directory.Delete(folder);
        return null;
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that needs <see cref="SmallDisk"/>: skipped, and reported as skipped, where it cannot be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.Available) Skip = "No small filesystem can be mounted here (needs root and tmpfs)";
    }
}

/// <summary>A table of cases that needs <see cref="SmallDisk"/>, skipped in the same way.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!SmallDisk.Available) Skip = "No small filesystem can be mounted here (needs root and tmpfs)";
    }
}
