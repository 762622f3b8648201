/*
 * Builds a window with two pages laid over the same area: a question with a grid of fish slots,
 * and a link page that starts hidden. Build passes the panel, pages and icon images to GM and the
 * captions and button labels to Language_Ctrl. Presses go straight to GM's methods, so no page is
 * switched here.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The review prompt: a question with the first ten fish caught, then the link to the store page.</summary>
public static class ReviewPanel
{
    /// <summary>
    /// An eleventh slot would start a third row at y 790, running into the yes button, whose top is
    /// at 810.
    /// </summary>
    public const int FishIcons = 10;
    private const float Left = 70, Top = 360, Width = 580, Height = 560;

    public static void Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ReviewPanel", Left, Top, Width, Height);
        Ui.CloseButton(card, "ReviewCloseBtn", gm.ReviewWindow_Close);
        GameObject question = Ui.Rect(card, "Reviewbar_0", Left, Top, Width, Height);
        language.ReviewText_0 = Ui.Caption(question, "ReviewQuestion", Left + 30, Top + 90, Width - 60, 120, 30);
        gm.ReFishIconList = FishRow(question);
        Button yes = Ui.TextButton(question, "ReviewYesBtn", Left + 190, Top + Height - 110, 200, 80, ButtonColor.Green, "", gm.ReviewWindow_Yes);
        language.Word(yes.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);

        GameObject link = Ui.Rect(card, "Reviewbar_1", Left, Top, Width, Height);
        language.ReviewText_1 = Ui.Caption(link, "ReviewAsk", Left + 30, Top + 160, Width - 60, 120, 34);
        Button open = Ui.TextButton(link, "ReviewLinkBtn", Left + 190, Top + Height - 110, 200, 80, ButtonColor.Green, "", gm.ReviewLinkurl);
        language.Word(open.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        // Both pages fill the same rectangle, so leaving this one active would draw it over the
        // question.
        link.SetActive(false);

        (gm.ReviewPanel, gm.Reviewbar_0, gm.Reviewbar_1) = (panel, question, link);
    }

    /// <summary>Two rows of five slots, filled with the owned fish when the prompt opens.</summary>
    private static Image?[] FishRow(GameObject page)
    {
        var icons = new Image?[FishIcons];
        for (int i = 0; i < FishIcons; i++)
        {
            // Remainder picks the column, whole division the row: i = 7 gives column 2, row 1, so
            // x = 320 and y = 690.
            float x = Left + 50 + i % 5 * 100, y = Top + 230 + i / 5 * 100;
            Image slot = Ui.Panel(page, "ReviewFishSlot" + i, x, y, 80, 80, Palette.Can, ArtNames.Panel);
            slot.slice = Skin.PanelSlice;
            // Inset by 6 on each side, 80 - 2 * 6 = 68, so the slot shows as a frame.
            icons[i] = Ui.Panel(slot.GameObject, "ReviewFish" + i, x + 6, y + 6, 68, 68, Color.White);
            icons[i]!.preserveAspect = true;
        }
        return icons;
    }
}
