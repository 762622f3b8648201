namespace Brimlake.Services;

/// <summary>The game-services client: sign-in, score reports and the leaderboard screen.</summary>
public interface IGameServicesClient
{
    string DisplayName { get; }
    bool IsAuthenticated { get; }
    /// <summary>Makes this the active client, with its debug log on or off.</summary>
    void Activate(bool debugLog);
    /// <summary>The automatic sign-in, which asks the player nothing.</summary>
    void Authenticate(Action<SignInStatus> answered);
    /// <summary>The interactive sign-in, which may show the client's own screens.</summary>
    void ManuallyAuthenticate(Action<SignInStatus> answered);
    void ReportScore(long score, string leaderboardId, Action<bool> done);
    void ShowLeaderboardUI(string leaderboardId);
}

public enum SignInStatus { Success, Canceled, InternalError }
