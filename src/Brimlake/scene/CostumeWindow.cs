/*
 * Builds the costume window, its separate draw panel, the button that opens it and the sprites
 * worn by the cat on the pier. Build calls Stage for the preview, Lists for the four tabbed grids,
 * DrawPanel, DressCat and OpenButton; what they make is stored in CostumeCtrl, which runs the
 * windows and tabs, and in CostumeCollectionCtrl, which holds the entries, the draw and the worn
 * pictures. The order of Kinds is shared by the tabs, the entry arrays and the sprites on the cat.
 * The code only sets the starting state; the controllers change it later.
 */
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Art.Cat;

namespace Brimlake.Scenes;

/// <summary>The costume window (the cat, its four kinds of costume) and its draw panel; the costume button; the costumes on the cat.</summary>
public static class CostumeWindow
{
    /// <summary>
    /// The same frame as CollectionWindow's, but held in its own constants, so a change there
    /// doesn't reach this window.
    /// </summary>
    private const float Left = 20, Top = 90, Width = 680, Height = 1090;
    /// <summary>
    /// Ends at 656 + 404 = 1060; the tabs occupy 582 to 648, between the stage and the view.
    /// </summary>
    private const float ViewX = 40, ViewY = 656, ViewWidth = 640, ViewHeight = 404;
    private const float Cell = 148, CellStep = 164;
    private const int Columns = 4;
    /// <summary>
    /// The position in this array is also the tab number, the value cast to CostumeType and the
    /// order in which entries and sprites are assigned by index. Reordering it alone would give
    /// costumes the wrong type and the wrong slot.
    /// </summary>
    private static readonly CostumeKind[] Kinds = [CostumeKind.Cap, CostumeKind.Glasses, CostumeKind.Watch, CostumeKind.Shoes];

    /// <summary>
    /// The cat must already have its SpriteRenderer, size and direction, because DressCat reads
    /// them once while building.
    /// </summary>
    public static void Build(GameObject canvas, CollectionScreens.Controllers c, GameObject cat, GameObject features)
    {
        CostumeCtrl window = c.CostumeWindow;
        CostumeCollectionCtrl costumes = c.Costumes;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "CostumePanel", Left, Top, Width, Height);
        window.CostumePanel = panel;
        Ui.CloseButton(card, "CostumeCloseBtn", window.CostumePanel_Close);
        c.Language.CostumeWindowText[0] = Ui.Caption(card, "CostumeTitle", Left + 30, Top + 16, 400, 64, 42, TextAlign.Left);
        costumes.CostumeCollectText = Ui.Caption(card, "CostumeCollectText", Left + 440, Top + 16, 150, 64, 36, TextAlign.Right);

        Stage(card, c);
        Lists(card, c);
        // Gets a window of its own on the canvas, not inside the costume window's card, so each
        // has its own panel to show and hide.
        DrawPanel(canvas, c);
        DressCat(cat, costumes);
        OpenButton(features, c);
    }

    /// <summary>The dressed cat on a patch of sky, with the duplicate count and the button to the draw.</summary>
    private static void Stage(GameObject card, CollectionScreens.Controllers c)
    {
        const float stageY = Top + 96, stageHeight = 370;
        Ui.SkinPanel(card, "CostumeStage", ViewX, stageY, ViewWidth, stageHeight, Palette.Sky).raycastTarget = false;
        Image catImage = Ui.Icon(card, "CostumeCat", ViewX + 30, stageY + 10, 350, 350, ArtNames.CatIdle);
        // Worn is an iterator and creates nothing until it is enumerated; the spread runs it here,
        // so the pictures exist at once, in Kinds order with the shoes last.
        c.Costumes.PreviewSprites = [.. Worn(catImage.GameObject, ViewX + 30, stageY + 10, 350)];
        Image dup = Ui.SkinPanel(card, "CostumeDup", ViewX + 430, stageY + 30, 180, 120, Palette.Cream);
        dup.raycastTarget = false;
        c.Costumes.OverlapText = Ui.Text(dup.GameObject, "CostumeDupText", "", 30, Palette.Ink);
        Button collect = Ui.TextButton(card, "CostumeBoxBtn", ViewX + 426, stageY + 250, 190, 90, ButtonColor.Orange, "", c.CostumeWindow.CostumeBoxPanel_Open, 30);
        // TextButton makes its label itself, so the label is looked up among the button's children
        // and passed on; the button starts with empty text.
        c.Language.CostumeText_0 = collect.GameObject.GetComponentInChildren<Label>();
        c.CostumeWindow.CostumeFinger_1 = Ui.Finger(card, "CostumeFinger_1", ViewX + 490, stageY + 176);
    }

    /// <summary>Costume pictures share the cat's scale; each goes on its kind's anchor (shoes on both feet).</summary>
    private static IEnumerable<Image> Worn(GameObject catImage, float x, float y, float size)
    {
        // Anchors are measured on a cat of CatSize. On a cat drawn at half that size the scale is
        // 0.5, so an anchor at X 100 lands 50 from the left and the piece is half of CostumeSize.
        float scale = size / CatArt.CatSize;
        foreach (CostumeKind kind in Kinds)
            foreach (CostumeAnchor anchor in CatArt.Anchors[kind])
            {
                float piece = CatArt.CostumeSize * scale;
                // The anchor is the centre of the piece, so half a piece is taken off to get the
                // corner. The anchor's X in the name tells the two shoes apart.
                yield return Ui.Icon(catImage, "Worn" + kind + anchor.X, x + anchor.X * scale - piece / 2, y + anchor.Y * scale - piece / 2, piece, piece, null);
            }
    }

    private static void Lists(GameObject card, CollectionScreens.Controllers c)
    {
        CostumeCtrl window = c.CostumeWindow;
        CostumeCollectionCtrl costumes = c.Costumes;
        // Each lambda has its own i, so the four tabs call OnClickTapBtn with 0 to 3.
        Action[] taps = [.. Enumerable.Range(0, Kinds.Length).Select(i => (Action)(() => window.OnClickTapBtn(i)))];
        (Image[] tabs, Label[] labels) = CollectionScreens.Tabs(card, "CostumeTab", ViewX, ViewY - 74, 152, 66, 10.67f, taps);
        window.TapBtnList = tabs;
        window.ColorList = CollectionValues.TabTints;
        // Slots 1 to 4 are the tabs; 0 is the window's title and 5 to 8 belong to the draw panel.
        for (int i = 0; i < labels.Length; i++) c.Language.CostumeWindowText[1 + i] = labels[i];

        Image view = Ui.Panel(card, "CostumeScroll", ViewX, ViewY, ViewWidth, ViewHeight, Palette.Cream);
        window.scrollview = view.GameObject.AddComponent<ScrollView>();
        window.ScrollList_Root = Ui.Rect(view.GameObject, "CostumeList_Root", ViewX, ViewY, ViewWidth, ViewHeight);
        window.ScrollList = new GameObject[Kinds.Length];
        window.ContentList = new GameObject[Kinds.Length];
        var entries = new CostumeInfo[Kinds.Length][];
        // Runs backwards so that the caps' list is made last; the arrays are filled by index and
        // keep the order of Kinds.
        for (int k = Kinds.Length - 1; k >= 0; k--)
        {
            GameObject list = Ui.Panel(window.ScrollList_Root, "CostumeList" + Kinds[k], ViewX, ViewY, ViewWidth, ViewHeight, Palette.Cream).GameObject;
            // Rounds up to whole rows: 8 entries give 11 / 4 = 2, and 9 give 12 / 4 = 3, for a
            // content height of 3 * 164 + 12 = 504.
            int rows = (CollectionValues.CostumesPerKind + Columns - 1) / Columns;
            GameObject content = CollectionScreens.Content(list, "CostumeContent" + Kinds[k], rows * CellStep + 12);
            (window.ScrollList[k], window.ContentList[k]) = (list, content);
            // The spread makes the entries before k moves on, so the lambda sees the right kind.
            // The cast needs CostumeType to number the kinds as Kinds orders them.
            entries[k] = [.. Enumerable.Range(0, CollectionValues.CostumesPerKind).Select(n => Entry(content, (CostumeType)k, Kinds[k], n))];
        }
        (costumes.CapCostumeInfo, costumes.GlassCostumeInfo, costumes.WatchCostumeInfo, costumes.ShoesCostumeInfo) = (entries[0], entries[1], entries[2], entries[3]);
        // Gives each entry the way back to the controller that its press handler works with.
        foreach (CostumeInfo entry in entries.SelectMany(kind => kind)) entry.costumes = costumes;
    }

    /// <summary>How much a costume's picture is enlarged in its cell, so a watch or a shoe fills it as a cap does.</summary>
    private static float CellZoom(CostumeKind kind) => kind switch
    {
        CostumeKind.Watch => 3.2f,
        CostumeKind.Shoes => 2.6f,
        _ => 1f,
    };

    /// <summary>Entry 0 is the bare look, shown as the cat's own face.</summary>
    private static CostumeInfo Entry(GameObject content, CostumeType type, CostumeKind kind, int n)
    {
        // Entry 5 is in column 1 of row 1: x = 48 + 162 = 210 and y = 668 + 164 = 832. Columns are
        // set 2 closer together than rows.
        float x = ViewX + 8 + n % Columns * (CellStep - 2), y = ViewY + 12 + n / Columns * CellStep;
        string name = "Costume" + kind + n;
        Button cell = Ui.Button(content, name, x, y, Cell, Cell, Color.White, ArtNames.Panel);
        cell.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        Image choice = Ui.SkinPanel(cell.GameObject, name + "Choice", x, y, Cell, Cell, CollectionValues.ClaimedBar);
        // The marker lies over the whole cell, so it must not take the press meant for the button.
        choice.raycastTarget = false;
        choice.GameObject.SetActive(false);
        string picture = n == 0 ? ArtNames.CatIdle : ArtNames.Costume(kind, n);
        // A costume is painted at the cat's scale in the middle of a picture as large as the cat; its cell shows it enlarged.
        float side = (Cell - 12) * (n == 0 ? 1f : CellZoom(kind));
        // Enlarged about the cell's centre: a watch is 136 * 3.2 = 435.2 wide and starts 143.6
        // left of the cell, which keeps the painted middle inside it.
        Image image = Ui.Icon(cell.GameObject, name + "Image", x + Cell / 2f - side / 2f, y + Cell / 2f - side / 2f, side, side, picture);
        CostumeInfo entry = cell.GameObject.AddComponent<CostumeInfo>();
        (entry.costumeType, entry.SaveName, entry.Number, entry.image, entry.choice) = (type, CollectionValues.CostumeSaveName(type, n), n, image, choice.GameObject);
        // The tints and the number let the entry colour itself; its save name comes from both type
        // and number, since numbers repeat in each kind.
        entry.ColorList = CollectionValues.EntryTints;
        cell.AddListener(entry.OnClickButton);
        return entry;
    }

    /// <summary>The draw: a closed box with the pearl, duplicate and first free buttons, then the drawn costume with OK.</summary>
    private static void DrawPanel(GameObject canvas, CollectionScreens.Controllers c)
    {
        const float left = 90, top = 300, width = 540, height = 660;
        CostumeCollectionCtrl costumes = c.Costumes;
        CostumeCtrl window = c.CostumeWindow;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "CostumeBoxPanel", left, top, width, height);
        window.CostumeBoxPanel = panel;
        Button close = Ui.CloseButton(card, "CostumeBoxClose", window.CostumeBoxPanel_Close);
        costumes.CloseButton = close.GameObject;
        c.Language.CostumeWindowText[7] = Ui.Caption(card, "CostumeBoxTitle", left + 30, top + 18, width - 120, 60, 38, TextAlign.Left);
        c.Language.CostumeText_1 = Ui.Caption(card, "CostumeBoxInfo", left + 30, top + 84, width - 60, 44, 28, color: Palette.Ink.WithAlpha(0.8f));
        // Glow, box and costume share the centre left + 270, top + 290, so the costume appears
        // exactly where the box was.
        Ui.Icon(card, "CostumeBoxGlow", left + 110, top + 130, 320, 320, ArtNames.Glow);
        costumes.ClothImageObj = Ui.Icon(card, "ClothImageObj", left + 160, top + 180, 220, 220, ArtNames.BoxClosed).GameObject;
        costumes.CostumeImage = Ui.Icon(card, "CostumeImage", left + 120, top + 140, 300, 300, null);
        // Starts hidden and without a picture; both wait for a draw.
        costumes.CostumeImage.GameObject.SetActive(false);
        costumes.NewObj = Ui.Icon(card, "CostumeNew", left + 380, top + 140, 110, 62, ArtNames.NewMarker).GameObject;
        costumes.NewObj.SetActive(false);

        Button pearl = Ui.SkinButton(card, "CostumePearlBtn", left + 40, top + 480, 220, 96, ButtonColor.Green);
        // The argument tells the draw how it is paid for: 0 from this button with pearls, 1 from
        // the other with duplicates.
        pearl.AddListener(() => costumes.BoxCostumeRandomResult(0));
        Ui.Icon(pearl.GameObject, "CostumePearlIcon", left + 62, top + 496, 64, 64, ArtNames.Pearl);
        window.PearlCostText = Ui.Caption(pearl.GameObject, "CostumePearlCost", left + 130, top + 480, 110, 96, 40, TextAlign.Left, color: Color.White);
        window.PearlCostText.outline = Palette.Ink;
        // The controller gets the button's object rather than the Button, as with the other
        // buttons here, so that it can show and hide it.
        costumes.OpenButton = pearl.GameObject;

        Button dup = Ui.TextButton(card, "CostumeDupBtn", left + 280, top + 480, 220, 96, ButtonColor.Blue, "", () => costumes.BoxCostumeRandomResult(1), 30);
        c.Language.CostumeWindowText[8] = dup.GameObject.GetComponentInChildren<Label>();
        costumes.DupButton = dup.GameObject;

        // Takes the pearl button's exact rectangle, so the two are alternatives; it starts hidden,
        // with the pearl button showing.
        Button free = Ui.TextButton(card, "CostumeFreeBtn", left + 40, top + 480, 220, 96, ButtonColor.Orange, "", costumes.OnClickFreeButton, 36);
        c.Language.CostumeWindowText[5] = free.GameObject.GetComponentInChildren<Label>();
        costumes.FreeButton = free.GameObject;
        free.GameObject.SetActive(false);
        window.CostumeFinger_2 = Ui.Finger(card, "CostumeFinger_2", left + 190, top + 420);

        // Lies across the places of both draw buttons and starts hidden, so those have to be put
        // away when it is shown.
        Button ok = Ui.TextButton(card, "CostumeOkBtn", left + 140, top + 480, 260, 96, ButtonColor.Orange, "", costumes.BoxOnClickBtn_Ok);
        c.Language.CostumeWindowText[6] = ok.GameObject.GetComponentInChildren<Label>();
        costumes.OkButton = ok.GameObject;
        ok.GameObject.SetActive(false);
    }

    /// <summary>The costumes on the cat of the pier: drawn over it at the anchors, mirrored with it.</summary>
    private static void DressCat(GameObject cat, CostumeCollectionCtrl costumes)
    {
        SpriteRenderer body = cat.GetComponent<SpriteRenderer>()!;
        // Taken from the width alone, so the cat is expected to be as high as it is wide.
        float scale = cat.Size.X / CatArt.CatSize;
        // Filled in Kinds order and read by position below: one anchor each for cap, glasses and
        // watch, then two for the shoes, the first for shoesSprite_L. Another number of anchors
        // would shift the sprites after it.
        var worn = new List<SpriteRenderer>();
        foreach (CostumeKind kind in Kinds)
            foreach (CostumeAnchor anchor in CatArt.Anchors[kind])
            {
                GameObject piece = cat.Scene.CreateObject("Cat" + kind + anchor.X, cat);
                // Anchors count from the picture's top left with Y downwards, while local
                // positions count from the cat's centre with Y upwards. An anchor a quarter in
                // from the left and the top therefore gets a negative dx and a positive dy.
                float dx = (anchor.X - CatArt.CatSize / 2f) * scale, dy = (CatArt.CatSize / 2f - anchor.Y) * scale;
                // On a mirrored cat the piece goes to the opposite side; being the cat's child, it
                // then moves along with it.
                piece.LocalPosition = new Vector2(body.flipX ? -dx : dx, dy);
                piece.Size = Vector2.One * CatArt.CostumeSize * scale;
                SpriteRenderer sprite = piece.AddComponent<SpriteRenderer>();
                sprite.flipX = body.flipX;
                worn.Add(sprite);
            }
        (costumes.capSprite, costumes.glassSprite, costumes.watchSprite, costumes.shoesSprite_L, costumes.shoesSprite_R) = (worn[0], worn[1], worn[2], worn[3], worn[4]);
    }

    /// <summary>
    /// The feature button of the play screen, locked until the catch level 5; it glows while the pearls buy a draw.
    /// It sits with the other feature buttons, so boss mode hides it with them.
    /// </summary>
    private static void OpenButton(GameObject features, CollectionScreens.Controllers c)
    {
        CostumeCtrl window = c.CostumeWindow;
        const float x = 604, y = 348, size = 100;
        // Holds the button and its glow with a border of 20 all round, so hiding this one object
        // hides both.
        GameObject group = Ui.Rect(features, "CostumeBtnGroup", x - 20, y - 20, size + 40, size + 40);
        // Made before the button so that it lies behind it, showing only in the border; it starts
        // hidden.
        Image glow = Ui.Icon(group, "CostumeBtnGlow", x - 20, y - 20, size + 40, size + 40, ArtNames.Glow);
        glow.GameObject.SetActive(false);
        window.CostumeBtnGlow = glow.GameObject;
        Button button = Ui.Button(group, "CostumeBtn", x, y, size, size, Color.White, ArtNames.Panel);
        button.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        button.AddListener(window.CostumePanel_Open);
        // Uses cap 1 because number 0 of each kind is the bare look.
        Ui.Icon(button.GameObject, "CostumeBtnIcon", x + 6, y + 2, size - 12, size - 12, ArtNames.Costume(CostumeKind.Cap, 1));
        window.CostumeBtn = button;
        // Starts shown, so the button looks locked until the controller removes the cover.
        Image lockCover = Ui.SkinPanel(button.GameObject, "CostumeBtnLock", x, y, size, size, Palette.Ink.WithAlpha(0.55f));
        Ui.Icon(lockCover.GameObject, "CostumeBtnLockIcon", x + 26, y + 10, 48, 48, ArtNames.Lock);
        // Reads the level from UnlockLevel, so the label follows when that constant changes.
        Ui.Caption(lockCover.GameObject, "CostumeBtnLockLevel", x, y + 58, size, 36, 26, color: Color.White).text = "Lv." + CostumeCtrl.UnlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        window.CostumeBtnLock = lockCover.GameObject;
        // Hangs on the features object, outside the group, so hiding the group through
        // TopBtnOffList leaves the finger as it is.
        window.CostumeFinger_0 = Ui.Finger(features, "CostumeFinger_0", x - 70, y + 30);
        window.TopBtnOffList = [group];
    }
}
