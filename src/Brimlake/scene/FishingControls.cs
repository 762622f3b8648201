/*
 * Builds the lower part of the play screen and connects it to the fishing and energy controllers.
 * Build lays down the background, then the energy bar, fishing button and automatic switch on the
 * play canvas, and puts the fast-fill panel on a canvas of its own. Each helper stores its objects
 * on the controllers, and Build reads some of them back to fill Parts, so the helpers have to run
 * before the return. EnergyAdOffer later adds to the fast-fill panel.
 */
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>
/// The thumb's half of the play screen: the energy bar with its fast-fill button and panel, the
/// fishing button and the automatic switch.
/// </summary>
public static class FishingControls
{
    /// <summary>
    /// Becomes the name of the button's scene object, so a lookup by name should use this constant.
    /// </summary>
    public const string FishButtonName = "FishButton";
    /// <summary>
    /// Has to stay above the play canvas's order, or the fast-fill panel would no longer cover the
    /// play screen.
    /// </summary>
    private const int PanelSortingOrder = 20;

    /// <summary>
    /// Energy handles the fast-fill taps, while Display owns the slider and the two labels that
    /// show the energy level and its recovery.
    /// </summary>
    public sealed record Controllers(FishButtonCtrl Fishing, EnergybarCtrl Energy, EnergySlider Display, Language_Ctrl Language);

    /// <summary>The fishing button, which the guide also listens to; the energy row and the menubar, which boss mode hides and moves.</summary>
    public sealed record Parts(Button FishButton, GameObject[] EnergyRow, GameObject[] Menubar);

    public static Parts Build(GameObject canvas, Controllers c)
    {
        // Fills the screen from 770 down to its bottom edge, whatever the screen height; the
        // controls on it have fixed positions.
        Ui.Panel(canvas, "ControlsBack", 0, 770, Screen.Width, Screen.Height - 770, Palette.Cream);
        EnergyBar(canvas, c);
        Button fish = Ui.SkinButton(canvas, FishButtonName, 190, 840, 330, 116, ButtonColor.Orange);
        // A tap passes TapCast, which marks the cast as made by hand for the same method.
        fish.AddListener(() => c.Fishing.OnClickBtnCreateFish(FishButtonCtrl.TapCast));
        Ui.Panel(fish.GameObject, "FishButtonIcon", 295, 842, 120, 100, Color.White, ArtNames.IconFish).raycastTarget = false;
        AutoSwitch(canvas, c);
        FastFillPanel(canvas.Scene, c);
        // The null-forgiving marks rest on EnergyBar and AutoSwitch having set these fields just
        // above; moving a call below this line would put nulls in the arrays or fail on the
        // slider.
        return new Parts(fish, [c.Energy.EGlowbar!, c.Display.slider!.GameObject, c.Energy.EnergyFastBtn!],
            [fish.GameObject, c.Fishing.AutoStartBtn!, c.Fishing.AutoStopBtn!]);
    }

    private static void EnergyBar(GameObject canvas, Controllers c)
    {
        // Extends 22 beyond the bar on each side (the bar starts at 12, the glow at -10) and is
        // added first so that it lies behind the bar.
        Image glow = Ui.Panel(canvas, "EGlowbar", -10, 763, 607, 90, FishingPalette.EnergyGlow, ArtNames.BarGlow);
        glow.slice = Skin.BarGlowSlice;
        // Both components join the same object, and the end of the glow's animation calls FXfalse
        // on it. They are attached before the object is switched off.
        glow.GameObject.AddComponent<EnergyGlow>().AnimationEnded = glow.GameObject.AddComponent<FXfalseCtrl>().FXfalse;
        glow.GameObject.SetActive(false);
        c.Energy.EGlowbar = glow.GameObject;

        // BarRange is the slider's maximum, so values written to it must be on the scale
        // EnergySlider uses, not raw energy counts.
        Slider slider = Ui.Bar(canvas, "EnergyBar", 12, 785, 563, 46, max: EnergySlider.BarRange);
        GameObject back = slider.GameObject;
        c.Display.slider = slider;
        Ui.Panel(back, "EnergyIcon", 16, 783, 50, 50, Color.White, ArtNames.IconEnergy).raycastTarget = false;
        c.Language.EnergyText_0 = Ui.OutlinedText(Ui.Rect(back, "EnergyTitle", 68, 785, 150, 46), "EnergyTitleText", "", 28, Color.White, TextAlign.Left);
        c.Display.countText = Ui.OutlinedText(back, "EnergyCount", "", 30, Color.White, TextAlign.Center);
        c.Display.recoveryText = c.Language.ShownInLanguage(Ui.OutlinedText(Ui.Rect(back, "EnergyRecovery", 395, 785, 165, 46), "EnergyRecoveryText", "", 26, Color.White, TextAlign.Right));

        // Stands right of the bar, which ends at 575, and starts hidden; the controller holds the
        // object to show it.
        Button fastFill = Ui.SkinButton(canvas, "EnergyFastBtn", 583, 780, 126, 56, ButtonColor.Green);
        fastFill.AddListener(c.Energy.EnergyFastPanel_Open);
        Ui.ButtonLabel(fastFill, "EnergyFastBtnText", "+", 40);
        fastFill.GameObject.SetActive(false);
        c.Energy.EnergyFastBtn = fastFill.GameObject;
    }

    /// <summary>"AutoStartBtn" is shown while automatic fishing is off and switches it on (OnClickBtn_AutoStop); "AutoStopBtn" the other way round.</summary>
    private static void AutoSwitch(GameObject canvas, Controllers c)
    {
        Button start = Ui.SkinButton(canvas, "AutoStartBtn", 536, 856, 172, 84, ButtonColor.Blue);
        start.AddListener(c.Fishing.OnClickBtn_AutoStop);
        c.Language.EnergyText_1 = Ui.ButtonLabel(start, "AutoStartText", "", 32);
        // Occupies the same rectangle as the start button and begins hidden, which matches
        // automatic fishing being off at first.
        Button stop = Ui.SkinButton(canvas, "AutoStopBtn", 536, 856, 172, 84, ButtonColor.Red);
        stop.AddListener(c.Fishing.OnClickBtn_AutoStart);
        c.Language.EnergyText_2 = Ui.ButtonLabel(stop, "AutoStopText", "", 32);
        stop.GameObject.SetActive(false);
        (c.Fishing.AutoStartBtn, c.Fishing.AutoStopBtn) = (start.GameObject, stop.GameObject);
    }

    /// <summary>A dimmed layer above the play screen: page 0 offers the fill, page 1 confirms it.</summary>
    private static void FastFillPanel(Scene scene, Controllers c)
    {
        Canvas layer = Ui.Canvas(scene, "EnergyFastCanvas", PanelSortingOrder);
        Image panel = Ui.Backdrop(layer.GameObject, "EnergyFastPanel");
        c.Energy.EnergyFastPanel = panel.GameObject;

        // Must remain the panel's first child, because EnergyAdOffer finds this page with
        // GetChild(0).
        GameObject offer = Ui.SkinPanel(panel.GameObject, "EnergyFastOffer", 110, 400, 500, 400).GameObject;
        c.Language.EFText_0 = Caption(offer, "EnergyFastTitle", 430, 36);
        c.Language.EFText_1 = Caption(offer, "EnergyFastInfo", 490, 28);
        // Takes only the left part of the row, up to 354; the ad button fills the rest from 366.
        Button dia = Ui.SkinButton(offer, "EnergyFastDiaBtn", 140, 570, 214, 84, ButtonColor.Blue);
        dia.AddListener(c.Energy.OnClickBtn_EnergyFastDia);
        Ui.Panel(dia.GameObject, "EnergyFastCan", 156, 580, 60, 60, Color.White, ArtNames.Can).raycastTarget = false;
        c.Energy.FastdiaText = Ui.ButtonLabel(dia, "FastdiaText", "", 40);
        // Hidden until the controller shows it; it has a row of its own, so it can appear without
        // moving the two buttons above.
        Button free = Ui.SkinButton(offer, "FreeDiaBtn", 160, 674, 400, 84, ButtonColor.Green);
        free.AddListener(c.Energy.OnClickBtn_FreeDia);
        c.Language.Word(Ui.ButtonLabel(free, "FreeDiaText", "", 36), LanguageTable.Word.Free);
        free.GameObject.SetActive(false);
        c.Energy.FreeDiaBtn = free.GameObject;
        Button close = Ui.Button(offer, "EnergyFastCloseBtn", 540, 412, 58, 58, Color.White, ArtNames.Close);
        close.AddListener(c.Energy.EnergyFastPanel_Close);

        // Covers the same rectangle as the offer, so the pages are meant to be shown one at a
        // time. It has no close button: the way out is the OK button.
        GameObject done = Ui.SkinPanel(panel.GameObject, "EnergyFastDone", 110, 400, 500, 400).GameObject;
        c.Language.EFText_2 = Caption(done, "EnergyFastDoneTitle", 430, 36);
        c.Language.EFText_3 = Caption(done, "EnergyFastDoneInfo", 520, 30);
        Button complete = Ui.SkinButton(done, "EnergyFastCompleteBtn", 210, 660, 300, 84, ButtonColor.Green);
        complete.AddListener(c.Energy.OnClickBtn_EnergyFastComplete);
        c.Language.Word(Ui.ButtonLabel(complete, "EnergyFastCompleteText", "", 36), LanguageTable.Word.Ok);
        done.SetActive(false);
        // Switched off last, after both pages are complete; the offer page stays active inside, so
        // it is what shows when the panel is opened.
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Centres a line on either page: x 120 with width 480 leaves 10 at each side of the 500-wide
    /// page.
    /// </summary>
    private static Label Caption(GameObject page, string name, float y, float fontSize) =>
        Ui.Caption(page, name, 120, y, 480, 56, fontSize);
}
