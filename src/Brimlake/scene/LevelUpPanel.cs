using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The level-up reward panel: a dimmed screen with the ad page (child 0), the collect page (child 1) and a close button.</summary>
public static class LevelUpPanel
{
    public const int SortingOrder = 10;

    private const float CardX = 90, CardY = 390, CardWidth = 540, CardHeight = 450;

    public static void Build(Scene scene, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "LevelUpCanvas", SortingOrder).GameObject;
        Image panel = Ui.Panel(canvas, "MoneyAdsPanel", 0, 0, Screen.Width, Screen.Height, Palette.Ink.WithAlpha(0.55f));
        ctrl.MoneyAdsPanel = panel.GameObject;
        AdPage(panel.GameObject, ctrl, language);
        CollectPage(panel.GameObject, ctrl, language);
        Button no = Ui.Button(panel.GameObject, "MoneyAdsBtn_no", CardX + CardWidth - 62, CardY + 10, 52, 52, Palette.Pearl);
        Ui.Text(no.GameObject, "MoneyAdsBtn_noText", "X", 32, Palette.Ink);
        no.AddListener(ctrl.OnClickButton_no);
        panel.GameObject.SetActive(false);

        Button reveal = Ui.Button(canvas, "MoneyAdsBtn", 14, 176, 96, 96, Palette.Gold);
        CoinMark(reveal.GameObject, 14 + 18, 176 + 18, 60);
        reveal.AddListener(ctrl.OnClickButton_On);
        ctrl.MoneyAdsBtn = reveal.GameObject;
        reveal.GameObject.SetActive(false);
    }

    /// <summary>Offers the reward for watching an ad; nothing opens it until the ads arrive.</summary>
    private static void AdPage(GameObject panel, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject page = Card(panel, "MoneyAdsPage_Ad");
        language.MoneyAdsText_0 = Title(page);
        ctrl.moneyAdsText_1 = Ui.Text(Ui.Rect(page, "MoneyAdsAmount_Ad", CardX, CardY + 170, CardWidth, 90), "moneyAdsText_1", "", 56, Palette.Ink);
        Button yes = Ui.Button(page, "MoneyAdsBtn_yes", CardX + 130, CardY + 320, CardWidth - 260, 90, Palette.Can);
        language.MoneyAdsText_1 = Ui.Text(yes.GameObject, "MoneyAdsText_1", "", 40, Palette.Ink);
        yes.AddListener(ctrl.OnClickButton_yes);
        page.SetActive(false);
    }

    private static void CollectPage(GameObject panel, MoneyAdsCtrl ctrl, Language_Ctrl language)
    {
        GameObject page = Card(panel, "MoneyAdsPage_Collect");
        language.MoneyAdsText_2 = Title(page);
        CoinMark(page, Screen.Width / 2f - 65, CardY + 120, 130);
        Button ok = Ui.Button(page, "MoneyAdsBtn_ok", CardX + 100, CardY + 300, CardWidth - 200, 104, Palette.Gold);
        ctrl.moneyAdsText_2 = Ui.Text(ok.GameObject, "moneyAdsText_2", "", 52, Palette.Ink);
        ok.AddListener(ctrl.OnClickButton_ok);
        ctrl.MoneyAdsBtn_ok = ok;
    }

    private static GameObject Card(GameObject panel, string name) =>
        Ui.Panel(panel, name, CardX, CardY, CardWidth, CardHeight, Palette.Cream).GameObject;

    private static Label Title(GameObject page) =>
        Ui.Text(Ui.Rect(page, page.Name + "Title", CardX, CardY + 30, CardWidth, 70), page.Name + "TitleText", "", 46, Palette.Ink);

    private static void CoinMark(GameObject parent, float x, float y, float size)
    {
        Image rim = Ui.Panel(parent, parent.Name + "Coin", x, y, size, size, RewardValues.CoinIcon);
        Ui.Panel(rim.GameObject, parent.Name + "CoinFace", x + size * 0.18f, y + size * 0.18f, size * 0.64f, size * 0.64f, RewardValues.CoinIconFace);
        rim.raycastTarget = false;
    }
}
