using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Timers;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>
/// Plays a rewarded video for a reward code and, once a video has granted its reward, runs the completion of
/// that code on the next frame. The primary provider plays when it has a video; otherwise the secondary network.
/// </summary>
public sealed class AdMobManager : SharedBehaviour<AdMobManager>
{
    public const int EnergyFill = 1, LevelUpMoney = 2, Hearts = 3, ShipBox = 4, FreeCans = 5;
    /// <summary>Our own code for the videos no code names (roulette keys, the gift box): the screen hands in what it pays.</summary>
    public const int SceneReward = 6;

    public EnergybarCtrl? energy;
    public MoneyAdsCtrl? moneyAds;
    public BirdGM? bird;
    public ShipBoxCtrl? ship;

    public string android_video_id = AdValues.PrimaryAdUnitId;
    public IRewardedAd? rewardedAd;
    public int ItemType;
    public int Rewardint;
    public GameObject? RewardPanel;
    public ADS_Ctrl? ads_Ctrl;
    public CanRewardTimer? canRewardTimer;
    public AdsLimitTimer? adsLimitTimer;
    public IRewardedAdProvider? provider;

    /// <summary>A reward waiting for a valid code asks for one new video, not one every frame.</summary>
    private bool _reloadedForReward;
    private Action? _sceneReward;

    private ILogger Log => Scene.Log;

    protected override void Awake()
    {
        base.Awake();
        LoadRewardedAd();
    }

    protected override void Start() => Rewardint = 0;

    public void AdMobVideoPlay_A() => Request(EnergyFill);

    public void AdMobVideoPlay_B() => Request(LevelUpMoney);

    public void AdMobVideoPlay_C() => Request(Hearts);

    public void AdMobVideoPlay_D() => Request(ShipBox);

    public void AdMobVideoPlay_E() => Request(FreeCans);

    public void PlaySceneRewardAd(Action completion)
    {
        _sceneReward = completion;
        Request(SceneReward);
    }

    private void Request(int code)
    {
        ShowRewardAd();
        ItemType = code;
    }

    public void LoadRewardedAd()
    {
        DestroyHeld();
        Log.LogInformation("Loading the rewarded ad.");
        provider?.Load(android_video_id, Loaded);
    }

    public void ShowRewardAd()
    {
        if (rewardedAd is not null && rewardedAd.CanShowAd())
        {
            Log.LogInformation("Showing rewarded ad.");
            rewardedAd.Show(Earned);
            return;
        }
        Log.LogInformation("Rewarded ad is not ready yet.");
        LoadRewardedAd();
        SecondaryAdsShowRewardAd();
        Log.LogInformation("Asked the secondary network to show its rewarded video.");
    }

    public void SecondaryAdsShowRewardAd() => ads_Ctrl?.ShowAd();

    public void RewardPanel_Alloff()
    {
        if (RewardPanel is null) return;
        foreach (GameObject page in RewardPanel.Children) page.SetActive(false);
        RewardPanel.SetActive(false);
    }

    protected override void Update()
    {
        if (Rewardint < 1) return;
        if (!_reloadedForReward)
        {
            _reloadedForReward = true;
            LoadRewardedAd();
        }
        if (Complete(ItemType)) _reloadedForReward = false;
    }

    /// <summary>False for a code without a completion: the reward then waits for the next request's code.</summary>
    private bool Complete(int code)
    {
        switch (code)
        {
            case EnergyFill:
                ShowEnergyCharged();
                Clear();
                // Filled with the ad it used, like a fill paid in cans: a game closed on the OK page keeps it.
                Scene.Store.Transaction(() =>
                {
                    energy!.currentenergy = energy.maxenergy;
                    adsLimitTimer?.KeyUse();
                });
                return true;
            case LevelUpMoney: moneyAds!.MoneyAdsPanel_complete(); break;
            case Hearts: bird!.HeartChargeComplete(); break;
            case ShipBox: ship!.shipTimer?.AdsBtnDirectComplete(); break;
            case FreeCans: canRewardTimer?.AdsBtnDirectComplete(); break;
            case SceneReward: _sceneReward?.Invoke(); break;
            default: return false;
        }
        Clear();
        return true;
    }

    private void ShowEnergyCharged()
    {
        GameObject? panel = energy!.EnergyFastPanel;
        if (panel is null) return;
        panel.GetChild(0).SetActive(false);
        panel.GetChild(1).SetActive(true);
    }

    private void Clear() => (ItemType, Rewardint) = (0, 0);

    private void Earned(AdReward reward)
    {
        Log.LogInformation("User earned Reward ad reward: {0} {1}", reward.Amount, reward.Type);
        Rewardint = 1;
    }

    private void Loaded(IRewardedAd? ad, string? error)
    {
        if (ad is null)
        {
            Log.LogError("Rewarded ad failed to load an ad with error : {Error}", error);
            return;
        }
        Log.LogInformation("Rewarded ad loaded with response : {Response}", ad.ResponseInfo);
        DestroyHeld();
        rewardedAd = ad;
        ad.Paid += (value, currency) => Log.LogInformation("Rewarded ad paid {0} {1}.", value, currency);
        ad.ImpressionRecorded += () => Log.LogInformation("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log.LogInformation("Rewarded ad was clicked.");
        ad.FullScreenOpened += () => Log.LogInformation("Rewarded ad full screen content opened.");
        ad.FullScreenClosed += () =>
        {
            Log.LogInformation("Rewarded ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.FullScreenFailed += error =>
        {
            Log.LogError("Rewarded ad failed to open full screen content with error : {Error}", error);
            LoadRewardedAd();
        };
    }

    private void DestroyHeld()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
    }
}
