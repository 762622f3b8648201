/*
 * Checks what callers of ISaveStore rely on: typed reads with defaults, deletion, all-or-nothing
 * transactions, and values kept in memory while the disk is full. Tests of durability write
 * through one SqliteSaveStore, dispose it and open a second one on the same path, so what they
 * read comes from the file. Where memory and SQLite must behave alike, one test body runs on both
 * through StoreOwner. CountingLogger shows how often a damaged value is reported.
 */
using Brimlake.Platform;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Brimlake.Tests.Platform;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-store-").FullName;

    private string SavePath => Path.Combine(_dir, "save.db");

    /// <summary>
    /// Runs after the test method, when the stores and connections opened there with using have
    /// been disposed and no longer hold the file.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void Values_round_trip_with_defaults_for_missing_keys(string kind)
    {
        using var owner = new StoreOwner(kind == "sqlite" ? new SqliteSaveStore(SavePath) : new MemorySaveStore());
        ISaveStore store = owner.Store;
        Assert.Equal((7, 1.5f, "x"), (store.GetInt("a", 7), store.GetFloat("b", 1.5f), store.GetString("c", "x")));
        // Zero and the empty string are real values: they must come back as stored, not be taken
        // for missing and replaced by 7 or "x".
        store.SetInt("a", 0);
        store.SetFloat("b", -0.25f);
        store.SetString("c", "");
        Assert.Equal((0, -0.25f, ""), (store.GetInt("a", 7), store.GetFloat("b", 1.5f), store.GetString("c", "x")));
        Assert.True(store.HasKey("c"));
        store.DeleteKey("c");
        Assert.False(store.HasKey("c"));
    }

    [Fact]
    public void A_reopened_file_holds_every_write_digit_for_digit()
    {
        // 10 to the power of 40 fits neither long nor decimal, so the number survives only if it
        // is kept as text.
        string huge = System.Numerics.BigInteger.Pow(10, 40).ToString();
        using (var store = new SqliteSaveStore(SavePath))
        {
            store.SetString("GoldBrimlake", huge);
            store.SetInt("DiaCount_Brimlake", int.MinValue);
            store.SetFloat("AutoSpeedBrimlake", 0.9f);
            // A second write to the same key replaces the first, so the reopened file must show
            // the longer number.
            store.SetString("GoldBrimlake", huge + "0");
        }
        using var reopened = new SqliteSaveStore(SavePath);
        Assert.Equal(huge + "0", reopened.GetString("GoldBrimlake"));
        Assert.Equal(int.MinValue, reopened.GetInt("DiaCount_Brimlake"));
        Assert.Equal(0.9f, reopened.GetFloat("AutoSpeedBrimlake"));
    }

    /// <summary>
    /// The rows pair a kind number with a value that cannot be read: text, a number above
    /// int.MaxValue (2147483647), a blob, and a kind of 7 with an otherwise ordinary 1.
    /// </summary>
    [Theory]
    [InlineData(0, "'abc'")]
    [InlineData(0, "99999999999")]
    [InlineData(1, "X'00'")]
    [InlineData(7, "1")]
    public void A_damaged_value_reads_as_the_default_with_one_log_line_and_is_left_in_place(int kind, string sqlValue)
    {
        // Opening and closing a store creates the prefs table that the raw INSERT needs.
        using (new SqliteSaveStore(SavePath)) { }
        // Without pooling, disposing this connection really closes the file before the store opens
        // it.
        using (var raw = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            cmd.CommandText = $"INSERT INTO prefs (key, kind, value) VALUES ('k', {kind}, {sqlValue});";
            cmd.ExecuteNonQuery();
        }
        var log = new CountingLogger();
        using var store = new SqliteSaveStore(SavePath, log);
        Assert.Equal(5, store.GetInt("k", 5));
        Assert.Equal(2f, store.GetFloat("k", 2f));
        // The third read of the same damaged key must give the default again without adding to the
        // single warning.
        Assert.Equal(5, store.GetInt("k", 5));
        Assert.True(store.HasKey("k"));
        Assert.Equal(1, log.Warnings);
    }

    [Fact]
    public void A_float_that_is_not_a_number_is_written_without_a_fault_and_reads_back_as_the_default()
    {
        // SQLite has no NaN and turns it into NULL, so there is no number to read back and the
        // caller's default of 0.5 applies.
        using (var store = new SqliteSaveStore(SavePath)) store.SetFloat("ratio", float.NaN);
        using var reopened = new SqliteSaveStore(SavePath);
        Assert.Equal(0.5f, reopened.GetFloat("ratio", 0.5f));
    }

    [Fact]
    public void A_value_read_as_another_type_gives_the_default()
    {
        var store = new MemorySaveStore();
        store.SetString("GoldBrimlake", "12");
        // The text "12" is not parsed into a number: a read of the wrong type gives the default
        // and leaves the stored text alone.
        Assert.Equal(3, store.GetInt("GoldBrimlake", 3));
        Assert.Equal("12", store.GetString("GoldBrimlake"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void A_transaction_keeps_all_of_its_writes_or_none(string kind)
    {
        using (var owner = new StoreOwner(kind == "sqlite" ? new SqliteSaveStore(SavePath) : new MemorySaveStore()))
        {
            ISaveStore store = owner.Store;
            store.SetString("gold", "100");
            store.SetInt("doomed", 1);
            store.Transaction(() =>
            {
                store.SetString("gold", "40");
                // A nested unit joins the outer one, and reads inside the unit already see its
                // writes and deletions.
                store.Transaction(() => store.SetInt("level", 2));
                store.DeleteKey("doomed");
                Assert.Equal(("40", 2, false), (store.GetString("gold"), store.GetInt("level"), store.HasKey("doomed")));
            });
            // Both writes are undone, back to the 40 and 2 of the committed unit, and the
            // exception still reaches the caller.
            Assert.Throws<InvalidOperationException>(() => store.Transaction(() =>
            {
                store.SetString("gold", "0");
                store.SetInt("level", 3);
                throw new InvalidOperationException("the purchase failed half-way");
            }));
            Assert.Equal(("40", 2, false), (store.GetString("gold"), store.GetInt("level"), store.HasKey("doomed")));
            // The memory store has no file to reopen. For SQLite, leaving the block disposes the
            // store before the file is read again.
            if (kind == "memory") return;
        }
        using var reopened = new SqliteSaveStore(SavePath);
        Assert.Equal(("40", 2, false), (reopened.GetString("gold"), reopened.GetInt("level"), reopened.HasKey("doomed")));
    }

    [Fact]
    public void A_nested_unit_that_throws_keeps_none_of_its_writes_when_the_outer_one_goes_on()
    {
        var store = new MemorySaveStore();
        store.Transaction(() =>
        {
            store.SetInt("level", 2);
            try
            {
                // Only the nested writes are undone: level goes back to the outer unit's 2 rather
                // than to missing, and gold was never set outside.
                store.Transaction(() =>
                {
                    store.SetInt("level", 3);
                    store.SetString("gold", "0");
                    throw new InvalidOperationException("refused");
                });
            }
            catch (InvalidOperationException) { }
        });
        Assert.Equal((2, false), (store.GetInt("level"), store.HasKey("gold")));
    }

    [Fact]
    public void A_full_disk_keeps_values_in_memory_tells_once_and_writes_every_kept_value_in_one_unit_when_it_clears()
    {
        var store = new FullDiskStore { Full = true };
        store.SetString("gold", "100");
        store.Transaction(() =>
        {
            store.SetString("gold", "40");
            store.SetInt("level", 2);
        });
        store.DeleteKey("doomed");
        Assert.Equal(("40", 2), (store.GetString("gold"), store.GetInt("level")));
        // Three refused operations produce one notice, and taking it clears it, so the next call
        // returns null.
        Assert.Equal(new SaveNotice(SaveNoticeKind.WriteFailed), store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.Empty(store.Commits);
        Assert.False(store.Flush());

        store.Full = false;
        // The first write after the disk clears carries the kept ones along: one commit with four
        // keys, in which doomed is null to stand for its deletion.
        store.SetInt("Dia", 5);
        IReadOnlyDictionary<string, SaveValue?> unit = Assert.Single(store.Commits);
        Assert.Equal(["Dia", "doomed", "gold", "level"], unit.Keys.Order());
        Assert.Null(unit["doomed"]);
        Assert.True(store.Flush());

        // A successful write ends the earlier trouble, so a new failure is told again.
        store.Full = true;
        store.SetInt("Dia", 6);
        Assert.Equal(SaveNoticeKind.WriteFailed, store.TakeNotice()?.Kind);
    }

    /// <summary>
    /// Lets a using statement hold either kind of store; one that is not IDisposable is simply left
    /// alone.
    /// </summary>
    private sealed class StoreOwner(ISaveStore store) : IDisposable
    {
        public ISaveStore Store { get; } = store;
        public void Dispose() => (Store as IDisposable)?.Dispose();
    }

    private sealed class CountingLogger : ILogger
    {
        public int Warnings { get; private set; }
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        /// <summary>
        /// Answers true so that no caller skips a log call, which would spoil the count.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel == LogLevel.Warning) Warnings++;
        }
    }
}
