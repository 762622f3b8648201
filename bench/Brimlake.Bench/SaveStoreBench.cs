/*
 * Compares several ways of writing key and value rows: a prepared SQLite upsert as the baseline,
 * the SQLite store, the memory store, and a six-write purchase with and without a surrounding
 * transaction. Setup gives the store and the raw connection separate database files in one
 * temporary folder, and cleanup removes that folder. All the benchmarks draw their values from one
 * shared counter.
 */
using BenchmarkDotNet.Attributes;
using Brimlake.Platform;
using Microsoft.Data.Sqlite;

namespace Brimlake.Bench;

/// <summary>
/// The store's write beside a bare prepared SQLite upsert of the same row on the same settings, and the
/// writes of one stat-row purchase in one transaction beside the same writes one by one (target: no slower).
/// </summary>
public class SaveStoreBench
{
    private string _dir = "";
    private SqliteSaveStore _store = null!;
    private MemorySaveStore _memory = null!;
    private SqliteConnection _raw = null!;
    private SqliteCommand _upsert = null!;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Directory.CreateTempSubdirectory("brimlake-bench-").FullName;
        _store = new SqliteSaveStore(Path.Combine(_dir, "store.db"));
        _memory = new MemorySaveStore();
        // Without pooling, disposing the connection really closes the file, which has to happen
        // before Cleanup deletes the folder.
        _raw = new SqliteConnection($"Data Source={Path.Combine(_dir, "raw.db")};Pooling=False");
        _raw.Open();
        using (SqliteCommand setup = _raw.CreateCommand())
        {
            setup.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL;" +
                                "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;";
            setup.ExecuteNonQuery();
        }
        _upsert = _raw.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
                              "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$kind" });
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        // Prepared once, after the table exists, so that the baseline only rebinds three values
        // and executes.
        _upsert.Prepare();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        _upsert.Dispose();
        _raw.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void RawSqliteWrite()
    {
        _upsert.Parameters[0].Value = "GoldBrimlake";
        _upsert.Parameters[1].Value = 2;
        _upsert.Parameters[2].Value = Amount();
        _upsert.ExecuteNonQuery();
    }

    [Benchmark]
    public void StoreWrite() => _store.SetString("GoldBrimlake", Amount());

    [Benchmark]
    public void MemoryWrite() => _memory.SetString("GoldBrimlake", Amount());

    [Benchmark]
    public void PurchaseWritesOneByOne() => PurchaseWrites();

    [Benchmark]
    public void PurchaseWritesInOneTransaction() => _store.Transaction(PurchaseWrites);

    /// <summary>Gold, the row's level, record and price, and the two energy values of a maximum-energy purchase.</summary>
    private void PurchaseWrites()
    {
        // Taken once, so gold and cost get the same text and the counter stays fixed for the rest:
        // at 3 the writes are "1501", level 3, 606 and 205.
        string amount = Amount();
        _store.SetString("GoldBrimlake", amount);
        _store.SetInt("MaxEnergy_level", _n);
        _store.SetString("MaxEnergy_goldByUpgrade", "1");
        _store.SetString("MaxEnergy_cost", amount);
        _store.SetInt("maxenergyBrimlake", _n * 202);
        _store.SetInt("upgradecountBrimlake", 202 + _n);
    }

    /// <summary>
    /// Steps the counter and alternates two texts of equal length, "1501" first and then "1500", so
    /// successive calls never yield the same value.
    /// </summary>
    private string Amount() => (++_n % 2 == 0) ? "1500" : "1501";
}
