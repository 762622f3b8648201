using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The phone's back key (Escape): closes the shell's open window, else offers to leave.</summary>
public sealed class BackButtonCtrl : Behaviour
{
    public const string BackKey = "Escape";

    protected internal override void Update()
    {
        if (Scene.Input.GetKeyDown(BackKey)) OnBack(GM.Instance);
    }

    private static void OnBack(GM gm)
    {
        if (IsShown(gm.ShopPanel)) gm.ShopPanel_Close();
        else if (IsShown(gm.OptionPanel)) gm.OptionWindow_Close();
        else if (IsShown(gm.ReviewPanel)) gm.ReviewWindow_Close();
        else if (IsShown(gm.ExitPanel)) gm.ExitPanel_No();
        else gm.ExitPanel?.SetActive(true);
    }

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
