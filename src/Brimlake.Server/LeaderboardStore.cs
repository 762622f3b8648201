using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brimlake.Server;

/// <summary>
/// The shared boards' storage: one SQL schema that SQLite (a file, nothing to set up) and PostgreSQL (when the
/// operator grows) both run; every value reaches the SQL as a parameter.
/// </summary>
public sealed class LeaderboardStore : IAsyncDisposable
{
    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS installations (id TEXT PRIMARY KEY, registered_at BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS bests (board TEXT NOT NULL, installation TEXT NOT NULL REFERENCES installations (id), value BIGINT NOT NULL, reached_at BIGINT NOT NULL, PRIMARY KEY (board, installation))",
        "CREATE INDEX IF NOT EXISTS bests_rank ON bests (board, value DESC, reached_at)",
        "CREATE TABLE IF NOT EXISTS nonces (installation TEXT NOT NULL, nonce TEXT NOT NULL, used_at BIGINT NOT NULL, PRIMARY KEY (installation, nonce))",
    ];

    // Ties go to whoever reached the value first; the order is the index's.
    private const string Order = "value DESC, reached_at, installation";
    private const string Reversed = "value, reached_at DESC, installation DESC";

    private readonly DbDataSource _source;
    /// <summary>SQLite takes one writer at a time: they queue here rather than in its busy retries.</summary>
    private readonly SemaphoreSlim? _writes;
    private readonly Channel<PendingReport>? _batches;
    private readonly Task? _batchWriter;
    private const int MaxBatch = 256;

    private LeaderboardStore(DbDataSource source, string kind)
    {
        _source = source;
        Kind = kind;
        if (kind != "sqlite") return;
        _writes = new SemaphoreSlim(1);
        _batches = Channel.CreateUnbounded<PendingReport>(new UnboundedChannelOptions { SingleReader = true });
        _batchWriter = Task.Run(() => WriteBatches(_batches.Reader));
    }

    /// <summary>"sqlite" or "postgres": for the log and the benchmark's table.</summary>
    public string Kind { get; }

    /// <summary>A postgres:// address or an Npgsql connection string ("Host=...") opens PostgreSQL; anything else is a SQLite file path.</summary>
    public static async Task<LeaderboardStore> Open(string db)
    {
        LeaderboardStore store = IsPostgres(db)
            ? new LeaderboardStore(new NpgsqlSlimDataSourceBuilder(PostgresConnectionString(db)).Build(), "postgres")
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
    /// Records a report in one transaction: its nonce, which an installation may use once (nonces from before the
    /// cutoff are forgotten), of an installation the server issued, and its value as the new best when it is higher and the judge believes the climb
    /// from the best so far (or from registering, before the first best).
    /// </summary>
    public async Task<Recorded> Record(Report report, Func<long, long, bool> believable)
    {
        if (_batches is not null)
        {
            var pending = new PendingReport(report, believable);
            await _batches.Writer.WriteAsync(pending);
            return await pending.Done.Task;
        }
        await using DbConnection connection = await _source.OpenConnectionAsync();
        await using DbTransaction transaction = await connection.BeginTransactionAsync();
        Recorded recorded = await Record(connection, transaction, report, believable);
        await transaction.CommitAsync();
        return recorded;
    }

    /// <summary>
    /// SQLite's one writer takes the reports waiting at that moment in one transaction: one commit for many, where
    /// a commit each would queue every report behind the others' commits.
    /// </summary>
    private async Task WriteBatches(ChannelReader<PendingReport> reports)
    {
        var batch = new List<PendingReport>(MaxBatch);
        while (await reports.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < MaxBatch && reports.TryRead(out PendingReport? next)) batch.Add(next);
            try
            {
                await _writes!.WaitAsync();
                var recorded = new Recorded[batch.Count];
                try
                {
                    await using DbConnection connection = await _source.OpenConnectionAsync();
                    await SyncEveryCommit(connection);
                    await using DbTransaction transaction = await connection.BeginTransactionAsync();
                    for (int i = 0; i < batch.Count; i++) recorded[i] = await Record(connection, transaction, batch[i].Report, batch[i].Believable);
                    await transaction.CommitAsync();
                }
                finally
                {
                    _writes.Release();
                }
                for (int i = 0; i < batch.Count; i++) batch[i].Done.SetResult(recorded[i]);
            }
            // The writer outlives any one batch: whatever failed it fails that batch's reports alone.
            catch (Exception e)
            {
                foreach (PendingReport pending in batch) pending.Done.TrySetException(e);
            }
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

    private sealed record PendingReport(Report Report, Func<long, long, bool> Believable)
    {
        public TaskCompletionSource<Recorded> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private static async Task<Recorded> Record(DbConnection connection, DbTransaction transaction, Report report, Func<long, long, bool> believable)
    {
        await using DbCommand registered = Command(connection, transaction, "SELECT registered_at FROM installations WHERE id = @id", [("id", report.Installation)]);
        if (await registered.ExecuteScalarAsync() is not long registeredAt) return new Recorded(RecordedKind.Unknown, 0);
        await Execute(connection, transaction, "DELETE FROM nonces WHERE installation = @installation AND used_at < @before",
            ("installation", report.Installation), ("before", report.ForgetNoncesBefore));
        int added = await Execute(connection, transaction,
            "INSERT INTO nonces (installation, nonce, used_at) VALUES (@installation, @nonce, @at) ON CONFLICT DO NOTHING",
            ("installation", report.Installation), ("nonce", report.Nonce), ("at", report.At));
        if (added != 1) return new Recorded(RecordedKind.Replayed, 0);
        (long best, long reachedAt) = await BestIn(connection, transaction, report.Board, report.Installation) ?? (0, registeredAt);
        if (report.Value <= best) return new Recorded(RecordedKind.Kept, best);
        if (!believable(best, reachedAt)) return new Recorded(RecordedKind.Unbelievable, best);
        await Execute(connection, transaction,
            "INSERT INTO bests (board, installation, value, reached_at) VALUES (@board, @installation, @value, @at) "
            + "ON CONFLICT (board, installation) DO UPDATE SET value = excluded.value, reached_at = excluded.reached_at WHERE excluded.value > bests.value",
            ("board", report.Board), ("installation", report.Installation), ("value", report.Value), ("at", report.At));
        return new Recorded(RecordedKind.Raised, report.Value);
    }

    private static async Task<(long Value, long ReachedAt)?> BestIn(DbConnection connection, DbTransaction transaction, string board, string installation)
    {
        await using DbCommand command = Command(connection, transaction, "SELECT value, reached_at FROM bests WHERE board = @board AND installation = @installation",
            [("board", board), ("installation", installation)]);
        await using DbDataReader reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync() ? (reader.GetInt64(0), reader.GetInt64(1)) : null;
    }

    public async Task<List<BoardRow>> Top(string board, int count) =>
        Ranked(await Rows($"SELECT installation, value FROM bests WHERE board = @board ORDER BY {Order} LIMIT @count", ("board", board), ("count", (long)count)), 1);

    /// <summary>The installation and its neighbours on the board, best first; empty when it has no score there.</summary>
    public async Task<List<BoardRow>> Around(string board, string installation, int reach)
    {
        if (await Best(board, installation) is not { } mine) return [];
        const string before = "(value > @value OR (value = @value AND (reached_at < @at OR (reached_at = @at AND installation < @installation))))";
        const string after = "(value < @value OR (value = @value AND (reached_at > @at OR (reached_at = @at AND installation > @installation))))";
        (string, object)[] parameters = [("board", board), ("installation", installation), ("value", mine.Value), ("at", mine.ReachedAt), ("reach", (long)reach)];
        List<(string, long)> above = await Rows($"SELECT installation, value FROM bests WHERE board = @board AND {before} ORDER BY {Reversed} LIMIT @reach", parameters);
        List<(string, long)> below = await Rows($"SELECT installation, value FROM bests WHERE board = @board AND {after} ORDER BY {Order} LIMIT @reach", parameters);
        above.Reverse();
        List<(string, long)> rows = [.. above, (installation, mine.Value), .. below];
        return Ranked(rows, await Rank(board, rows[0].Item2));
    }

    /// <summary>1 + the number of better values: players on the same value share a rank.</summary>
    public async Task<long> Rank(string board, long value) =>
        Convert.ToInt64(await Scalar("SELECT COUNT(*) + 1 FROM bests WHERE board = @board AND value > @value", ("board", board), ("value", value)),
            System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Ranks rows in board order from the first row's rank: a row on its predecessor's value shares its rank.</summary>
    private static List<BoardRow> Ranked(List<(string Installation, long Value)> rows, long firstRank)
    {
        var ranked = new List<BoardRow>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            long rank = i == 0 ? firstRank : rows[i].Value == rows[i - 1].Value ? ranked[i - 1].Rank : firstRank + i;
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

    private static async Task<int> Execute(DbConnection connection, DbTransaction transaction, string sql, params (string Name, object Value)[] parameters)
    {
        await using DbCommand command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync();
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
        _batches?.Writer.Complete();
        if (_batchWriter is not null) await _batchWriter;
        await _source.DisposeAsync();
    }
}

public readonly record struct BoardRow(string Installation, long Value, long Rank);

/// <summary>A signed report that passed every check but the store's own.</summary>
public sealed record Report(string Installation, string Nonce, string Board, long Value, long At, long ForgetNoncesBefore);

/// <summary>What the store made of a report, and the installation's best on the board after it.</summary>
public readonly record struct Recorded(RecordedKind Kind, long Best);

public enum RecordedKind { Raised, Kept, Unbelievable, Replayed, Unknown }
