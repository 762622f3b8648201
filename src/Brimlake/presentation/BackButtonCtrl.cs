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

    public SponsorClip? clip;
    public GM? gm;
    public SettingsCtrl? settings;
    public SaveTextCtrl? saveText;
    public BossBtnCtrl? bossMode;
    public BirdGM? bird;
    public ExchangePanelCtrl? exchange;
    public FishPopupCtrl? popups;
    public FishCollectionCtrl? album;
    public TrashCollectionCtrl? trash;
    public ShipBoxCtrl? ship;
    public CostumeCtrl? costumeWindow;
    public EnergybarCtrl? energy;
    public MoneyAdsCtrl? moneyAds;
    public HotkeysCtrl? hotkeys;
    public WelcomeBackCtrl? welcome;

    protected override void Update()
    {
        if (Scene.Input.GetKeyDown(BackKey)) OnBack();
    }

    private void OnBack()
    {
        // A rewarded video is the ad provider's own full screen, which keeps the key to itself.
        if (clip!.IsPlaying) return;
        // The help card and the welcome-back card lie over every window, so they are the first to go.
        if (hotkeys!.HelpPanel is { ActiveSelf: true } help)
        {
            help.SetActive(false);
            return;
        }
        if (welcome!.WelcomeBackPanel is { ActiveSelf: true } card)
        {
            card.SetActive(false);
            return;
        }
        if (bossMode!.BossModebool)
        {
            if (IsShown(gm!.ShopPanel)) gm.ShopPanel_Close();
            return;
        }
        if (IsShown(gm!.ShopPanel)) gm.ShopPanel_Close();
        else if (IsShown(gm.OptionPanel)) gm.OptionWindow_Close();
        else if (IsShown(saveText?.PasteConfirmPanel)) saveText!.PasteConfirm_No();
        else if (IsShown(settings?.SettingsPanel)) settings!.SettingsPanel_Close();
        else if (IsShown(gm.ReviewPanel)) gm.ReviewWindow_Close();
        else if (IsShown(gm.ExitPanel)) gm.ExitPanel_No();
        else if (IsShown(exchange!.ExchangePanel)) exchange.ExchangePanel_Close();
        else if (IsShown(popups!.PopupFishPanel)) popups.PopupPenel_close();
        else if (!AnyClosedOnlyByItsOwnButtons()) LobbyOrExit();
    }

    /// <summary>The adventure lobby closes; off the run, the exit offer shows over whatever else is open.</summary>
    private void LobbyOrExit()
    {
        if (IsShown(bird!.FlappyStartPanel)) bird.FlappyStartPanel_Close();
        else if (!IsShown(bird.FlappySet)) gm!.ExitPanel?.SetActive(true);
    }

    private bool AnyClosedOnlyByItsOwnButtons() =>
        IsShown(album!.OverlapFishBoxPanel) || IsShown(trash!.OverlapTrashBoxPanel)
        || IsShown(ship!.ShipBoxPanel) || IsShown(costumeWindow!.CostumePanel)
        || IsShown(energy!.EnergyFastPanel) || IsShown(moneyAds!.MoneyAdsPanel);

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
