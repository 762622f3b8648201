using System.Net;
using System.Net.Http.Json;
using System.Text;
using Brimlake.Content;
using Brimlake.Platform.Services;
using Brimlake.Server;
using Brimlake.Services;

namespace Brimlake.Tests.Server;

public sealed class LeaderboardServerTests
{
    private const string Total = ServiceValues.LeaderboardTotal;

    public static TheoryData<string> Stores() => ServerRig.Stores();

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Two_players_see_each_other_on_the_shared_board(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        Registration first = await server.Register();
        Registration second = await server.Register();
        Assert.NotEqual(first.Installation, second.Installation);

        Assert.Equal(HttpStatusCode.OK, (await server.Report(first, ServerRig.Body(Total, 62))).StatusCode);
        HttpResponseMessage answer = await server.Report(second, ServerRig.Body(Total, 80));
        Assert.Equal(new ScoreAnswer(Total, 80, 1), await answer.Content.ReadFromJsonAsync(OnlineBoardJson.Default.ScoreAnswer));
        // A lower report keeps the best and answers with it.
        answer = await server.Report(second, ServerRig.Body(Total, 10));
        Assert.Equal(new ScoreAnswer(Total, 80, 1), await answer.Content.ReadFromJsonAsync(OnlineBoardJson.Default.ScoreAnswer));

        BoardPage top = await server.Page($"/api/v1/boards/{Total}/top?n=10");
        Assert.Equal([new BoardEntry(1, second.Installation, 80), new BoardEntry(2, first.Installation, 62)], top.Entries);
        BoardPage around = await server.Page($"/api/v1/boards/{Total}/around/{first.Installation}");
        Assert.Equal(top.Entries, around.Entries);
        Assert.Empty((await server.Page($"/api/v1/boards/{ServiceValues.LeaderboardBoss}/top")).Entries);
        BoardList boards = (await server.Http.GetFromJsonAsync("/api/v1/boards", OnlineBoardJson.Default.BoardList))!;
        Assert.Equal(OnlineBoardValues.Boards.Select(b => b.Id), boards.Boards);
        Assert.Equal("Healthy", await server.Http.GetStringAsync("/health"));
        Assert.Contains("/api/v1/scores", await server.Http.GetStringAsync("/openapi/v1.json"));
        Assert.Equal("2026-06-03 10:00:00", await server.Http.GetStringAsync("/Load_Time.php"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Ties_share_a_rank_and_around_lists_the_neighbours_only(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        var players = new List<Registration>();
        foreach (long value in new long[] { 90, 80, 80, 70, 60, 50, 40, 30, 20, 10, 5, 1 })
        {
            Registration player = await server.Register();
            players.Add(player);
            (await server.Report(player, ServerRig.Body(Total, value))).EnsureSuccessStatusCode();
        }
        BoardPage top = await server.Page($"/api/v1/boards/{Total}/top");
        Assert.Equal([1L, 2, 2, 4, 5, 6, 7, 8, 9, 10], top.Entries.Select(e => e.Rank));
        BoardPage around = await server.Page($"/api/v1/boards/{Total}/around/{players[^1].Installation}");
        Assert.Equal([40L, 30, 20, 10, 5, 1], around.Entries.Select(e => e.Value));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_rank_counted_by_buckets_is_the_number_of_better_values_as_players_climb_across_buckets(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        long[] values = [5, 999, 1000, 1000, 1009, 1010, 12_345, 12_399, 12_400, 999_999, 1_000_000, 15_000_000];
        var players = new List<Registration>();
        for (int i = 0; i < values.Length; i++) players.Add(await server.Register());
        // Long enough for any climb on the board.
        server.Clock.Advance(TimeSpan.FromHours(2100));
        for (int i = 0; i < values.Length; i++) (await server.Report(players[i], ServerRig.Body(Total, values[i]))).EnsureSuccessStatusCode();
        await RanksAreRight(server, players, values);

        // Up inside a crowded bucket, up across many buckets, up to a tie, and a lower report that moves nothing.
        server.Clock.Advance(TimeSpan.FromHours(200));
        foreach ((int player, long value) in new[] { (0, 12_350L), (1, 1_000_001L), (2, 12_399L), (3, 5L) })
        {
            HttpResponseMessage answer = await server.Report(players[player], ServerRig.Body(Total, value));
            answer.EnsureSuccessStatusCode();
            values[player] = Math.Max(values[player], value);
            Assert.Equal(1 + values.Count(v => v > values[player]), (await answer.Content.ReadFromJsonAsync(OnlineBoardJson.Default.ScoreAnswer))!.Rank);
            await RanksAreRight(server, players, values);
        }
        // PostgreSQL folds the moves in a moment later; the ranks stay as they were.
        for (int tries = 0; tries < 100 && await server.Count("SELECT COUNT(*) FROM rank_moves") > 0; tries++) await Task.Delay(100);
        Assert.Equal(0, await server.Count("SELECT COUNT(*) FROM rank_moves"));
        await RanksAreRight(server, players, values);

        // A store whose counts are missing (one from before them) counts its bests when it opens.
        await server.Run("DELETE FROM rank_counts");
        await using (LeaderboardStore reopened = await LeaderboardStore.Open(server.Database))
            Assert.Equal(3, await reopened.Rank(Total, 1_000_000));
        await RanksAreRight(server, players, values);
    }

    private static async Task RanksAreRight(ServerRig server, List<Registration> players, long[] values)
    {
        for (int i = 0; i < players.Count; i++)
        {
            BoardPage around = await server.Page($"/api/v1/boards/{Total}/around/{players[i].Installation}");
            Assert.Equal(values[i], around.Entries.Single(e => e.Installation == players[i].Installation).Value);
            // Every row of the page, also one whose tie begins above it.
            Assert.Equal(around.Entries.Select(e => 1L + values.Count(v => v > e.Value)), around.Entries.Select(e => e.Rank));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_bucket_in_SQL_is_the_bucket_the_server_counts_in(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        long previous = -1;
        foreach (long value in new long[] { 0, 1, 999, 1000, 1009, 1010, 9999, 10_000, 12_345, 99_999, 100_000, 1_000_000, OnlineBoardValues.TotalMax })
        {
            long bucket = RankBuckets.Of(value);
            Assert.Equal(bucket, await server.Count("SELECT " + RankBuckets.Sql(value.ToString(System.Globalization.CultureInfo.InvariantCulture))));
            Assert.True(bucket >= previous, $"{value} falls in bucket {bucket}, below {previous}");
            previous = bucket;
        }
        Assert.Equal(RankBuckets.Of(1000), RankBuckets.Of(1009));
        Assert.Equal(RankBuckets.Of(12_300), RankBuckets.Of(12_399));
    }

    /// <summary>Each refusal and its status; the refusals a game answers differently also carry a problem type of their own.</summary>
    public static TheoryData<string, string, HttpStatusCode, string?> Refusals()
    {
        (string Case, HttpStatusCode Status, string? Type)[] cases =
        [
            ("bad signature", HttpStatusCode.Unauthorized, ProblemTypes.BadSignature),
            ("replayed nonce", HttpStatusCode.Conflict, ProblemTypes.ReplayedNonce),
            ("stale time", HttpStatusCode.Unauthorized, ProblemTypes.ClockSkew),
            ("future time", HttpStatusCode.Unauthorized, ProblemTypes.ClockSkew),
            ("unknown board", HttpStatusCode.NotFound, null),
            ("negative value", HttpStatusCode.UnprocessableEntity, null),
            ("value above the board", HttpStatusCode.UnprocessableEntity, null),
            ("unreachable climb", HttpStatusCode.UnprocessableEntity, null),
            ("oversized body", HttpStatusCode.RequestEntityTooLarge, null),
            ("missing headers", HttpStatusCode.BadRequest, null),
            ("unknown installation", HttpStatusCode.Unauthorized, ProblemTypes.UnknownInstallation),
            ("installation of a lost store", HttpStatusCode.Unauthorized, ProblemTypes.UnknownInstallation),
            ("not a report", HttpStatusCode.BadRequest, null),
            ("rate limit", HttpStatusCode.TooManyRequests, null),
        ];
        var rows = new TheoryData<string, string, HttpStatusCode, string?>();
        foreach (string store in ServerRig.Stores())
            foreach ((string spoiled, HttpStatusCode status, string? type) in cases) rows.Add(store, spoiled, status, type);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_report_the_server_cannot_trust_is_refused_and_changes_nothing(string store, string spoiled, HttpStatusCode status, string? type)
    {
        await using ServerRig server = await ServerRig.Open(store, installationPerMinute: 5);
        Registration player = await server.Register();
        string good = ServerRig.Body(Total, 50);
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        HttpResponseMessage refused = spoiled switch
        {
            "bad signature" => await server.Report(player, good, signature: ScoreSignature.Sign("not the secret", now, "0123456789abcdef", Encoding.UTF8.GetBytes(good))),
            "replayed nonce" => await Twice(() => server.Report(player, good, nonce: "0123456789abcdef")),
            "stale time" => await server.Report(player, good, sentAt: now - 301),
            "future time" => await server.Report(player, good, sentAt: now + 301),
            "unknown board" => await server.Report(player, ServerRig.Body("someone_elses_board", 50)),
            "negative value" => await server.Report(player, ServerRig.Body(Total, -1)),
            "value above the board" => await server.Report(player, ServerRig.Body(Total, OnlineBoardValues.TotalMax + 1)),
            "unreachable climb" => await server.Report(player, ServerRig.Body(Total, OnlineBoardValues.ClimbSlack + 1)),
            "oversized body" => await server.Report(player, $$"""{"board":"{{Total}}","value":50,"pad":"{{new string('x', OnlineBoardValues.MaxBodyBytes)}}"}"""),
            "missing headers" => await server.Http.PostAsync("/api/v1/scores", new StringContent(good)),
            "unknown installation" => await server.Report(player with { Installation = new string('a', 32) }, good),
            "installation of a lost store" => await Lost(server, () => server.Report(player, good)),
            "not a report" => await server.Report(player, "[1, 2, 3]"),
            "rate limit" => await Last(6, () => server.Report(player, ServerRig.Body(Total, 1))),
            _ => throw new ArgumentOutOfRangeException(nameof(spoiled)),
        };
        Assert.Equal(status, refused.StatusCode);
        Assert.Equal("application/problem+json", refused.Content.Headers.ContentType?.MediaType);
        if (type is not null) Assert.Equal(type, (await refused.Content.ReadFromJsonAsync(OnlineBoardJson.Default.Problem))?.Type);
        long kept = spoiled is "replayed nonce" ? 50 : spoiled is "rate limit" ? 1 : 0;
        Assert.Equal(kept, (await server.Page($"/api/v1/boards/{Total}/top")).Entries.Sum(e => e.Value));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Registering_has_a_tighter_limit_than_reading(string store)
    {
        await using ServerRig server = await ServerRig.Open(store, registrationPerMinute: 2);
        await server.Register();
        await server.Register();
        HttpResponseMessage third = await server.Http.PostAsync("/api/v1/installations", null);
        Assert.Equal(HttpStatusCode.TooManyRequests, third.StatusCode);
        Assert.Equal("60", third.Headers.RetryAfter?.ToString());
        Assert.Equal(HttpStatusCode.OK, (await server.Http.GetAsync("/api/v1/boards")).StatusCode);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_climb_is_believed_once_enough_time_has_passed(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        Registration player = await server.Register();
        long climb = OnlineBoardValues.ClimbSlack + OnlineBoardValues.TotalPerHour;
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await server.Report(player, ServerRig.Body(Total, climb))).StatusCode);
        // The cheat is logged in the game's own log format, beside the store.
        Assert.Matches($@"(?m)^2026-06-03 \d\d:00:00 Warning: Refused {climb} on {Total} from {player.Installation}: at most {OnlineBoardValues.ClimbSlack} is reachable",
            await File.ReadAllTextAsync(server.LogPath));
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.OK, (await server.Report(player, ServerRig.Body(Total, climb))).StatusCode);
        // The next hour counts from the new best, not from registering.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await server.Report(player, ServerRig.Body(Total, climb + OnlineBoardValues.ClimbSlack + 1))).StatusCode);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Random_requests_never_make_the_server_fail(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        Registration player = await server.Register();
        var random = new Random(27);
        string[] paths =
        [
            "/api/v1/scores", "/api/v1/installations", "/api/v1/boards", $"/api/v1/boards/{Total}/top?n=", $"/api/v1/boards/{Total}/around/",
            "/api/v1/boards/", "/Load_Time.php", "/health", "/api/v1/scores?x=",
        ];
        for (int i = 0; i < 300; i++)
        {
            string path = paths[random.Next(paths.Length)] + Noise(random, random.Next(0, 12), urlSafe: true);
            var request = new HttpRequestMessage(random.Next(3) == 0 ? HttpMethod.Get : HttpMethod.Post, path)
            {
                Content = new StringContent(random.Next(2) == 0 ? Noise(random, random.Next(0, 2000), urlSafe: false) : ServerRig.Body(Total, random.NextInt64(-5, long.MaxValue))),
            };
            if (random.Next(2) == 0) request.Headers.TryAddWithoutValidation("X-Brimlake-Installation", random.Next(2) == 0 ? player.Installation : Noise(random, 32, urlSafe: true));
            if (random.Next(2) == 0) request.Headers.TryAddWithoutValidation("X-Brimlake-Time", random.NextInt64().ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (random.Next(2) == 0) request.Headers.TryAddWithoutValidation("X-Brimlake-Nonce", Noise(random, random.Next(0, 80), urlSafe: true));
            if (random.Next(2) == 0) request.Headers.TryAddWithoutValidation("X-Brimlake-Signature", Noise(random, random.Next(0, 60), urlSafe: true));
            HttpResponseMessage response = await server.Http.SendAsync(request);
            Assert.True((int)response.StatusCode < 500, $"{request.Method} {path} answered {(int)response.StatusCode}: {await response.Content.ReadAsStringAsync()}");
            Assert.DoesNotContain(" at Brimlake.", await response.Content.ReadAsStringAsync());
        }
        Assert.Equal("Healthy", await server.Http.GetStringAsync("/health"));
    }

    private static string Noise(Random random, int length, bool urlSafe)
    {
        const string safe = "abcdefghijklmnopqrstuvwxyz0123456789-_";
        const string any = safe + "{}[]\":,. \\\n\t'%&=?/+ä😀\u0000";
        string pool = urlSafe ? safe : any;
        var text = new StringBuilder(length);
        for (int i = 0; i < length; i++) text.Append(pool[random.Next(pool.Length)]);
        return text.ToString();
    }

    private static async Task<HttpResponseMessage> Lost(ServerRig server, Func<Task<HttpResponseMessage>> send)
    {
        await server.LoseStore();
        return await send();
    }

    private static async Task<HttpResponseMessage> Twice(Func<Task<HttpResponseMessage>> send)
    {
        (await send()).EnsureSuccessStatusCode();
        return await send();
    }

    private static async Task<HttpResponseMessage> Last(int times, Func<Task<HttpResponseMessage>> send)
    {
        HttpResponseMessage last = await send();
        for (int i = 1; i < times; i++) last = await send();
        return last;
    }
}
