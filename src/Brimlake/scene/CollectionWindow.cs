/*
 * Builds the album window and hands its parts to the controllers that run it. Build makes the
 * panel and tab row, then Views lays three lists over one another in one scroll view and fills
 * them through Album, Owned and Trash; DuplicateButtons and Launchers add the buttons below the
 * view and in the list panel. The class keeps no state: pictures, counters and markers go into
 * controller fields, captions into the language controller by slot number. Tab images and tints
 * must be assigned before Views, which ends by choosing a tab. Coordinates share one origin, so a
 * child's numbers are not relative to its parent.
 */
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The collection window: the whole album, the owned fish and the trash, one scroll view under three tabs.</summary>
public static class CollectionWindow
{
    /// <summary>
    /// On the 720-wide screen this leaves 20 at either side; the bottom edge lies at 90 + 1090 =
    /// 1180.
    /// </summary>
    public const float Left = 20, Top = 90, Width = 680, Height = 1090;
    /// <summary>
    /// The view ends at 260 + 800 = 1060, just above the duplicate buttons, which start at 1076.
    /// </summary>
    private const float ViewX = 40, ViewY = 260, ViewWidth = 640, ViewHeight = 800;
    /// <summary>
    /// Five cells fill the view's width exactly: 4 * 130 + 120 = 640, so a wider cell or step needs
    /// fewer columns.
    /// </summary>
    private const float Cell = 120, CellStep = 130, Columns = 5, Margin = 8;
    /// <summary>
    /// The difference, 12, is the gap between one group's card and the next.
    /// </summary>
    private const float TrashRow = 180, TrashStep = 192;

    /// <summary>
    /// The list panel must be built first: its Tap_B carries a marker made here and its
    /// scrollview_B holds the launchers, so neither may be null.
    /// </summary>
    public static void Build(GameObject canvas, CollectionScreens.Controllers c, TapButtonCtrl listTabs)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "CollectionPanel", Left, Top, Width, Height);
        // Closing only hides the panel, so the entries and their handlers are still there when it
        // is shown again.
        Ui.CloseButton(card, "CollectionCloseBtn", () => panel.SetActive(false));
        // This window fills slots 0, 1, 3 and 10 to 12 of CollectionText; a new caption needs a
        // slot of its own.
        c.Language.CollectionText[0] = Ui.Caption(card, "CollectionTitle", Left + 30, Top + 16, 380, 64, 42, TextAlign.Left);
        Ui.Icon(card, "CollectionCountIcon", Left + 420, Top + 22, 52, 52, ArtNames.IconFish);
        c.Fish.FishCollectText = Ui.Caption(card, "FishCollectText", Left + 476, Top + 16, 120, 64, 36, TextAlign.Left);

        // The trash controller also switches the tabs for all three lists, so the tab images,
        // handlers and scroll view go to it. Three tabs of 204 with gaps of 14 span 640, the
        // view's width.
        TrashCollectionCtrl tabs = c.Trash;
        (Image[] tabImages, Label[] tabLabels) = CollectionScreens.Tabs(card, "CollectionTab", ViewX, Top + 96, 204, 66, 14,
            [tabs.OnClickTapBtn_Fish, tabs.OnClickTapBtn_OwnFish, tabs.OnClickTapBtn_Trash]);
        (tabs.FishBtnImage, tabs.OwnFishBtnImage, tabs.TrashBtnImage) = (tabImages[0], tabImages[1], tabImages[2]);
        (c.Language.ColTapText_0, c.Language.ColTapText_1, c.Language.ColTapText_2) = (tabLabels[0], tabLabels[1], tabLabels[2]);
        // Has to be set before Views, whose last step chooses a tab and so tints the row.
        tabs.ColorList = CollectionValues.TabTints;
        // A tab and its gap take 204 + 14 = 218, so the third tab starts at 476 and the marker at
        // 640, 10 above the tab's top and 4 past its right edge.
        tabs.GlowIcon_0 = Glow(tabImages[2].GameObject, "TrashTabGlow", ViewX + 2 * 218 + 164, Top + 86);

        Views(card, c);
        DuplicateButtons(card, c);
        Launchers(listTabs, c, panel);
        tabs.GlowIcon_1 = Glow(listTabs.Tap_B!.GameObject, "CollectionTabGlow", 170 + 18 + 130, 962);
    }

    private static void Views(GameObject card, CollectionScreens.Controllers c)
    {
        TrashCollectionCtrl tabs = c.Trash;
        Image view = Ui.Panel(card, "ScrollView_B", ViewX, ViewY, ViewWidth, ViewHeight, Palette.Cream);
        tabs.ScrollView_B = view.GameObject.AddComponent<ScrollView>();
        tabs.ScrollList_Root = Ui.Rect(view.GameObject, "ScrollList_Root", ViewX, ViewY, ViewWidth, ViewHeight);
        // The lists are made in reverse tab order, the album's last; each is stored by name, so
        // the order affects the children, not the fields.
        tabs.ScrollList_Trash = List(tabs.ScrollList_Root, "ScrollList_Trash");
        tabs.ScrollList_OwnFish = List(tabs.ScrollList_Root, "ScrollList_OwnFish");
        tabs.ScrollList_Fish = List(tabs.ScrollList_Root, "ScrollList_Fish");
        tabs.Content_Fish = Album(tabs.ScrollList_Fish, c.Fish, c.OwnFish);
        tabs.Content_OwnFish = Owned(tabs.ScrollList_OwnFish, c.OwnFish, c.Fish);
        tabs.Content_Trash = Trash(tabs.ScrollList_Trash, c);
        // The owned-fish controller works on the same scroll view as the tabs, not on one of its
        // own.
        c.OwnFish.view = tabs.ScrollView_B;
        // Runs the first tab's own handler, so the window starts on the album. It stays last so
        // that the lists, contents and tints are in place by then.
        tabs.OnClickTapBtn_Fish();
    }

    /// <summary>
    /// Every list gets the view's full rectangle, so they overlap and the chosen tab decides which
    /// one is seen.
    /// </summary>
    private static GameObject List(GameObject root, string name) =>
        Ui.Panel(root, name, ViewX, ViewY, ViewWidth, ViewHeight, Palette.Cream).GameObject;

    /// <summary>
    /// The remainder gives the column: entry 7 is in column 2, at 40 + 2 * 130 = 300.
    /// </summary>
    private static float CellX(int i) => ViewX + i % Columns * CellStep;

    /// <summary>
    /// Columns is a float, so the cast is what makes the division whole: entry 7 gives row 1 and
    /// 260 + 8 + 130 = 398, where a float division would give 1.4 rows.
    /// </summary>
    private static float CellY(int i) => ViewY + Margin + i / (int)Columns * CellStep;

    private static float GridHeight(int count) => (count + Columns - 1) / (int)Columns * CellStep + Margin;

    /// <summary>
    /// The index i ties together an entry's save name, number, array slot and cell, so a change to
    /// the order of species reaches all of them.
    /// </summary>
    private static GameObject Album(GameObject list, FishCollectionCtrl album, OwnFishCollectionCtrl owned)
    {
        GameObject content = CollectionScreens.Content(list, "Content_Fish", GridHeight(CollectionValues.FishSpecies));
        album.fishCollinfo = new FishCollinfo[CollectionValues.FishSpecies];
        for (int i = 0; i < album.fishCollinfo.Length; i++)
        {
            (Button cell, Image picture, GameObject choice) = FishCell(content, "FishColl" + i, CellX(i), CellY(i));
            FishCollinfo entry = cell.GameObject.AddComponent<FishCollinfo>();
            (entry.SaveName, entry.Number, entry.image, entry.choice) = (CollectionValues.FishSaveName(i), i, picture, choice);
            (entry.album, entry.ownFish) = (album, owned);
            entry.ColorList = CollectionValues.EntryTints;
            cell.AddListener(entry.OnClickButton);
            album.fishCollinfo[i] = entry;
        }
        return content;
    }

    /// <summary>One entry a species, in grid order; the rebuild shows the first ones for the owned fish.</summary>
    private static GameObject Owned(GameObject list, OwnFishCollectionCtrl owned, FishCollectionCtrl album)
    {
        // Starts one row high, 130 + 8 = 138, since no cell is shown yet; the root, row height and
        // column count below let the controller lay out by the same measures.
        GameObject content = CollectionScreens.Content(list, "Content_OwnFish", GridHeight(1));
        owned.root = content;
        owned.rowHeight = CellStep;
        owned.columns = (int)Columns;
        for (int i = 0; i < CollectionValues.FishSpecies; i++)
        {
            (Button cell, Image picture, GameObject choice) = FishCell(content, "OwnFish" + i, CellX(i), CellY(i));
            // Unlike an album entry, this one gets no save name or number here: it is a blank
            // cell, not tied to a species.
            OwnFishCollect entry = cell.GameObject.AddComponent<OwnFishCollect>();
            (entry.image, entry.choice, entry.album) = (picture, choice, album);
            cell.AddListener(entry.OnClickButton);
            // Hidden until the rebuild needs it; with one cell a species there are enough even
            // when every species is owned.
            cell.GameObject.SetActive(false);
            owned.objectList.Add(cell.GameObject);
        }
        return content;
    }

    /// <summary>A card with the chosen marker (a gold card beneath) and the picture over it.</summary>
    private static (Button Cell, Image Picture, GameObject Choice) FishCell(GameObject content, string name, float x, float y)
    {
        Button cell = Ui.Button(content, name, x, y, Cell, Cell, Color.White, ArtNames.Panel);
        // Relies on Ui.Button putting an Image on the button's own object.
        cell.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        // Made before the picture so that it lies beneath it, and kept out of raycasts so that it
        // doesn't take the cell's press.
        Image choice = Ui.SkinPanel(cell.GameObject, name + "Choice", x, y, Cell, Cell, CollectionValues.ClaimedBar);
        choice.raycastTarget = false;
        choice.GameObject.SetActive(false);
        // Has no picture yet; the entry that receives this Image supplies it. The inset of 10
        // leaves a 100 by 100 picture.
        Image picture = Ui.Icon(cell.GameObject, name + "Image", x + 10, y + 10, Cell - 20, Cell - 20, null);
        return (cell, picture, choice.GameObject);
    }

    private static GameObject Trash(GameObject list, CollectionScreens.Controllers c)
    {
        TrashCollectionCtrl trash = c.Trash;
        GameObject content = CollectionScreens.Content(list, "Content_Trash", CollectionValues.TrashGroups * TrashStep + Margin);
        // Must have room for TrashGroups * TrashGroupSize entries, because the loops below write
        // that many slots.
        trash.trashinfo = new TrashInfo[CollectionValues.TrashItems];
        trash.ButtonList = new GameObject[CollectionValues.TrashGroups];
        for (int g = 0; g < CollectionValues.TrashGroups; g++)
        {
            float y = ViewY + Margin + g * TrashStep;
            GameObject row = Ui.SkinPanel(content, "TrashGroup" + g, ViewX + 4, y, ViewWidth - 8, TrashRow, Color.White).GameObject;
            // Items are numbered through the groups: with three a group, group 2 and k = 1 give
            // item 7. The third cell ends at 40 + 18 + 2 * 138 + 126 = 460, just short of the
            // reward at 476, so a fourth would not fit.
            for (int k = 0; k < ArtNames.TrashGroupSize; k++) TrashItem(row, trash, g * ArtNames.TrashGroupSize + k, ViewX + 18 + k * 138, y);
            trash.ButtonList[g] = GroupReward(row, g, y, c).GameObject;
        }
        return content;
    }

    private static void TrashItem(GameObject row, TrashCollectionCtrl trash, int i, float x, float y)
    {
        Ui.SkinPanel(row, "TrashCell" + i, x, y + 12, 126, 118, Palette.Cream).raycastTarget = false;
        // The item's component sits on an object of its own, beside its cell, picture and count in
        // the row.
        TrashInfo item = row.Scene.CreateObject("TrashColl" + i, row).AddComponent<TrashInfo>();
        (item.SaveName, item.Number, item.max) = (CollectionValues.TrashSaveName(i), i, CollectionValues.TrashMax(i));
        item.image = Ui.Icon(row, "TrashImage" + i, x + 10, y + 16, 106, 106, null);
        item.countText = Ui.Caption(row, "TrashCount" + i, x, y + 134, 126, 36, 28);
        trash.trashinfo[i] = item;
    }

    /// <summary>Locked (greyed) until its three items are collected; claimed, it keeps a "done" cover and a gold bar.</summary>
    private static TrashButton GroupReward(GameObject row, int g, float y, CollectionScreens.Controllers c)
    {
        const float x = ViewX + 436, width = 190;
        Button button = Ui.SkinButton(row, "TrashReward" + g, x, y + 14, width, TrashRow - 28, ButtonColor.Orange);
        button.interactable = false;
        // The component shares the button's object. Its reward count is kept as text, written in
        // the invariant culture so that the device's locale can't alter it.
        TrashButton reward = button.GameObject.AddComponent<TrashButton>();
        button.AddListener(reward.OnClickRewardButton);
        (reward.trash, reward.coins, reward.data, reward.language) = (c.Trash, c.Coins, c.Data, c.Language);
        (reward.SaveName, reward.RewardCount, reward.BoxPercent) =
            (CollectionValues.TrashRewardSaveName(g), CollectionValues.TrashRewardCount(g).ToString(System.Globalization.CultureInfo.InvariantCulture), CollectionValues.TrashBoxPercent(g));
        Ui.Icon(button.GameObject, "TrashRewardCan" + g, x + 22, y + 26, 48, 48, ArtNames.Can);
        reward.diaText = Ui.Caption(button.GameObject, "TrashRewardDia" + g, x + 72, y + 24, 100, 52, 36, TextAlign.Left, color: Color.White);
        reward.diaText.outline = Palette.Ink;
        reward.BoxPercentText = Ui.Caption(button.GameObject, "TrashRewardPercent" + g, x, y + 74, width, 60, 24, color: Color.White);
        reward.BoxPercentText.outline = Palette.Ink;
        reward.Percentbar = Ui.Panel(button.GameObject, "TrashRewardBar" + g, x + 20, y + 136, width - 40, 14, Palette.Ink.WithAlpha(0.25f), ArtNames.BarBack);
        reward.Percentbar.raycastTarget = false;
        reward.ColorList = [CollectionValues.ClaimedBar];
        // Made last so that it covers the icon, texts and bar, over the same rectangle as the
        // button; it starts hidden.
        Image clear = Ui.SkinPanel(button.GameObject, "TrashButtonClear" + g, x, y + 14, width, TrashRow - 28, Palette.Ink.WithAlpha(0.6f));
        // TrashClearText needs a slot for each group, or this write fails.
        c.Language.TrashClearText[g] = Ui.Text(clear.GameObject, "TrashClearText" + g, "", 36, Color.White);
        clear.GameObject.SetActive(false);
        reward.TrashButtonClear = clear.GameObject;
        return reward;
    }

    /// <summary>
    /// Markers start hidden; the controller that receives the object decides when to show it.
    /// </summary>
    private static GameObject Glow(GameObject parent, string name, float x, float y)
    {
        Image glow = Ui.Icon(parent, name, x, y, 44, 44, ArtNames.NewMarker);
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }

    /// <summary>The two duplicate counters, each a button that opens its duplicate box.</summary>
    private static void DuplicateButtons(GameObject card, CollectionScreens.Controllers c)
    {
        float y = Top + Height - 104;
        c.Fish.OverlapFishText = DuplicateButton(card, "FishBoxBtn", ViewX, y, ArtNames.Fish(9), c.Fish.OverlapFishBoxPanel_open, c.Language, 1);
        c.Trash.OverlapTrashText = DuplicateButton(card, "TrashBoxBtn", ViewX + 330, y, ArtNames.Trash(0), c.Trash.OverlapTrashBoxPanel_open, c.Language, 3);
    }

    /// <summary>
    /// Returns the count label, which the caller gives to the controller; the title goes straight
    /// to the language controller at the given slot.
    /// </summary>
    private static Label DuplicateButton(GameObject card, string name, float x, float y, string icon, Action open, Language_Ctrl language, int caption)
    {
        Button button = Ui.SkinButton(card, name, x, y, 310, 88, ButtonColor.Blue);
        button.AddListener(open);
        Ui.Icon(button.GameObject, name + "Box", x + 14, y + 12, 64, 64, ArtNames.BoxClosed);
        Ui.Icon(button.GameObject, name + "Icon", x + 52, y + 40, 40, 40, icon);
        Label title = Ui.Caption(button.GameObject, name + "Title", x + 100, y + 6, 200, 40, 28, TextAlign.Left, color: Color.White);
        title.outline = Palette.Ink;
        language.CollectionText[caption] = title;
        Label count = Ui.Caption(button.GameObject, name + "Count", x + 100, y + 44, 200, 38, 26, TextAlign.Left, color: Palette.Cream);
        count.outline = Palette.Ink;
        return count;
    }

    /// <summary>The list panel's Collection tab: one button a tab of the window, each opening it there.</summary>
    private static void Launchers(TapButtonCtrl listTabs, CollectionScreens.Controllers c, GameObject panel)
    {
        GameObject list = listTabs.scrollview_B!;
        (string Name, string Icon, Action Tab)[] tabs =
        [
            ("LaunchAlbum", ArtNames.IconFish, c.Trash.OnClickTapBtn_Fish),
            ("LaunchOwned", ArtNames.Fish(9), c.Trash.OnClickTapBtn_OwnFish),
            ("LaunchTrash", ArtNames.Trash(0), c.Trash.OnClickTapBtn_Trash),
        ];
        for (int i = 0; i < tabs.Length; i++)
        {
            (string name, string icon, Action tab) = tabs[i];
            // Buttons of 212 at a step of 224 start at 30, 254 and 478, so the last one ends at
            // 690.
            float x = 30 + i * 224;
            Button button = Ui.SkinButton(list, name, x, 1032, 212, 140, ButtonColor.Blue);
            // The tab variable is declared inside the loop, so each handler keeps its own tab
            // rather than the last one.
            button.AddListener(() =>
            {
                // The window is shown before the tab is chosen, and the choice replaces whichever
                // tab was left open last time.
                panel.SetActive(true);
                tab();
            });
            Ui.Icon(button.GameObject, name + "Icon", x + 66, 1042, 80, 70, icon);
            Label label = Ui.Caption(button.GameObject, name + "Text", x, 1110, 212, 52, 28, color: Color.White);
            label.outline = Palette.Ink;
            c.Language.CollectionText[10 + i] = label;
        }
    }
}
