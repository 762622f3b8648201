/*
 * Lays out the exchange window in two blocks, fish against trash above and fish into pearls below,
 * with one confirm button under both. Build creates the views and stores them on
 * ExchangePanelCtrl, whose methods handle each tap; no amount is calculated here. Counter, Small
 * and Amounts draw the repeated pieces, and names go into the language controller's ExText. The
 * bottom tab has to exist before Build is called, since OpenFrom looks it up by name.
 */
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The exchange panel: duplicate fish and trash trade either way, duplicate fish turn into pearls; confirmed at the end.</summary>
public static class ExchangeWindow
{
    private const float Left = 50, Top = 200, Width = 620, Height = 860;

    public static void Build(GameObject canvas, CollectionScreens.Controllers c)
    {
        ExchangePanelCtrl ex = c.Exchange;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ExchangePanel", Left, Top, Width, Height);
        ex.ExchangePanel = panel;
        Ui.CloseButton(card, "ExchangeCloseBtn", ex.ExchangePanel_Close);
        // Slots 0 and 1 take the title and the info line, 2 and 3 the names in the trade block, 4
        // and 5 those in the pearl block, so ExText needs six slots.
        var texts = c.Language.ExText;
        texts[0] = Ui.Caption(card, "ExchangeTitle", Left + 30, Top + 18, 420, 60, 42, TextAlign.Left);
        texts[1] = Ui.Caption(card, "ExchangeInfo", Left + 30, Top + 86, Width - 60, 44, 28, TextAlign.Left, color: Palette.Ink.WithAlpha(0.8f));

        // Top edge of the trade block, 346; everything in the block is placed relative to it, and
        // y is reassigned for the pearl block further down.
        float y = Top + 146;
        Ui.SkinPanel(card, "ExchangeTrade", Left + 24, y, Width - 48, 370, Palette.Cream).raycastTarget = false;
        (texts[2], ex.ExFishText) = Counter(card, "ExFish", Left + 60, y + 16, ArtNames.Fish(9));
        (texts[3], ex.ExTrashText) = Counter(card, "ExTrash", Left + Width - 240, y + 16, ArtNames.Trash(0));
        Image arrow = Ui.Icon(card, "Exway", Left + Width / 2 - 50, y + 50, 100, 100, ArtNames.Arrow);
        arrow.GameObject.LocalRotation = 90f;
        // Only this arrow is handed to the controller, as this trade can be reversed; the pearl
        // arrow below stays a fixed picture.
        ex.Exway = arrow.GameObject;
        Button reverse = Ui.SkinButton(card, "ExReverseBtn", Left + Width / 2 - 70, y + 164, 140, 84, ButtonColor.Blue);
        reverse.AddListener(ex.ExBtn_reverse);
        Ui.Icon(reverse.GameObject, "ExReverseIcon", Left + Width / 2 - 30, y + 174, 60, 60, ArtNames.IconExchange);
        Amounts(card, "ExTrade", y + 270, ex.ExBtn_x1, ex.ExBtn_x10);

        // The trade block ends at 346 + 370 = 716, so starting at 730 leaves a gap of 14.
        y = Top + 530;
        Ui.SkinPanel(card, "ExchangePearl", Left + 24, y, Width - 48, 220, Palette.Pearl).raycastTarget = false;
        (texts[4], ex.ExFishText2) = Small(card, "ExFish2", Left + 50, y + 14, ArtNames.Fish(9));
        Image pearlArrow = Ui.Icon(card, "ExPearlArrow", Left + Width / 2 - 32, y + 30, 64, 64, ArtNames.Arrow);
        pearlArrow.GameObject.LocalRotation = 90f;
        (texts[5], ex.ExPearlText) = Small(card, "ExPearl", Left + Width - 260, y + 14, ArtNames.Pearl);
        Amounts(card, "ExPearlTrade", y + 124, ex.ExPearlBtn_x1, ex.ExPearlBtn_x10);

        // One button confirms for both blocks, so what it carries out depends on what the
        // controller has staged.
        Button yes = Ui.TextButton(card, "ExchangeYesBtn", Left + 160, Top + Height - 100, 300, 80, ButtonColor.Orange, "", ex.ExchangePanel_Yes, 34);
        c.Language.ExchangeWindowText[0] = yes.GameObject.GetComponentInChildren<Label>();
        // If the tab is missing from the scene, the null-conditional chain skips the listener
        // without an error and the tab will not open the window.
        OpenFrom(canvas.Scene, ex);
    }

    /// <summary>A picture over its name and the staged count.</summary>
    private static (Label Name, Label Count) Counter(GameObject card, string name, float x, float y, string picture)
    {
        Ui.Icon(card, name + "Icon", x + 30, y, 120, 120, picture);
        Label caption = Ui.Caption(card, name + "Name", x, y + 124, 180, 40, 28);
        Label count = Ui.Caption(card, name + "Count", x, y + 162, 180, 54, 44);
        return (caption, count);
    }

    /// <summary>
    /// The compact form of Counter for the lower block: the name and count stand beside the picture
    /// instead of under it. The whole piece is 216 wide.
    /// </summary>
    private static (Label Name, Label Count) Small(GameObject card, string name, float x, float y, string picture)
    {
        Ui.Icon(card, name + "Icon", x, y, 90, 90, picture);
        Label caption = Ui.Caption(card, name + "Name", x + 96, y + 6, 120, 40, 26, TextAlign.Left);
        Label count = Ui.Caption(card, name + "Count", x + 96, y + 44, 120, 48, 38, TextAlign.Left);
        return (caption, count);
    }

    /// <summary>
    /// Places the two amount buttons 90 in from either edge of the card, at 140 and 380. Their
    /// texts are set directly instead of being registered with the language controller, so they
    /// read the same in each language.
    /// </summary>
    private static void Amounts(GameObject card, string name, float y, Action one, Action ten)
    {
        Ui.TextButton(card, name + "_x1", Left + 90, y, 200, 76, ButtonColor.Green, "", one).GameObject.GetComponentInChildren<Label>()!.text = "x1";
        Ui.TextButton(card, name + "_x10", Left + Width - 290, y, 200, 76, ButtonColor.Green, "", ten).GameObject.GetComponentInChildren<Label>()!.text = "x10";
    }

    /// <summary>The bottom tab "Exchange" opens it.</summary>
    private static void OpenFrom(Scene scene, ExchangePanelCtrl ex) =>
        scene.Find("BottomTab_Exchange")?.GetComponent<Button>()?.AddListener(ex.ExchangePanel_Open);
}
