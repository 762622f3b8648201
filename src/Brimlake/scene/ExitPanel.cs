using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>Asks before the game leaves the screen; Yes only moves it to the background.</summary>
public static class ExitPanel
{
    private const float Left = 80, Top = 460, Width = 560, Height = 360;

    public static void Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ExitPanel", Left, Top, Width, Height);
        language.ExitText = Ui.Caption(card, "ExitQuestion", Left + 30, Top + 60, Width - 60, 110, 32);
        Button no = Ui.TextButton(card, "ExitNoBtn", Left + 60, Top + Height - 120, 200, 80, ButtonColor.Grey, "", gm.ExitPanel_No);
        language.Word(no.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.No);
        Button yes = Ui.TextButton(card, "ExitYesBtn", Left + Width - 260, Top + Height - 120, 200, 80, ButtonColor.Green, "", gm.ExitPanel_Yes);
        language.Word(yes.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        language.ExitShareText = ShareButton(card);
        gm.ExitPanel = panel;
    }

    /// <summary>Sharing comes with the game-services work; until then its button stays hidden.</summary>
    private static Label ShareButton(GameObject card)
    {
        Button share = Ui.Button(card, "ExitShareBtn", Left, Top + Height + 20, Width, 70, Palette.Can);
        Label text = Ui.Text(share.GameObject, "ExitShareBtnText", "", 28, Palette.Ink);
        share.GameObject.SetActive(false);
        return text;
    }
}
