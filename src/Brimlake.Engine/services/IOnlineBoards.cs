namespace Brimlake.Platform.Services;

/// <summary>The shared leaderboards' server as the game uses it; every call runs off the frame loop.</summary>
public interface IOnlineBoards
{
    /// <summary>The server's address, for the log.</summary>
    string Url { get; }
    Task<Registration> Register(CancellationToken cancel);
    /// <summary>Signs the report with the secret and the computer's time; the nonce stays the report's own across every try.</summary>
    Task<Delivery> Submit(Registration who, ScoreReport report, string nonce, CancellationToken cancel);
    Task<BoardPage> Top(string board, int count, CancellationToken cancel);
    /// <summary>Fails with <see cref="UnknownInstallationException"/> when the server does not know the installation.</summary>
    Task<BoardPage> Around(string board, string installation, CancellationToken cancel);
}

/// <summary>
/// What became of a report: taken (with the server's answer, or none when the server had it already),
/// refused for good (never worth sending again), not delivered (kept, and tried again later), or sent by an
/// installation the server does not know (kept, and sent again once the game has registered anew).
/// </summary>
public sealed record Delivery(DeliveryKind Kind, ScoreAnswer? Answer = null, string? Reason = null);

public enum DeliveryKind { Taken, Refused, NotDelivered, UnknownInstallation }
