using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>The strip of currencies across the top of the play screen.</summary>
public static class TopBar
{
    public static void Build(GameObject canvas, UIManager ui)
    {
        Image bar = Ui.Panel(canvas, "TopBar", 0, 0, Screen.Width, 84, Palette.Cream);
        ui.goldDisplayer = Counter(bar.GameObject, "GoldCounter", 12, 212, Palette.Gold);
        ui.DiaDisplayer = Counter(bar.GameObject, "CanCounter", 236, 150, Palette.Can);
        ui.PearlDisplayer = Counter(bar.GameObject, "PearlCounter", 398, 150, Palette.Pearl);
    }

    private static Label Counter(GameObject bar, string name, float x, float width, Color color)
    {
        Image back = Ui.Panel(bar, name, x, 14, width, 56, color);
        return Ui.Text(back.GameObject, name + "Text", "", 34, Palette.Ink);
    }
}
