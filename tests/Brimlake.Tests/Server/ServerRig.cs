using System.Net.Http.Json;
using System.Text;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Brimlake.Server;
using Brimlake.Services;
using Microsoft.AspNetCore.Builder;
using Npgsql;

namespace Brimlake.Tests.Server;

/// <summary>
/// The real server on a loopback port, on a fresh store of the asked kind: a SQLite file in a temporary folder,
/// or a new database on the PostgreSQL cluster named by BRIMLAKE_TEST_POSTGRES.
/// </summary>
public sealed class ServerRig : IAsyncDisposable
{
    public const string PostgresVariable = "BRIMLAKE_TEST_POSTGRES";
    public static readonly DateTimeOffset Start = new(2026, 6, 3, 10, 0, 0, TimeSpan.Zero);

    private readonly string _folder;
    private readonly string? _database;
    private readonly WebApplication _app;

    private readonly string _db;

    private ServerRig(WebApplication app, string folder, string? database, string db, ManualClock clock)
    {
        _app = app;
        _folder = folder;
        _database = database;
        _db = db;
        Clock = clock;
        Url = app.Urls.Single();
        Http = new HttpClient { BaseAddress = new Uri(Url) };
    }

    public ManualClock Clock { get; }
    public string Url { get; }
    public HttpClient Http { get; }
    /// <summary>The store's SQLite file or connection string, for a second store opened on it.</summary>
    public string Database => _db;
    public string LogPath => Path.Combine(_folder, "brimlake.log");

    /// <summary>The stores every server test runs on: SQLite always, PostgreSQL when a cluster is given.</summary>
    public static TheoryData<string> Stores()
    {
        var stores = new TheoryData<string> { "sqlite" };
        if (Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 }) stores.Add("postgres");
        return stores;
    }

    public static async Task<ServerRig> Open(string store, int installationPerMinute = 1000, int addressPerMinute = 100_000, int registrationPerMinute = 1000)
    {
        string folder = Directory.CreateTempSubdirectory("brimlake-server-").FullName;
        string? database = null;
        string db = Path.Combine(folder, "boards.db");
        if (store == "postgres")
        {
            database = "brimlake_" + Guid.NewGuid().ToString("N");
            await Admin($"CREATE DATABASE {database}");
            db = new NpgsqlConnectionStringBuilder(Environment.GetEnvironmentVariable(PostgresVariable)) { Database = database }.ConnectionString;
        }
        var clock = new ManualClock(Start);
        WebApplication app = await GameServer.Build(new ServerOptions
        {
            Urls = "http://127.0.0.1:0",
            Database = db,
            KeyFile = Path.Combine(folder, "server.key"),
            LogFile = Path.Combine(folder, "brimlake.log"),
            Clock = clock,
            InstallationPerMinute = installationPerMinute,
            AddressPerMinute = addressPerMinute,
            RegistrationPerMinute = registrationPerMinute,
        });
        await app.StartAsync();
        return new ServerRig(app, folder, database, db, clock);
    }

    public async Task<Registration> Register()
    {
        HttpResponseMessage response = await Http.PostAsync("/api/v1/installations", null);
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadFromJsonAsync(OnlineBoardJson.Default.Registration))!;
    }

    /// <summary>A report signed as the game signs it; each part can be spoiled by the caller.</summary>
    public Task<HttpResponseMessage> Report(Registration who, string body, long? sentAt = null, string? nonce = null, string? signature = null)
    {
        long time = sentAt ?? Clock.GetUtcNow().ToUnixTimeSeconds();
        string once = nonce ?? ScoreSignature.NewNonce();
        var request = new HttpRequestMessage(HttpMethod.Post, "/api/v1/scores") { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        request.Headers.Add(ScoreSignature.InstallationHeader, who.Installation);
        request.Headers.Add(ScoreSignature.TimeHeader, time.ToString(System.Globalization.CultureInfo.InvariantCulture));
        request.Headers.Add(ScoreSignature.NonceHeader, once);
        request.Headers.Add(ScoreSignature.SignatureHeader, signature ?? ScoreSignature.Sign(who.Secret, time, once, Encoding.UTF8.GetBytes(body)));
        return Http.SendAsync(request);
    }

    public static string Body(string board, long value) => $$"""{"board":"{{board}}","value":{{value}}}""";

    public async Task<BoardPage> Page(string path) =>
        (await Http.GetFromJsonAsync(path, OnlineBoardJson.Default.BoardPage))!;

    /// <summary>The server carries on as if its store were lost and made anew: every row is gone, its key file stays.</summary>
    public async Task LoseStore()
    {
        foreach (string table in new[] { "nonces", "bests", "installations", "rank_counts", "rank_moves" }) await Run($"DELETE FROM {table}");
    }

    /// <summary>A statement run on the server's store behind its back.</summary>
    public Task<long> Run(string sql) => OnStore(sql, async command => await command.ExecuteNonQueryAsync());

    /// <summary>A count read from the server's store behind its back.</summary>
    public Task<long> Count(string sql) =>
        OnStore(sql, async command => Convert.ToInt64(await command.ExecuteScalarAsync(), System.Globalization.CultureInfo.InvariantCulture));

    private async Task<long> OnStore(string sql, Func<System.Data.Common.DbCommand, Task<long>> run)
    {
        await using System.Data.Common.DbConnection connection = _database is null
            ? new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={_db}")
            : new NpgsqlConnection(_db);
        await connection.OpenAsync();
        await using System.Data.Common.DbCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return await run(command);
    }

    private static async Task Admin(string sql)
    {
        await using var connection = new NpgsqlConnection(Environment.GetEnvironmentVariable(PostgresVariable));
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
        if (_database is not null) await Admin($"DROP DATABASE {_database} WITH (FORCE)");
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
