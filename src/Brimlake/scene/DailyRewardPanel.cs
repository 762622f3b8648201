/*
 * Builds the daily reward window and hands its objects to the controllers that drive it. Build
 * makes the window, Bars fills it with one card per entry of TimedRewardValues.DailyDia, and
 * Confirmation lays a hidden full-screen popup over it. No reward is granted here: the buttons
 * call DailyRewardCtrl, and the labels are stored on the controllers for their text. Positions are
 * canvas coordinates even for nested objects, so a child repeats its parent's offset.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The daily reward: eight day cards in two rows, the server-time line, the claim or close button, and the claim confirmation.</summary>
public static class DailyRewardPanel
{
    private const float CardX = 40, CardY = 200, CardWidth = 640, CardHeight = 820;
    private const float BarWidth = 136, BarHeight = 196, BarGap = 14;
    /// <summary>
    /// Centres four columns in the window: 4 x 136 plus 3 x 14 is 586, which leaves 54 of the 640,
    /// so BarsX is 40 + 27 = 67. BarsY is 330.
    /// </summary>
    private const float BarsX = CardX + (CardWidth - 4 * BarWidth - 3 * BarGap) / 2f, BarsY = CardY + 130;

    public static void Build(GameObject canvas, TimedRewardScreens.Context c)
    {
        DailyRewardCtrl ctrl = c.Daily;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "DailyMainPanel", CardX, CardY, CardWidth, CardHeight);
        ctrl.DailyMainPanel = panel;
        c.Language.DailyTitleText = Ui.Caption(card, "DailyTitle", CardX, CardY + 34, CardWidth, 70, 50);
        Bars(card, ctrl, c.Language);
        // Sits 26 below the second row, at 330 + 392 + 14 + 26 = 762. A third row of cards would
        // start at 750 and run into it.
        c.Time.timerText = Ui.Caption(card, "DailyTimer", CardX, BarsY + 2 * BarHeight + BarGap + 26, CardWidth, 56, 34);

        float buttonY = CardY + CardHeight - 150;
        Button get = Ui.SkinButton(card, "DailyRewardBtn", CardX + 170, buttonY, CardWidth - 340, 104, ButtonColor.Orange);
        ctrl.GetrewardText = Ui.ButtonLabel(get, "DailyRewardBtnText", "", 48);
        get.AddListener(ctrl.RewardBtn_On);
        ctrl.RewardBtn = get;
        // Takes the same rectangle as the claim button, so just one of the two should be active at
        // a time; the window starts with the claim button in place.
        Button close = Ui.SkinButton(card, "DailyCloseBtn", CardX + 170, buttonY, CardWidth - 340, 104, ButtonColor.Blue);
        c.Language.DailyCloseText = Ui.ButtonLabel(close, "DailyCloseBtnText", "", 48);
        close.AddListener(ctrl.CloseBtn_Close);
        ctrl.CloseBtn = close;
        close.GameObject.SetActive(false);
        // Parented to the panel rather than the card, and built after it, so the dim layer covers
        // the whole window.
        Confirmation(panel, c);
    }

    /// <summary>The day cards; each keeps its own claim flag under its label.</summary>
    private static void Bars(GameObject card, DailyRewardCtrl ctrl, Language_Ctrl language)
    {
        GameObject parent = Ui.Rect(card, "DailyBars", BarsX, BarsY, 4 * BarWidth + 3 * BarGap, 2 * BarHeight + BarGap);
        ctrl.parentbar = parent;
        for (int day = 0; day < TimedRewardValues.DailyDia.Length; day++)
        {
            // Four cards to a row: day 5 gives column 1 and row 1, so x = 67 + 150 = 217 and y =
            // 330 + 210 = 540.
            float x = BarsX + day % 4 * (BarWidth + BarGap), y = BarsY + day / 4 * (BarHeight + BarGap);
            Image bar = Ui.Panel(parent, "Dailybar_" + day, x, y, BarWidth, BarHeight, TimedRewardValues.DayIdle, ArtNames.Panel);
            bar.slice = Skin.PanelSlice;
            bar.raycastTarget = false;
            // DailybarInfo receives both the day's values and the labels and mark that show them,
            // so a new element on the card has to be handed over here as well.
            DailybarInfo info = bar.GameObject.AddComponent<DailybarInfo>();
            info.daystr = TimedRewardValues.DayLabel(day);
            info.rewardcount = TimedRewardValues.DailyDia[day];
            info.itemType = TimedRewardValues.DailyItem(day);
            info.RewardColor = TimedRewardValues.DayReached;
            info.dayText = language.ShownInLanguage(Ui.Caption(bar.GameObject, "Dailybar_" + day + "Day", x, y + 10, BarWidth, 40, 28));
            // Added before the can so that the can lies on top of the glow; days of another item
            // type get no glow.
            if (info.itemType == ItemType.Blue) Ui.Icon(bar.GameObject, "Dailybar_" + day + "Glow", x + 4, y + 40, BarWidth - 8, 110, ArtNames.Glow);
            Ui.Icon(bar.GameObject, "Dailybar_" + day + "Icon", x + 28, y + 52, BarWidth - 56, 88, ArtNames.Can);
            info.rewardcountText = Ui.Caption(bar.GameObject, "Dailybar_" + day + "Count", x, y + 146, BarWidth, 40, 32);
            info.ClearMark = Ui.Icon(bar.GameObject, "Dailybar_" + day + "Clear", x + BarWidth - 58, y + 74, 56, 56, ArtNames.Check).GameObject;
            info.ClearMark.SetActive(false);
        }
    }

    private static void Confirmation(GameObject panel, TimedRewardScreens.Context c)
    {
        DailyRewardCtrl ctrl = c.Daily;
        Image dim = Ui.Panel(panel, "DailyRewardPanel", 0, 0, Screen.Width, Screen.Height, Palette.Ink.WithAlpha(0.35f));
        const float x = 150, y = 420, width = 420, height = 440;
        GameObject card = Ui.SkinPanel(dim.GameObject, "DailyRewardCard", x, y, width, height).GameObject;
        c.Language.DailyRewardTitleText = Ui.Caption(card, "DailyRewardTitle", x, y + 28, width, 60, 40);
        GameObject jackpot = Ui.Icon(card, "DailyRewardIcon_Blue", x + 70, y + 80, width - 140, 200, ArtNames.Glow).GameObject;
        Ui.Icon(jackpot, "DailyRewardIcon_BlueCan", x + 130, y + 110, width - 260, 140, ArtNames.Can);
        // RewardIcon needs two slots before Build runs: 0 takes the glowing can, 1 the plain one.
        // Both cans sit at the same spot, so the icons are meant to be shown one at a time.
        ctrl.RewardIcon[0] = jackpot;
        ctrl.RewardIcon[1] = Ui.Icon(card, "DailyRewardIcon_Dia", x + 130, y + 110, width - 260, 140, ArtNames.Can).GameObject;
        ctrl.RewardText = Ui.Caption(card, "DailyRewardAmount", x, y + 260, width, 60, 46);
        Button ok = Ui.SkinButton(card, "DailyRewardOkBtn", x + 90, y + 332, width - 180, 88, ButtonColor.Green);
        c.Language.DailyOkText = Ui.ButtonLabel(ok, "DailyRewardOkText", "", 42);
        ok.AddListener(ctrl.RewardPanelBtn_OK);
        ctrl.RewardPanel = dim.GameObject;
        dim.GameObject.SetActive(false);
    }
}
