using System.Data.Common;
using System.Threading.Channels;
using Brimlake.Content;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brimlake.Server;

/// <summary>
/// The shared boards' storage: one SQL schema that SQLite (a file, nothing to set up) and PostgreSQL (when the
/// operator grows) both run; every value reaches the SQL as a parameter.
/// </summary>
public sealed partial class LeaderboardStore : IAsyncDisposable
{
    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS installations (id TEXT PRIMARY KEY, registered_at BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS bests (board TEXT NOT NULL, installation TEXT NOT NULL REFERENCES installations (id), value BIGINT NOT NULL, reached_at BIGINT NOT NULL, PRIMARY KEY (board, installation))",
        // The board's whole order, so that a page anywhere on it is read from where it begins.
        "CREATE INDEX IF NOT EXISTS bests_order ON bests (board, value DESC, reached_at, installation)",
        "DROP INDEX IF EXISTS bests_rank",
        "CREATE TABLE IF NOT EXISTS nonces (installation TEXT NOT NULL, nonce TEXT NOT NULL, used_at BIGINT NOT NULL, PRIMARY KEY (installation, nonce))",
        // How many bests each bucket of values holds (see RankBuckets); moves wait in rank_moves until folded in.
        "CREATE TABLE IF NOT EXISTS rank_counts (board TEXT NOT NULL, bucket BIGINT NOT NULL, count BIGINT NOT NULL, PRIMARY KEY (board, bucket))",
        "CREATE TABLE IF NOT EXISTS rank_moves (board TEXT NOT NULL, bucket BIGINT NOT NULL, delta BIGINT NOT NULL)",
        "CREATE INDEX IF NOT EXISTS rank_moves_bucket ON rank_moves (board, bucket)",
        // A store from before the counts, or one whose counts were lost, counts its bests once.
        "INSERT INTO rank_counts (board, bucket, count) SELECT board, " + RankBuckets.Sql("value") + ", COUNT(*) FROM bests "
            + "WHERE NOT EXISTS (SELECT 1 FROM rank_counts) AND NOT EXISTS (SELECT 1 FROM rank_moves) GROUP BY 1, 2 ON CONFLICT DO NOTHING",
    ];

    // Ties go to whoever reached the value first; the order is the index's.
    private const string Order = "value DESC, reached_at, installation";
    private const string Reversed = "value, reached_at DESC, installation DESC";

    private readonly DbDataSource _source;
    /// <summary>SQLite takes one writer at a time: they queue here rather than in its busy retries.</summary>
    private readonly SemaphoreSlim? _writes;
    private readonly Channel<PendingReport> _batches;
    private readonly Task[] _batchWriters;
    private const int MaxBatch = 256;
    /// <summary>
    /// PostgreSQL writes side by side: a few writers, each with a batch small enough that the reports waiting
    /// for a moment spread over all of them.
    /// </summary>
    private const int PostgresWriters = 8;
    private const int PostgresMaxBatch = 32;
    /// <summary>PostgreSQL's rank moves are folded into the counts this often, so a rank sums few of them.</summary>
    private static readonly TimeSpan FoldEvery = TimeSpan.FromMilliseconds(250);
    private readonly CancellationTokenSource _closing = new();
    private readonly Task? _folder;

    private LeaderboardStore(DbDataSource source, string kind)
    {
        _source = source;
        Kind = kind;
        _batches = Channel.CreateUnbounded<PendingReport>(new UnboundedChannelOptions { SingleReader = kind == "sqlite" });
        if (kind == "postgres")
        {
            _batchWriters = [.. Enumerable.Range(0, PostgresWriters).Select(_ => Task.Run(() => WriteBatches(PostgresMaxBatch, RecordOnPostgres)))];
            _folder = Task.Run(FoldMoves);
            return;
        }
        _writes = new SemaphoreSlim(1);
        _batchWriters = [Task.Run(() => WriteBatches(MaxBatch, RecordOnSqlite))];
    }

    /// <summary>"sqlite" or "postgres": for the log and the benchmark's table.</summary>
    public string Kind { get; }

    /// <summary>A postgres:// address or an Npgsql connection string ("Host=...") opens PostgreSQL; anything else is a SQLite file path.</summary>
    public static async Task<LeaderboardStore> Open(string db)
    {
        LeaderboardStore store = IsPostgres(db)
            ? new LeaderboardStore(PostgresSource(db), "postgres")
            : new LeaderboardStore(SqliteFactory.Instance.CreateDataSource(SqliteConnectionString(db)), "sqlite");
        // Readers never wait for the writer, and the file survives a crash: set once, kept by the file.
        if (store.Kind == "sqlite") await store.Execute("PRAGMA journal_mode = WAL");
        foreach (string statement in Schema) await store.Execute(statement);
        return store;
    }

    public static bool IsPostgres(string db) =>
        db.StartsWith("postgres://", StringComparison.OrdinalIgnoreCase) || db.StartsWith("postgresql://", StringComparison.OrdinalIgnoreCase)
        || db.Contains("Host=", StringComparison.OrdinalIgnoreCase);

    private static string SqliteConnectionString(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = true }.ToString();

    /// <summary>
    /// The server runs the same few statements all day: each is prepared on a connection once it has run a few times
    /// (unless the operator's connection string says how many), and a connection goes back to the pool without a
    /// reset, since no statement leaves state on it.
    /// </summary>
    private static NpgsqlDataSource PostgresSource(string db)
    {
        var builder = new NpgsqlSlimDataSourceBuilder(PostgresConnectionString(db));
        NpgsqlConnectionStringBuilder settings = builder.ConnectionStringBuilder;
        if (settings.MaxAutoPrepare == 0) settings.MaxAutoPrepare = 32;
        settings.NoResetOnClose = true;
        return builder.Build();
    }

    /// <summary>postgres://user:password@host:port/database as the connection string Npgsql reads.</summary>
    public static string PostgresConnectionString(string db)
    {
        if (!db.Contains("://", StringComparison.Ordinal)) return db;
        var url = new Uri(db);
        string[] user = url.UserInfo.Split(':', 2);
        var builder = new NpgsqlConnectionStringBuilder
        {
            Host = url.Host,
            Port = url.Port > 0 ? url.Port : 5432,
            Database = Uri.UnescapeDataString(url.AbsolutePath.TrimStart('/')),
        };
        if (user[0].Length > 0) builder.Username = Uri.UnescapeDataString(user[0]);
        if (user.Length > 1) builder.Password = Uri.UnescapeDataString(user[1]);
        return builder.ConnectionString;
    }

    public Task AddInstallation(string id, long registeredAt) =>
        Execute("INSERT INTO installations (id, registered_at) VALUES (@id, @at)", ("id", id), ("at", registeredAt));

    /// <summary>When the installation registered, or null for one the server never issued.</summary>
    public async Task<long?> RegisteredAt(string id) =>
        await Scalar("SELECT registered_at FROM installations WHERE id = @id", ("id", id)) is long at ? at : null;

    /// <summary>
    /// Records a report, and answers only once it is committed: its nonce, which an installation may use once
    /// (nonces from before the cutoff are forgotten), of an installation the server issued, and its value as the
    /// new best when it is higher and the board believes the climb from the best so far (or from registering,
    /// before the first best); with the rank of the best after it.
    /// </summary>
    public async Task<Recorded> Record(Report report, OnlineBoardValues.Board board)
    {
        var pending = new PendingReport(report, board);
        await _batches.Writer.WriteAsync(pending);
        Recorded recorded = await pending.Done.Task;
        // SQLite ranks after the commit, beside its one writer rather than in its turn; PostgreSQL ranked in the same round trip.
        return _writes is not null && recorded.Kind is RecordedKind.Raised or RecordedKind.Kept
            ? recorded with { Rank = await Rank(report.Board, recorded.Best) }
            : recorded;
    }

    /// <summary>
    /// A writer takes the reports waiting at that moment in one transaction: one commit for many, where a commit
    /// each would queue every report behind the others' syncs.
    /// </summary>
    private async Task WriteBatches(int most, Func<List<PendingReport>, Task<Recorded[]>> write)
    {
        var batch = new List<PendingReport>(most);
        while (await _batches.Reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < most && _batches.Reader.TryRead(out PendingReport? next)) batch.Add(next);
            try
            {
                Recorded[] recorded = await write(batch);
                for (int i = 0; i < batch.Count; i++) batch[i].Done.SetResult(recorded[i]);
            }
            // The writer outlives any one batch: whatever failed it fails that batch's reports alone.
            catch (Exception e)
            {
                foreach (PendingReport pending in batch) pending.Done.TrySetException(e);
            }
        }
    }

    private async Task<Recorded[]> RecordOnSqlite(List<PendingReport> batch)
    {
        await _writes!.WaitAsync();
        try
        {
            var recorded = new Recorded[batch.Count];
            await using DbConnection connection = await _source.OpenConnectionAsync();
            await SyncEveryCommit(connection);
            await using DbTransaction transaction = await connection.BeginTransactionAsync();
            await using (var statements = new Statements(connection, transaction))
                for (int i = 0; i < batch.Count; i++) recorded[i] = await Record(statements, batch[i].Report, batch[i].Board);
            await transaction.CommitAsync();
            return recorded;
        }
        finally
        {
            _writes.Release();
        }
    }

    /// <summary>
    /// Every commit synced to disk before its reports are answered: a game forgets a report the server took, so
    /// a taken report lost to a power cut would be lost for good. One sync serves a whole batch.
    /// </summary>
    private static async Task SyncEveryCommit(DbConnection connection)
    {
        await using DbCommand command = Command(connection, null, "PRAGMA synchronous = FULL", []);
        await command.ExecuteNonQueryAsync();
    }

    private sealed record PendingReport(Report Report, OnlineBoardValues.Board Board)
    {
        public TaskCompletionSource<Recorded> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private static async Task<Recorded> Record(Statements statements, Report report, OnlineBoardValues.Board board)
    {
        if (await statements.Get("SELECT registered_at FROM installations WHERE id = @id", ("id", report.Installation)).ExecuteScalarAsync() is not long registeredAt) return new Recorded(RecordedKind.Unknown, 0);
        await statements.Execute("DELETE FROM nonces WHERE installation = @installation AND used_at < @before",
            ("installation", report.Installation), ("before", report.ForgetNoncesBefore));
        int added = await statements.Execute(
            "INSERT INTO nonces (installation, nonce, used_at) VALUES (@installation, @nonce, @at) ON CONFLICT DO NOTHING",
            ("installation", report.Installation), ("nonce", report.Nonce), ("at", report.At));
        if (added != 1) return new Recorded(RecordedKind.Replayed, 0);
        (long Value, long ReachedAt)? had = await BestIn(statements, report.Board, report.Installation);
        (long best, long reachedAt) = had ?? (0, registeredAt);
        if (report.Value <= best) return new Recorded(RecordedKind.Kept, best);
        long reachable = board.Reachable(best, reachedAt, report.At);
        if (report.Value > reachable) return new Recorded(RecordedKind.Unbelievable, best, reachable);
        await statements.Execute(
            "INSERT INTO bests (board, installation, value, reached_at) VALUES (@board, @installation, @value, @at) "
            + "ON CONFLICT (board, installation) DO UPDATE SET value = excluded.value, reached_at = excluded.reached_at WHERE excluded.value > bests.value",
            ("board", report.Board), ("installation", report.Installation), ("value", report.Value), ("at", report.At));
        // SQLite's one writer counts directly: no other report can touch the counts before this transaction commits.
        long from = had is { } old ? RankBuckets.Of(old.Value) : -1, to = RankBuckets.Of(report.Value);
        if (from != to)
        {
            if (from >= 0)
                await statements.Execute("UPDATE rank_counts SET count = count - 1 WHERE board = @board AND bucket = @bucket", ("board", report.Board), ("bucket", from));
            await statements.Execute(
                "INSERT INTO rank_counts (board, bucket, count) VALUES (@board, @bucket, 1) ON CONFLICT (board, bucket) DO UPDATE SET count = rank_counts.count + 1",
                ("board", report.Board), ("bucket", to));
        }
        return new Recorded(RecordedKind.Raised, report.Value);
    }

    private static async Task<(long Value, long ReachedAt)?> BestIn(Statements statements, string board, string installation)
    {
        DbCommand command = statements.Get("SELECT value, reached_at FROM bests WHERE board = @board AND installation = @installation",
            ("board", board), ("installation", installation));
        await using DbDataReader reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync() ? (reader.GetInt64(0), reader.GetInt64(1)) : null;
    }

    /// <summary>A batch's statements, each prepared once and run for every report of the batch with its own values.</summary>
    private sealed class Statements(DbConnection connection, DbTransaction transaction) : IAsyncDisposable
    {
        private readonly Dictionary<string, DbCommand> _prepared = [];

        public DbCommand Get(string sql, params (string Name, object Value)[] parameters)
        {
            if (!_prepared.TryGetValue(sql, out DbCommand? command))
                _prepared[sql] = command = Command(connection, transaction, sql, parameters);
            foreach ((string name, object value) in parameters) command.Parameters[name].Value = value;
            return command;
        }

        public Task<int> Execute(string sql, params (string Name, object Value)[] parameters) => Get(sql, parameters).ExecuteNonQueryAsync();

        public async ValueTask DisposeAsync()
        {
            foreach (DbCommand command in _prepared.Values) await command.DisposeAsync();
        }
    }

    public async Task<List<BoardRow>> Top(string board, int count) =>
        await Ranked(await Rows($"SELECT installation, value FROM bests WHERE board = @board ORDER BY {Order} LIMIT @count", ("board", board), ("count", (long)count)),
            (_, place) => Task.FromResult(place + 1L));

    /// <summary>The installation and its neighbours on the board, best first; empty when it has no score there.</summary>
    public async Task<List<BoardRow>> Around(string board, string installation, int reach)
    {
        if (await Best(board, installation) is not { } mine) return [];
        (string, object)[] parameters = [("board", board), ("installation", installation), ("value", mine.Value), ("at", mine.ReachedAt), ("reach", (long)reach)];
        List<(string, long)> above = await Rows(Nearest("=", "(reached_at, installation) < (@at, @installation)", ">", Reversed), parameters);
        List<(string, long)> below = await Rows(Nearest("=", "(reached_at, installation) > (@at, @installation)", "<", Order), parameters);
        above.Reverse();
        List<(string, long)> rows = [.. above, (installation, mine.Value), .. below];
        // A tie may begin above the page: every new value on it is ranked by the board.
        Dictionary<long, long> ranks = await Ranks(board, [.. rows.Select(r => r.Item2).Distinct()]);
        return await Ranked(rows, (value, _) => Task.FromResult(ranks[value]));
    }

    /// <summary>
    /// The @reach rows nearest to the player on one side, nearest first: its ties on that side, then the values
    /// beyond. Each part is one range of the board's index, so a page far down reads no more than a page at the top.
    /// </summary>
    private static string Nearest(string tie, string tieSide, string beyond, string order) =>
        $"SELECT installation, value, reached_at FROM (SELECT installation, value, reached_at FROM bests WHERE board = @board AND value {tie} @value AND {tieSide} ORDER BY {order} LIMIT @reach) AS tied"
        + $" UNION ALL SELECT installation, value, reached_at FROM (SELECT installation, value, reached_at FROM bests WHERE board = @board AND value {beyond} @value ORDER BY {order} LIMIT @reach) AS beyond"
        + $" ORDER BY {order} LIMIT @reach";

    /// <summary>The ranks of a few values in one round trip.</summary>
    private async Task<Dictionary<long, long>> Ranks(string board, long[] values)
    {
        string sql = "SELECT " + string.Join(", ", values.Select((_, i) => "(" + RankOf("@v" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) + ")"));
        (string, object)[] parameters = [("board", board), .. values.Select((v, i) => ("v" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), (object)v))];
        return await Run(sql, parameters, async command =>
        {
            await using DbDataReader reader = await command.ExecuteReaderAsync();
            await reader.ReadAsync();
            return values.Select((v, i) => (v, reader.GetInt64(i))).ToDictionary(r => r.v, r => r.Item2);
        });
    }

    public async Task<long> Rank(string board, long value) =>
        Convert.ToInt64(await Scalar(RankOf("@value"), ("board", board), ("value", value)), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The rank of a value on the board @board: 1 + the number of better values (players on the same value share a
    /// rank), as the counts of the buckets above, their moves not yet folded in, and the better values in the value's
    /// own bucket, which spans at most a hundredth of the value.
    /// </summary>
    private static string RankOf(string value)
    {
        string bucket = RankBuckets.Sql(value);
        return $"SELECT CAST(1 + COALESCE((SELECT SUM(count) FROM rank_counts WHERE board = @board AND bucket > {bucket}), 0)"
            + $" + COALESCE((SELECT SUM(delta) FROM rank_moves WHERE board = @board AND bucket > {bucket}), 0)"
            + $" + (SELECT COUNT(*) FROM bests WHERE board = @board AND value > {value} AND value <= {value} + {value} / 100 AND {RankBuckets.Sql("value")} = {bucket}) AS BIGINT)";
    }

    /// <summary>Ranks rows in board order: a row on its predecessor's value shares its rank, a new value takes the rank given by <paramref name="rankOf"/> (value, place on the page).</summary>
    private static async Task<List<BoardRow>> Ranked(List<(string Installation, long Value)> rows, Func<long, int, Task<long>> rankOf)
    {
        var ranked = new List<BoardRow>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            long rank = i > 0 && rows[i].Value == rows[i - 1].Value ? ranked[i - 1].Rank : await rankOf(rows[i].Value, i);
            ranked.Add(new BoardRow(rows[i].Installation, rows[i].Value, rank));
        }
        return ranked;
    }

    private Task<(long Value, long ReachedAt)?> Best(string board, string installation) =>
        Run("SELECT value, reached_at FROM bests WHERE board = @board AND installation = @installation",
            [("board", board), ("installation", installation)],
            async command =>
            {
                await using DbDataReader reader = await command.ExecuteReaderAsync();
                return await reader.ReadAsync() ? (reader.GetInt64(0), reader.GetInt64(1)) : ((long, long)?)null;
            });

    public async Task<bool> Answers()
    {
        try
        {
            return Convert.ToInt64(await Scalar("SELECT 1"), System.Globalization.CultureInfo.InvariantCulture) == 1;
        }
        catch (DbException)
        {
            return false;
        }
    }

    private Task<List<(string, long)>> Rows(string sql, params (string Name, object Value)[] parameters) =>
        Run(sql, parameters, async command =>
        {
            await using DbDataReader reader = await command.ExecuteReaderAsync();
            var rows = new List<(string, long)>();
            while (await reader.ReadAsync()) rows.Add((reader.GetString(0), reader.GetInt64(1)));
            return rows;
        });

    private async Task<int> Execute(string sql, params (string Name, object Value)[] parameters)
    {
        if (_writes is not null) await _writes.WaitAsync();
        try
        {
            return await Run(sql, parameters, command => command.ExecuteNonQueryAsync());
        }
        finally
        {
            _writes?.Release();
        }
    }

    private Task<object?> Scalar(string sql, params (string Name, object Value)[] parameters) =>
        Run(sql, parameters, command => command.ExecuteScalarAsync());

    private async Task<T> Run<T>(string sql, (string Name, object Value)[] parameters, Func<DbCommand, Task<T>> use)
    {
        await using DbConnection connection = await _source.OpenConnectionAsync();
        await using DbCommand command = Command(connection, null, sql, parameters);
        return await use(command);
    }

    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, (string Name, object Value)[] parameters)
    {
        DbCommand command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
        {
            DbParameter parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public async ValueTask DisposeAsync()
    {
        _batches.Writer.Complete();
        await Task.WhenAll(_batchWriters);
        await _closing.CancelAsync();
        if (_folder is not null) await _folder;
        await _source.DisposeAsync();
    }
}

public readonly record struct BoardRow(string Installation, long Value, long Rank);

/// <summary>A signed report that passed every check but the store's own.</summary>
public sealed record Report(string Installation, string Nonce, string Board, long Value, long At, long ForgetNoncesBefore);

/// <summary>What the store made of a report, and the installation's best on the board after it.</summary>
public readonly record struct Recorded(RecordedKind Kind, long Best, long Reachable = 0, long Rank = 0);

public enum RecordedKind { Raised, Kept, Unbelievable, Replayed, Unknown }
