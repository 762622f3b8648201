using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>
/// The shop window: its title and close button, and the one thing it gives, the day's free cans, on a card
/// sized to that row. The game sells nothing for money, and the shop opens when cans are short (an energy
/// fill, a gear draw), so it offers where cans come from; what cans buy stays beside the need it meets (the
/// energy panel, the gear tab, the hearts panel), where a purchase can never come at a moment it is wasted.
/// </summary>
public static class ShopPanel
{
    public const float Left = 40, Width = 640, Height = 440, Top = (Screen.Height - Height) / 2f;
    /// <summary>Where the card's content begins, under the title.</summary>
    public const float ContentTop = Top + 110;

    public static void Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ShopPanel", Left, Top, Width, Height);
        language.shopText_0 = Ui.Caption(card, "ShopTitle", Left + 100, Top + 20, Width - 200, 70, 40);
        Ui.CloseButton(card, "ShopCloseBtn", gm.ShopPanel_Close);
        gm.ShopPanel = panel;
    }
}
