using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>
/// The strip across the lake where refused actions are explained, one slot at a time. It has a canvas of
/// its own above the windows, so a warning raised from a window ("not enough cans") is seen, and it never
/// takes a press.
/// </summary>
public static class WarningBar
{
    public const int Slots = 10;
    public const int SortingOrder = 30;

    public static void Build(Scene scene, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "WarningCanvas", SortingOrder).GameObject;
        Image bar = Ui.Panel(canvas, "Warningbar", 60, 690, 600, 64, Palette.Ink.WithAlpha(0.85f));
        bar.raycastTarget = false;
        bar.GameObject.AddComponent<WarningBarPlacement>();
        for (int slot = 0; slot < Slots; slot++)
        {
            Label text = Ui.Text(bar.GameObject, "WarningSlot" + slot, "", 30, Palette.Cream);
            text.raycastTarget = false;
            text.GameObject.SetActive(false);
        }
        bar.GameObject.SetActive(false);
        language.Warningbar = bar.GameObject;
    }
}
