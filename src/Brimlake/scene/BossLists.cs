/*
 * Lays out the boss screen's lower panel and wires its widgets to the controllers in
 * BossScreen.Controllers, which hold the state; this class keeps only layout constants. Build
 * creates one root for both lists, fills it through PickList and GearList, then adds the tab row
 * through Tabs. GearList makes one hidden cell per gear entry with GearItem, while PickList uses
 * PickButton for the draws and FreeCanCard for the timed reward. Captions go into numbered slots
 * of the language controller, whose arrays must already exist. The can reward timer is optional,
 * so code that touches it checks for null.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The boss screen's list panel: the Gear tab (owned gear, "All Upgrade") and the Pick tab (gear draws and the free cans).</summary>
public static class BossLists
{
    /// <summary>
    /// In screen units counted from the top left. The list ends at 18 + 684 = 702 across and 954 +
    /// 224 = 1178 down, inside the panel, which ends at 716 and 1196.
    /// </summary>
    private const float Left = 18f, Width = 684f, ListTop = 954f, ListHeight = 224f;
    /// <summary>
    /// Width, gap and column count belong together: three cells and two gaps take 3 * 164 + 2 * 6 =
    /// 504, so a row starting at GridLeft 188 ends at 692, before the list's edge at 702. Widening
    /// a cell by more than 3 would overrun that edge.
    /// </summary>
    private const float ItemWidth = 164f, ItemHeight = 78f, ItemGap = 6f;
    private const int Columns = 3;
    /// <summary>The info's three lines run the list's whole width at a readable size; the button and the gear share the rest.</summary>
    private const float InfoHeight = 80f, GridTop = ListTop + InfoHeight + 4f;
    private const float ButtonWidth = 156f, GridLeft = Left + ButtonWidth + 14f;

    public static void Build(GameObject hud, BossScreen.Controllers c)
    {
        Image panel = Ui.SkinPanel(hud, "BossListPanel", 4, 896, 712, 300);
        BossTapButtonCtrl tabs = c.Tabs;
        GameObject lists = Ui.Rect(panel.GameObject, "BossListRoot", Left, ListTop, Width, ListHeight);
        // Both lists hang from this one root, while the tab buttons sit beside it under the panel,
        // so hiding the root leaves the tabs in place.
        tabs.parentRoot = lists;
        tabs.scrollview_B = PickList(lists, c);
        tabs.scrollview_A = GearList(lists, c);
        Tabs(panel.GameObject, c);
    }

    private static void Tabs(GameObject panel, BossScreen.Controllers c)
    {
        BossTapButtonCtrl tabs = c.Tabs;
        // Index 0 is the chosen tab's colour and index 1 the other's, in both arrays. They are set
        // before Ui.Tabs because that call reads them back from the controller.
        tabs.ColorList = [BossValues.TabChosen, Palette.TabOther];
        tabs.TextColor = [Palette.Ink, FishingPalette.TextOther];
        (Image[] tab, Label[] text) = Ui.Tabs(panel, [("BossTab_Gear", "BossTabText_Gear"), ("BossTab_Pick", "BossTabText_Pick")],
            Left, 904, 164, 44, 6, 28, [tabs.Tap_A_Btn, tabs.Tap_B_Btn], tabs.ColorList, tabs.TextColor);
        (tabs.Tap_A, tabs.Tap_B) = (tab[0], tab[1]);
        // The same label goes to the tab controller, for its colour, and to the language
        // controller, for its words. Note that bosstext and BossText are different arrays whose
        // names differ only in case; this class writes to both.
        tabs.Text_A = c.Language.bosstext[0] = text[0];
        tabs.Text_B = c.Language.bosstext[1] = text[1];
        // The second tab starts at 18 + 164 + 6 = 188 and ends at 352. The marker runs from 322 to
        // 356 and starts 6 above the tab, so it overhangs the top right corner.
        Image ready = Ui.Panel(tab[1].GameObject, "GlowIcon_B", Left + 170 + 134, 898, 34, 34, Color.White, ArtNames.NewMarker);
        ready.raycastTarget = false;
        ready.GameObject.SetActive(false);
        // Without a reward timer nothing receives the marker, and it stays hidden.
        if (c.Mode.canRewardTimer is { } counter) counter.GlowIcon_B = ready.GameObject;
    }

    private static GameObject GearList(GameObject lists, BossScreen.Controllers c)
    {
        WPCollectionCtrl gear = c.Gear;
        GameObject list = Ui.ListView(lists, "BossGearList", Left, ListTop, Width, ListHeight).GameObject;
        // Parented to the list rather than to the scrolled content, so the button stays put while
        // the gear scrolls.
        Button all = Ui.SkinButton(list, "AllUpgradeBtn", Left + 8, GridTop + 8, ButtonWidth, 62, ButtonColor.Orange);
        all.AddListener(gear.OnClickButton_AllUpgrade);
        c.Language.bosstext[2] = Ui.ButtonLabel(all, "AllUpgradeText", "", 26);
        all.interactable = false;
        gear.AllUpgradeBtn = all;
        GameObject info = Ui.Rect(list, "BossGearInfo", Left + 10, ListTop + 2, Width - 20, InfoHeight);
        c.Language.bosstext[3] = Ui.Text(info, "BossGearInfoText", "", 22, Palette.Ink, TextAlign.Left);

        // The view runs from 1034 to 1178, 144 high. The first row fills 1038 to 1116 and the
        // second starts at 1122, so its lower part is cut off until the player scrolls.
        ScrollView scroll = Ui.ListView(list, "ScrollView_A", GridLeft, GridTop - 4, Left + Width - GridLeft, ListTop + ListHeight - GridTop + 4).GameObject.AddComponent<ScrollView>();
        GameObject content = list.Scene.CreateObject("Content_WP", scroll.GameObject);
        scroll.content = content;
        gear.ScrollView_A = scroll.GameObject;
        gear.Content_WP = content;
        // Placed beside the scroll view instead of under Content_WP, so it is not among the
        // children the grid arranges.
        gear.Content_Facke = list.Scene.CreateObject("Content_Facke", list);
        // Centre of the first cell, not its corner: 188 + 82 = 270 across and 1038 + 39 = 1077
        // down. The step to the next cell is 170 across and -84 per row; its sign is negative
        // although this point is measured downwards.
        Vector2 first = new(GridLeft + ItemWidth / 2f, GridTop + ItemHeight / 2f);
        ChildGrid grid = ChildGrid.On(content, first, new Vector2(ItemWidth + ItemGap, -(ItemHeight + ItemGap)), Columns, scroll);
        GameObject hint = Ui.Rect(list, "BossGearEmpty", GridLeft, GridTop, Left + Width - GridLeft, ListTop + ListHeight - GridTop);
        Ui.Panel(hint, "BossGearEmptyIcon", GridLeft + 20, GridTop + 30, 80, 80, Color.White.WithAlpha(0.5f), ArtNames.Weapon(0)).raycastTarget = false;
        c.Language.BossText[15] = Ui.Text(Ui.Rect(hint, "BossGearEmptyBox", GridLeft + 110, GridTop, 390, 140), "BossGearEmptyText", "", 26, FishingPalette.TextOther);
        grid.EmptyHint = hint;
        // The collection expression runs the Select at once, so the cells exist when this line
        // ends. Position n in BossValues.Gear becomes the array index, the cell's num and its
        // weapon picture, so reordering that table changes all three together.
        gear.wpCollectInfo = [.. BossValues.Gear.Select((entry, n) => GearItem(content, entry, n, c))];
        return list;
    }

    /// <summary>Built at the first cell; the grid moves it to its place in the list order.</summary>
    private static WPCollectInfo GearItem(GameObject content, GearEntry entry, int n, BossScreen.Controllers c)
    {
        const float x = GridLeft, y = GridTop;
        Image back = Ui.Panel(content, "WPCollectInfo_" + n, x, y, ItemWidth, ItemHeight, FishingPalette.Row, ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        WPCollectInfo info = back.GameObject.AddComponent<WPCollectInfo>();
        (info.SaveName, info.num, info.startatk) = (entry.SaveName, n, entry.StartAtk);
        (info.bossData, info.gear) = (c.Data, c.Gear);
        info.image = Ui.Panel(back.GameObject, "WPImage_" + n, x + 4, y + 4, 58, 58, Color.White, ArtNames.Weapon(n));
        info.image.raycastTarget = false;
        info.levelText = Ui.Text(Ui.Rect(back.GameObject, "WPLevel_" + n, x + 64, y + 2, 96, 28), "WPLevelText_" + n, "", 22, Palette.Ink, TextAlign.Left);
        info.atkText = Ui.Text(Ui.Rect(back.GameObject, "WPAtk_" + n, x + 64, y + 26, 96, 24), "WPAtkText_" + n, "", 20, BossValues.Critical, TextAlign.Left);
        info.slider = Ui.Bar(back.GameObject, "WPSlider_" + n, x + 6, y + 56, ItemWidth - 12, 18, ArtNames.BarFillTimer, value: 1f);
        info.countText = Ui.OutlinedText(info.slider.GameObject, "WPCountText_" + n, "", 16, Color.White);
        // Cells start hidden, whatever the player owns; the gear controller reaches them through
        // wpCollectInfo.
        back.GameObject.SetActive(false);
        return info;
    }

    private static GameObject PickList(GameObject lists, BossScreen.Controllers c)
    {
        GameObject list = Ui.ListView(lists, "BossPickList", Left, ListTop, Width, ListHeight).GameObject;
        // This card ends at 24 + 424 = 448 and the free-can card starts at 454, so changing either
        // width means moving the other.
        Image box = Ui.SkinPanel(list, "GearBoxCard", Left + 6, ListTop + 6, 424, 224);
        box.color = Color.Hex("#FFF3DC");
        GameObject card = box.GameObject;
        c.Language.bosstext[4] = Ui.Caption(card, "GearBoxTitle", Left + 16, ListTop + 10, 170, 40, 28);
        Ui.Panel(card, "GearBoxPicture", Left + 36, ListTop + 52, 120, 120, Color.White, ArtNames.BoxClosed).raycastTarget = false;
        Ui.Panel(card, "PickDiaIcon", Left + 40, ListTop + 178, 40, 40, Color.White, ArtNames.Can).raycastTarget = false;
        c.Data.PickdiaText = Ui.Text(Ui.Rect(card, "PickDia", Left + 82, ListTop + 178, 100, 40), "PickdiaText", "", 28, Palette.Ink, TextAlign.Left);
        // Only the caption is kept, for the language controller; the click handler is already
        // attached inside PickButton. The two buttons start 102 apart and are 92 high, which
        // leaves a gap of 10.
        c.Language.bosstext[6] = PickButton(card, "WeaponPick1Btn_Tab", ListTop + 18, ButtonColor.Blue, BossValues.PickOnePrice, c.Gear.OnClickPick_1count).Caption;
        c.Language.bosstext[7] = PickButton(card, "WeaponPick15Btn_Tab", ListTop + 120, ButtonColor.Orange, BossValues.PickFifteenPrice, c.Gear.OnClickPick_15count).Caption;
        FreeCanCard(list, c);
        return list;
    }

    /// <summary>A draw button: its caption above, the can price below.</summary>
    internal static (Button Button, Label Caption) PickButton(GameObject parent, string name, float y, ButtonColor color, int price, Action onClick, float x = Left + 196)
    {
        const float w = 224, h = 92;
        Button button = Ui.SkinButton(parent, name, x, y, w, h, color);
        button.AddListener(onClick);
        Label caption = Ui.ButtonLabel(button, name + "Text", "", 28);
        // Shrinks the caption to half the button, 46 high, and centres it at 0.3 * 92 = 27.6 below
        // the top. It then ends near y + 51, leaving the lower half for the can and the price.
        caption.GameObject.Size = new Vector2(w, h / 2f);
        caption.GameObject.Position = Screen.ToCanvas(new Vector2(x + w / 2f, y + h * 0.3f));
        Ui.Panel(button.GameObject, name + "Can", x + 62, y + 48, 36, 36, Color.White, ArtNames.Can).raycastTarget = false;
        // The price is written once, at build time, in invariant digits, and is not registered
        // with the language controller.
        Label cost = Ui.OutlinedText(Ui.Rect(button.GameObject, name + "Price", x + 100, y + 46, 90, 40), name + "PriceText", price.ToString(System.Globalization.CultureInfo.InvariantCulture), 28, Color.White, TextAlign.Left);
        return (button, caption);
    }

    /// <summary>
    /// The free-can counter beside the gear box: its countdown, and in one place either the claim of 10 cans,
    /// the ad that skips the wait, or (after a skip) a plate that waits out the interval.
    /// </summary>
    private static void FreeCanCard(GameObject list, BossScreen.Controllers c)
    {
        CanRewardTimer? counter = c.Mode.canRewardTimer;
        const float x = Left + 436, y = ListTop + 6, w = 242;
        Image card = Ui.SkinPanel(list, "FreeCanCard", x, y, w, 224);
        card.color = Color.Hex("#E8F4FF");
        Ui.Panel(card.GameObject, "FreeCanGlow", x + 56, y + 4, 130, 100, Color.Hex("#BFE3FF"), ArtNames.Glow).raycastTarget = false;
        Ui.Panel(card.GameObject, "FreeCanPicture", x + 81, y + 12, 80, 80, Color.White, ArtNames.Can).raycastTarget = false;
        Label timer = c.Language.ShownInLanguage(Ui.Caption(card.GameObject, "FreeCanTimer", x, y + 98, w, 40, 28));
        // Get, ads and wait share this one rectangle, so at most one of them should be active at a
        // time.
        const float bx = x + 14, by = y + 144, bw = w - 28, bh = 68;
        Button get = Ui.SkinButton(card.GameObject, "FreeCanGetBtn", bx, by, bw, bh, ButtonColor.Green);
        c.Language.bosstext[5] = Ui.ButtonLabel(get, "FreeCanGetText", "", 26);
        Button ads = Ui.SkinButton(card.GameObject, "FreeCanAdsBtn", bx, by, bw, bh, ButtonColor.Blue);
        Ui.Panel(ads.GameObject, "FreeCanAdsIcon", bx + 14, by + 12, 44, 44, Color.White, ArtNames.IconAuto).raycastTarget = false;
        c.Language.bosstext[10] = Ui.ButtonLabel(ads, "FreeCanAdsText", "", 30);
        Image wait = Ui.Panel(card.GameObject, "FreeCanTimerRoot", bx, by, bw, bh, Color.White, ArtNames.PanelDark);
        wait.slice = Skin.PanelSlice;
        Ui.Panel(wait.GameObject, "FreeCanWaitIcon", bx + (bw - 48) / 2f, by + 10, 48, 48, Color.White, ArtNames.Lock).raycastTarget = false;
        // Hidden before the null check below, so that without a counter none of the three faces
        // shows.
        foreach (GameObject face in new[] { get.GameObject, ads.GameObject, wait.GameObject }) face.SetActive(false);
        // The language slots above are already filled at this point, so a missing counter costs
        // only the click handlers and the counter's own references.
        if (counter is null) return;
        get.AddListener(counter.OnClickButton_GetBtn);
        // The ad button calls the ad manager, not the counter, unlike the claim button above.
        ads.AddListener(c.Ads.AdMobVideoPlay_E);
        (counter.TimerText, counter.GetBtn, counter.AdsBtn, counter.TimerRoot) = (timer, get.GameObject, ads.GameObject, wait.GameObject);
    }
}
