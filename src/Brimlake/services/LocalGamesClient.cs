using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>
/// The desktop's game-services client: sign-in answers as configured, and each leaderboard lives in the save
/// store as its best score and its last reports, which the in-game leaderboard screen lists; with a server
/// configured, every report is also queued for the shared boards.
/// </summary>
public sealed class LocalGamesClient : Behaviour, IGameServicesClient
{
    public bool automaticSignInSucceeds = ServiceValues.AutomaticSignInSucceeds;
    public bool interactiveSignInSucceeds = ServiceValues.InteractiveSignInSucceeds;
    public LeaderboardScreenCtrl? screen;
    /// <summary>The shared boards, which get every report too when a server is configured.</summary>
    public OnlineBoardsCtrl? online;

    private bool _debugLog;

    public string DisplayName => ServiceValues.ServiceName;
    public bool IsAuthenticated { get; private set; }

    public void Activate(bool debugLog) => _debugLog = debugLog;

    public void Authenticate(Action<SignInStatus> answered) => SignIn(automaticSignInSucceeds, answered);

    public void ManuallyAuthenticate(Action<SignInStatus> answered) => SignIn(interactiveSignInSucceeds, answered);

    /// <summary>A report keeps the better score and adds to the history when the score changed since the last report.</summary>
    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (!IsAuthenticated)
        {
            done(false);
            return;
        }
        Scene.Store.Transaction(() =>
        {
            if (score > Best(leaderboardId)) Scene.Store.SetString(BestKey(leaderboardId), score.ToString(CultureInfo.InvariantCulture));
            List<LeaderboardReport> history = History(leaderboardId);
            if (history.Count == 0 || history[^1].Score != score) Keep(leaderboardId, [.. history, new(Scene.WallClock.GetLocalNow().DateTime, score)]);
            online?.Enqueue(leaderboardId, score);
        });
        if (_debugLog) Scene.Log.LogDebug("Reported {Score} to {Board}", score, leaderboardId);
        done(true);
    }

    public void ShowLeaderboardUI(string leaderboardId) => screen?.Show(leaderboardId);

    /// <summary>A damaged stored best reads as no score.</summary>
    public long Best(string leaderboardId) =>
        long.TryParse(Scene.Store.GetString(BestKey(leaderboardId), ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long best) ? best : 0;

    /// <summary>Oldest first; lines that do not read as a time and a score are skipped.</summary>
    public List<LeaderboardReport> History(string leaderboardId)
    {
        var reports = new List<LeaderboardReport>();
        foreach (string line in Scene.Store.GetString(HistoryKey(leaderboardId), "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (LeaderboardReport.TryParse(line, out LeaderboardReport report)) reports.Add(report);
        return reports;
    }

    private void SignIn(bool succeeds, Action<SignInStatus> answered)
    {
        IsAuthenticated = succeeds;
        answered(succeeds ? SignInStatus.Success : SignInStatus.Canceled);
    }

    private void Keep(string leaderboardId, List<LeaderboardReport> reports) =>
        Scene.Store.SetString(HistoryKey(leaderboardId), string.Join('\n', reports.TakeLast(ServiceValues.HistoryLength)));

    private static string BestKey(string leaderboardId) => "Leaderboard_" + leaderboardId + "_Best";

    private static string HistoryKey(string leaderboardId) => "Leaderboard_" + leaderboardId + "_History";
}
