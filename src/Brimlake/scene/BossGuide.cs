/*
 * Fills the boss HUD with the guide's widgets and hands them to two controllers: the guide gets
 * the objects, the language controller gets the labels, which are created empty. Build makes the
 * bars, then calls HelpCard for the card. The BossGuideText and BossText arrays must be allocated
 * beforehand, because the code writes into their slots.
 */
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The boss guide's four hint bars, just above the fishing button, and its help card.</summary>
public static class BossGuide
{
    private const float BarTop = 706f;

    public static void Build(GameObject hud, BossGuideCtrl guide, Language_Ctrl language)
    {
        // The length of BossGuideText decides how many bars exist, so index i pairs each bar with
        // its text.
        guide.BossGuidebar = new GameObject?[language.BossGuideText.Length];
        for (int i = 0; i < guide.BossGuidebar.Length; i++)
        {
            Image bar = Ui.Panel(hud, "BossGuidebar_" + i, 70, BarTop, 580, 60, Palette.Ink.WithAlpha(0.85f), ArtNames.Panel);
            bar.slice = Skin.PanelSlice;
            bar.raycastTarget = false;
            // Children use screen coordinates, not offsets from the bar: 78 lies 8 units inside a
            // bar that starts at 70.
            Ui.Panel(bar.GameObject, "BossGuideFinger_" + i, 78, BarTop + 4, 52, 52, Color.White, ArtNames.Finger).raycastTarget = false;
            language.BossGuideText[i] = Ui.Text(Ui.Rect(bar.GameObject, "BossGuideBox_" + i, 134, BarTop, 510, 60), "BossGuideText_" + i, "", 22, Palette.Cream);
            bar.GameObject.SetActive(false);
            guide.BossGuidebar[i] = bar.GameObject;
        }
        HelpCard(hud, guide, language);
    }

    private static void HelpCard(GameObject hud, BossGuideCtrl guide, Language_Ctrl language)
    {
        const float x = 60, y = 240, w = 600, h = 480;
        (GameObject panel, GameObject card) = Ui.Window(hud, "BossGuideBtnPanel", x, y, w, h);
        language.BossText[7] = Ui.Caption(card, "BossGuideTitle", x + 80, y + 24, w - 160, 60, 38);
        language.BossText[10] = Ui.Caption(card, "BossGuideHelp", x + 40, y + 100, w - 80, 260, 25, TextAlign.Left);
        Ui.CloseButton(card, "BossGuideCloseBtn", guide.OnClickBossGuideBtnPanel_Close);
        Button ok = Ui.TextButton(card, "BossGuideOkBtn", x + 200, y + h - 100, 200, 76, ButtonColor.Green, "", guide.OnClickBossGuideBtnPanel_Close);
        // The button is created with an empty caption, so its label is fetched here for the
        // language controller.
        language.BossText[8] = ok.GameObject.GetComponentInChildren<Label>();
        guide.BossGuideBtnPanel = panel;
    }
}
