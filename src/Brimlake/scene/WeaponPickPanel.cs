/*
 * Builds the panel that shows drawn or levelled gear and wires it to the gear and language
 * controllers. Build lays out a dimmed backdrop, a card, a grid and three buttons, and stores the
 * pieces in the controllers' fields. CardTemplate adds one inactive card over the first cell,
 * which the gear controller receives as its template. The panel is left inactive, so it stays
 * unseen until something else activates it.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The draw panel: result cards fill a grid of five by three as gear is drawn or levelled, with OK and the two draws again.</summary>
public static class WeaponPickPanel
{
    public const int SortingOrder = 15;
    private const float X = 40, Y = 260, W = 640, H = 700;
    private const float CardW = 112, CardH = 140, Gap = 10;
    private const int Columns = 5, Rows = 3;

    public static void Build(Scene scene, WPCollectionCtrl gear, Language_Ctrl language)
    {
        Canvas layer = Ui.Canvas(scene, "WeaponPickCanvas", SortingOrder);
        Image dim = Ui.Backdrop(layer.GameObject, "WeaponPickPanel");
        GameObject panel = dim.GameObject;
        GameObject card = Ui.SkinPanel(panel, "WeaponPickCard", X, Y, W, H).GameObject;
        language.BossText[14] = Ui.Caption(card, "WeaponPickTitle", X + 100, Y + 20, W - 200, 64, 42);

        GameObject content = scene.CreateObject("WeaponPickContent", card);
        // Centres the grid in the card: five cards and four gaps take 5 * 112 + 4 * 10 = 600 of
        // the 640, which leaves 20 on each side and starts the grid at x = 60.
        float gridLeft = X + (W - Columns * CardW - (Columns - 1) * Gap) / 2f;
        // Cells are placed by their centres, so the first is half a card in from the grid's
        // corner: (60 + 56, 360 + 70) = (116, 430).
        Vector2 first = new(gridLeft + CardW / 2f, Y + 100 + CardH / 2f);
        // A single draw's card, or a short last row, sits in the middle of the room for fifteen.
        ChildGrid grid = ChildGrid.On(content, first, new Vector2(CardW + Gap, -(CardH + Gap)), Columns);
        grid.CentredRows = Rows;
        // Halfway from the first cell to the last: four steps of 122 across and two of -150 down,
        // halved, give an offset of (244, -150).
        content.AddComponent<SingleCardZoom>().Middle = grid.FirstCell + new Vector2((Columns - 1) * grid.Step.X, (Rows - 1) * grid.Step.Y) / 2f;
        gear.ContentRoot = content;
        gear.weaponPickTemplate = CardTemplate(card, first);
        gear.GameObject.Position = Screen.ToCanvas(first);

        // The third row ends at 360 + 3 * 140 + 2 * 10 = 800 and the buttons start at 840, so a
        // taller card or another row needs a larger H.
        const float buttonsTop = Y + H - 120;
        (gear.WeaponPick1Btn, language.bosstext[8]) = BossLists.PickButton(card, "WeaponPick1Btn", buttonsTop, ButtonColor.Blue, BossValues.PickOnePrice, gear.OnClickPick_1count, X + 24);
        (gear.WeaponPick15Btn, language.bosstext[9]) = BossLists.PickButton(card, "WeaponPick15Btn", buttonsTop, ButtonColor.Orange, BossValues.PickFifteenPrice, gear.OnClickPick_15count, X + W - 248);
        Button ok = Ui.TextButton(card, "PickOkBtn", X + W / 2f - 70, buttonsTop + 8, 140, 76, ButtonColor.Green, "", gear.OnClickPickOkBtn);
        language.BossText[13] = ok.GameObject.GetComponentInChildren<Label>();
        gear.PickOkBtn = ok;
        gear.WeaponPickPanel = panel;
        panel.SetActive(false);
    }

    /// <summary>A hidden card that copies are made from: the gear on a glow, and its new attack after a level-up.</summary>
    private static WeaponPick CardTemplate(GameObject card, Vector2 centre)
    {
        float x = centre.X - CardW / 2f, y = centre.Y - CardH / 2f;
        Image back = Ui.Panel(card, "WeaponPickResult", x, y, CardW, CardH, Color.Hex("#2E3A66"), ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        WeaponPick pick = back.GameObject.AddComponent<WeaponPick>();
        Ui.Panel(back.GameObject, "WeaponPickGlow", x + 2, y + 6, CardW - 4, CardW - 4, Color.Hex("#FFE08A"), ArtNames.Glow).raycastTarget = false;
        pick.image = Ui.Panel(back.GameObject, "WeaponPickImage", x + 12, y + 14, CardW - 24, CardW - 24, Color.White, ArtNames.Weapon(0));
        pick.image.raycastTarget = false;
        GameObject grow = Ui.Rect(back.GameObject, "AtkgrowBox", x, y + CardH - 38, CardW, 34);
        pick.AtkgrowText = Ui.OutlinedText(grow, "AtkgrowText", "", 24, Color.Hex("#FFE08A"));
        back.GameObject.AddComponent<PopIn>();
        back.GameObject.SetActive(false);
        return pick;
    }
}
