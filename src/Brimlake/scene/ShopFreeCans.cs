/*
 * Lays the free-cans row out on the shop card and hands its widgets to the two controllers that
 * drive them. Build makes the visible row first, then the refusal note and the reward panel, which
 * both start hidden. A press on the row's button goes to ctrl, which reaches counter through its
 * shopDiaAdsTimer_Ctrl field; counter gets the bar, the count and the note, and ctrl gets the
 * reward panel with its amount. Positions come from ShopPanel's constants, so shopCard has to be
 * the card laid out from those same constants.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>
/// The shop's free-cans offer: the day's count with its bar, a button that takes one key and, when it got one,
/// opens the reward at once (no video: nothing grants these cans through a reward code), and the refusal note.
/// </summary>
public static class ShopFreeCans
{
    /// <summary>
    /// With ContentTop at 530 the row covers x 70 to 650 and y 530 to 700, on a card that ends at y
    /// 860.
    /// </summary>
    private const float X = 70, Y = ShopPanel.ContentTop, Width = 580, Height = 170;

    public static void Build(GameObject shopCard, ShopDiaRewardCtrl ctrl, ShopDiaAdsTimer_Ctrl counter, Language_Ctrl language)
    {
        Image row = Ui.Panel(shopCard, "ShopFreeCans", X, Y, Width, Height, ViewPalette.Tile, ArtNames.Tile);
        row.slice = Skin.TileSlice;
        Ui.Panel(row.GameObject, "ShopFreeCansIcon", X + 20, Y + 25, 120, 120, Color.White, ArtNames.Can).preserveAspect = true;
        language.ShopFreeTitleText = Ui.Caption(row.GameObject, "ShopFreeTitle", X + 160, Y + 20, 240, 56, 32, TextAlign.Left);
        (counter.slider, counter.bar_0countText) = CountBar(row.GameObject);
        // The left edge is 70 + 580 - 170 = 480, ten units clear of the title and the bar, which
        // both end at 470.
        Button get = Ui.SkinButton(row.GameObject, "ShopDiaAdsBtn", X + Width - 170, Y + 44, 150, 84, ButtonColor.Orange);
        language.ShopFreeBtnText = Ui.ButtonLabel(get, "ShopDiaAdsBtnText", "", 32);
        get.AddListener(ctrl.AdsLoadBtn);
        counter.Warningbar = Refusal(shopCard, language);
        (ctrl.ShopDiaRewardPanel, ctrl.RewardText) = RewardPanel(shopCard, ctrl, language);
        ctrl.shopDiaAdsTimer_Ctrl = counter;
    }

    private static (Slider, Label) CountBar(GameObject row)
    {
        // The slider keeps the 0 to 1 range of Ui.Bar and starts empty, so a raw count needs
        // maxValue changed first.
        Slider slider = Ui.Bar(row, "ShopFreeBar", X + 160, Y + 96, 240, 34);
        Label count = Ui.OutlinedText(slider.GameObject, "ShopFreeCount", "", 24, Color.White);
        return (slider, count);
    }

    /// <summary>The counter's own refusal, shown whole; a press anywhere on it closes it.</summary>
    private static GameObject Refusal(GameObject shopCard, Language_Ctrl language)
    {
        Button note = Ui.Button(shopCard, "ShopDiaWarningbar", X, Y + Height + 16, Width, 64, Palette.Ink.WithAlpha(0.85f));
        language.ShopDiaWarnText = Ui.Text(note.GameObject, "ShopDiaWarnText", "", 26, Color.White);
        note.AddListener(() => note.GameObject.SetActive(false));
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    private static (GameObject, Label) RewardPanel(GameObject shopCard, ShopDiaRewardCtrl ctrl, Language_Ctrl language)
    {
        // The dim takes the card's own rectangle, so it covers the shop card and not the whole
        // screen.
        RectangleF box = UiEvents.ScreenRect(shopCard);
        Image dim = Ui.Panel(shopCard, "ShopDiaRewardPanel", box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, Palette.Ink.WithAlpha(0.55f));
        // This gives a 400 by 400 card at (160, 440), inset 20 from the shop card's top and
        // bottom.
        const float cw = 400, ch = ShopPanel.Height - 40, cx = ShopPanel.Left + (ShopPanel.Width - cw) / 2f, cy = ShopPanel.Top + 20;
        GameObject card = Ui.SkinPanel(dim.GameObject, "ShopDiaRewardCard", cx, cy, cw, ch).GameObject;
        language.ShopDiaRewardTitleText = Ui.Caption(card, "ShopDiaRewardTitle", cx + 20, cy + 24, cw - 40, 56, 34);
        Ui.Panel(card, "ShopDiaRewardCan", cx + cw / 2 - 70, cy + 90, 140, 140, Color.White, ArtNames.Can).preserveAspect = true;
        Label amount = Ui.Caption(card, "ShopDiaRewardAmount", cx + 20, cy + 236, cw - 40, 64, 48);
        Button ok = Ui.TextButton(card, "ShopDiaRewardOkBtn", cx + 100, cy + ch - 104, cw - 200, 80, ButtonColor.Green, "", ctrl.RewardOkBtn);
        // TextButton returns the button without its label, so the label it has just made is looked
        // up among the children.
        language.Word(ok.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        dim.GameObject.SetActive(false);
        return (dim.GameObject, amount);
    }
}
