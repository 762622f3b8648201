using System.Buffers.Binary;
using Brimlake.Desktop;

namespace Brimlake.Tests.Desktop;

public sealed class DesktopInstallTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-install-").FullName;

    private string Home => Path.Combine(_dir, "home");
    private string Published => Path.Combine(_dir, "publish");

    public DesktopInstallTests()
    {
        Directory.CreateDirectory(Home);
        Directory.CreateDirectory(Published);
        File.WriteAllText(Path.Combine(Published, DesktopInstall.ExecutableName), "game");
        File.WriteAllText(Path.Combine(Published, "libraylib.so"), "window");
        // The symbols file must stay behind: the installed program folder is later expected to
        // hold just the executable and the library.
        File.WriteAllText(Path.Combine(Published, DesktopInstall.ExecutableName + ".dbg"), "symbols");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// An unset, empty or relative XDG_DATA_HOME falls back to .local/share under the home folder;
    /// an absolute one is used as given.
    /// </summary>
    [Theory]
    [InlineData(null, ".local/share")]
    [InlineData("", ".local/share")]
    [InlineData("relative/data", ".local/share")]
    [InlineData("/xdg-data", "../xdg-data")]
    public void Install_puts_program_entry_icons_and_launcher_under_the_xdg_folders_and_uninstall_takes_only_them(string? xdgDataHome, string dataUnderHome)
    {
        string data = Path.GetFullPath(Path.Combine(Home, dataUnderHome));
        // Moves the absolute case into the temporary folder, so /xdg-data becomes a sibling of
        // home. The leading slash is cut because Path.Combine drops its first part when the second
        // is rooted.
        string? xdg = xdgDataHome?.StartsWith('/') == true ? Path.Combine(_dir, xdgDataHome[1..]) : xdgDataHome;
        string save = Path.Combine(data, "Brimlake", "save.db");
        string otherEntry = Path.Combine(data, "applications", "other.desktop");
        // The save lies in the Brimlake folder right beside the program folder, so an uninstall
        // that removed the whole folder would take the player's progress with it.
        foreach (string kept in new[] { save, otherEntry })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.WriteAllText(kept, "not the installer's");
        }
        DesktopInstall install = For(xdg);

        Assert.Null(install.Install());

        Assert.Equal(Path.Combine(data, "Brimlake", "program"), install.ProgramFolder);
        Assert.Equal([DesktopInstall.ExecutableName, "libraylib.so"], Directory.GetFiles(install.ProgramFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains($"Exec=\"{Path.Combine(install.ProgramFolder, DesktopInstall.ExecutableName)}\"", File.ReadAllLines(Path.Combine(data, "applications", "brimlake.desktop")));
        string launcher = Path.Combine(Home, ".local", "bin", "brimlake");
        // Unix file modes can't be read on Windows, so the check is passed over there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(launcher).HasFlag(UnixFileMode.UserExecute));
        foreach (int size in DesktopIcon.Sizes)
            Assert.Equal((size, size), PngSize(Path.Combine(data, "icons", "hicolor", $"{size}x{size}", "apps", "brimlake.png")));

        install.Uninstall();

        // Lists files, not folders, so empty directories may remain after an uninstall.
        string[] left = Directory.GetFiles(_dir, "*", SearchOption.AllDirectories).Where(f => !f.StartsWith(Published, StringComparison.Ordinal)).Order().ToArray();
        Assert.Equal(new[] { otherEntry, save }.Order(), left);
    }

    [Fact]
    public void Another_programs_launcher_of_the_same_name_is_never_overwritten_nor_removed()
    {
        string launcher = Path.Combine(Home, ".local", "bin", "brimlake");
        Directory.CreateDirectory(Path.GetDirectoryName(launcher)!);
        File.WriteAllText(launcher, "#!/bin/sh\necho someone else's\n");
        DesktopInstall install = For(null);

        Assert.Contains("another program's", install.Install());
        // The refusal has to come before any copying, or half an installation would be left.
        Assert.False(Directory.Exists(install.ProgramFolder));
        install.Uninstall();
        Assert.Equal("#!/bin/sh\necho someone else's\n", File.ReadAllText(launcher));
    }

    [Fact]
    public void A_folder_without_the_published_game_installs_nothing()
    {
        File.Delete(Path.Combine(Published, DesktopInstall.ExecutableName));
        DesktopInstall install = For(null);

        Assert.Contains("no published game", install.Install());
        // Not even an empty folder may have been created.
        Assert.Empty(Directory.GetFileSystemEntries(Home));
    }

    private DesktopInstall For(string? xdgDataHome) =>
        DesktopInstall.For(name => name switch { "HOME" => Home, "XDG_DATA_HOME" => xdgDataHome, _ => null }, Published, out _)!;

    private static (int, int) PngSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the header chunk's length and type at 4
        // bytes each, which puts the big-endian width at offset 16 and the height at 20.
        byte[] png = File.ReadAllBytes(path);
        return (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }
}
