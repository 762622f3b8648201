/*
 * Serves the leaderboard endpoints: issuing an installation, taking a signed score report, listing
 * the boards, and reading a board's top or the rows around one installation. Map binds the
 * handlers, which share the store, keys and clock and keep no state of their own between requests.
 * A report passes through Submit, which checks it step by step and answers at the first failure,
 * then through Record, where the store's verdict becomes the response. Both reading handlers check
 * their arguments before asking the store for rows, and Page shapes the result.
 */
using System.Globalization;
using System.Text.Json;
using Brimlake.Content;
using Brimlake.Platform.Services;
using Brimlake.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brimlake.Server;

/// <summary>
/// The shared leaderboards' routes. Nothing a client sends is trusted: a report must be signed by an issued
/// installation, fresh, never replayed, for a known board, in range, and reachable since that player's last best.
/// </summary>
public sealed class LeaderboardRoutes(LeaderboardStore store, InstallationKeys keys, TimeProvider clock, ILogger log)
{
    /// <summary>
    /// Both bounds are inclusive: 16 and 64 characters pass, 15 and 65 do not.
    /// </summary>
    private const int NonceMinLength = 16;
    private const int NonceMaxLength = 64;

    public void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("/installations", Register).RequireRateLimiting(GameServer.RegistrationPolicy);
        // Without the cast, Submit's shape also fits RequestDelegate, and that overload would drop
        // the returned IResult instead of writing it as the response.
        api.MapPost("/scores", (Delegate)Submit);
        api.MapGet("/boards", () => Results.Json(new BoardList([.. OnlineBoardValues.Boards.Select(b => b.Id)]), OnlineBoardJson.Default.BoardList));
        api.MapGet("/boards/{id}/top", Top);
        api.MapGet("/boards/{id}/around/{installation}", Around);
    }

    private async Task<IResult> Register()
    {
        string id = InstallationKeys.NewId();
        // The row is stored before the secret is handed out, so a failing store leaves no client
        // holding an id the server did not record.
        await store.AddInstallation(id, clock.GetUtcNow().ToUnixTimeSeconds());
        log.LogDebug("Installation {Installation} registered", id);
        return Results.Json(new Registration(id, keys.SecretOf(id)), OnlineBoardJson.Default.Registration, statusCode: StatusCodes.Status201Created);
    }

    private async Task<IResult> Submit(HttpContext context)
    {
        // The raw bytes are kept because the signature is checked over them; parsing waits until
        // it has matched.
        byte[]? body = await ReadCapped(context.Request);
        if (body is null) return Refuse(StatusCodes.Status413PayloadTooLarge, $"A report is at most {OnlineBoardValues.MaxBodyBytes} bytes.");
        IHeaderDictionary headers = context.Request.Headers;
        string installation = headers[ScoreSignature.InstallationHeader].ToString();
        string nonce = headers[ScoreSignature.NonceHeader].ToString();
        string signature = headers[ScoreSignature.SignatureHeader].ToString();
        // A missing header reads as an empty string and fails here. NumberStyles.None takes digits
        // only, so a sign or a space in the time is refused and sentAt cannot be negative.
        if (!InstallationKeys.IsId(installation) || !IsNonce(nonce) || signature.Length == 0
            || !long.TryParse(headers[ScoreSignature.TimeHeader].ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out long sentAt))
            return Refuse(StatusCodes.Status400BadRequest, "A report needs its installation, time, nonce and signature headers.");
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        // A report stamped one window ahead stays acceptable for two windows after it first
        // arrives, hence the 2 * window passed on below. With a window of 300, one stamped 1300
        // and received at 1000 passes until 1600; at 1601 the cutoff is 1001, already past its
        // arrival.
        long window = (long)OnlineBoardValues.SignatureWindow.TotalSeconds;
        // The difference counts in both directions, and a report exactly one window away still
        // passes.
        if (Math.Abs(now - sentAt) > window)
            return Refuse(StatusCodes.Status401Unauthorized, "The report's time is too far from the server's.", ProblemTypes.ClockSkew);
        if (!ScoreSignature.Verify(keys.SecretOf(installation), sentAt, nonce, body, signature))
            // A server that lost its key file with its store knows the id no more than its signature: the game must hear which.
            return await store.RegisteredAt(installation) is null
                ? UnknownInstallation()
                : Refuse(StatusCodes.Status401Unauthorized, "The signature does not match.", ProblemTypes.BadSignature);
        if (Parse(body) is not { } report)
            return Refuse(StatusCodes.Status400BadRequest, "The body is not a report: {\"board\": id, \"value\": number}.");
        if (OnlineBoardValues.Boards.FirstOrDefault(b => b.Id == report.Board) is not { } board)
            return Refuse(StatusCodes.Status404NotFound, "No such board.");
        if (report.Value < 0 || report.Value > board.Max)
            return Refuse(StatusCodes.Status422UnprocessableEntity, $"A value on this board lies between 0 and {board.Max}.");
        // Only the server can sign for an id it never issued, so whether it did is asked with the report's other questions.
        return await Record(new Report(installation, nonce, board.Id, report.Value, now, now - 2 * window), board);
    }

    private async Task<IResult> Record(Report report, OnlineBoardValues.Board board)
    {
        // The store judges registration, replay and reachability in this one call; the switch only
        // translates its verdict.
        Recorded recorded = await store.Record(report, board);
        switch (recorded.Kind)
        {
            case RecordedKind.Unknown:
                return UnknownInstallation();
            case RecordedKind.Replayed:
                return Refuse(StatusCodes.Status409Conflict, "This report was sent before.", ProblemTypes.ReplayedNonce);
            case RecordedKind.Unbelievable:
                log.LogWarning("Refused {Value} on {Board} from {Installation}: at most {Reachable} is reachable since its best {Best}",
                    report.Value, board.Id, report.Installation, recorded.Reachable, recorded.Best);
                return Refuse(StatusCodes.Status422UnprocessableEntity, "No game reaches this value in the time since its last best.");
        }
        // Every kind without a case above ends here as a success, so a new kind of refusal needs
        // its own case.
        return Results.Json(new ScoreAnswer(board.Id, recorded.Best, recorded.Rank), OnlineBoardJson.Default.ScoreAnswer);
    }

    private async Task<IResult> Top(string id, int? n)
    {
        // Leaving n out gives the default count, while an explicit 0 is refused below rather than
        // treated as missing.
        int count = n ?? OnlineBoardValues.ScreenTop;
        if (!IsBoard(id)) return Refuse(StatusCodes.Status404NotFound, "No such board.");
        if (count < 1 || count > OnlineBoardValues.MaxTop)
            return Refuse(StatusCodes.Status400BadRequest, $"n lies between 1 and {OnlineBoardValues.MaxTop}.");
        return Page(id, await store.Top(id, count));
    }

    private async Task<IResult> Around(string id, string installation)
    {
        if (!IsBoard(id)) return Refuse(StatusCodes.Status404NotFound, "No such board.");
        // The form is checked first, so a malformed id costs no store query.
        if (!InstallationKeys.IsId(installation) || await store.RegisteredAt(installation) is null)
            return Refuse(StatusCodes.Status404NotFound, "No such installation.", ProblemTypes.UnknownInstallation);
        return Page(id, await store.Around(id, installation, OnlineBoardValues.AroundReach));
    }

    private static IResult Page(string board, List<BoardRow> rows) =>
        Results.Json(new BoardPage(board, [.. rows.Select(r => new BoardEntry(r.Rank, r.Installation, r.Value))]), OnlineBoardJson.Default.BoardPage);

    private static bool IsBoard(string id) => OnlineBoardValues.Boards.Any(b => b.Id == id);

    private static bool IsNonce(string nonce) =>
        nonce.Length is >= NonceMinLength and <= NonceMaxLength && nonce.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>
    /// Gives null for malformed JSON, for a literal null and for a report without a board, so the
    /// caller has a single case to refuse.
    /// </summary>
    private static ScoreReport? Parse(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, OnlineBoardJson.Default.ScoreReport) is { Board: not null } report ? report : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The body, or null when it is longer than a report can be (a body sent in chunks has no length to refuse it by beforehand).</summary>
    private static async Task<byte[]?> ReadCapped(HttpRequest request)
    {
        // The one spare byte tells a body of exactly the limit from a longer one without reading
        // the rest: with a limit of 1000, reading stops at 1001 bytes.
        var buffer = new byte[OnlineBoardValues.MaxBodyBytes + 1];
        // A single read may return only part of the body, so reading goes on until it returns 0 or
        // the buffer is full.
        int read = 0;
        while (read < buffer.Length && await request.Body.ReadAsync(buffer.AsMemory(read)) is > 0 and int more) read += more;
        return read > OnlineBoardValues.MaxBodyBytes ? null : buffer[..read];
    }

    /// <summary>The one refusal after which a game registers again, and sends its waiting reports under the new id.</summary>
    private static IResult UnknownInstallation() =>
        Refuse(StatusCodes.Status401Unauthorized, "This installation is not registered here; register again.", ProblemTypes.UnknownInstallation);

    /// <summary>
    /// A type is passed only where a client must tell refusals with the same status apart or act on
    /// one, as with the three kinds of 401.
    /// </summary>
    private static IResult Refuse(int status, string detail, string? type = null) => Results.Problem(detail, statusCode: status, type: type);
}
