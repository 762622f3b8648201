/*
 * Builds the hidden statistics window and gives StatisticsCtrl its panel and value labels. Build
 * walks Rows once, and each pass adds a divider, a name set through language and an empty value
 * label for the controller to fill.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The statistics screen: one row a count, its name on the left and its value on the right.</summary>
public static class StatisticsWindow
{
    private const float Left = 60, Top = 250, Width = 600, Height = 790;
    /// <summary>
    /// Eight rows start at 380 and the last at 380 + 7 * 80 = 940; a ninth would run to 1080, past
    /// the card's end at 1040.
    /// </summary>
    private const float FirstRow = Top + 130, RowPitch = 80;

    /// <summary>
    /// A name and its value are linked by index alone, so whatever fills statistics.Values must
    /// keep this order.
    /// </summary>
    private static readonly string[] Rows =
    [
        LanguageTable.Word.TimePlayed, LanguageTable.Word.Casts, LanguageTable.Word.GoldEarned, LanguageTable.Word.BoxesOpened,
        LanguageTable.Word.SpeciesOwned, LanguageTable.Word.BossRecord, LanguageTable.Word.AdventureBest, LanguageTable.Word.DaysPlayed,
    ];

    public static void Build(GameObject canvas, StatisticsCtrl statistics, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "StatisticsPanel", Left, Top, Width, Height);
        Ui.CloseButton(card, "StatisticsCloseBtn", statistics.StatisticsPanel_Close);
        language.Word(Ui.Caption(card, "StatisticsTitle", Left + 40, Top + 30, Width - 160, 70, 44, TextAlign.Left), LanguageTable.Word.Statistics);
        var values = new Label?[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = FirstRow + i * RowPitch;
            Ui.Panel(card, "StatisticsLine" + i, Left + 40, y + 64, Width - 80, 3, Palette.Ink.WithAlpha(0.2f));
            language.Word(Ui.Caption(card, "StatisticsName" + i, Left + 40, y, 300, 60, 32, TextAlign.Left), Rows[i]);
            values[i] = Ui.Caption(card, "StatisticsValue" + i, Left + 300, y, Width - 340, 60, 32, TextAlign.Right);
        }
        (statistics.StatisticsPanel, statistics.Values) = (panel, values);
    }
}
