using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The strip of currencies across the top of the play screen.</summary>
public static class TopBar
{
    /// <summary>The bar and the counters that rewards fly to.</summary>
    public sealed record Parts(GameObject Bar, GameObject GoldCounter, GameObject CanCounter);

    public static Parts Build(GameObject canvas, UIManager ui)
    {
        Image bar = Ui.Panel(canvas, "TopBar", 0, 0, Screen.Width, 84, Palette.Cream);
        ui.goldDisplayer = Counter(bar.GameObject, "GoldCounter", 10, 220, Palette.Gold, ArtNames.Coin);
        ui.DiaDisplayer = Counter(bar.GameObject, "CanCounter", 240, 150, Palette.Can, ArtNames.Can);
        ui.PearlDisplayer = Counter(bar.GameObject, "PearlCounter", 400, 150, Palette.Pearl, ArtNames.Pearl);
        return new Parts(bar.GameObject, Pill(ui.goldDisplayer), Pill(ui.DiaDisplayer));
    }

    private const float PillRim = 18;

    private static GameObject Pill(Label counterText) => counterText.GameObject.Parent!.Parent!;

    /// <summary>A rounded pill with the currency's icon at its left and the amount beside it.</summary>
    private static Label Counter(GameObject bar, string name, float x, float width, Color color, string icon)
    {
        Image back = Ui.Panel(bar, name, x, 12, width, 60, color, ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        Ui.Panel(back.GameObject, name + "Icon", x + 4, 14, 56, 56, Color.White, icon).raycastTarget = false;
        // The renderer shrinks a text wider than its box; the box stays clear of the pill's rim.
        GameObject textBox = Ui.Rect(back.GameObject, name + "Box", x + 62, 12, width - 62 - PillRim, 60);
        return Ui.Text(textBox, name + "Text", "", 34, Palette.Ink);
    }
}
