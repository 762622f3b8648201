using System.Data.Common;
using BenchmarkDotNet.Attributes;
using Brimlake.Content;
using Brimlake.Server;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brimlake.Bench;

/// <summary>
/// A player's own rank far down a board of a million bests, counted by buckets, beside the count of every
/// better value it replaced, and the around page of that player. SQLite always; PostgreSQL too when
/// BRIMLAKE_TEST_POSTGRES names a cluster (source .ci/postgres.sh first). The board is made once and kept in the
/// temporary folder (SQLite) or in the database brimlake_rank_bench (PostgreSQL).
/// </summary>
public class DeepRankBench
{
    private const int Players = 1_000_000;
    private const string Board = ServiceValues.LeaderboardTotal;
    private const string Database = "brimlake_rank_bench";

    private LeaderboardStore _store = null!;
    private DbConnection _raw = null!;
    private DbCommand _countEveryBetter = null!;
    private long _deepValue;
    private string _deepPlayer = "";

    public static IEnumerable<string> Stores() =>
        Environment.GetEnvironmentVariable("BRIMLAKE_TEST_POSTGRES") is { Length: > 0 } ? ["sqlite", "postgres"] : ["sqlite"];

    [ParamsSource(nameof(Stores))]
    public string Store { get; set; } = "sqlite";

    [GlobalSetup]
    public async Task Setup()
    {
        string db = Store == "sqlite" ? Path.Combine(Path.GetTempPath(), "brimlake-rank-bench.db") : await PostgresDatabase();
        _store = await LeaderboardStore.Open(db);
        _raw = Store == "sqlite" ? new SqliteConnection($"Data Source={db}") : new NpgsqlConnection(db);
        await _raw.OpenAsync();
        if (await Scalar($"SELECT COUNT(*) FROM bests WHERE board = '{Board}'") < Players) await Fill();
        // The player at nine tenths of the board's depth.
        await using (DbCommand deep = Command($"SELECT installation, value FROM bests WHERE board = '{Board}' ORDER BY value DESC, reached_at, installation LIMIT 1 OFFSET {Players * 9 / 10}"))
        await using (DbDataReader reader = await deep.ExecuteReaderAsync())
        {
            await reader.ReadAsync();
            (_deepPlayer, _deepValue) = (reader.GetString(0), reader.GetInt64(1));
        }
        _countEveryBetter = Command($"SELECT COUNT(*) + 1 FROM bests WHERE board = '{Board}' AND value > {_deepValue}");
        if (await _store.Rank(Board, _deepValue) != await CountEveryBetter()) throw new InvalidOperationException("the bucketed rank is not the counted one");
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        await _countEveryBetter.DisposeAsync();
        await _raw.DisposeAsync();
        await _store.DisposeAsync();
    }

    [Benchmark(Baseline = true)]
    public async Task<long> CountEveryBetter() => Convert.ToInt64(await _countEveryBetter.ExecuteScalarAsync(), System.Globalization.CultureInfo.InvariantCulture);

    [Benchmark]
    public Task<long> RankByBuckets() => _store.Rank(Board, _deepValue);

    [Benchmark]
    public Task<List<BoardRow>> AroundThePlayer() => _store.Around(Board, _deepPlayer, OnlineBoardValues.AroundReach);

    private static async Task<string> PostgresDatabase()
    {
        string cluster = Environment.GetEnvironmentVariable("BRIMLAKE_TEST_POSTGRES")!;
        await using var admin = new NpgsqlConnection(cluster);
        await admin.OpenAsync();
        await using var exists = new NpgsqlCommand($"SELECT COUNT(*) FROM pg_database WHERE datname = '{Database}'", admin);
        if ((long)(await exists.ExecuteScalarAsync())! == 0)
        {
            await using var create = new NpgsqlCommand($"CREATE DATABASE {Database}", admin);
            await create.ExecuteNonQueryAsync();
        }
        return new NpgsqlConnectionStringBuilder(cluster) { Database = Database }.ConnectionString;
    }

    /// <summary>
    /// A million players, most of them low on the board and many tied, as on a real one: a value spread evenly up
    /// to ten million, divided by a spread of 1 to 1,000. The counts are made as a store from before them would.
    /// </summary>
    private async Task Fill()
    {
        foreach (string table in new[] { "rank_moves", "rank_counts", "bests", "installations" }) await Execute($"DELETE FROM {table}");
        string numbers = Store == "sqlite"
            ? $"(WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < {Players - 1}) SELECT i FROM n) AS n"
            : $"(SELECT generate_series(0, {Players - 1}) AS i) AS n";
        const string id = "(i * 2654435761 % 4294967296)";
        string installation = Store == "sqlite" ? "printf('%032d', i)" : "lpad(i::text, 32, '0')";
        await Execute($"INSERT INTO installations (id, registered_at) SELECT {installation}, 0 FROM {numbers}");
        await Execute($"INSERT INTO bests (board, installation, value, reached_at) SELECT '{Board}', {installation}, {id} % 10000000 / (1 + {id} / 10000000 % 1000), i FROM {numbers}");
        await Execute("INSERT INTO rank_counts (board, bucket, count) SELECT board, " + RankBuckets.Sql("value") + ", COUNT(*) FROM bests GROUP BY 1, 2");
        if (Store == "postgres") await Execute("VACUUM ANALYZE");
        else await Execute("ANALYZE");
    }

    private DbCommand Command(string sql)
    {
        DbCommand command = _raw.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private async Task Execute(string sql)
    {
        await using DbCommand command = Command(sql);
        command.CommandTimeout = 600;
        await command.ExecuteNonQueryAsync();
    }

    private async Task<long> Scalar(string sql)
    {
        await using DbCommand command = Command(sql);
        return Convert.ToInt64(await command.ExecuteScalarAsync(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
