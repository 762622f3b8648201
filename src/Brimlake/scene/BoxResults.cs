/*
 * Prepares the two displays that FishPopupCtrl drives after a box is opened. PopupTemplate builds
 * an inactive picture object under the box, in world units, and NewFishPanel builds a window on
 * the canvas, in screen units. Build stores the results in the controller, so it has to run before
 * any popup is shown.
 */
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>What an opened box shows: a picture rising from it in the world, and the panel for a new species.</summary>
public static class BoxResults
{
    /// <summary>
    /// Equal margins: 90 + 540 + 90 makes the 720 units of the screen's width.
    /// </summary>
    private const float Left = 90, Top = 330, Width = 540, Height = 620;

    public static void Build(GameObject canvas, CollectionScreens.Controllers c, GameObject boxRoot)
    {
        FishPopupCtrl popups = c.Popups;
        popups.root = boxRoot;
        popups.popupTemplate = PopupTemplate(boxRoot);
        NewFishPanel(canvas, c);
    }

    private static GameObject PopupTemplate(GameObject boxRoot)
    {
        GameObject popup = boxRoot.Scene.CreateObject("PopupFish", boxRoot);
        // World units, not pixels: at 100 pixels per unit this is 80 by 80 on an unzoomed view.
        popup.Size = new Vector2(0.8f, 0.8f);
        SpriteRenderer picture = popup.AddComponent<SpriteRenderer>();
        popup.AddComponent<PopupFish>().image = picture;
        // Kept inactive so that the template itself does not appear over the box.
        popup.SetActive(false);
        return popup;
    }

    private static void NewFishPanel(GameObject canvas, CollectionScreens.Controllers c)
    {
        FishPopupCtrl popups = c.Popups;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "PopupFishPanel", Left, Top, Width, Height);
        c.Language.PopupFishText = Ui.Caption(card, "PopupFishTitle", Left + 20, Top + 24, Width - 40, 64, 36);
        Ui.Icon(card, "PopupFishGlow", Left + 100, Top + 90, 340, 340, ArtNames.Glow);
        // Created without a picture, since the species is known only when a box opens; the
        // controller sets it through PanelFishImage.
        popups.PanelFishImage = Ui.Icon(card, "PanelFishImage", Left + 130, Top + 120, 280, 280, null);
        Ui.Icon(card, "PopupFishNew", Left + 380, Top + 100, 110, 62, ArtNames.NewMarker);
        popups.InfoFcountText = Ui.Caption(card, "PopupFishCount", Left + 20, Top + 420, Width - 40, 44, 32);
        popups.InfoFishSlider = CollectionScreens.Bar(card, "PopupFishBar", Left + 70, Top + 470, Width - 140, 36);
        Button ok = Ui.TextButton(card, "PopupFishOk", Left + 140, Top + 520, 260, 84, ButtonColor.Orange, "", popups.PopupPenel_close);
        c.Language.CollectionText[9] = ok.GameObject.GetComponentInChildren<Label>();
        popups.PopupFishPanel = panel;
    }
}
