using Brimlake.Presentation.Art;

namespace Brimlake.Desktop;

/// <summary>
/// `brimlake install` and `brimlake uninstall`: the published game, a launcher on the user's PATH, an application
/// menu entry and the icon in every size, under the user's XDG folders. Uninstall removes those and nothing else;
/// the save and its backups, in the same data folder, stay.
/// </summary>
public sealed class DesktopInstall
{
    public const string ExecutableName = "Brimlake.Desktop";
    private const string LauncherMark = "# Brimlake's launcher, written by brimlake install";
    private readonly string _from;
    private readonly string _home;
    private readonly string _dataHome;

    public static int RunInstall() => Run(install =>
    {
        if (install.Install() is { } refusal) return Fail(refusal);
        Console.WriteLine($"Installed Brimlake in {install.ProgramFolder}: start it from the application menu, or as brimlake ({install.Launcher}).");
        return 0;
    });

    public static int RunUninstall() => Run(install =>
    {
        install.Uninstall();
        Console.WriteLine($"Brimlake's program, menu entry, icons and launcher are removed; the save in {Path.GetDirectoryName(install.ProgramFolder)} is kept.");
        return 0;
    });

    private static int Run(Func<DesktopInstall, int> act)
    {
        if (For(Environment.GetEnvironmentVariable, AppContext.BaseDirectory, out string? error) is not { } install) return Fail(error!);
        try
        {
            return act(install);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(e.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine("brimlake: " + message);
        return 1;
    }

    /// <summary>Null, with the reason, when the environment names no home folder.</summary>
    public static DesktopInstall? For(Func<string, string?> environment, string publishedFolder, out string? error)
    {
        error = null;
        if (environment("HOME") is not { Length: > 0 } home || !Path.IsPathRooted(home))
        {
            error = "HOME is not set to a folder, so there is no user folder to install into.";
            return null;
        }
        // A relative XDG_DATA_HOME is invalid and ignored, as the XDG base directory rules say.
        string? data = environment("XDG_DATA_HOME");
        return new DesktopInstall(publishedFolder, home, data is { Length: > 0 } && Path.IsPathRooted(data) ? data : Path.Combine(home, ".local", "share"));
    }

    private DesktopInstall(string from, string home, string dataHome)
    {
        _from = Path.GetFullPath(from);
        _home = home;
        _dataHome = dataHome;
    }

    public string ProgramFolder => Path.Combine(_dataHome, "Brimlake", "program");
    public string Launcher => Path.Combine(_home, ".local", "bin", "brimlake");
    public string DesktopEntry => Path.Combine(_dataHome, "applications", "brimlake.desktop");
    public string Icon(int size) => Path.Combine(_dataHome, "icons", "hicolor", $"{size}x{size}", "apps", "brimlake.png");

    private string Program => Path.Combine(ProgramFolder, ExecutableName);

    /// <summary>Null when installed, or why not; nothing is changed for a refusal.</summary>
    public string? Install()
    {
        if (!File.Exists(Path.Combine(_from, ExecutableName)))
            return $"{_from} holds no published game; install from the checkout with ./brimlake install.";
        if (SameFolder(_from, ProgramFolder)) return "This is the installed copy already; install from the checkout with ./brimlake install.";
        if (File.Exists(Launcher) && !IsOurLauncher()) return $"{Launcher} is another program's; it is left alone and nothing was installed.";
        CopyProgram();
        foreach (int size in DesktopIcon.Sizes) Write(Icon(size), path => PngWriter.Save(DesktopIcon.Paint(size), path));
        Write(DesktopEntry, path => File.WriteAllText(path, Entry()));
        Write(Launcher, path =>
        {
            File.WriteAllText(path, $"#!/bin/sh\n{LauncherMark}\nexec {ShellQuoted(Program)} \"$@\"\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        });
        return null;
    }

    /// <summary>What install wrote, removed; a launcher of the same name that install did not write is left.</summary>
    public void Uninstall()
    {
        if (Directory.Exists(ProgramFolder)) Directory.Delete(ProgramFolder, recursive: true);
        foreach (int size in DesktopIcon.Sizes) DeleteIfThere(Icon(size));
        DeleteIfThere(DesktopEntry);
        if (IsOurLauncher()) File.Delete(Launcher);
    }

    /// <summary>Uninstalling twice, or after a part was removed by hand, is not an error.</summary>
    private static void DeleteIfThere(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Staged beside the old copy and swapped in when whole, so a copy cut short leaves a working install.</summary>
    private void CopyProgram()
    {
        string staged = ProgramFolder + ".partial";
        if (Directory.Exists(staged)) Directory.Delete(staged, recursive: true);
        foreach (string file in Directory.EnumerateFiles(_from, "*", SearchOption.AllDirectories))
        {
            // Debugging symbols are as large as the game and no player needs them.
            if (Path.GetExtension(file) is ".dbg" or ".pdb") continue;
            string to = Path.Combine(staged, Path.GetRelativePath(_from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        if (Directory.Exists(ProgramFolder)) Directory.Delete(ProgramFolder, recursive: true);
        Directory.Move(staged, ProgramFolder);
    }

    private string Entry() => string.Join('\n',
        "[Desktop Entry]", "Type=Application", "Name=Brimlake", "Comment=An idle fishing game with a cat",
        "Exec=" + ExecQuoted(Program), "Icon=brimlake", "Terminal=false", "Categories=Game;Simulation;", "");

    private bool IsOurLauncher() => File.Exists(Launcher) && File.ReadLines(Launcher).Take(2).Contains(LauncherMark);

    private static void Write(string path, Action<string> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        write(path);
    }

    private static bool SameFolder(string a, string b) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(b));

    private static string ShellQuoted(string path) => "'" + path.Replace("'", "'\\''") + "'";

    /// <summary>
    /// A desktop entry's Exec quoting: inside double quotes these four take a backslash, and % is doubled; the
    /// entry's own string escapes are undone first, so every backslash is written twice.
    /// </summary>
    private static string ExecQuoted(string path)
    {
        var quoted = new System.Text.StringBuilder("\"");
        foreach (char c in path)
        {
            quoted.Append(c switch
            {
                '"' or '`' or '$' => "\\\\" + c,
                '\\' => "\\\\\\\\",
                '%' => "%%",
                _ => c.ToString(),
            });
        }
        return quoted.Append('"').ToString();
    }
}
