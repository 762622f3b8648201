/*
 * Builds the store and train rows of the upgrade list and wires their buttons. Build makes the
 * stores first and the trains under them, with one running number across both; Item lays out what
 * the two share, Train adds the compartment bar, and BuyButton the price, the press and the
 * completion mark. The name, level and cost labels start empty, and an item gets its data
 * controller and language only after all the rows exist, so nothing here may read them from an
 * item earlier. Coordinates are absolute: children repeat the row's Left and y.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The stores and trains below the stat rows of the upgrade list; each train has its compartment bar.</summary>
public static class IncomeRows
{
    private const float Left = 18f;
    private const float Width = 684f;
    private const float RowHeight = 50f;
    private const float BuyWidth = 160f;

    /// <summary>Builds the rows from <paramref name="top"/> down, hands them to their tables, and returns the height used.</summary>
    public static float Build(GameObject content, float top, float step, StoreTableLoad stores, TrainTableLoad trains, DataController data, Language_Ctrl language)
    {
        // The lists are replaced, not added to: a second call would leave the first rows on screen
        // without a table.
        stores.stores = [.. Enumerable.Range(0, IncomeValues.StoreCount).Select(i =>
            Item(content, i + 1, IncomeValues.StoreSaveName(i), IncomeValues.StorePicture, top + i * step))];
        // The trains follow without a gap: with 3 stores, a step of 54 and a top of 100, the first
        // would lie at 100 + 3 * 54 = 262 and have number 4.
        float trainTop = top + IncomeValues.StoreCount * step;
        trains.trains = [.. Enumerable.Range(0, IncomeValues.TrainCount).Select(i =>
            Train(content, IncomeValues.StoreCount + i + 1, IncomeValues.TrainSaveName(i), trainTop + i * step, data))];
        foreach (ItemButton item in stores.stores.Concat(trains.trains)) (item.data, item.language) = (data, language);
        return (IncomeValues.StoreCount + IncomeValues.TrainCount) * step;
    }

    private static ItemButton Train(GameObject content, int number, string saveName, float y, DataController data)
    {
        ItemButton train = Item(content, number, saveName, IncomeValues.TrainPicture, y);
        // 18 + 684 - 160 - 142 = 400, so the 124 wide bar ends at 524, 6 short of the buy button
        // at 530.
        const float x = Left + Width - BuyWidth - 142f;
        Button press = Ui.Button(train.GameObject, "Compartment" + number, x, y + 15, 124, 20, Color.White, ArtNames.BarBack);
        press.GameObject.GetComponent<Image>()!.slice = Skin.BarSlice;
        Image fill = Ui.Panel(press.GameObject, "CompartmentFill" + number, x, y + 15, 124, 20, Color.White, ArtNames.BarFill);
        fill.slice = Skin.BarSlice;
        fill.fillMethod = FillMethod.Horizontal;
        // The fill lies over its own button, so it has to let the presses through.
        fill.raycastTarget = false;
        Slider bar = press.GameObject.AddComponent<Slider>();
        bar.fill = fill;
        ItemBtnSlider compartments = press.GameObject.AddComponent<ItemBtnSlider>();
        compartments.slider = bar;
        (compartments.itemButton, compartments.data) = (train, data);
        press.AddListener(compartments.ItemSliderButton);
        return train;
    }

    private static ItemButton Item(GameObject content, int number, string saveName, string picture, float y)
    {
        // Invariant digits keep the object names the same in any culture.
        string n = number.ToString(CultureInfo.InvariantCulture);
        Image back = Ui.Panel(content, "ItemRow" + n, Left, y, Width, RowHeight, FishingPalette.Row, ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        ItemButton item = back.GameObject.AddComponent<ItemButton>();
        item.itemNum = number;
        item.itemName = saveName;
        // The colours are told apart by position, so keep the short one at 0 and the ready one at
        // 1.
        item.BtnColorList = [FishingPalette.BuyShort, FishingPalette.BuyReady];
        GameObject row = back.GameObject;
        item.Treeimage = Ui.Panel(row, "ItemPicture" + n, Left + 6, y + 3, 44, 44, Color.White, picture);
        item.Treeimage.preserveAspect = true;
        item.NameText = Ui.Text(Ui.Rect(row, "ItemNumber" + n, Left + 54, y, 40, RowHeight), "ItemNumberText" + n, "", 24, Palette.Ink);
        Ui.Text(Ui.Rect(row, "ItemLevelCaption" + n, Left + 96, y, 34, RowHeight), "ItemLevelCaptionText" + n, "Lv", 20, FishingPalette.TextOther, TextAlign.Right);
        item.LevelText = Ui.Text(Ui.Rect(row, "ItemLevel" + n, Left + 134, y, 60, RowHeight), "ItemLevelText" + n, "", 26, Palette.Ink, TextAlign.Left);
        item.TCostTitleText = Ui.Text(Ui.Rect(row, "ItemTicketCaption" + n, Left + 196, y + 2, 190, 22), "ItemTicketCaptionText" + n, "", 18, FishingPalette.TextOther, TextAlign.Left);
        item.TCostText = Ui.Text(Ui.Rect(row, "ItemTicket" + n, Left + 196, y + 22, 190, 26), "ItemTicketText" + n, "", 24, Palette.Ink, TextAlign.Left);
        BuyButton(item, row, n, y);
        return item;
    }

    /// <summary>The completion mark lies over the buy button, so a complete item also takes no more presses.</summary>
    private static void BuyButton(ItemButton item, GameObject row, string n, float y)
    {
        const float x = Left + Width - BuyWidth - 12f;
        Button buy = Ui.SkinButton(row, "ItemBuy" + n, x, y + 1, BuyWidth, RowHeight - 2, ButtonColor.Green);
        buy.AddListener(item.PurchaseItem);
        // Despite its name this holds the button's picture, not the Button.
        item.Btn = buy.GameObject.GetComponent<Image>();
        item.BuyText = Ui.ButtonLabel(buy, "ItemBuyWord" + n, "", 18);
        // The word and the price share one button in two lines: their heights, 22 and 26, add up
        // to its 48, and the offsets 11 and -9 move them apart.
        item.BuyText.GameObject.Size = item.BuyText.GameObject.Size with { Y = 22 };
        item.BuyText.GameObject.LocalPosition = item.BuyText.GameObject.LocalPosition with { Y = 11 };
        item.CostText = Ui.ButtonLabel(buy, "ItemPrice" + n, "", 22);
        item.CostText.GameObject.Size = item.CostText.GameObject.Size with { Y = 26 };
        item.CostText.GameObject.LocalPosition = item.CostText.GameObject.LocalPosition with { Y = -9 };
        Image done = Ui.Panel(row, "ItemClear" + n, x, y + 1, BuyWidth, RowHeight - 2, Color.White, ArtNames.PanelDark);
        done.slice = Skin.PanelSlice;
        item.ClearText = Ui.Text(done.GameObject, "ItemClearText" + n, "", 24, Palette.Cream);
        // Starts hidden, so the buy button is free at first. Stores get this mark as well, though
        // the member is called TrainClear.
        done.GameObject.SetActive(false);
        item.TrainClear = done.GameObject;
    }
}
