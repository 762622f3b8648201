/*
 * Builds the panel with the Upgrade and Collection tabs and wires its rows to the game's data.
 * Build makes both list views, then fills the upgrade list from top to bottom: the fish row, three
 * stat rows and the income rows. Each fish or stat row passes through Configure for its numbers
 * and BuyButton for its button and lock, and gets data and language only in Build's loop, so
 * nothing may use those two fields earlier. DataController keeps the rows, TapButtonCtrl the tabs
 * and lists, and Language_Ctrl the labels and the upgrade buttons.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The list panel under the fishing button: the Upgrade tab with the gold-per-catch row and the stat rows, and the Collection tab.</summary>
public static class UpgradeList
{
    private const float Left = 18f;
    private const float Width = 684f;
    private const float ListTop = 1020f;
    /// <summary>
    /// Rows of 50 at a step of 56 need 162 for three, so the view cuts the third one slightly and
    /// the rest is reached by scrolling.
    /// </summary>
    private const float ListHeight = 158f;
    private const float RowHeight = 50f;
    private const float RowStep = 56f;

    /// <summary>Returns the list panel, which boss mode hides.</summary>
    public static GameObject Build(GameObject canvas, DataController data, TapButtonCtrl tabs, Language_Ctrl language, StoreTableLoad stores, TrainTableLoad trains)
    {
        Image panel = Ui.SkinPanel(canvas, "ListPanel", 4, 962, 712, 234);
        // Holds both lists but not the tabs, so hiding it through tabs.parentRoot leaves the tab
        // buttons in place.
        GameObject lists = Ui.Rect(panel.GameObject, "ListRoot", Left, ListTop, Width, ListHeight);
        tabs.parentRoot = lists;
        tabs.scrollview_B = Ui.ListView(lists, "CollectionList", Left, ListTop, Width, ListHeight).GameObject;
        ScrollView upgrades = Ui.ListView(lists, "UpgradeList", Left, ListTop, Width, ListHeight).GameObject.AddComponent<ScrollView>();
        tabs.scrollview_A = upgrades.GameObject;
        Tabs(panel.GameObject, tabs, language);

        GameObject content = canvas.Scene.CreateObject("UpgradeContent", upgrades.GameObject);
        upgrades.content = content;
        data.fishButton = FishRow(content, ListTop, language);
        // Fills index 0 so that a stat row's place in upgradeButtons equals its upgradeNumber: row
        // 1 sits at [1]. It is configured like the others because loops over the array reach it
        // too, and it stays hidden.
        UpgradeButton unused = Configure(content.Scene.CreateObject("UpgradeRow0", content).AddComponent<UpgradeButton>(), FishingValues.UnusedRow, 0);
        unused.GameObject.SetActive(false);
        data.upgradeButtons =
        [
            unused,
            StatRow(content, 1, FishingValues.AutoSpeedRow, ListTop + RowStep, language),
            StatRow(content, 2, FishingValues.RecoveryRow, ListTop + 2 * RowStep, language),
            StatRow(content, 3, FishingValues.MaxEnergyRow, ListTop + 3 * RowStep, language),
        ];
        // The fish row is not in upgradeButtons, so it is prepended here to get the same two
        // references.
        foreach (UpgradeRow row in data.upgradeButtons.Prepend<UpgradeRow>(data.fishButton)) (row.data, row.language) = (data, language);
        // Four rows come first, so the income rows start at 1020 + 4 * 56 = 1244.
        float incomeHeight = IncomeRows.Build(content, ListTop + 4 * RowStep, RowStep, stores, trains, data, language);
        // Drops the gap of 6 under the last row, so scrolling stops at its edge: an incomeHeight
        // of 168 gives 224 + 168 - 6 = 386.
        upgrades.contentHeight = 4 * RowStep + incomeHeight - (RowStep - RowHeight);
        // Writes by index, so language.UpgradeBtn must already have room for all four entries.
        for (int i = 0; i < data.upgradeButtons.Length; i++) language.UpgradeBtn[i] = data.upgradeButtons[i];
        return panel.GameObject;
    }

    private static void Tabs(GameObject panel, TapButtonCtrl tabs, Language_Ctrl language)
    {
        // Index 0 is the chosen look and 1 the other, the order Ui.Tabs reads; both lists must be
        // set before they are passed to it below.
        tabs.ColorList = [Palette.TabChosen, Palette.TabOther];
        tabs.TextColor = [Palette.Ink, FishingPalette.TextOther];
        (Image[] tab, Label[] text) = Ui.Tabs(panel, [("ListTab_Upgrade", "ListTabText_Upgrade"), ("ListTab_Collection", "ListTabText_Collection")],
            Left, 972, 164, 44, 6, 28, [tabs.Tap_A_Btn, tabs.Tap_B_Btn], tabs.ColorList, tabs.TextColor);
        (tabs.Tap_A, tabs.Tap_B) = (tab[0], tab[1]);
        // The tab controller and the language controller share one label, the first for its colour
        // and the second for its words.
        tabs.Text_A = language.ListTap_0 = text[0];
        tabs.Text_B = language.ListTap_1 = text[1];
    }

    /// <summary>
    /// The y given is a screen position with the list unscrolled; rows below the view simply get a
    /// larger one.
    /// </summary>
    private static GameObject Row(GameObject content, string name, float y)
    {
        Image back = Ui.Panel(content, name, Left, y, Width, RowHeight, FishingPalette.Row, ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        return back.GameObject;
    }

    private static FishButton FishRow(GameObject content, float y, Language_Ctrl language)
    {
        GameObject back = Row(content, "FishRow", y);
        FishButton row = Configure(back.AddComponent<FishButton>(), FishingValues.FishRow, 0);
        // The columns run 32 to 172 for the level, 178 to 318 for the present value, 318 to 368
        // for the arrow and 368 to 508 for the next value, which stops 22 short of the buy button
        // at 530.
        row.LevelText = Ui.Caption(back, "FishRowLevel", Left + 14, y, 140, RowHeight, 28, TextAlign.Left);
        row.BefText = Ui.Caption(back, "FishRowNow", Left + 160, y, 140, RowHeight, 28, TextAlign.Right);
        Ui.Text(Ui.Rect(back, "FishRowArrow", Left + 300, y, 50, RowHeight), "FishRowArrowText", "->", 28, Palette.Ink);
        row.AftText = Ui.Caption(back, "FishRowNext", Left + 350, y, 140, RowHeight, 28, TextAlign.Left);
        BuyButton(row, back, language, "FishRow", y);
        return row;
    }

    private static UpgradeButton StatRow(GameObject content, int number, RowValues values, float y, Language_Ctrl language)
    {
        GameObject back = Row(content, "UpgradeRow" + number, y);
        UpgradeButton row = Configure(back.AddComponent<UpgradeButton>(), values, number);
        // One label spans 32 to 522, ending 8 before the buy button.
        row.upgradeDisplayer = Ui.Text(Ui.Rect(back, "UpgradeRowInfo" + number, Left + 14, y, 490, RowHeight), "UpgradeRowInfoText" + number, "", 26, Palette.Ink, TextAlign.Left);
        BuyButton(row, back, language, "UpgradeRow", y, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return row;
    }

    /// <summary>
    /// Generic so that the caller gets its own row type back and can go on to set fields UpgradeRow
    /// lacks.
    /// </summary>
    private static T Configure<T>(T row, RowValues values, int number) where T : UpgradeRow
    {
        row.upgradeNumber = number;
        row.upgradeName = values.SaveName;
        row.startCurrentCost = values.StartCost;
        row.costPowInt = values.CostBase;
        row.maxlevel = values.MaxLevel;
        // Index 0 holds the BuyShort colour and index 1 BuyReady; code that picks by index relies
        // on that order.
        row.BtnColorList = [FishingPalette.BuyShort, FishingPalette.BuyReady];
        return row;
    }

    /// <summary>The lock lies over the buy button, so at the top level it also takes the presses.</summary>
    private static void BuyButton(UpgradeRow row, GameObject back, Language_Ctrl language, string prefix, float y, string suffix = "")
    {
        // The button starts at 18 + 684 - 172 = 530 and is 160 wide, leaving 12 to the row's right
        // edge.
        const float x = Left + Width - 172f;
        Button buy = Ui.SkinButton(back, prefix + "Buy" + suffix, x, y + 1, 160, RowHeight - 2, ButtonColor.Green);
        buy.AddListener(row.PurchaseUpgrade);
        // Sits on the row's background object, not on the button, and uses the row colours. It is
        // a listener of its own, so it is not told whether the purchase went through.
        ButtonPressColor flash = back.AddComponent<ButtonPressColor>();
        flash.TileColorList = [FishingPalette.Row, FishingPalette.RowPressed];
        buy.AddListener(flash.PressBtn);
        row.upgradeBtn = buy;
        row.upgradeBuy = Ui.ButtonLabel(buy, prefix + "Price" + suffix, "", 28);
        // Has the same rectangle as the buy button, so the two must be moved or resized together.
        Image lockCover = Ui.Panel(back, prefix + "Lock" + suffix, x, y + 1, 160, RowHeight - 2, Color.White, ArtNames.PanelDark);
        lockCover.slice = Skin.PanelSlice;
        Ui.Panel(lockCover.GameObject, prefix + "LockIcon" + suffix, x + 8, y + 5, 40, 40, Color.White, ArtNames.Lock).raycastTarget = false;
        language.Word(Ui.Text(lockCover.GameObject, prefix + "LockText" + suffix, "", 28, Palette.Cream), LanguageTable.Word.Max);
        lockCover.GameObject.SetActive(false);
        row.UpgradeLock = lockCover.GameObject;
    }
}
