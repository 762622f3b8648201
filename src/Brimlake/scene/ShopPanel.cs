using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The shop window: its title and close button; the free cans fill its card.</summary>
public static class ShopPanel
{
    private const float Left = 40, Top = 180, Width = 640, Height = 920;

    public static void Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "ShopPanel", Left, Top, Width, Height);
        language.shopText_0 = Ui.Caption(card, "ShopTitle", Left + 100, Top + 20, Width - 200, 70, 40);
        Ui.CloseButton(card, "ShopCloseBtn", gm.ShopPanel_Close);
        gm.ShopPanel = panel;
    }
}
