/*
 * Assembles the shell on three canvases: ordinary windows, the exit offer, and the loading screen
 * on top. Build adds the option button to the top bar and the fade to the warning slots, then
 * calls each window's own builder with the controllers it needs. The canvas orders are public
 * because other screens place themselves by them.
 */
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;

namespace Brimlake.Scenes;

/// <summary>The shell's screens: loading screen, option button and windows.</summary>
public static class ShellScreens
{
    public const int WindowOrder = 20;
    /// <summary>The exit offer shows over any window the back key leaves open, the leaderboards and warnings too.</summary>
    public const int ExitOrder = 35;
    /// <summary>
    /// Must remain the highest of the three, so that loading covers the windows and the exit offer.
    /// The save notice adds 10 to this value.
    /// </summary>
    public const int LoadingOrder = 50;

    /// <summary>
    /// Bundles the controllers so that Build takes one argument; they must exist beforehand, as the
    /// builders wire buttons to them at once.
    /// </summary>
    public sealed record Controllers(GM Gm, DataController Data, Language_Ctrl Language, BGSoundCtrl Sound, TimerDiaCtrl TimerDia, DarkModeCtrl DarkMode, ReminderScheduler Reminders, StatisticsCtrl Statistics, SettingsCtrl Settings, SaveTextCtrl SaveText);

    public static void Build(Scene scene, GameObject topBar, Controllers c)
    {
        OptionButton(topBar, c.Gm);
        FadeWarnings(c.Language);
        GameObject windows = Ui.Canvas(scene, "WindowCanvas", WindowOrder).GameObject;
        OptionWindow.Build(windows, c.Gm, c.Data, c.Language, new(c.Sound, c.DarkMode, c.Reminders), new(c.Statistics, c.Settings));
        StatisticsWindow.Build(windows, c.Statistics, c.Language);
        SettingsWindow.Build(windows, c.Settings, c.SaveText, c.Language);
        ReviewPanel.Build(windows, c.Gm, c.Language);
        ShopPanel.Build(windows, c.Gm, c.Language);
        FastCompletePanel.Build(windows, c.TimerDia, c.Language);
        ExitPanel.Build(Ui.Canvas(scene, "ExitCanvas", ExitOrder).GameObject, c.Gm, c.Language);
        LoadingScreen.Build(Ui.Canvas(scene, "LoadingCanvas", LoadingOrder).GameObject, c.Gm, c.Language);
    }

    private static void OptionButton(GameObject parent, GM gm)
    {
        Button button = Ui.Button(parent, "OptionButton", 642, 12, 64, 60, Color.White, ArtNames.IconOption);
        button.AddListener(gm.OptionWindow_Open);
    }

    private static void FadeWarnings(Language_Ctrl language)
    {
        // Without a warning bar there is nothing to fade. The bar and its slots must be made
        // before Build, since slots added later would get no fade.
        if (language.Warningbar is null) return;
        foreach (GameObject slot in language.Warningbar.Children) slot.AddComponent<WarningSlotFade>();
    }
}
