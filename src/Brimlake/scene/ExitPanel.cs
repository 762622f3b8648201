/*
 * Builds the question shown before leaving, with No and Yes buttons and a share strip below the
 * card. The choices are handled by GM, which also receives the finished panel; the language
 * controller supplies the wording.
 */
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
        // Uses a common word from the language table, so no field of its own is needed, unlike the
        // question and the share text.
        language.Word(no.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.No);
        Button yes = Ui.TextButton(card, "ExitYesBtn", Left + Width - 260, Top + Height - 120, 200, 80, ButtonColor.Green, "", gm.ExitPanel_Yes);
        language.Word(yes.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        language.ExitShareText = ShareButton(card, gm);
        gm.ExitPanel = panel;
    }

    /// <summary>A strip under the card that shares the game.</summary>
    private static Label ShareButton(GameObject card, GM gm)
    {
        // Lies 20 below the card, from 840 to 910, yet is a child of it, so it appears and
        // disappears together with the window.
        Button share = Ui.Button(card, "ExitShareBtn", Left, Top + Height + 20, Width, 70, Palette.Can, ArtNames.Panel);
        share.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        // gPGBtn is read at each tap, not when the window is built, so it may be assigned later;
        // while it is null a tap does nothing.
        share.AddListener(() => gm.gPGBtn?.ShareShow());
        Ui.Panel(share.GameObject, "ExitShareIcon", Left + 16, Top + Height + 29, 52, 52, Color.White, ArtNames.IconShare).raycastTarget = false;
        // The text gets its own box starting after the icon, leaving a margin of 16 at the right
        // end of the strip.
        return Ui.Text(Ui.Rect(share.GameObject, "ExitShareBox", Left + 70, Top + Height + 20, Width - 86, 70), "ExitShareBtnText", "", 28, Palette.Ink);
    }
}
