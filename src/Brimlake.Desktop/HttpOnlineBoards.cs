/*
 * Talks to the leaderboard server through one HttpClient kept for the object's life. Register
 * obtains the installation id and secret that Submit needs to sign a report, while Top and Around
 * read board pages unsigned through Page. Bodies go through Read, which turns bad JSON into
 * HttpRequestException, so callers meet it as they meet a lost connection. Submit returns the
 * server's refusals as a Delivery, but connection failures and timeouts are thrown.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Brimlake.Content;
using Brimlake.Platform.Services;
using Brimlake.Services;

namespace Brimlake.Desktop;

/// <summary>The shared leaderboards over HTTP: short timeouts, small answers, and reports signed with the computer's time.</summary>
public sealed class HttpOnlineBoards : IOnlineBoards, IDisposable
{
    /// <summary>A top ten or a rank list is a few kilobytes; anything much larger is not an answer of ours.</summary>
    private const int MaxAnswerBytes = 64 * 1024;

    private readonly HttpClient _http;
    private readonly TimeProvider _clock;

    public HttpOnlineBoards(Uri server, TimeProvider clock)
    {
        _clock = clock;
        // Request paths are relative and have no leading slash, so the base address must end with
        // one: under /lake/ a report goes to /lake/api/v1/scores, but under /lake the last segment
        // would be replaced, giving /api/v1/scores. GameConfiguration.Server adds the slash.
        _http = new HttpClient
        {
            BaseAddress = server,
            Timeout = TimeSpan.FromSeconds(OnlineBoardValues.RequestTimeoutSeconds),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    public string Url => _http.BaseAddress!.ToString();

    public async Task<Registration> Register(CancellationToken cancel)
    {
        using HttpResponseMessage response = await _http.PostAsync("api/v1/installations", null, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        Registration? registration = await Read(response, OnlineBoardJson.Default.Registration, cancel).ConfigureAwait(false);
        // The pattern also fails for a null registration, which a body of JSON null gives without
        // any JsonException.
        if (registration is not { Installation.Length: > 0, Secret.Length: > 0 }) throw new HttpRequestException("the server's registration has no id or secret");
        return registration;
    }

    /// <summary>A report the server refuses for good is not sent again; a replayed nonce means the server already has it.</summary>
    public async Task<Delivery> Submit(Registration who, ScoreReport report, string nonce, CancellationToken cancel)
    {
        // Serialised once, so that the bytes signed are exactly the bytes sent.
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(report, OnlineBoardJson.Default.ScoreReport);
        // The same second goes into the time header and the signature; reading the clock twice
        // could make them differ.
        long now = _clock.GetUtcNow().ToUnixTimeSeconds();
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/v1/scores") { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Add(ScoreSignature.InstallationHeader, who.Installation);
        request.Headers.Add(ScoreSignature.TimeHeader, now.ToString(CultureInfo.InvariantCulture));
        request.Headers.Add(ScoreSignature.NonceHeader, nonce);
        request.Headers.Add(ScoreSignature.SignatureHeader, ScoreSignature.Sign(who.Secret, now, nonce, body));
        using HttpResponseMessage response = await _http.SendAsync(request, cancel).ConfigureAwait(false);
        if (response.IsSuccessStatusCode) return new Delivery(DeliveryKind.Taken, await Read(response, OnlineBoardJson.Default.ScoreAnswer, cancel).ConfigureAwait(false));
        // Counts as taken but carries no score answer, unlike a success.
        if (response.StatusCode == HttpStatusCode.Conflict) return new Delivery(DeliveryKind.Taken);
        string reason = ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture) + " " + response.ReasonPhrase;
        // Asked before the status is judged: an unknown installation sent with 401 would otherwise
        // count as passing, and the report would wait under an id the server does not know.
        if (await ProblemType(response, cancel).ConfigureAwait(false) == ProblemTypes.UnknownInstallation)
            return new Delivery(DeliveryKind.UnknownInstallation, Reason: reason);
        // Too many requests, a clock the server does not believe, and the server's own faults pass; the report waits.
        bool passes = response.StatusCode is HttpStatusCode.TooManyRequests or HttpStatusCode.Unauthorized || (int)response.StatusCode >= 500;
        // So 429, 401 and 503 give NotDelivered, while 400 or 404 gives Refused.
        return new Delivery(passes ? DeliveryKind.NotDelivered : DeliveryKind.Refused, Reason: reason);
    }

    /// <summary>
    /// Escaping keeps the board name within one path segment: a/b is sent as a%2Fb.
    /// </summary>
    public Task<BoardPage> Top(string board, int count, CancellationToken cancel) =>
        Page($"api/v1/boards/{Uri.EscapeDataString(board)}/top?n={count.ToString(CultureInfo.InvariantCulture)}", cancel);

    /// <summary>
    /// Passing the installation on lets Page report an unknown one as UnknownInstallationException;
    /// for Top the same refusal is a plain HttpRequestException.
    /// </summary>
    public Task<BoardPage> Around(string board, string installation, CancellationToken cancel) =>
        Page($"api/v1/boards/{Uri.EscapeDataString(board)}/around/{Uri.EscapeDataString(installation)}", cancel, installation);

    private async Task<BoardPage> Page(string path, CancellationToken cancel, string? installation = null)
    {
        using HttpResponseMessage response = await _http.GetAsync(path, cancel).ConfigureAwait(false);
        if (installation is not null && !response.IsSuccessStatusCode
            && await ProblemType(response, cancel).ConfigureAwait(false) == ProblemTypes.UnknownInstallation)
            throw new UnknownInstallationException(installation);
        response.EnsureSuccessStatusCode();
        // An empty board is valid, since All holds for no entries; a missing list, a null entry or
        // an entry without an installation is refused here, before callers use it.
        return await Read(response, OnlineBoardJson.Default.BoardPage, cancel).ConfigureAwait(false) is { Entries: not null } page
            && page.Entries.All(e => e is { Installation: not null })
            ? page : throw new HttpRequestException("the server's board has no entries");
    }

    /// <summary>The refusal's problem type; none when the answer is not a problem of ours.</summary>
    private static async Task<string?> ProblemType(HttpResponseMessage response, CancellationToken cancel)
    {
        // MediaType leaves out parameters such as charset, so those do not spoil the match.
        if (response.Content.Headers.ContentType?.MediaType != "application/problem+json") return null;
        try
        {
            return (await Read(response, OnlineBoardJson.Default.Problem, cancel).ConfigureAwait(false))?.Type;
        }
        catch (HttpRequestException)
        {
            // A body that claims to be a problem but cannot be parsed leaves the caller to judge
            // by status alone.
            return null;
        }
    }

    /// <summary>An answer that is not our JSON is a failed request, like no answer.</summary>
    private static async Task<T?> Read<T>(HttpResponseMessage response, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type, CancellationToken cancel)
    {
        try
        {
            // Gives null for a body of JSON null, so each caller has to allow for it.
            return await response.Content.ReadFromJsonAsync(type, cancel).ConfigureAwait(false);
        }
        catch (JsonException e)
        {
            throw new HttpRequestException("the server's answer is not understood: " + e.Message, e);
        }
    }

    public void Dispose() => _http.Dispose();
}
