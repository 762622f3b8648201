using Brimlake.Content;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>The secondary network's rewarded placement: a video watched to the end reports its reward to the coordinator.</summary>
public sealed class ADS_Ctrl : Behaviour, IAdNetworkLoadListener, IAdNetworkShowListener
{
    public string _androidAdUnitId = AdValues.AndroidPlacement;
    public string _iOsAdUnitId = AdValues.IosPlacement;
    public string _adUnitId = "";
    public bool Show_Ads;
    public AdMobManager? adMobManager;
    public IAdNetwork? network;

    private ILogger Log => Scene.Log;

    /// <summary>The desktop counts as the Android side of the deployment.</summary>
    protected override void Awake() => _adUnitId = OperatingSystem.IsIOS() ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Log.LogInformation("Loading Ad: {Placement}", _adUnitId);
        network?.Load(_adUnitId, this);
    }

    /// <summary>Shows without checking <see cref="Show_Ads"/>: a placement that is not loaded reports a show failure.</summary>
    public void ShowAd()
    {
        Show_Ads = false;
        network?.Show(_adUnitId, this);
    }

    public void OnAdLoaded(string placementId)
    {
        Log.LogInformation("Ad Loaded: {Placement}", placementId);
        if (placementId == _adUnitId) Show_Ads = true;
    }

    /// <summary>A skipped video grants nothing, but the placement loads again either way, or it would never play again.</summary>
    public void OnShowComplete(string placementId, AdShowCompletion completion)
    {
        if (placementId != _adUnitId) return;
        if (completion == AdShowCompletion.Completed)
        {
            Log.LogInformation("Secondary rewarded video completed");
            if (adMobManager is not null) adMobManager.Rewardint = 1;
        }
        LoadAd();
    }

    public void OnAdFailedToLoad(string placementId, AdNetworkError error, string message) =>
        Log.LogInformation("Error loading Ad Unit {Placement}: {Error} - {Message}", placementId, error, message);

    /// <summary>A failed show also loads again, so the next request finds a video.</summary>
    public void OnShowFailure(string placementId, AdNetworkError error, string message)
    {
        Log.LogInformation("Error showing Ad Unit {Placement}: {Error} - {Message}", placementId, error, message);
        if (placementId == _adUnitId && error != AdNetworkError.Busy) LoadAd();
    }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }
}
