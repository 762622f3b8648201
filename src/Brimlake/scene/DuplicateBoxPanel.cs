/*
 * Builds two windows of the same layout, one for duplicate fish and one for duplicate trash, and
 * connects each to its own collection controller. Build calls Panel for the shared layout, adds
 * the description line, then copies the returned Parts into the controller's fields. Texts are
 * left empty here and their labels registered with the language controller, whose CollectionText
 * must already have slots up to index 8.
 */
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The duplicate boxes of fish and trash: ten duplicates open one box, whose find is shown until OK.</summary>
public static class DuplicateBoxPanel
{
    private const float Left = 110, Top = 360, Width = 500, Height = 600;

    /// <summary>
    /// Carries the objects a controller needs from Panel back to Build, because the fish and trash
    /// controllers keep them in differently named fields.
    /// </summary>
    public sealed record Parts(GameObject Panel, GameObject OpenButton, GameObject OkButton, GameObject NewMarker, Image Picture, Label Count);

    public static void Build(GameObject canvas, CollectionScreens.Controllers c)
    {
        FishCollectionCtrl fish = c.Fish;
        // The three numbers are CollectionText slots for the title, open label and OK label. Fish
        // uses 2, 5 and 7, trash 4, 6 and 8; a shared slot would leave one window's label
        // unregistered.
        Parts f = Panel(canvas, "OverlapFishBoxPanel", c.Language, 2, 5, 7, fish.OnClickOverlapFish_open, fish.OnClickBtn_ok, fish.OverlapFishBoxPanel_close);
        c.Language.OverlapFishText_0 = Description(f.Panel, "OverlapFishInfo");
        (fish.OverlapFishBoxPanel, fish.openBtn, fish.okBtn, fish.NewObj, fish.FishImage, fish.OverlapPanelText) =
            (f.Panel, f.OpenButton, f.OkButton, f.NewMarker, f.Picture, f.Count);

        TrashCollectionCtrl trash = c.Trash;
        Parts t = Panel(canvas, "OverlapTrashBoxPanel", c.Language, 4, 6, 8, trash.OnClickOverlapTrash_open, trash.OnClickBtn_ok, trash.OverlapTrashBoxPanel_close);
        c.Language.OverlapTrashText_0 = Description(t.Panel, "OverlapTrashInfo");
        (trash.OverlapTrashBoxPanel, trash.openBtn, trash.okBtn, trash.NewObj, trash.TrashImage, trash.OverlapPanelText) =
            (t.Panel, t.OpenButton, t.OkButton, t.NewMarker, t.Picture, t.Count);
    }

    private static Parts Panel(GameObject canvas, string name, Language_Ctrl language, int title, int open, int ok, Action onOpen, Action onOk, Action onClose)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, name, Left, Top, Width, Height);
        Ui.CloseButton(card, name + "Close", onClose);
        language.CollectionText[title] = Ui.Caption(card, name + "Title", Left + 30, Top + 18, Width - 120, 60, 38, TextAlign.Left);
        Ui.Icon(card, name + "Glow", Left + 110, Top + 84, 280, 280, ArtNames.Glow);
        // Centred on the glow: both have their middle 250 from the card's left edge, which is half
        // its width, and 224 below its top.
        Image picture = Ui.Icon(card, name + "Image", Left + 150, Top + 124, 200, 200, ArtNames.BoxClosed);
        Image marker = Ui.Icon(card, name + "New", Left + 330, Top + 100, 110, 62, ArtNames.NewMarker);
        marker.GameObject.SetActive(false);
        Label count = Ui.Caption(card, name + "Count", Left + 30, Top + 430, Width - 60, 44, 32);
        Button openButton = Ui.TextButton(card, name + "OpenBtn", Left + 120, Top + 490, 260, 86, ButtonColor.Green, "", onOpen);
        language.CollectionText[open] = openButton.GameObject.GetComponentInChildren<Label>();
        // Shares its rectangle with the open button and starts hidden, so the window first offers
        // to open a box; the controller gets both objects to swap them.
        Button okButton = Ui.TextButton(card, name + "OkBtn", Left + 120, Top + 490, 260, 86, ButtonColor.Orange, "", onOk);
        language.CollectionText[ok] = okButton.GameObject.GetComponentInChildren<Label>();
        okButton.GameObject.SetActive(false);
        return new Parts(panel, openButton.GameObject, okButton.GameObject, marker.GameObject, picture, count);
    }

    /// <summary>
    /// Looks the card up as the panel's first child, since Parts carries only the panel; anything
    /// inserted before the card would receive the text instead. It fills the gap between the
    /// picture and the count, from 710 to 780.
    /// </summary>
    private static Label Description(GameObject panel, string name) =>
        Ui.Caption(panel.GetChild(0), name, Left + 30, Top + 350, Width - 60, 70, 26, color: Palette.Ink.WithAlpha(0.8f));
}
