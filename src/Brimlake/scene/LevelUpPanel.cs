/*
 * Builds the level-up reward panel and the bag button that opens it, leaving the behaviour to
 * MoneyAdsCtrl. Build makes the panel, AdPage and CollectPage put their cards into it, and each
 * passes its labels and buttons to the controller or to Language_Ctrl. The order of the pages is
 * fixed, since they are known by child index. Both the panel and the bag start hidden, and showing
 * them is left to the controller.
 */
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The level-up reward panel: a dimmed screen with the ad page (child 0), the collect page (child 1) and a close button.</summary>
public static class LevelUpPanel
{
    public const int SortingOrder = 10;

    private const float CardX = 90, CardY = 390, CardWidth = 540, CardHeight = 450;

    public static void Build(Scene scene, GameObject topButtons, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "LevelUpCanvas", SortingOrder).GameObject;
        Image panel = Ui.Backdrop(canvas, "MoneyAdsPanel");
        ctrl.MoneyAdsPanel = panel.GameObject;
        // Called in this order so that the ad page becomes child 0 and the collect page child 1;
        // the close button must come after both.
        AdPage(panel.GameObject, ctrl, language);
        CollectPage(panel.GameObject, ctrl, language);
        // It spans 558 to 616, which leaves 14 to the card's right edge at 630, the same as at its
        // top.
        Button no = Ui.Button(panel.GameObject, "MoneyAdsBtn_no", CardX + CardWidth - 72, CardY + 14, 58, 58, Color.White, ArtNames.Close);
        no.AddListener(ctrl.OnClickButton_no);
        panel.GameObject.SetActive(false);

        // Among the main screen's top buttons, so boss mode hides it and the level-up window dims it.
        Button reveal = Ui.Button(topButtons, "MoneyAdsBtn", 14, 176, 96, 96, Color.White, ArtNames.GoldBag);
        reveal.AddListener(ctrl.OnClickButton_Offer);
        ctrl.MoneyAdsBtn = reveal.GameObject;
        reveal.GameObject.SetActive(false);
    }

    /// <summary>Offers the reward for watching a sponsor clip; the bag the countdown reveals opens it.</summary>
    private static void AdPage(GameObject panel, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject page = Card(panel, "MoneyAdsPage_Ad");
        language.MoneyAdsText_0 = Title(page);
        ctrl.moneyAdsText_1 = Ui.Text(Ui.Rect(page, "MoneyAdsAmount_Ad", CardX, CardY + 170, CardWidth, 90), "moneyAdsText_1", "", 56, Palette.Ink);
        Button yes = Ui.SkinButton(page, "MoneyAdsBtn_yes", CardX + 130, CardY + 320, CardWidth - 260, 90, ButtonColor.Blue);
        language.MoneyAdsText_1 = Ui.ButtonLabel(yes, "MoneyAdsText_1", "", 40);
        yes.AddListener(ctrl.OnClickButton_yes);
        // Only this page starts hidden, so a panel that is just switched on shows the collect
        // page.
        page.SetActive(false);
    }

    private static void CollectPage(GameObject panel, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject page = Card(panel, "MoneyAdsPage_Collect");
        language.MoneyAdsText_2 = Title(page);
        // Centred on the screen, while the button below is centred on the card at 90 + 540 / 2 =
        // 360; the two line up when Screen.Width is 720.
        Ui.Panel(page, page.Name + "Bag", Screen.Width / 2f - 80, CardY + 105, 160, 160, Color.White, ArtNames.GoldBag).raycastTarget = false;
        Button ok = Ui.SkinButton(page, "MoneyAdsBtn_ok", CardX + 100, CardY + 300, CardWidth - 200, 104, ButtonColor.Orange);
        ctrl.moneyAdsText_2 = Ui.ButtonLabel(ok, "moneyAdsText_2", "", 52);
        ok.AddListener(ctrl.OnClickButton_ok);
        ctrl.MoneyAdsBtn_ok = ok;
    }

    private static GameObject Card(GameObject panel, string name) =>
        Ui.SkinPanel(panel, name, CardX, CardY, CardWidth, CardHeight).GameObject;

    private static Label Title(GameObject page) =>
        Ui.Text(Ui.Rect(page, page.Name + "Title", CardX, CardY + 30, CardWidth, 70), page.Name + "TitleText", "", 46, Palette.Ink);
}
