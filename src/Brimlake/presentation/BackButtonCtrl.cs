using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Presentation;

/// <summary>The phone's back key (Escape): the first window of a fixed list that is open answers, else the game offers to leave.</summary>
public sealed class BackButtonCtrl : Behaviour
{
    public const string BackKey = "Escape";

    protected internal override void Update()
    {
        if (Scene.Input.GetKeyDown(BackKey)) OnBack();
    }

    private void OnBack()
    {
        // A rewarded video is the ad provider's own full screen, which keeps the key to itself.
        if (Scene.FindFirst<SponsorClip>() is { IsPlaying: true }) return;
        GM gm = GM.Instance;
        if (BossBtnCtrl.instance.BossModebool)
        {
            if (IsShown(gm.ShopPanel)) gm.ShopPanel_Close();
            return;
        }
        if (IsShown(gm.ShopPanel)) gm.ShopPanel_Close();
        else if (IsShown(gm.OptionPanel)) gm.OptionWindow_Close();
        else if (IsShown(gm.ReviewPanel)) gm.ReviewWindow_Close();
        else if (IsShown(gm.ExitPanel)) gm.ExitPanel_No();
        else if (IsShown(ExchangePanelCtrl.instance.ExchangePanel)) ExchangePanelCtrl.instance.ExchangePanel_Close();
        else if (IsShown(FishPopupCtrl.instance.PopupFishPanel)) FishPopupCtrl.instance.PopupPenel_close();
        else if (!AnyClosedOnlyByItsOwnButtons()) LobbyOrExit(gm);
    }

    /// <summary>The adventure lobby closes; off the run, the exit offer shows over whatever else is open.</summary>
    private static void LobbyOrExit(GM gm)
    {
        BirdGM bird = BirdGM.instance;
        if (IsShown(bird.FlappyStartPanel)) bird.FlappyStartPanel_Close();
        else if (!IsShown(bird.FlappySet)) gm.ExitPanel?.SetActive(true);
    }

    private static bool AnyClosedOnlyByItsOwnButtons() =>
        IsShown(FishCollectionCtrl.instance.OverlapFishBoxPanel) || IsShown(TrashCollectionCtrl.instance.OverlapTrashBoxPanel)
        || IsShown(ShipBoxCtrl.instance.ShipBoxPanel) || IsShown(CostumeCtrl.instance.CostumePanel)
        || IsShown(EnergybarCtrl.instance.EnergyFastPanel) || IsShown(MoneyAdsCtrl.instance.MoneyAdsPanel);

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
