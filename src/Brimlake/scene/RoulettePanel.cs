/*
 * Lays out the roulette window and hands its pieces to the controllers that run it: captions to
 * c.Language, the arrow, buttons and reward parts to c.Wheel, the key counter, timer and pages to
 * c.Roule. Build makes the window, fills its card from top to bottom, then lays the key pages over
 * the whole panel. Nothing here turns the wheel or counts keys; presses go to controller methods.
 * The controllers and the wheel's BonusItems must be ready before Build, and their view fields can
 * be used only after it.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The roulette window: the wheel with its slot amounts, the turning arrow, the key line, spin and collect, and the key pages.</summary>
public static class RoulettePanel
{
    private const float CardX = 50, CardY = 150, CardWidth = 620, CardHeight = 960;
    /// <summary>
    /// CentreY comes to 150 + 150 + 230 = 530, so the wheel spans 300 to 760 down the screen. The
    /// slots, arrow and key line are measured from this centre and follow it; the buttons are
    /// measured from the card's foot and stay put.
    /// </summary>
    private const float WheelSize = 460, CentreX = Screen.Width / 2f, CentreY = CardY + 150 + WheelSize / 2f;

    public static void Build(GameObject canvas, TimedRewardScreens.Context c)
    {
        RouleTimer_Ctrl keys = c.Roule;
        DailyBonusController wheel = c.Wheel;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "RouleWindow", CardX, CardY, CardWidth, CardHeight);
        keys.RouleWindow = panel;
        c.Language.RouleTitleText = Ui.Caption(card, "RouleTitle", CardX, CardY + 34, CardWidth, 70, 50);
        Wheel(card, wheel);
        KeyLine(card, keys);
        Buttons(card, c);
        KeyPages(panel, c);
    }

    private static void Wheel(GameObject card, DailyBonusController wheel)
    {
        float left = CentreX - WheelSize / 2f, top = CentreY - WheelSize / 2f;
        Ui.Icon(card, "RouleWheel", left, top, WheelSize, WheelSize, ArtNames.RouletteWheel);
        // Labels are made from the items present now, so a slot added after Build would have none.
        foreach (BonusItem slot in wheel.BonusItems)
        {
            // The painted slots run clockwise from the top; the arrow comes to rest clockwise by the slot's angle.
            float radians = slot.Angle * MathF.PI / 180f;
            // Sine feeds x and minus cosine feeds y because angle 0 is the top and y grows
            // downward here: angle 0 gives (CentreX, 400), angle 90 gives (CentreX + 130, 530).
            Vector2 at = new(CentreX + MathF.Sin(radians) * 130f, CentreY - MathF.Cos(radians) * 130f);
            // The payout is looked up by angle, not by ID, so changing a slot's angle means giving
            // RoulettePayout an entry for the new one.
            string amount = "+" + TimedRewardValues.RoulettePayout[slot.Angle].ToString(CultureInfo.InvariantCulture);
            Label label = Ui.OutlinedText(Ui.Rect(card, "RouleSlot_" + slot.ID, at.X - 60, at.Y - 30, 120, 60), "RouleSlotText_" + slot.ID, amount, 40, Color.White);
        }
        // A 2 by 2 rect centred on the wheel's centre serves as the pivot: its children sit out at
        // the rim, so turning this one object about its middle carries them round the wheel.
        GameObject arrow = Ui.Rect(card, "RouleArrow", CentreX - 1, CentreY - 1, 2, 2);
        wheel.Arrow = arrow;
        float tipY = top - 30;
        wheel.Pointer = Ui.Icon(arrow, "RoulePointer", CentreX - 60, tipY - 20, 120, 120, ArtNames.Glow).GameObject;
        Ui.Icon(arrow, "RouleArrowImage", CentreX - 34, tipY, 68, 86, ArtNames.RouletteArrow).GameObject.AddComponent<ArrowAniCtrl>();
    }

    /// <summary>The spins used of today's limit, and the wait until the next key.</summary>
    private static void KeyLine(GameObject card, RouleTimer_Ctrl keys)
    {
        // The line starts at 780, 20 below the wheel, and the timer bar ends at 878, clear of the
        // buttons at 960.
        float y = CentreY + WheelSize / 2f + 20;
        keys.bar_0countText = Ui.Caption(card, "RouleCount", CardX, y, CardWidth, 44, 32);
        Image bar = Ui.Panel(card, "RouleTimerbar", CentreX - 150, y + 48, 300, 50, Palette.Can, ArtNames.Panel);
        bar.slice = Skin.PanelSlice;
        keys.Timerbar = bar.GameObject;
        keys.TimerText = Ui.Caption(bar.GameObject, "RouleTimer", CentreX - 150, y + 48, 300, 50, 32);
    }

    private static void Buttons(GameObject card, TimedRewardScreens.Context c)
    {
        DailyBonusController wheel = c.Wheel;
        float y = CardY + CardHeight - 150;
        Button spin = Ui.SkinButton(card, "RouleSpinBtn", CardX + 60, y, 280, 110, ButtonColor.Orange);
        c.Language.RouleSpinText = Ui.ButtonLabel(spin, "RouleSpinText", "", 50);
        spin.AddListener(c.Roule.KeyUse);
        wheel.SpineButton = spin;

        // Collect takes exactly the place of the spin button, so one of the two has to be hidden
        // at any time; it starts hidden.
        Button collect = Ui.SkinButton(card, "RouleRewardButton", CardX + 60, y, 280, 110, ButtonColor.Green);
        wheel.DiaIcon = Ui.Icon(collect.GameObject, "RouleDiaIcon", CardX + 76, y + 18, 74, 74, ArtNames.Can).GameObject;
        wheel.RouleRewardText = Ui.ButtonLabel(collect, "RouleRewardText", "+0", 50);
        // The icon fills the button's left end, from x 126 to 200, so the text moves 34 right of
        // centre to clear it.
        wheel.RouleRewardText.GameObject.LocalPosition += new Vector2(34f, 0f);
        collect.AddListener(wheel.RouletteReward_Ok);
        wheel.RouleRewardButton = collect;
        collect.GameObject.SetActive(false);
        // The icon has its own active flag besides the button's, so showing the button alone does
        // not bring the icon back.
        wheel.DiaIcon.SetActive(false);

        Button back = Ui.SkinButton(card, "RouleBackBtn", CardX + CardWidth - 260, y, 200, 110, ButtonColor.Blue);
        c.Language.RouleBackText = Ui.ButtonLabel(back, "RouleBackText", "", 44);
        back.AddListener(c.Roule.RouleWindowOff);
        wheel.BackButton = back;
    }

    /// <summary>Children in order: 0 no key (with the ad offer), 1 the ad, 2 today's spins used up.</summary>
    private static void KeyPages(GameObject panel, TimedRewardScreens.Context c)
    {
        RouleTimer_Ctrl keys = c.Roule;
        // The dim layer hangs from the panel, not the card, and covers the full screen, so hiding
        // this one object puts away whichever page is up.
        Image dim = Ui.Panel(panel, "AdsRoulePanel", 0, 0, Screen.Width, Screen.Height, Palette.Ink.WithAlpha(0.35f));
        keys.AdsRoulePanel = dim.GameObject;
        (GameObject noKey, keys.bar_0Text) = Page(dim.GameObject, "AdsRoulePage_NoKey");
        c.Language.RouleAdsText = PageButton(noKey, "AdsRouleAdsBtn", ButtonColor.Green, keys.AdsVideoing);
        (GameObject ad, keys.bar_1Text) = Page(dim.GameObject, "AdsRoulePage_Ad");
        // The lambda reads c.Ads at the press, not during Build, and passes the key reward as the
        // callback.
        c.Language.RouleWatchText = PageButton(ad, "AdsRouleWatchBtn", ButtonColor.Green, () => c.Ads.PlaySceneRewardAd(keys.RewardVideo_Key));
        (GameObject limit, keys.bar_2Text) = Page(dim.GameObject, "AdsRoulePage_Limit");
        c.Language.RouleOkText = PageButton(limit, "AdsRouleOkBtn", ButtonColor.Blue, keys.AdsRoulePanel_Off);
        dim.GameObject.SetActive(false);
    }

    private const float PageX = 110, PageY = 440, PageWidth = 500, PageHeight = 380;

    /// <summary>
    /// Makes one page, hidden, and returns it with its text line so the caller can hand the line to
    /// the controller. The pages share one place, so whoever shows one must switch the others off.
    /// </summary>
    private static (GameObject Page, Label Text) Page(GameObject dim, string name)
    {
        GameObject page = Ui.SkinPanel(dim, name, PageX, PageY, PageWidth, PageHeight).GameObject;
        Label text = Ui.Caption(page, name + "Line", PageX + 30, PageY + 60, PageWidth - 60, 160, 32);
        // Closing hides the dim layer and leaves the page's own flag set.
        Ui.CloseButton(page, name + "Close", () => dim.SetActive(false));
        page.SetActive(false);
        return (page, text);
    }

    private static Label PageButton(GameObject page, string name, ButtonColor color, Action onClick)
    {
        Button button = Ui.SkinButton(page, name, PageX + 110, PageY + PageHeight - 130, PageWidth - 220, 96, color);
        button.AddListener(onClick);
        return Ui.ButtonLabel(button, name + "Text", "", 42);
    }
}
