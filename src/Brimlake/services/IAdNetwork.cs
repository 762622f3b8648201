/*
 * Defines the calls to the secondary ad network and the listeners it answers through: initialise
 * first, then load a placement, then show it.
 */
namespace Brimlake.Services;

/// <summary>The secondary ad network: initialised once with a game id, then loads and shows placements by name.</summary>
public interface IAdNetwork
{
    void Initialize(string gameId, bool testMode, IAdNetworkInitListener listener);
    void Load(string placementId, IAdNetworkLoadListener listener);
    void Show(string placementId, IAdNetworkShowListener listener);
}

public interface IAdNetworkInitListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(AdNetworkError error, string message);
}

public interface IAdNetworkLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, AdNetworkError error, string message);
}

public interface IAdNetworkShowListener
{
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, AdShowCompletion completion);
    void OnShowFailure(string placementId, AdNetworkError error, string message);
}

/// <summary>
/// Only Completed earns the reward in ADS_Ctrl; the other values just load the next video.
/// </summary>
public enum AdShowCompletion { Completed, Skipped, Unknown }

/// <summary>
/// After a failed show ADS_Ctrl loads its placement again, except on Busy.
/// </summary>
public enum AdNetworkError { NotInitialized, NoFill, NotReady, Busy, Internal }
