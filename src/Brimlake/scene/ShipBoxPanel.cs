/*
 * Builds the ship-box panel and fills in ShipBoxCtrl's view fields. Two faces share the middle of
 * the card, the countdown while the ship is away and the six boxes once it is back, and three
 * action bars share one place at its foot. Build creates them without choosing between them, then
 * ends by calling TimeCompleteCheck on the controller. The controller's shipTimer and boxsprite
 * must be set before Build.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The ship-box panel: the waiting face with the ship's countdown and ad offer, and the load of six boxes.</summary>
public static class ShipBoxPanel
{
    private const float CardX = 60, CardY = 260, CardWidth = 600, CardHeight = 760;
    private const float BoxSize = 150, BoxGap = 26;
    /// <summary>
    /// Three boxes and two gaps take 450 + 52 = 502 of the card's 600, so 49 is left on each side
    /// and the first box starts at x 109.
    /// </summary>
    private const float BoxesX = CardX + (CardWidth - 3 * BoxSize - 2 * BoxGap) / 2f, BoxesY = CardY + 200;

    public static void Build(GameObject canvas, TimedRewardScreens.Context c)
    {
        ShipBoxCtrl ship = c.Ship;
        Language_Ctrl language = c.Language;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ShipBoxPanel", CardX, CardY, CardWidth, CardHeight);
        ship.ShipBoxPanel = panel;
        language.ShipTitleText = Ui.Caption(card, "ShipTitle", CardX, CardY + 30, CardWidth, 70, 50);
        ship.CloseButton = Ui.CloseButton(card, "ShipBoxCloseBtn", ship.ShipBoxPanel_close);
        ship.ShipFinger_1 = Ui.Finger(card, "ShipFinger_1", CardX + CardWidth - 120, CardY + 70, 80);
        Waiting(card, c);
        Boxes(card, c);
        // The three bars get the same y, 880, and the same size, so they cover one another and one
        // at a time is meant to show.
        float y = CardY + CardHeight - 140;
        ship.AdsButtonbar = Bar(card, "AdsButtonbar", y, ButtonColor.Green, c.Ads.AdMobVideoPlay_D, out Label ads);
        language.ShipBoxText_4 = ads;
        ship.AllOpenbar = Bar(card, "AllOpenbar", y, ButtonColor.Orange, ship.OnClickAllOpen, out Label allOpen);
        language.ShipBoxText_5 = allOpen;
        ship.Completebar = Bar(card, "Completebar", y, ButtonColor.Blue, ship.OnClickCompleteBtn, out Label complete);
        language.ShipBoxText_3 = complete;
        // Must stay last: by now the faces, boxes and bars are stored in ship, and called earlier
        // it could meet fields that are still empty.
        ship.TimeCompleteCheck();
    }

    /// <summary>The ship out at sea: where it is, and how long until it is back.</summary>
    private static void Waiting(GameObject card, TimedRewardScreens.Context c)
    {
        GameObject face = Ui.Rect(card, "Boxbar_Off", CardX, CardY + 110, CardWidth, 480);
        c.Ship.Boxbar_Off = face;
        c.Language.ShipBoxText_1 = Ui.Caption(face, "ShipBoxLooking", CardX, CardY + 110, CardWidth, 50, 32);
        Ui.Icon(face, "ShipBoxShip", CardX + 160, CardY + 170, CardWidth - 320, 240, ArtNames.Ship);
        c.Language.ShipBoxText_0 = Ui.Caption(face, "ShipBoxRemain", CardX, CardY + 430, CardWidth, 44, 30);
        Image bar = Ui.Panel(face, "ShipTimerbar", CardX + 160, CardY + 480, CardWidth - 320, 70, Palette.Can, ArtNames.Panel);
        bar.slice = Skin.PanelSlice;
        // Throws if shipTimer has not been set, so the timer must exist before the panel is built.
        c.Ship.shipTimer!.TimerText = c.Language.ShownInLanguage(Ui.Caption(bar.GameObject, "ShipTimerText", CardX + 160, CardY + 480, CardWidth - 320, 70, 44));
    }

    /// <summary>Six closed boxes; each opened box glows behind its new face.</summary>
    private static void Boxes(GameObject card, TimedRewardScreens.Context c)
    {
        ShipBoxCtrl ship = c.Ship;
        GameObject face = Ui.Rect(card, "Boxbar_On", CardX, CardY + 110, CardWidth, 480);
        ship.Boxbar_On = face;
        c.Language.ShipBoxText_2 = Ui.Caption(face, "ShipBoxFound", CardX, CardY + 120, CardWidth, 50, 32);
        var boxes = new GameObject[6];
        var glows = new GameObject?[6];
        for (int i = 0; i < boxes.Length; i++)
        {
            // The remainder gives the column and the whole division the row: box 4 is column 1,
            // row 1, so x = 109 + 176 = 285 and y = 460 + 176 = 636.
            float x = BoxesX + i % 3 * (BoxSize + BoxGap), y = BoxesY + i / 3 * (BoxSize + BoxGap);
            // The glow is 14 larger on each side than its box and is a sibling added just before
            // it, not a child, so it can be switched on its own.
            glows[i] = Ui.Icon(face, "ShipBox_" + i + "Glow", x - 14, y - 14, BoxSize + 28, BoxSize + 28, ArtNames.Glow).GameObject;
            glows[i]!.SetActive(false);
            Button box = Ui.Button(face, "ShipBox_" + i, x, y, BoxSize, BoxSize, Color.White, ship.boxsprite);
            box.GameObject.GetComponent<Image>()!.preserveAspect = true;
            // A local of this pass, so each handler keeps its own box; capturing i instead would
            // give every handler the final value, 6.
            GameObject target = box.GameObject;
            box.AddListener(() => ship.OnClickButton_BoxReward(target));
            boxes[i] = target;
        }
        (ship.BoxList, ship.BoxGlowList) = (boxes, glows);
    }

    /// <summary>
    /// Makes one action bar and gives back two things: the object, which the controller shows or
    /// hides, and the label, which the caller passes to language for its wording.
    /// </summary>
    private static GameObject Bar(GameObject card, string name, float y, ButtonColor color, Action onClick, out Label text)
    {
        Button button = Ui.SkinButton(card, name, CardX + 130, y, CardWidth - 260, 104, color);
        text = Ui.ButtonLabel(button, name + "Text", "", 44);
        button.AddListener(onClick);
        return button.GameObject;
    }
}
