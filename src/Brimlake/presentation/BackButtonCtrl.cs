using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Presentation;

/// <summary>The phone's back key (Escape): closes the top-most open window, else offers to leave.</summary>
public sealed class BackButtonCtrl : Behaviour
{
    public const string BackKey = "Escape";

    /// <summary>Our own overlays above every window, top-most first; a null action means the key does nothing while it shows.</summary>
    public List<(GameObject Panel, Action? Back)> Overlays { get; } = [];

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
        foreach ((GameObject? panel, Action? back) in Windows(gm))
        {
            if (!IsShown(panel)) continue;
            back?.Invoke();
            return;
        }
        if (!IsShown(BirdGM.instance.FlappySet)) gm.ExitPanel?.SetActive(true);
    }

    /// <summary>First match wins; the duplicate, ship box, costume, fill and level-up panels close only by their own buttons.</summary>
    private IEnumerable<(GameObject? Panel, Action? Back)> Windows(GM gm)
    {
        foreach ((GameObject panel, Action? back) in Overlays) yield return (panel, back);
        yield return (gm.ShopPanel, gm.ShopPanel_Close);
        yield return (gm.OptionPanel, gm.OptionWindow_Close);
        yield return (gm.ReviewPanel, gm.ReviewWindow_Close);
        yield return (gm.ExitPanel, gm.ExitPanel_No);
        ExchangePanelCtrl exchange = ExchangePanelCtrl.instance;
        yield return (exchange.ExchangePanel, exchange.ExchangePanel_Close);
        FishPopupCtrl popup = FishPopupCtrl.instance;
        yield return (popup.PopupFishPanel, popup.PopupPenel_close);
        yield return (FishCollectionCtrl.instance.OverlapFishBoxPanel, null);
        yield return (TrashCollectionCtrl.instance.OverlapTrashBoxPanel, null);
        yield return (ShipBoxCtrl.instance.ShipBoxPanel, null);
        yield return (CostumeCtrl.instance.CostumePanel, null);
        yield return (EnergybarCtrl.instance.EnergyFastPanel, null);
        yield return (MoneyAdsCtrl.instance.MoneyAdsPanel, null);
        BirdGM adventure = BirdGM.instance;
        // The lobby's own windows lie over it, so they close before it; else back would leave them over the lake.
        yield return (adventure.LRatingTablePanel, adventure.LRatingTablePanel_Close);
        yield return (adventure.LHeartlackPanel, adventure.HeartlackPanel_CloseBtn);
        yield return (adventure.FlappyStartPanel, adventure.FlappyStartPanel_Close);
    }

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
