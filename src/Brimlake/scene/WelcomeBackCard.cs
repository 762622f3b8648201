using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>
/// The welcome-back card. It opens at start under the start screen and over the windows that open by themselves
/// after it (the daily reward, a ship's load), so a player reads what happened before taking it; one tap anywhere
/// or the back key puts it away.
/// </summary>
public static class WelcomeBackCard
{
    /// <summary>Over the exit offer, which the back key never opens while the card shows; under the help card.</summary>
    public const int SortingOrder = ShellScreens.ExitOrder + 1;
    public const int Rows = 4;
    private const float Left = 80, Top = 370, Width = 560, RowPitch = 72;
    private const float FirstRow = Top + 170;

    public static void Build(Scene scene, WelcomeBackCtrl welcome, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "WelcomeBackCanvas", SortingOrder).GameObject;
        float footer = FirstRow + Rows * RowPitch + 10;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "WelcomeBackPanel", Left, Top, Width, footer + 86 - Top);
        panel.AddComponent<Button>().AddListener(welcome.WelcomeBackPanel_Close);
        language.Word(Ui.Caption(card, "WelcomeBackTitle", Left + 40, Top + 34, Width - 80, 70, 44), LanguageTable.Word.WelcomeBack);
        welcome.AwayText = Ui.Caption(card, "WelcomeBackAway", Left + 30, Top + 104, Width - 60, 50, 28, color: Palette.Ink.WithAlpha(0.7f));
        (welcome.rows, welcome.rowIcons, welcome.rowTexts) = (new GameObject?[Rows], new Image?[Rows], new Label?[Rows]);
        for (int i = 0; i < Rows; i++)
        {
            float y = FirstRow + i * RowPitch;
            GameObject row = welcome.rows[i] = Ui.Rect(card, "WelcomeBackRow" + i, Left + 40, y, Width - 80, RowPitch - 10);
            welcome.rowIcons[i] = Ui.Icon(row, "WelcomeBackIcon" + i, Left + 60, y + 3, 56, 56, null);
            welcome.rowTexts[i] = Ui.Caption(row, "WelcomeBackLine" + i, Left + 136, y, Width - 190, RowPitch - 10, 32, TextAlign.Left);
        }
        language.Word(Ui.Caption(card, "WelcomeBackFooter", Left + 40, footer, Width - 80, 56, 26, color: Palette.Ink.WithAlpha(0.6f)), LanguageTable.Word.TapToContinue);
        welcome.WelcomeBackPanel = panel;
    }
}
