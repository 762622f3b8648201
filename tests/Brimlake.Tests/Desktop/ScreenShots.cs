using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// Every screen of the game as the real renderer draws it, in both languages and both modes, written as PNGs
/// into <see cref="Folder"/> for a person to look at. One game a language plays a script through all of them,
/// the two side by side, so the table costs two starts of the game.
/// </summary>
public sealed partial class ScreenShots
{
    public static readonly string[] Languages = ["en", "ko"];
    public static readonly string[] Modes = ["light", "dark"];

    /// <summary>
    /// A screen: what opens it, what closes it, the card of its window (if it is one) and the objects whose place
    /// is printed: buttons the checks look at, and parts of the window that stand outside its card. A screen that
    /// restarts the game is shot after all the others, so they are drawn as they were before it.
    /// </summary>
    public sealed record Screen(string Name, string[] Open, string[] Close, string? Card = null, string[]? Measured = null, float Settle = 0.5f,
        bool Restarts = false);

    public static readonly Screen[] Table =
    [
        new("play", [], []),
        new("shop", ["click BottomTab_Shop"], ["call GM.ShopPanel_Close()"], "ShopPanelCard"),
        new("option", ["click BottomTab_Option"], ["call GM.OptionWindow_Close()"], "OptionPanelCard"),
        new("statistics", ["click BottomTab_Option", "click StatisticsBtn"], ["click StatisticsCloseBtn", "call GM.OptionWindow_Close()"], "StatisticsPanelCard"),
        new("settings", ["click BottomTab_Option", "click SettingsBtn"], ["click SettingsCloseBtn", "call GM.OptionWindow_Close()"], "SettingsPanelCard"),
        new("settings-paste", ["click BottomTab_Option", "click SettingsBtn", "click CopySaveBtn", "click PasteSaveBtn"],
            ["click PasteCancelBtn", "click SettingsCloseBtn", "call GM.OptionWindow_Close()"], "PasteConfirmPanelCard"),
        new("daily", ["set DailyRewardCtrl.GetDailyReward 3", "call DailyRewardCtrl.MainPanelOn()"],
            ["call DailyRewardCtrl.CloseBtn_Close()", "set DailyRewardCtrl.GetDailyReward 8"], "DailyMainPanelCard"),
        new("roulette", ["call RouleTimer_Ctrl.RouleWindowOn()"], ["call RouleTimer_Ctrl.RouleWindowOff()"], "RouleWindowCard"),
        new("costume", ["call CostumeCtrl.CostumePanel_Open()"], ["call CostumeCtrl.CostumePanel_Close()"], "CostumePanelCard"),
        new("album", ["click ListTab_Collection", "click LaunchAlbum"],
            ["call GameObject@CollectionPanel.SetActive(false)", "click ListTab_Upgrade"], "CollectionPanelCard"),
        new("exchange", ["click BottomTab_Exchange"], ["call ExchangePanelCtrl.ExchangePanel_Close()"], "ExchangePanelCard"),
        new("rank", ["click BottomTab_Rank"], ["call LeaderboardScreenCtrl.Close()"], "LeaderboardPanelCard"),
        new("badges", ["call FishBadgeController.BadgePanel_Open()"], ["call FishBadgeController.BadgePanel_Close()"], "BadgePanelCard"),
        new("ship-box", ["call ShipBoxCtrl.ShipBoxPanel_open()"], ["call ShipBoxCtrl.ShipBoxPanel_close()"], "ShipBoxPanelCard"),
        new("gift", ["call GiftboxLoad_Ctrl.giftbox_Btn()"], ["call GiftboxLoad_Ctrl.giftbox_Close()"], "GiftPopupPanelCard"),
        new("exit", ["key Escape"], ["call GM.ExitPanel_No()"], "ExitPanelCard", ["ExitShareBtn"]),
        new("energy", ["set EnergybarCtrl.FreeDiaCheck 0", "call EnergybarCtrl.EnergyFastPanel_Open()"],
            ["call EnergybarCtrl.EnergyFastPanel_Close()"], "EnergyFastOffer", ["FreeDiaBtn"]),
        new("energy-paid", ["set EnergybarCtrl.FreeDiaCheck 0", "call EnergybarCtrl.EnergyFastPanel_Open()", "click FreeDiaBtn"],
            ["call EnergybarCtrl.OnClickBtn_EnergyFastComplete()"], "EnergyFastDone", ["EnergyFastCompleteBtn"]),
        // Out of energy, a tap raises the warning and the player opens the fill while it shows.
        new("energy-warned", ["set EnergybarCtrl.FreeDiaCheck 0", "set EnergybarCtrl.currentenergy 0", "click FishButton", "call EnergybarCtrl.EnergyFastPanel_Open()"],
            ["call EnergybarCtrl.EnergyFastPanel_Close()"], Settle: 0.3f),
        new("energy-paid-warned", ["set EnergybarCtrl.FreeDiaCheck 0", "set EnergybarCtrl.currentenergy 0", "click FishButton", "call EnergybarCtrl.EnergyFastPanel_Open()", "click FreeDiaBtn"],
            ["call EnergybarCtrl.OnClickBtn_EnergyFastComplete()", $"wait {(ShellValues.WarningHoldSeconds + ShellValues.WarningFadeSeconds).ToString(CultureInfo.InvariantCulture)}"], Settle: 0.3f),
        new("boss", ["click BossModeBtn", "wait 0.5"], []),
        new("boss-fight", ["click BossStartBtn", "wait 1"], ["click BossGiveUpBtn", "wait 1", "call BossBtnCtrl.BossModeClose()", "wait 1"]),
        new("lobby", ["click FlappyBtn"], ["call BirdGM.FlappyStartPanel_Close()"], "FlappyStartPanelCard"),
        new("run", ["click FlappyBtn", "click FlappyPlayBtn", "wait 0.5", "click PstartPanel"], [], Settle: 0.3f),
        new("run-over", ["wait 4"], ["click GoLobbyBtn", "wait 0.5", "call BirdGM.FlappyStartPanel_Close()"]),
        new("zoomed-out", [$"set CamZoomInOut.Size {Brimlake.Presentation.Camera.CamZoomInOut.ZoomOutCap.ToString(CultureInfo.InvariantCulture)}", "frames 3"], []),
        // The same view with the boss arena taken away: wherever the two differ, the arena shows beside the lake.
        new("zoomed-out-no-arena", ["call GameObject@BossArena.SetActive(false)", "frames 2"],
            ["call GameObject@BossArena.SetActive(true)", "call CamZoomInOut.OnClickHomeButton()"]),
        new("help", ["key F1"], ["key F1"], "HelpPanelCard"),
        // Two hours away after a run with energy spent: the card lists the counters' credits over the ship's load
        // that opens at start; the saved level keeps the features open through the restart.
        new("welcome", ["set EnergybarCtrl.currentenergy 20", "call DataController.upgradeButtons[2].PurchaseUpgrade()",
            "set DataController.fishButton.level 7", "call DataController.SaveFishButton(@FishRow)", "clock +7200", "restart", "wait 2.5"],
            ["click WelcomeBackPanel", "call ShipBoxCtrl.ShipBoxPanel_close()"], "WelcomeBackPanelCard", Restarts: true),
    ];

    /// <summary>The folder the PNGs are written to, emptied at each run: bin/…/screens beside the tests.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "screens");

    private readonly Dictionary<string, RectangleF> _rects = [];

    public ScreenShots()
    {
        if (!Brimlake.Desktop.WindowHost.HasDisplay()) return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        Directory.CreateDirectory(Folder);
        Task<string>[] runs = [.. Languages.Select(language => Task.Run(() => Play(language)))];
        foreach (Task<string> run in runs) ReadRects(run.Result);
    }

    public static string PathOf(string language, string mode, string screen) => Path.Combine(Folder, $"{language}-{mode}-{screen}.png");

    /// <summary>Where the object was on the screen, in units of the 720×1280 canvas, while its screen was shown.</summary>
    public RectangleF Rect(string language, string mode, string screen, string name) => _rects[$"{language} {mode} {screen} {name}"];

    private static string Play(string language)
    {
        string dir = Directory.CreateTempSubdirectory("brimlake-screens-").FullName;
        try
        {
            string script = Path.Combine(dir, "screens.txt");
            File.WriteAllText(script, Script(language));
            var (code, output, error) = DesktopProcess.Run(TimeSpan.FromMinutes(3), "--script", script, "--save", Path.Combine(dir, "save.db"),
                "--lang", language, "--seed", "1");
            if (code != 0) throw new InvalidOperationException($"the {language} screens did not play: {error}");
            return output;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static string Script(string language)
    {
        var s = new StringBuilder();
        // The start screen a moment in, by day now and by night after a restart at the end.
        s.AppendLine("set DailyRewardCtrl.GetDailyReward 8").AppendLine("frames 30").AppendLine("screenshot " + PathOf(language, "light", "start"));
        s.AppendLine("wait 2.5").AppendLine("call ReminderScheduler.PushAsk_No()");
        // Rich enough for every screen, and far enough on for the boss and the adventure to be open.
        s.AppendLine("set DataController.gold 100000000").AppendLine("set DataController.fishButton.level 7").AppendLine("frames 1");
        s.AppendLine("call BossBtnCtrl.BossBtnLockCheck()").AppendLine("call BirdGM.FlappyBtnLockCheck()").AppendLine("wait 0.5");
        foreach (string mode in Modes)
        {
            if (mode == "dark") s.AppendLine("call DarkModeCtrl.DarkModeBtn()");
            foreach (Screen screen in Table.Where(t => !t.Restarts)) Shoot(s, language, mode, screen);
        }
        s.AppendLine("restart").AppendLine("frames 30").AppendLine("screenshot " + PathOf(language, "dark", "start")).AppendLine("wait 2.5");
        foreach (string mode in Modes.Reverse())
        {
            if (mode == "light") s.AppendLine("call DarkModeCtrl.DarkModeBtn()");
            foreach (Screen screen in Table.Where(t => t.Restarts)) Shoot(s, language, mode, screen);
        }
        return s.ToString();
    }

    private static void Shoot(StringBuilder s, string language, string mode, Screen screen)
    {
        foreach (string line in screen.Open) s.AppendLine(line);
        s.AppendLine(CultureInfo.InvariantCulture, $"wait {screen.Settle.ToString(CultureInfo.InvariantCulture)}");
        s.AppendLine("screenshot " + PathOf(language, mode, screen.Name));
        foreach (string name in (screen.Card is null ? [] : new[] { screen.Card }).Concat(screen.Measured ?? []))
            s.AppendLine(CultureInfo.InvariantCulture, $"print rect {language} {mode} {screen.Name} {name}").AppendLine($"call UiEvents.ScreenRect(@{name})");
        foreach (string line in screen.Close) s.AppendLine(line);
        s.AppendLine("wait 0.2");
    }

    private void ReadRects(string output)
    {
        string[] lines = output.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i + 1 < lines.Length; i++)
        {
            if (!lines[i].StartsWith("rect ", StringComparison.Ordinal)) continue;
            Match m = RectText().Match(lines[i + 1]);
            if (!m.Success) throw new FormatException($"not a rectangle: {lines[i + 1]}");
            float F(string group) => float.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
            _rects[lines[i][5..]] = new RectangleF(new(F("x"), F("y")), new(F("w"), F("h")));
        }
    }

    [GeneratedRegex(@"Min = <(?<x>[-\d.]+), (?<y>[-\d.]+)>, Size = <(?<w>[-\d.]+), (?<h>[-\d.]+)>")]
    private static partial Regex RectText();
}
