using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The strip across the lake where refused actions are explained, one slot at a time.</summary>
public static class WarningBar
{
    public const int Slots = 10;
    public const int SortingOrder = ShellScreens.LoadingOrder - 10;

    public static void Build(GameObject canvas, Language_Ctrl language)
    {
        Image bar = Ui.Panel(canvas, "Warningbar", 60, 690, 600, 64, Palette.Ink.WithAlpha(0.85f));
        // It lies over every window, so presses go through it to what is beneath.
        bar.raycastTarget = false;
        for (int slot = 0; slot < Slots; slot++)
        {
            Label text = Ui.Text(bar.GameObject, "WarningSlot" + slot, "", 30, Palette.Cream);
            text.GameObject.SetActive(false);
        }
        bar.GameObject.SetActive(false);
        language.Warningbar = bar.GameObject;
    }
}
