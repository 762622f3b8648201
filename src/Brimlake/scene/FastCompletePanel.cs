/*
 * Builds the window that offers to finish a timer for cans. TimerDiaCtrl handles both closing and
 * paying and keeps the panel; the language controller takes the title and question.
 */
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The offer to finish a field timer at once for cans.</summary>
public static class FastCompletePanel
{
    private const float Left = 100, Top = 440, Width = 520, Height = 400;

    public static void Build(GameObject canvas, TimerDiaCtrl timerDia, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "FastdiaPanel", Left, Top, Width, Height);
        Ui.CloseButton(card, "FastdiaNoBtn", timerDia.OnClickFastdiaPanel_no);
        // The width stops 90 short of the card's right edge, which keeps the title clear of the
        // close button.
        language.FastdiaText_0 = Ui.Caption(card, "FastdiaTitle", Left + 30, Top + 20, Width - 120, 70, 36);
        language.FastdiaText_1 = Ui.Caption(card, "FastdiaQuestion", Left + 30, Top + 110, Width - 60, 80, 30);
        Button pay = Ui.TextButton(card, "FastdiaPayBtn", Left + 140, Top + Height - 130, 240, 90, ButtonColor.Blue, "", timerDia.OnClickTimerDiaUse);
        // The pay button's own label goes to the timer controller, not the language controller,
        // because it shows a price beside the can icon.
        timerDia.diaText = pay.GameObject.GetComponentInChildren<Label>();
        Ui.Icon(pay.GameObject, "FastdiaCan", Left + 156, Top + Height - 120, 70, 70, ArtNames.Can);
        timerDia.FastdiaPanel = panel;
    }
}
