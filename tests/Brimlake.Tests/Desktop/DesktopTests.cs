using System.Diagnostics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

[Collection(GameWindows.Name)]
public sealed class DesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_headless_script_prints_only_its_results_and_a_bad_one_exits_with_2()
    {
        string script = Write("ok.txt", "set DataController.gold 1000000", "frames 1", "get DataController.gold", "get UIManager.goldDisplayer.text");
        var (code, output, _) = DesktopProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--script", script, "--save", SavePath);
        Assert.Equal((0, "1000000\n1B\n"), (code, output.ReplaceLineEndings("\n")));

        string bad = Write("bad.txt", "frames 1", "fly away");
        var (badCode, _, error) = DesktopProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--script", bad, "--save", SavePath);
        Assert.Equal(2, badCode);
        Assert.Contains("line 2: unknown command 'fly'", error);
    }

    [Fact]
    public void Killing_the_game_right_after_a_write_loses_nothing()
    {
        string script = Write("kill.txt", "set DataController.gold 777000", "print written", "wait 600");
        using (Process game = DesktopProcess.Start("--headless", "--script", script, "--save", SavePath))
        {
            Assert.Equal("written", game.StandardOutput.ReadLine());
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        using var store = new SqliteSaveStore(SavePath);
        Assert.Equal("777000", store.GetString("GoldBrimlake"));
    }

    [DisplayFact]
    public void The_window_draws_the_top_bar()
    {
        string png = Path.Combine(_dir, "shot.png");
        // Past the daily reward's week, whose panel would open over the bar.
        using (var store = new SqliteSaveStore(SavePath)) PlayHarness.WeekOfDailyRewardsDone(store);
        var (code, _, error) = DesktopProcess.Run(TimeSpan.FromMinutes(2), "--screenshot", png, "--frames", "180", "--save", SavePath);
        Assert.True(code == 0, error);
        Raylib_cs.Image shot = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            // Right ends of the gold and pearl pills, beside their amounts, at the window's 0.75 scale.
            AssertNear(Palette.Gold, Raylib_cs.Raylib.GetImageColor(shot, 160, 31));
            AssertNear(Palette.Pearl, Raylib_cs.Raylib.GetImageColor(shot, 402, 31));
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(shot);
        }
    }

    [DisplayFact]
    public void An_instant_click_on_the_option_button_opens_the_option_window()
    {
        string png = Path.Combine(_dir, "option.png");
        using (var store = new SqliteSaveStore(SavePath)) PlayHarness.WeekOfDailyRewardsDone(store); // no panel over the button
        using Process game = DesktopProcess.Start("--screenshot", png, "--frames", "600", "--save", SavePath);
        string window = WaitForWindow("^Brimlake$", TimeSpan.FromSeconds(30));
        Thread.Sleep(TimeSpan.FromSeconds(4)); // past the start screen, which takes every press
        Xdotool("mousemove", "--window", window, "505", "31");
        // Press and release arrive together while the game is held between two frames, as a touchpad tap
        // during a busy frame does: a loop that only compared the button's state frame to frame would miss it.
        Signal("STOP", game);
        try
        {
            Xdotool("mousedown", "1", "mouseup", "1");
        }
        finally
        {
            Signal("CONT", game);
        }
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "the game did not finish its frames");
        Raylib_cs.Image shot = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            AssertNear(Palette.Cream, Raylib_cs.Raylib.GetImageColor(shot, 270, 495)); // the option card, where the lake would show
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(shot);
        }
    }

    /// <summary>
    /// Each key tap is as short as a press can be: press and release reach the window together while the game is held
    /// between two frames. The first Escape closes the shop, the second opens the exit panel.
    /// </summary>
    [DisplayFact]
    public void Instant_key_taps_close_the_shop_and_open_the_exit_panel()
    {
        string png = Path.Combine(_dir, "keys.png");
        using (var store = new SqliteSaveStore(SavePath))
        {
            PlayHarness.WeekOfDailyRewardsDone(store);
            store.SetInt("NotificationPermission_" + Brimlake.Core.SaveKeys.Main, 1); // no reminder question over the screen
        }
        using Process game = DesktopProcess.Start("--screenshot", png, "--frames", "600", "--save", SavePath);
        string window = WaitForWindow("^Brimlake$", TimeSpan.FromSeconds(30));
        Thread.Sleep(TimeSpan.FromSeconds(4)); // past the start screen, which takes every press
        Xdotool("mousemove", "--window", window, "70", "930"); // the Shop tab
        Xdotool("mousedown", "1", "mouseup", "1");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        for (int tap = 0; tap < 2; tap++)
        {
            Signal("STOP", game);
            try
            {
                Xdotool("key", "--delay", "0", "Escape");
            }
            finally
            {
                Signal("CONT", game);
            }
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "the game did not finish its frames");
        Raylib_cs.Image shot = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            // At the window's 0.75 scale: the exit card's middle, and the shop card's top, which the exit card does not reach.
            AssertNear(Palette.Cream, Raylib_cs.Raylib.GetImageColor(shot, 270, 420));
            Raylib_cs.Color shopTop = Raylib_cs.Raylib.GetImageColor(shot, 270, 225);
            Assert.True(shopTop.R < 160, $"the shop is still open: ({shopTop.R}, {shopTop.G}, {shopTop.B})");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(shot);
        }
    }

    /// <summary>The adventure's start panel waits for a tap or a flap key; an instant tap of either key starts the run, which ends when the flyer falls.</summary>
    [DisplayTheory]
    [InlineData("space")]
    [InlineData("J")]
    public void An_instant_flap_key_starts_the_adventure_run(string key)
    {
        string png = Path.Combine(_dir, "flap.png");
        using (var store = new SqliteSaveStore(SavePath))
        {
            PlayHarness.WeekOfDailyRewardsDone(store);
            store.SetInt("NotificationPermission_" + Brimlake.Core.SaveKeys.Main, 1);
            store.SetInt(FishingValues.FishRow.SaveName + "_level", Brimlake.Adventure.BirdGM.UnlockLevel);
        }
        using Process game = DesktopProcess.Start("--screenshot", png, "--frames", "900", "--save", SavePath);
        string window = WaitForWindow("^Brimlake$", TimeSpan.FromSeconds(30));
        Thread.Sleep(TimeSpan.FromSeconds(4));
        foreach ((string x, string y) in new[] { ("52", "243"), ("270", "759") }) // the adventure button, then Start in the lobby
        {
            Xdotool("mousemove", "--window", window, x, y);
            Xdotool("mousedown", "1", "mouseup", "1");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
        Signal("STOP", game);
        try
        {
            Xdotool("key", "--delay", "0", key);
        }
        finally
        {
            Signal("CONT", game);
        }
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "the game did not finish its frames");
        Raylib_cs.Image shot = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            AssertNear(Palette.Cream, Raylib_cs.Raylib.GetImageColor(shot, 270, 457)); // the game-over card: the run was flown
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(shot);
        }
    }

    /// <summary>
    /// SIGTERM only: a test runner started in the background inherits SIGINT ignored, and so does the game
    /// it starts, whatever the game asks for.
    /// </summary>
    [DisplayFact]
    public void A_stop_signal_closes_the_game_and_its_save_cleanly()
    {
        using Process game = DesktopProcess.Start("--save", SavePath);
        WaitForWindow("^Brimlake$", TimeSpan.FromSeconds(30));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Signal("TERM", game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not stop");
        Assert.Equal(0, game.ExitCode);
        // SQLite removes the journal when the last connection closes: a killed game leaves it behind.
        Assert.False(File.Exists(SavePath + "-wal"), "the save was not closed");
    }

    /// <summary>The chosen UI scale sizes the window; F11 makes it cover the screen and gives it back, and the window is remembered.</summary>
    [DisplayFact]
    public void F11_takes_the_window_to_the_whole_screen_and_back()
    {
        using (var store = new SqliteSaveStore(SavePath))
        {
            PlayHarness.WeekOfDailyRewardsDone(store);
            store.SetInt("UiScale_" + Brimlake.Core.SaveKeys.Main, 50);
        }
        using Process game = DesktopProcess.Start("--screenshot", Path.Combine(_dir, "f11.png"), "--frames", "480", "--save", SavePath);
        string window = WaitForWindow("^Brimlake$", TimeSpan.FromSeconds(30));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        string scaled = Geometry(window);
        Xdotool("key", "--window", window, "F11");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        string full = Geometry(window);
        Xdotool("key", "--window", window, "F11");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        string back = Geometry(window);
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "the game did not finish its frames");

        Assert.Equal("360x640", scaled);
        Assert.Equal(Xdotool("getdisplaygeometry").Trim().Replace(' ', 'x'), full);
        Assert.Equal("360x640", back);
        using var saved = new SqliteSaveStore(SavePath);
        Assert.Equal((0, 360), (saved.GetInt("Fullscreen_Brimlake"), saved.GetInt("WindowWidth_Brimlake")));
    }

    private static string Geometry(string window) =>
        System.Text.RegularExpressions.Regex.Match(Xdotool("getwindowgeometry", window), @"Geometry: (\d+x\d+)").Groups[1].Value;

    private static string WaitForWindow(string title, TimeSpan timeout)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < timeout)
        {
            string found = Xdotool("search", "--name", title).Trim();
            if (found.Length > 0) return found.Split('\n')[0];
            Thread.Sleep(200);
        }
        throw new TimeoutException("the game's window did not appear");
    }

    /// <summary>xdotool sends input the way the X server's own devices do (installed by .ci/run).</summary>
    private static string Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args) info.ArgumentList.Add(arg);
        using Process p = Process.Start(info)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }

    private static void Signal(string name, Process process)
    {
        using Process kill = Process.Start("kill", ["-" + name, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private static void AssertNear(Color expected, Raylib_cs.Color actual)
    {
        int distance = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(distance < 60, $"expected about {expected}, saw ({actual.R}, {actual.G}, {actual.B})");
    }

    private string SavePath => Path.Combine(_dir, "save.db");

    private string Write(string name, params string[] lines)
    {
        string path = Path.Combine(_dir, name);
        File.WriteAllLines(path, lines);
        return path;
    }
}
