/*
 * Starts the secondary ad network with the game id for the running platform, then waits for its
 * answer through the listener methods. Success loads the first video; failure is only logged.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>Initialises the secondary network once, then loads the placement of the <see cref="ADS_Ctrl"/> beside it.</summary>
public sealed class AdsInitializer : Behaviour, IAdNetworkInitListener
{
    public string _androidGameId = AdValues.AndroidGameId;
    public string _iOsGameId = AdValues.IosGameId;
    public bool _testMode = true;
    public string _gameId = "";
    public IAdNetwork? network;

    protected override void Awake()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOsGameId : _androidGameId;
        network?.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete()
    {
        Scene.Log.LogInformation("Secondary ad network initialization complete.");
        // LoadAd uses the placement id that ADS_Ctrl picks in its own Awake, so that must have run
        // before this answer arrives.
        GameObject.GetComponent<ADS_Ctrl>()?.LoadAd();
    }

    public void OnInitializationFailed(AdNetworkError error, string message) =>
        Scene.Log.LogInformation("Secondary ad network initialization failed: {Error} - {Message}", error, message);
}
