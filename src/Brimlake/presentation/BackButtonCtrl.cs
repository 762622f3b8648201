using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The phone's back key (Escape): closes the top-most open window, else offers to leave.</summary>
public sealed class BackButtonCtrl : Behaviour
{
    public const string BackKey = "Escape";

    private readonly List<(GameObject Panel, Action? Back)> _windows = [];

    /// <summary>
    /// Every window the key may close, from the builder that makes it; without an action the key does
    /// nothing while it shows. Of two open windows on one canvas, the one registered later is above.
    /// </summary>
    public void Register(GameObject panel, Action? back = null) => _windows.Add((panel, back));

    /// <summary>The key does what the window's own close button does, and nothing while that button is hidden or locked.</summary>
    public void Register(GameObject panel, Button close) =>
        Register(panel, () => { if (close.interactable && close.GameObject.ActiveInHierarchy) close.Click(); });

    protected internal override void Update()
    {
        if (Scene.Input.GetKeyDown(BackKey)) OnBack(GM.Instance);
    }

    private void OnBack(GM gm)
    {
        if (BossBtnCtrl.instance.BossModebool)
        {
            if (IsShown(gm.ShopPanel)) gm.ShopPanel_Close();
            return;
        }
        if (TopMost() is { } window)
        {
            window.Back?.Invoke();
            return;
        }
        if (!IsShown(BirdGM.instance.FlappySet)) gm.ExitPanel?.SetActive(true);
    }

    private (GameObject Panel, Action? Back)? TopMost()
    {
        (GameObject Panel, Action? Back)? top = null;
        int topOrder = int.MinValue;
        foreach ((GameObject panel, Action? back) in _windows)
        {
            if (!IsShown(panel) || SortingOrder(panel) < topOrder) continue;
            (top, topOrder) = ((panel, back), SortingOrder(panel));
        }
        return top;
    }

    private static int SortingOrder(GameObject panel)
    {
        for (GameObject? o = panel; o is not null; o = o.Parent)
            if (o.GetComponent<Canvas>() is { } canvas) return canvas.sortingOrder;
        return 0;
    }

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
