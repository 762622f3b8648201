/*
 * Starts the game server in-process for each configured store and drives it over HTTP in three
 * phases: registration, signed score submissions, then top-ten reads. The phases run in order,
 * because submissions need the identities and secrets that registration returned and the reads
 * query the board the submissions filled. Registration is not timed; submissions are timed as a
 * whole and reads one by one. Each store yields one printed row.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using Brimlake.Content;
using Brimlake.Platform.Services;
using Brimlake.Server;
using Brimlake.Services;
using Microsoft.AspNetCore.Builder;

// The shared leaderboards under load on loopback: many installations register and submit signed reports at
// once, then many readers ask for the top ten. One line a store; PostgreSQL when BRIMLAKE_TEST_POSTGRES names a
// cluster (bench/server-load.sh starts a throwaway one).
const int installations = 1000;
const int reportsEach = 40;
const int writers = 64;
const int reads = 5000;
const int readers = 16;

var stores = new List<(string Kind, string Db)> { ("sqlite", Path.Combine(Directory.CreateTempSubdirectory("brimlake-load-").FullName, "boards.db")) };
if (Environment.GetEnvironmentVariable("BRIMLAKE_TEST_POSTGRES") is { Length: > 0 } postgres) stores.Add(("postgres", postgres));

Console.WriteLine($"{installations} installations x {reportsEach} reports by {writers} writers, then {reads} top-ten reads by {readers} readers");
Console.WriteLine($"{"store",-10}{"submissions/s",15}{"refused",10}{"top-10 p50 ms",16}{"top-10 p99 ms",16}");
foreach ((string kind, string db) in stores)
{
    (double perSecond, int refused, double p50, double p99) = await Run(db);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{kind,-10}{perSecond,15:N0}{refused,10}{p50,16:N2}{p99,16:N2}"));
}

static async Task<(double PerSecond, int Refused, double P50, double P99)> Run(string db)
{
    string folder = Directory.CreateTempSubdirectory("brimlake-load-key-").FullName;
    // Port 0 lets the system pick a free port, and the limits are raised to the maximum so that
    // rate limiting does not shape the figures.
    WebApplication app = await GameServer.Build(new ServerOptions
    {
        Urls = "http://127.0.0.1:0",
        Database = db,
        KeyFile = Path.Combine(folder, "server.key"),
        LogFile = Path.Combine(folder, "brimlake.log"),
        InstallationPerMinute = int.MaxValue,
        AddressPerMinute = int.MaxValue,
        RegistrationPerMinute = int.MaxValue,
    });
    await app.StartAsync();
    // Built only after the start, when the server's URL carries the port really bound. The
    // connection cap covers the larger group of 64 writers, so requests do not queue in the
    // client.
    using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = writers + readers }) { BaseAddress = new Uri(app.Urls.Single()) };
    var who = new Registration[installations];
    await Parallel.ForAsync(0, installations, new ParallelOptions { MaxDegreeOfParallelism = writers }, async (i, cancel) =>
    {
        HttpResponseMessage response = await http.PostAsync("/api/v1/installations", null, cancel);
        who[i] = (await response.Content.ReadFromJsonAsync(OnlineBoardJson.Default.Registration, cancel))!;
    });

    int refused = 0;
    var clock = Stopwatch.StartNew();
    await Parallel.ForAsync(0, installations * reportsEach, new ParallelOptions { MaxDegreeOfParallelism = writers }, async (n, cancel) =>
    {
        // Each installation climbs by one a report, within what a game reaches: every report is a new best.
        Registration player = who[n % installations];
        // Report 2345 belongs to player 345 with value 3; values run from 1 for the first thousand
        // reports to 40 for the last.
        long value = n / installations + 1;
        // Up to 64 writers run at once, so the shared count needs an atomic increment.
        if (!(await Submit(http, player, value, cancel)).IsSuccessStatusCode) Interlocked.Increment(ref refused);
    });
    // Divides all 40,000 reports by the elapsed time, refused ones included, so the rate has to be
    // read beside the refused count.
    double perSecond = installations * reportsEach / clock.Elapsed.TotalSeconds;

    var latencies = new double[reads];
    await Parallel.ForAsync(0, reads, new ParallelOptions { MaxDegreeOfParallelism = readers }, async (i, cancel) =>
    {
        long start = Stopwatch.GetTimestamp();
        using HttpResponseMessage response = await http.GetAsync($"/api/v1/boards/{ServiceValues.LeaderboardTotal}/top?n=10", cancel);
        // The body is read to its end inside the timed span; each read stores into its own slot,
        // so no lock is needed.
        await response.Content.ReadAsByteArrayAsync(cancel);
        latencies[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
    Array.Sort(latencies);
    await app.StopAsync();
    await app.DisposeAsync();
    // Relies on the sort above: with 5,000 reads the median is the element at index 2500 and the
    // 99th percentile the one at 4950.
    return (perSecond, refused, latencies[reads / 2], latencies[(int)(reads * 0.99)]);
}

static Task<HttpResponseMessage> Submit(HttpClient http, Registration player, long value, CancellationToken cancel)
{
    // The signature covers these exact bytes, so the same array is both signed and sent;
    // serialising again for either use could break the match.
    byte[] body = JsonSerializer.SerializeToUtf8Bytes(new ScoreReport(ServiceValues.LeaderboardTotal, value), OnlineBoardJson.Default.ScoreReport);
    long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    string nonce = ScoreSignature.NewNonce();
    var request = new HttpRequestMessage(HttpMethod.Post, "/api/v1/scores") { Content = new ByteArrayContent(body) };
    request.Content.Headers.ContentType = new("application/json");
    request.Headers.Add(ScoreSignature.InstallationHeader, player.Installation);
    request.Headers.Add(ScoreSignature.TimeHeader, now.ToString(CultureInfo.InvariantCulture));
    request.Headers.Add(ScoreSignature.NonceHeader, nonce);
    request.Headers.Add(ScoreSignature.SignatureHeader, ScoreSignature.Sign(player.Secret, now, nonce, body));
    return http.SendAsync(request, cancel);
}
