using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The phone's back key (Escape): closes the top-most open window, else offers to leave.</summary>
public sealed class BackButtonCtrl : Behaviour
{
    public const string BackKey = "Escape";

    private readonly List<(GameObject Panel, Action? Back, bool InBossMode)> _windows = [];

    /// <summary>
    /// Every window the key may close, from the builder that makes it; without an action the key does
    /// nothing while it shows. Of two open windows on one canvas, the one registered later is above.
    /// In boss mode the key answers only the windows boss mode itself opens.
    /// </summary>
    public void Register(GameObject panel, Action? back = null, bool inBossMode = false) => _windows.Add((panel, back, inBossMode));

    /// <summary>The key does what the window's own close button does, and nothing while that button is hidden or locked.</summary>
    public void Register(GameObject panel, Button close, bool inBossMode = false) =>
        Register(panel, () => { if (close.interactable && close.GameObject.ActiveInHierarchy) close.Click(); }, inBossMode);

    protected internal override void Update()
    {
        if (Scene.Input.GetKeyDown(BackKey)) OnBack(GM.Instance);
    }

    private void OnBack(GM gm)
    {
        bool boss = BossBtnCtrl.instance.BossModebool;
        if (TopMost(boss) is { } window)
        {
            window.Back?.Invoke();
            return;
        }
        if (!boss && !IsShown(BirdGM.instance.FlappySet)) gm.ExitPanel?.SetActive(true);
    }

    private (GameObject Panel, Action? Back)? TopMost(bool bossMode)
    {
        (GameObject Panel, Action? Back)? top = null;
        int topOrder = int.MinValue;
        foreach ((GameObject panel, Action? back, bool inBossMode) in _windows)
        {
            if ((bossMode && !inBossMode) || !IsShown(panel) || SortingOrder(panel) < topOrder) continue;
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
