/*
 * Plays sponsor clips as an ad network and reports outcomes through the caller's listeners.
 * Initialize must find a player first; Load then answers after a delay, and Show spends what a
 * successful load left in the loaded set. The fill chance and the delay come from the base class.
 */
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>The desktop form of the secondary network: placements load at the configured fill rate and play a sponsor clip.</summary>
public sealed class SponsorClipNetwork() : SponsorClipSource(AdValues.SecondaryFillRate), IAdNetwork
{
    private readonly HashSet<string> _loaded = [];
    private bool _initialized;

    public void Initialize(string gameId, bool testMode, IAdNetworkInitListener listener)
    {
        _initialized = player is not null;
        if (_initialized) listener.OnInitializationComplete();
        else listener.OnInitializationFailed(AdNetworkError.Internal, "No clip player in this scene.");
    }

    /// <summary>A new load replaces the placement's clip, so its answer alone tells whether one is ready.</summary>
    public void Load(string placementId, IAdNetworkLoadListener listener)
    {
        // The old clip is dropped at once, so a Show during the wait fails with NotReady.
        _loaded.Remove(placementId);
        Invoke(() => Answer(placementId, listener), loadSeconds);
    }

    public void Show(string placementId, IAdNetworkShowListener listener)
    {
        // Remove tests for the clip and spends it in one step, so a show refused as Busy also
        // needs a new load. The player! below relies on _initialized, which is true only if
        // Initialize found a player.
        if (!_initialized) listener.OnShowFailure(placementId, AdNetworkError.NotInitialized, "The network is not initialised.");
        else if (!_loaded.Remove(placementId)) listener.OnShowFailure(placementId, AdNetworkError.NotReady, "No clip is loaded.");
        else if (!player!.Play(() => { }, watched => Completed(placementId, watched, listener), () => listener.OnShowClick(placementId)))
            listener.OnShowFailure(placementId, AdNetworkError.Busy, "Another clip is playing.");
        else listener.OnShowStart(placementId);
    }

    /// <summary>
    /// Runs when the delay ends, so an Initialize made during the wait still counts.
    /// </summary>
    private void Answer(string placementId, IAdNetworkLoadListener listener)
    {
        if (!_initialized) listener.OnAdFailedToLoad(placementId, AdNetworkError.NotInitialized, "The network is not initialised.");
        else if (!Filled()) listener.OnAdFailedToLoad(placementId, AdNetworkError.NoFill, "No clip available.");
        else
        {
            _loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        }
    }

    private static void Completed(string placementId, bool watched, IAdNetworkShowListener listener) =>
        listener.OnShowComplete(placementId, watched ? AdShowCompletion.Completed : AdShowCompletion.Skipped);
}
