using System.Data.Common;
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

    // Ties go to whoever reached the value first.
    private const string Ranked =
        "SELECT installation, value, RANK() OVER (ORDER BY value DESC) AS rank, ROW_NUMBER() OVER (ORDER BY value DESC, reached_at, installation) AS place FROM bests WHERE board = @board";

    private readonly DbDataSource _source;

    private LeaderboardStore(DbDataSource source, string kind)
    {
        _source = source;
        Kind = kind;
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

    /// <summary>Remembers the nonce; false when this installation used it already. Nonces older than the cutoff are forgotten.</summary>
    public async Task<bool> UseNonce(string installation, string nonce, long usedAt, long forgetBefore)
    {
        await Execute("DELETE FROM nonces WHERE installation = @installation AND used_at < @before", ("installation", installation), ("before", forgetBefore));
        int added = await Execute(
            "INSERT INTO nonces (installation, nonce, used_at) VALUES (@installation, @nonce, @at) ON CONFLICT DO NOTHING",
            ("installation", installation), ("nonce", nonce), ("at", usedAt));
        return added == 1;
    }

    /// <summary>The installation's best on the board and when it was reached, or null before its first report there.</summary>
    public Task<(long Value, long ReachedAt)?> Best(string board, string installation) =>
        Run("SELECT value, reached_at FROM bests WHERE board = @board AND installation = @installation",
            [("board", board), ("installation", installation)],
            async command =>
            {
                await using DbDataReader reader = await command.ExecuteReaderAsync();
                return await reader.ReadAsync() ? (reader.GetInt64(0), reader.GetInt64(1)) : ((long, long)?)null;
            });

    /// <summary>A best only ever replaces a lower one.</summary>
    public Task Raise(string board, string installation, long value, long reachedAt) =>
        Execute(
            "INSERT INTO bests (board, installation, value, reached_at) VALUES (@board, @installation, @value, @at) "
            + "ON CONFLICT (board, installation) DO UPDATE SET value = excluded.value, reached_at = excluded.reached_at WHERE excluded.value > bests.value",
            ("board", board), ("installation", installation), ("value", value), ("at", reachedAt));

    public Task<List<BoardRow>> Top(string board, int count) =>
        Rows($"SELECT installation, value, rank FROM ({Ranked}) ranked WHERE place <= @count ORDER BY place", ("board", board), ("count", (long)count));

    /// <summary>The installation and its neighbours on the board; empty when it has no score there.</summary>
    public Task<List<BoardRow>> Around(string board, string installation, int reach) =>
        Rows(
            $"WITH ranked AS ({Ranked}) SELECT installation, value, rank FROM ranked "
            + "WHERE place BETWEEN (SELECT place FROM ranked WHERE installation = @installation) - @reach "
            + "AND (SELECT place FROM ranked WHERE installation = @installation) + @reach ORDER BY place",
            ("board", board), ("installation", installation), ("reach", (long)reach));

    public async Task<long> Rank(string board, string installation) =>
        Convert.ToInt64(await Scalar(
            "SELECT COUNT(*) + 1 FROM bests WHERE board = @board AND value > (SELECT value FROM bests WHERE board = @board AND installation = @installation)",
            ("board", board), ("installation", installation)), System.Globalization.CultureInfo.InvariantCulture);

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

    private Task<List<BoardRow>> Rows(string sql, params (string Name, object Value)[] parameters) =>
        Run(sql, parameters, async command =>
        {
            await using DbDataReader reader = await command.ExecuteReaderAsync();
            var rows = new List<BoardRow>();
            while (await reader.ReadAsync()) rows.Add(new BoardRow(reader.GetString(0), reader.GetInt64(1), reader.GetInt64(2)));
            return rows;
        });

    private Task<int> Execute(string sql, params (string Name, object Value)[] parameters) =>
        Run(sql, parameters, command => command.ExecuteNonQueryAsync());

    private Task<object?> Scalar(string sql, params (string Name, object Value)[] parameters) =>
        Run(sql, parameters, command => command.ExecuteScalarAsync());

    private async Task<T> Run<T>(string sql, (string Name, object Value)[] parameters, Func<DbCommand, Task<T>> use)
    {
        await using DbConnection connection = await _source.OpenConnectionAsync();
        await using DbCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
        {
            DbParameter parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return await use(command);
    }

    public ValueTask DisposeAsync() => _source.DisposeAsync();
}

public readonly record struct BoardRow(string Installation, long Value, long Rank);
