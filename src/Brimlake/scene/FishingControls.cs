using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>
/// The thumb's half of the play screen: the energy bar with its fast-fill button and panel, the
/// fishing button and the automatic switch.
/// </summary>
public static class FishingControls
{
    public const string FishButtonName = "FishButton";
    private const int PanelSortingOrder = 20;

    public sealed record Controllers(FishButtonCtrl Fishing, EnergybarCtrl Energy, EnergySlider Display, Language_Ctrl Language);

    public static void Build(GameObject canvas, Controllers c)
    {
        Ui.Panel(canvas, "ControlsBack", 0, 770, Screen.Width, Screen.Height - 770, Palette.Cream);
        EnergyBar(canvas, c);
        Button fish = Ui.Button(canvas, FishButtonName, 200, 840, 320, 110, FishingPalette.FishButton);
        fish.AddListener(() => c.Fishing.OnClickBtnCreateFish(FishButtonCtrl.TapCast));
        Ui.Text(fish.GameObject, "FishButtonText", "><(((('>", 46, Palette.Cream);
        AutoSwitch(canvas, c);
        FastFillPanel(canvas.Scene, c);
    }

    private static void EnergyBar(GameObject canvas, Controllers c)
    {
        Image glow = Ui.Panel(canvas, "EGlowbar", 6, 779, 575, 58, FishingPalette.EnergyGlow);
        glow.GameObject.AddComponent<EnergyGlow>();
        glow.GameObject.SetActive(false);
        c.Energy.EGlowbar = glow.GameObject;

        Image back = Ui.Panel(canvas, "EnergyBar", 12, 785, 563, 46, FishingPalette.EnergyBack);
        Image fill = Ui.Panel(back.GameObject, "EnergyFill", 12, 785, 563, 46, FishingPalette.EnergyFill);
        fill.fillMethod = FillMethod.Horizontal;
        Slider slider = back.GameObject.AddComponent<Slider>();
        (slider.minValue, slider.maxValue, slider.fill) = (0f, EnergySlider.BarRange, fill);
        c.Display.slider = slider;
        c.Language.EnergyText_0 = Ui.Text(Ui.Rect(back.GameObject, "EnergyTitle", 28, 785, 170, 46), "EnergyTitleText", "", 28, Palette.Ink, TextAlign.Left);
        c.Display.countText = Ui.Text(back.GameObject, "EnergyCount", "", 30, Palette.Ink);
        c.Display.recoveryText = Ui.Text(Ui.Rect(back.GameObject, "EnergyRecovery", 395, 785, 165, 46), "EnergyRecoveryText", "", 26, Palette.Ink, TextAlign.Right);

        Button fastFill = Ui.Button(canvas, "EnergyFastBtn", 585, 785, 120, 46, FishingPalette.Fill);
        fastFill.AddListener(c.Energy.EnergyFastPanel_Open);
        Ui.Text(fastFill.GameObject, "EnergyFastBtnText", "+", 40, Palette.Cream);
        fastFill.GameObject.SetActive(false);
        c.Energy.EnergyFastBtn = fastFill.GameObject;
    }

    /// <summary>"AutoStartBtn" is shown while automatic fishing is off and switches it on (OnClickBtn_AutoStop); "AutoStopBtn" the other way round.</summary>
    private static void AutoSwitch(GameObject canvas, Controllers c)
    {
        Button start = Ui.Button(canvas, "AutoStartBtn", 540, 860, 165, 75, FishingPalette.AutoOn);
        start.AddListener(c.Fishing.OnClickBtn_AutoStop);
        c.Language.EnergyText_1 = Ui.Text(start.GameObject, "AutoStartText", "", 32, Palette.Cream);
        Button stop = Ui.Button(canvas, "AutoStopBtn", 540, 860, 165, 75, FishingPalette.AutoOff);
        stop.AddListener(c.Fishing.OnClickBtn_AutoStart);
        c.Language.EnergyText_2 = Ui.Text(stop.GameObject, "AutoStopText", "", 32, Palette.Cream);
        stop.GameObject.SetActive(false);
        (c.Fishing.AutoStartBtn, c.Fishing.AutoStopBtn) = (start.GameObject, stop.GameObject);
    }

    /// <summary>A dimmed layer above the play screen: page 0 offers the fill, page 1 confirms it.</summary>
    private static void FastFillPanel(Scene scene, Controllers c)
    {
        Canvas layer = Ui.Canvas(scene, "EnergyFastCanvas", PanelSortingOrder);
        Image panel = Ui.Panel(layer.GameObject, "EnergyFastPanel", 0, 0, Screen.Width, Screen.Height, FishingPalette.Dim);
        c.Energy.EnergyFastPanel = panel.GameObject;

        GameObject offer = Ui.Panel(panel.GameObject, "EnergyFastOffer", 110, 400, 500, 400, Palette.Cream).GameObject;
        c.Language.EFText_0 = Caption(offer, "EnergyFastTitle", 430, 36);
        c.Language.EFText_1 = Caption(offer, "EnergyFastInfo", 490, 28);
        Button dia = Ui.Button(offer, "EnergyFastDiaBtn", 160, 570, 400, 84, Palette.Can);
        dia.AddListener(c.Energy.OnClickBtn_EnergyFastDia);
        Ui.Panel(dia.GameObject, "EnergyFastCan", 250, 588, 36, 48, FishingPalette.Lock);
        c.Energy.FastdiaText = Ui.Text(dia.GameObject, "FastdiaText", "", 40, Palette.Ink);
        Button free = Ui.Button(offer, "FreeDiaBtn", 160, 674, 400, 84, FishingPalette.Fill);
        free.AddListener(c.Energy.OnClickBtn_FreeDia);
        Ui.Text(free.GameObject, "FreeDiaText", "FREE", 36, Palette.Cream);
        free.GameObject.SetActive(false);
        c.Energy.FreeDiaBtn = free.GameObject;
        Button close = Ui.Button(offer, "EnergyFastCloseBtn", 550, 410, 50, 50, FishingPalette.TabOther);
        close.AddListener(c.Energy.EnergyFastPanel_Close);
        Ui.Text(close.GameObject, "EnergyFastCloseText", "X", 30, Palette.Ink);

        GameObject done = Ui.Panel(panel.GameObject, "EnergyFastDone", 110, 400, 500, 400, Palette.Cream).GameObject;
        c.Language.EFText_2 = Caption(done, "EnergyFastDoneTitle", 430, 36);
        c.Language.EFText_3 = Caption(done, "EnergyFastDoneInfo", 520, 30);
        Button complete = Ui.Button(done, "EnergyFastCompleteBtn", 210, 660, 300, 84, FishingPalette.Fill);
        complete.AddListener(c.Energy.OnClickBtn_EnergyFastComplete);
        Ui.Text(complete.GameObject, "EnergyFastCompleteText", "OK", 36, Palette.Cream);
        done.SetActive(false);
        panel.GameObject.SetActive(false);
    }

    private static Label Caption(GameObject page, string name, float y, float fontSize) =>
        Ui.Text(Ui.Rect(page, name, 120, y, 480, 56), name + "Text", "", fontSize, Palette.Ink);
}
