using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>
/// The game's side of the shared leaderboards: registers the installation once, keeps the reports in a queue
/// in the save until the server has them, and fetches the shared top ten for the leaderboard screen. Every
/// request runs off the frame loop; its answer is taken up by a timed loop on the frame loop.
/// </summary>
public sealed class OnlineBoardsCtrl : Behaviour
{
    public const string InstallationKey = "OnlineBoards_Installation";
    public const string SecretKey = "OnlineBoards_Secret";
    public const string QueueKey = "OnlineBoards_Queue";
    private const string SentPrefix = "OnlineBoards_Sent_";

    public LocalGamesClient? client;
    /// <summary>The board the screen last asked for, its top ten and the player's rank there, as last answered.</summary>
    public BoardPage? shared;
    public long? ownRank;
    /// <summary>False until the server answers, and again after any request it does not answer.</summary>
    public bool Online;
    public event Action? Answered;

    private readonly CancellationTokenSource _quit = new();
    private DateTimeOffset _retryAt = DateTimeOffset.MinValue;
    private bool _warned;

    private IOnlineBoards? Boards => Scene.Services.Platform.OnlineBoards;
    public bool IsConfigured => Boards is not null;

    public Registration? Installation
    {
        get
        {
            string id = Scene.Store.GetString(InstallationKey, ""), secret = Scene.Store.GetString(SecretKey, "");
            return id.Length > 0 && secret.Length > 0 ? new Registration(id, secret) : null;
        }
    }

    protected override void Start()
    {
        if (IsConfigured) StartCoroutine(Deliver());
    }

    protected override void OnDestroy() => _quit.Cancel();

    /// <summary>
    /// Queues a report, in the transaction of the local one. Only a board's best is worth sending, so a higher
    /// report replaces the one waiting for its board, with a nonce of its own.
    /// </summary>
    public void Enqueue(string board, long value)
    {
        if (!IsConfigured || value <= Sent(board)) return;
        List<QueuedReport> queue = Queue();
        QueuedReport? waiting = queue.Find(r => r.Board == board);
        if (waiting is not null && waiting.Value >= value) return;
        queue.Remove(waiting!);
        queue.Add(new QueuedReport(board, value, ScoreSignature.NewNonce()));
        Keep(queue);
    }

    /// <summary>Oldest first; lines that do not read as a report are dropped.</summary>
    public List<QueuedReport> Queue()
    {
        var queue = new List<QueuedReport>();
        foreach (string line in Scene.Store.GetString(QueueKey, "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (QueuedReport.TryParse(line) is { } report) queue.Add(report);
        return queue;
    }

    /// <summary>Asks for the board's top ten and the player's place; the screen redraws when the answer comes.</summary>
    public void Fetch(string board)
    {
        if (IsConfigured) StartCoroutine(FetchBoard(board));
    }

    private IEnumerator Deliver()
    {
        while (true)
        {
            while (!Due()) yield return Wait.NextFrame;
            if (Installation is not { } who)
            {
                Task<Registration> register = Boards!.Register(_quit.Token);
                while (!register.IsCompleted) yield return Wait.NextFrame;
                if (Failed(register, "register")) continue;
                Scene.Store.Transaction(() =>
                {
                    Scene.Store.SetString(InstallationKey, register.Result.Installation);
                    Scene.Store.SetString(SecretKey, register.Result.Secret);
                });
                Scene.Log.LogInformation("Registered on the shared leaderboards of {Url} as {Installation}", Boards.Url, register.Result.Installation);
                continue;
            }
            QueuedReport report = Queue()[0];
            Task<Delivery> send = Boards!.Submit(who, new ScoreReport(report.Board, report.Value), report.Nonce, _quit.Token);
            while (!send.IsCompleted) yield return Wait.NextFrame;
            if (Failed(send, "report")) continue;
            Settle(report, send.Result, who);
        }
    }

    /// <summary>Looks for work once a second, or after the retry wait, so a quiet game reads nothing of the save each frame.</summary>
    private bool Due()
    {
        DateTimeOffset now = Scene.WallClock.GetUtcNow();
        if (now < _retryAt) return false;
        if (HasWork()) return true;
        _retryAt = now.AddSeconds(OnlineBoardValues.IdleLookSeconds);
        return false;
    }

    /// <summary>Registering waits for a sign-in or a queued report; a queue left from an earlier run is sent without a sign-in.</summary>
    private bool HasWork() => Queue().Count > 0 || (Installation is null && client is { IsAuthenticated: true });

    private void Settle(QueuedReport report, Delivery delivery, Registration who)
    {
        if (delivery.Kind == DeliveryKind.NotDelivered)
        {
            Offline("report", delivery.Reason ?? "");
            return;
        }
        if (delivery.Kind == DeliveryKind.UnknownInstallation)
        {
            Forget(who);
            return;
        }
        Online = true;
        if (delivery.Kind == DeliveryKind.Refused)
            Scene.Log.LogWarning("The server refused {Value} on {Board}: {Reason}", report.Value, report.Board, delivery.Reason);
        Scene.Store.Transaction(() =>
        {
            Keep([.. Queue().Where(r => r.Nonce != report.Nonce)]);
            // A refused value is queued again by the next report: once enough time has passed, the server believes it.
            if (delivery.Kind == DeliveryKind.Taken && report.Value > Sent(report.Board)) Scene.Store.SetString(SentPrefix + report.Board, report.Value.ToString(CultureInfo.InvariantCulture));
        });
        // The board on the screen has moved with this report: it is read again.
        if (shared?.Board == report.Board) StartCoroutine(FetchBoard(report.Board));
    }

    private IEnumerator FetchBoard(string board)
    {
        Registration? who = Installation;
        Task<BoardPage> top = Boards!.Top(board, OnlineBoardValues.ScreenTop, _quit.Token);
        Task<BoardPage>? around = who is not null ? Boards.Around(board, who.Installation, _quit.Token) : null;
        while (!top.IsCompleted || around is { IsCompleted: false }) yield return Wait.NextFrame;
        if (around?.Exception?.GetBaseException() is UnknownInstallationException)
        {
            Forget(who!);
            around = null;
        }
        if (Failed(top, "top ten") || (around is not null && Failed(around, "rank")))
        {
            Answered?.Invoke();
            yield break;
        }
        shared = top.Result;
        ownRank = around?.Result.Entries.FirstOrDefault(e => e.Installation == who?.Installation)?.Rank;
        Answered?.Invoke();
    }

    /// <summary>
    /// The server lost the installation (its store was lost or replaced): the game registers again and sends
    /// the queue under the new id, each report with its own nonce. What the old id had sent is on no board now, so
    /// every board's local best is queued again. Registering waits the retry time, so a server that keeps
    /// forgetting cannot make the game register in a loop. An answer about an id the game has already replaced
    /// (a request that was on its way while it registered again) changes nothing.
    /// </summary>
    private void Forget(Registration unknown)
    {
        if (Installation != unknown) return;
        Scene.Log.LogWarning("The leaderboard server {Url} does not know installation {Installation}; registering again", Boards!.Url, unknown.Installation);
        Scene.Store.Transaction(() =>
        {
            Scene.Store.DeleteKey(InstallationKey);
            Scene.Store.DeleteKey(SecretKey);
            foreach (OnlineBoardValues.Board board in OnlineBoardValues.Boards)
            {
                Scene.Store.DeleteKey(SentPrefix + board.Id);
                if (client is not null && client.Best(board.Id) > 0) Enqueue(board.Id, client.Best(board.Id));
            }
        });
        ownRank = null;
        _retryAt = Scene.WallClock.GetUtcNow().AddSeconds(OnlineBoardValues.RetrySeconds);
    }

    private bool Failed(Task task, string what)
    {
        if (task.IsCompletedSuccessfully)
        {
            Online = true;
            return false;
        }
        Offline(what, task.Exception?.GetBaseException().Message ?? "cancelled");
        return true;
    }

    private void Offline(string what, string reason)
    {
        if (Online || !_warned) Scene.Log.LogWarning("The leaderboard server did not answer the {What}: {Reason}", what, reason);
        (Online, _warned) = (false, true);
        _retryAt = Scene.WallClock.GetUtcNow().AddSeconds(OnlineBoardValues.RetrySeconds);
    }

    /// <summary>The highest value the server has had from this board; a damaged one reads as none.</summary>
    private long Sent(string board) =>
        long.TryParse(Scene.Store.GetString(SentPrefix + board, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long sent) ? sent : long.MinValue;

    private void Keep(List<QueuedReport> queue) => Scene.Store.SetString(QueueKey, string.Join('\n', queue));

    /// <summary>A report waiting in the save: its board, its value and the nonce it is always sent with.</summary>
    public sealed record QueuedReport(string Board, long Value, string Nonce)
    {
        public override string ToString() => Board + "|" + Value.ToString(CultureInfo.InvariantCulture) + "|" + Nonce;

        public static QueuedReport? TryParse(string line)
        {
            string[] parts = line.Split('|');
            return parts.Length == 3 && parts[0].Length > 0 && parts[2].Length > 0
                && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
                ? new QueuedReport(parts[0], value, parts[2]) : null;
        }
    }
}
