using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The collections' screens on their own canvas above the shell's windows, and the pieces they share.</summary>
public static class CollectionScreens
{
    public const int SortingOrder = ShellScreens.WindowOrder + 1;

    public sealed record Controllers(
        FishCollectionCtrl Fish, OwnFishCollectionCtrl OwnFish, TrashCollectionCtrl Trash, FishPopupCtrl Popups,
        CostumeCollectionCtrl Costumes, CostumeCtrl CostumeWindow, ExchangePanelCtrl Exchange,
        FishBadgeController Badges, CollectInfobarCtrl Info, CoinsManager Coins, DataController Data, Language_Ctrl Language);

    /// <summary>What the collections build on: the cat on the pier, the boxes' parent, the top bar, the list panel's tabs, the option window.</summary>
    public sealed record Places(GameObject Cat, GameObject BoxRoot, TapButtonCtrl ListTabs, GameObject OptionPanel, GameObject Features);

    public static void Build(Scene scene, Controllers c, Places at)
    {
        OptionInfo(at.OptionPanel.GetChild(0), c.Info, c.Language);
        GameObject canvas = Ui.Canvas(scene, "CollectionCanvas", SortingOrder).GameObject;
        CollectionWindow.Build(canvas, c, at.ListTabs);
        DuplicateBoxPanel.Build(canvas, c);
        BoxResults.Build(canvas, c, at.BoxRoot);
        CostumeWindow.Build(canvas, c, at.Cat, at.Features);
        ExchangeWindow.Build(canvas, c);
        BadgePanel.Build(canvas, c, at.Features);
        // The duplicate windows close only by their own buttons.
    }

    /// <summary>The option window's fill of the fish album and of the costumes: name, bar, count and percentage.</summary>
    private static void OptionInfo(GameObject card, CollectInfobarCtrl info, Language_Ctrl language)
    {
        const float y = OptionWindow.CollectInfoY;
        (language.CollectInfoText[0], info.InfoFishSlider, info.InfoFcountText, info.InfoFperText) = InfoRow(card, "InfoFish", y);
        (language.CollectInfoText[1], info.InfoClothSlider, info.InfoCcountText, info.InfoCperText) = InfoRow(card, "InfoCloth", y + 56);
    }

    private static (Label, CollectInfoSlider, Label, Label) InfoRow(GameObject card, string name, float y)
    {
        const float x = OptionWindow.CollectInfoX;
        Label caption = Ui.Caption(card, name, x, y, 120, 44, 28, TextAlign.Left);
        CollectInfoSlider bar = Bar(card, name + "Bar", x + 120, y + 8, 200, 28);
        Label count = Ui.Caption(card, name + "Count", x + 330, y, 90, 44, 26);
        Label percent = Ui.Caption(card, name + "Percent", x + 420, y, 100, 44, 26, TextAlign.Right);
        return (caption, bar, count, percent);
    }

    /// <summary>A row of tabs named prefix0, prefix1…; the controller tints them as soon as its first tab is chosen.</summary>
    internal static (Image[] Tabs, Label[] Labels) Tabs(GameObject card, string prefix, float x, float y, float width, float height, float gap, Action[] onClick) =>
        Ui.Tabs(card, [.. Enumerable.Range(0, onClick.Length).Select(i => (prefix + i, prefix + "Text" + i))], x, y, width, height, gap, 30,
            onClick, CollectionValues.TabTints, [Palette.Ink, Palette.Ink]);

    /// <summary>A horizontal progress bar in the skin, filled by its slider.</summary>
    internal static CollectInfoSlider Bar(GameObject parent, string name, float x, float y, float width, float height)
    {
        Slider slider = Ui.Bar(parent, name, x, y, width, height);
        CollectInfoSlider bar = slider.GameObject.AddComponent<CollectInfoSlider>();
        bar.slider = slider;
        return bar;
    }

    /// <summary>A list that scrolls inside its window: the content grows downwards from the top of the view.</summary>
    internal static GameObject Content(GameObject list, string name, float height)
    {
        GameObject content = list.Scene.CreateObject(name, list);
        content.Size = list.Size with { Y = height };
        return content;
    }
}
