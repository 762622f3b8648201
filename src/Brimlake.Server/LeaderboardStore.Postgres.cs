using System.Data.Common;
using Brimlake.Content;
using Npgsql;

namespace Brimlake.Server;

/// <summary>
/// PostgreSQL records a batch of reports in one round trip: three statements a report, all in one implicit
/// transaction, which commits (synced as the operator's cluster syncs) before any answer is read. Its writers run
/// side by side, so the rank counts, which every raise would otherwise update on the same few rows, get moves
/// appended instead, folded in a moment later.
/// </summary>
public sealed partial class LeaderboardStore
{
    /// <summary>
    /// Locks the installation's row, so its reports are recorded one after the other: the next statement, which sees
    /// what committed before the lock was had, then reads the best it raises.
    /// </summary>
    private const string LockInstallation = "SELECT registered_at FROM installations WHERE id = @installation FOR UPDATE";

    private static readonly string RecordReport = $"""
        WITH installation AS (
            SELECT registered_at FROM installations WHERE id = @installation
        ), forgotten AS (
            DELETE FROM nonces WHERE installation = @installation AND used_at < @before
        ), nonce AS (
            INSERT INTO nonces (installation, nonce, used_at) SELECT @installation, @nonce, @at FROM installation
            ON CONFLICT DO NOTHING RETURNING 1
        ), judged AS (
            SELECT best.value AS had, COALESCE(best.value, 0) AS best,
                COALESCE(best.value, 0) + @slack + @per_hour * GREATEST(0, @at - COALESCE(best.reached_at, installation.registered_at)) / 3600 AS reachable
            FROM installation LEFT JOIN bests AS best ON best.board = @board AND best.installation = @installation
        ), raised AS (
            INSERT INTO bests (board, installation, value, reached_at)
            SELECT @board, @installation, @value, @at FROM judged, nonce WHERE @value > judged.best AND @value <= judged.reachable
            ON CONFLICT (board, installation) DO UPDATE SET value = excluded.value, reached_at = excluded.reached_at WHERE excluded.value > bests.value
            RETURNING 1
        ), moved AS (
            INSERT INTO rank_moves (board, bucket, delta)
            SELECT @board, change.bucket, change.delta
            FROM raised, judged, LATERAL (VALUES (@bucket, 1), ({RankBuckets.Sql("judged.had")}, -1)) AS change (bucket, delta)
            WHERE (judged.had IS NULL AND change.delta = 1) OR (judged.had IS NOT NULL AND {RankBuckets.Sql("judged.had")} <> @bucket)
        )
        SELECT (SELECT COUNT(*) FROM installation), (SELECT COUNT(*) FROM nonce), judged.best, judged.reachable, (SELECT COUNT(*) FROM raised)
        FROM (SELECT 1) AS one LEFT JOIN judged ON TRUE
        """;

    /// <summary>One statement, so a fold never loses a move that committed while it ran.</summary>
    private const string Fold = """
        WITH folded AS (DELETE FROM rank_moves RETURNING board, bucket, delta)
        INSERT INTO rank_counts (board, bucket, count) SELECT board, bucket, SUM(delta) FROM folded GROUP BY board, bucket
        ON CONFLICT (board, bucket) DO UPDATE SET count = rank_counts.count + excluded.count
        """;

    /// <summary>The rank of the installation's best on the board after its report.</summary>
    private static readonly string RankAfter = RankOf("(SELECT value FROM bests WHERE board = @board AND installation = @installation)");

    /// <summary>
    /// The reports go in the order of their installations, so that two batches lock installations in the same
    /// order and never wait on each other in a circle.
    /// </summary>
    private async Task<Recorded[]> RecordOnPostgres(List<PendingReport> pending)
    {
        pending.Sort((a, b) => string.CompareOrdinal(a.Report.Installation, b.Report.Installation));
        await using DbConnection connection = await _source.OpenConnectionAsync();
        await using DbBatch batch = connection.CreateBatch();
        foreach ((Report report, OnlineBoardValues.Board board) in pending)
        {
            batch.BatchCommands.Add(BatchCommand(batch, LockInstallation, ("installation", report.Installation)));
            batch.BatchCommands.Add(BatchCommand(batch, RecordReport,
                ("installation", report.Installation), ("nonce", report.Nonce), ("at", report.At), ("before", report.ForgetNoncesBefore),
                ("board", report.Board), ("value", report.Value), ("bucket", RankBuckets.Of(report.Value)),
                ("slack", OnlineBoardValues.ClimbSlack), ("per_hour", board.PerHour)));
            batch.BatchCommands.Add(BatchCommand(batch, RankAfter, ("board", report.Board), ("installation", report.Installation)));
        }
        var recorded = new Recorded[pending.Count];
        await using (DbDataReader reader = await batch.ExecuteReaderAsync())
        {
            for (int i = 0; i < pending.Count; i++) recorded[i] = await Read(reader, pending[i].Report);
        }
        return recorded;
    }

    /// <summary>Reads one report's three answers: the lock's, the record's and the rank's.</summary>
    private static async Task<Recorded> Read(DbDataReader reader, Report report)
    {
        await reader.NextResultAsync();
        await reader.ReadAsync();
        long installations = reader.GetInt64(0), nonces = reader.GetInt64(1);
        long best = reader.IsDBNull(2) ? 0 : reader.GetInt64(2), reachable = reader.IsDBNull(3) ? 0 : reader.GetInt64(3), raised = reader.GetInt64(4);
        await reader.NextResultAsync();
        await reader.ReadAsync();
        long rank = reader.IsDBNull(0) ? 0 : reader.GetInt64(0);
        await reader.NextResultAsync();
        if (installations == 0) return new Recorded(RecordedKind.Unknown, 0);
        if (nonces == 0) return new Recorded(RecordedKind.Replayed, 0);
        if (report.Value <= best) return new Recorded(RecordedKind.Kept, best, Rank: rank);
        if (report.Value > reachable) return new Recorded(RecordedKind.Unbelievable, best, reachable);
        return raised == 1 ? new Recorded(RecordedKind.Raised, report.Value, Rank: rank) : new Recorded(RecordedKind.Kept, best, Rank: rank);
    }

    private static DbBatchCommand BatchCommand(DbBatch batch, string sql, params (string Name, object Value)[] parameters)
    {
        DbBatchCommand command = batch.CreateBatchCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters) command.Parameters.Add(new NpgsqlParameter(name, value));
        return command;
    }

    /// <summary>Folds the moves into the counts until the store closes; a fold that fails leaves its moves for the next.</summary>
    private async Task FoldMoves()
    {
        using var every = new PeriodicTimer(FoldEvery);
        try
        {
            while (await every.WaitForNextTickAsync(_closing.Token))
            {
                try
                {
                    await Execute(Fold);
                }
                catch (DbException)
                {
                    // The cluster is away for a moment: the moves wait in their table, and ranks still count them.
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
