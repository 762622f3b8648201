/*
 * Damages real save files in a temporary folder and checks what SqliteSaveStore makes of them when
 * it next opens. WriteSave produces a good save with or without a backup, Damage overwrites it in
 * place, and Open starts the store as the game would. The tests then look at the files left in the
 * folder, the values read back and the notice, which can be taken once. All stores share one
 * manual clock, so backup times are exact and move only when a test advances them.
 */
using Brimlake.Platform;
using Microsoft.Data.Sqlite;

namespace Brimlake.Tests.Platform;

/// <summary>A damaged save never stops the game: it is moved aside untouched and the newest good backup, or a new game, takes its place.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2026, 6, 1, 9, 30, 0, TimeSpan.Zero);
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-damage-").FullName;
    private readonly ManualClock _clock = new(Morning);

    private string SavePath => Path.Combine(_dir, "save.db");

    public void Dispose()
    {
        // Pooled connections keep their files open after being disposed, and an open file can stop
        // the folder from being deleted.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Pairs each kind of damage with both backup states, so each is tested once for restoring and
    /// once for starting afresh. The names are the keys that Damage switches on.
    /// </summary>
    public static TheoryData<string, bool> Damages()
    {
        var data = new TheoryData<string, bool>();
        foreach (string damage in new[] { "cut in the header", "cut in a data page", "cut at 4097 bytes", "flipped header bytes", "flipped page bytes", "wrong schema", "prefs without its primary key", "prefs as a view", "prefs with a trigger", "empty file" })
        {
            data.Add(damage, true);
            data.Add(damage, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_unchanged_and_replaced_by_the_newest_good_backup_or_a_new_game(string damage, bool withBackup)
    {
        WriteSave(withBackup);
        byte[] damaged = Damage(damage);

        using (var store = Open())
        {
            // The log and index files may be moved aside along with the save, so they are left out
            // of the count; exactly one main file must remain.
            string aside = Assert.Single(Directory.GetFiles(_dir, "save.db.damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            SaveNotice notice = Assert.IsType<SaveNotice>(store.TakeNotice());
            Assert.Null(store.TakeNotice());
            if (withBackup)
            {
                // The clock has not moved since WriteSave, so the restored backup carries the time
                // Morning.
                Assert.Equal(new SaveNotice(SaveNoticeKind.Restored, Morning), notice);
                Assert.Equal(("12000", 7), (store.GetString("GoldBrimlake"), store.GetInt("FishButton_level")));
            }
            else
            {
                Assert.Equal(SaveNoticeKind.FreshStart, notice.Kind);
                Assert.False(store.HasKey("GoldBrimlake"));
            }
            // Writing and reopening shows that the replacement is a working save, and that the
            // damage is neither found nor reported a second time.
            store.SetString("GoldBrimlake", "777");
        }
        using var reopened = Open();
        Assert.Equal("777", reopened.GetString("GoldBrimlake"));
        Assert.Null(reopened.TakeNotice());
    }

    [Fact]
    public void A_damaged_backup_is_passed_over_for_an_older_good_one()
    {
        WriteSave(withBackup: true);
        _clock.Advance(TimeSpan.FromMinutes(5));
        // Opening and closing the store five minutes later leaves a second, newer backup beside
        // the one from Morning.
        using (Open()) { }
        // The names differ only in their timestamp, so the greatest name is the newest backup.
        string newest = Directory.GetFiles(_dir, "save.db.backup-*").Max()!;
        File.WriteAllBytes(newest, new byte[100]);
        Damage("flipped header bytes");

        using var store = Open();
        Assert.Equal(new SaveNotice(SaveNoticeKind.Restored, Morning), store.TakeNotice());
        Assert.Equal("12000", store.GetString("GoldBrimlake"));
    }

    [Fact]
    public void Only_the_newest_eight_backups_are_kept()
    {
        for (int start = 0; start < 11; start++)
        {
            using (Open()) { }
            _clock.Advance(TimeSpan.FromMinutes(3));
        }
        string[] kept = Directory.GetFiles(_dir, "save.db.backup-*").Order().ToArray();
        Assert.Equal(8, kept.Length);
        // Starts come every three minutes from 09:30, so the eleven run from 09:30 to 10:00. The
        // newest eight are numbers 3 to 10, and number 3 began at 09:39.
        Assert.EndsWith("T093900000Z", kept[0]);
    }

    /// <summary>
    /// What a game killed in the middle of a write leaves behind: the save with its journal, copied while the
    /// write is still open. Only the last committed state may come back, and the game must start.
    /// </summary>
    [Theory]
    [InlineData("DELETE")]
    [InlineData("WAL")]
    public void A_save_left_mid_write_by_a_killed_game_opens_at_its_last_committed_state(string journal)
    {
        string live = Path.Combine(_dir, "live.db");
        using (var store = new SqliteSaveStore(live, clock: _clock)) store.SetString("GoldBrimlake", "12000");
        using (var writer = new SqliteConnection($"Data Source={live};Pooling=False"))
        {
            writer.Open();
            // A cache of one page makes SQLite spill uncommitted pages to disk during the
            // transaction, so the copied files really hold half-done work. With automatic
            // checkpoints off, WAL mode leaves the commit in the log.
            Execute(writer, $"PRAGMA journal_mode={journal}; PRAGMA cache_size=1; PRAGMA wal_autocheckpoint=0;");
            Execute(writer, "UPDATE prefs SET value = '99999' WHERE key = 'GoldBrimlake';"); // committed, and in the log only
            using SqliteTransaction open = writer.BeginTransaction();
            // About 100 KB of rows, far more than the cache holds. CreateCommand attaches the
            // connection's open transaction, so these inserts stay uncommitted while the files are
            // copied.
            for (int i = 0; i < 500; i++) Execute(writer, $"INSERT INTO prefs VALUES ('Fish_{i}_count', 2, '{new string('7', 200)}');");
            // Copying keeps each file's suffix, so live.db-wal becomes save.db-wal and
            // live.db-journal becomes save.db-journal. SQLite finds these by the database's name
            // and would not recover from them under another.
            foreach (string file in Directory.GetFiles(_dir, "live.db*"))
                File.Copy(file, SavePath + Path.GetFileName(file)["live.db".Length..]);
        }

        using var opened = Open();
        Assert.Equal("99999", opened.GetString("GoldBrimlake"));
        Assert.False(opened.HasKey("Fish_0_count"));
        // No notice means the save itself was recovered, not replaced by a backup or a new game.
        Assert.Null(opened.TakeNotice());
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteSaveStore Open() => new(SavePath, clock: _clock);

    /// <summary>Enough rows for several pages; with a backup, one taken at the last start holds them.</summary>
    private void WriteSave(bool withBackup)
    {
        using (var store = Open())
        {
            store.SetString("GoldBrimlake", "12000");
            store.SetInt("FishButton_level", 7);
            for (int i = 0; i < 400; i++) store.SetString("Fish_" + i + "_count", new string('7', 20));
        }
        if (withBackup)
        {
            // Backups from the first start may predate the rows. They are removed so that the one
            // made by the next Open, with all rows in it, is the only one to restore from.
            foreach (string old in Directory.GetFiles(_dir, "save.db.backup-*")) File.Delete(old);
            using (Open()) { }
        }
        else foreach (string backup in Directory.GetFiles(_dir, "save.db.backup-*")) File.Delete(backup);
    }

    /// <summary>
    /// Overwrites the closed save with the named damage and returns the exact bytes written, for
    /// comparison with the file moved aside. With pages of 4096 bytes, the cuts fall inside the
    /// 100-byte file header, partway through the third page and one byte into the second; the flips
    /// hit the start of the file and of the second page. "empty file" takes the default arm, so a
    /// new name in Damages needs an arm here.
    /// </summary>
    private byte[] Damage(string damage)
    {
        byte[] bytes = File.ReadAllBytes(SavePath);
        Assert.True(bytes.Length > 3 * 4096, "the save should span several pages");
        byte[] result = damage switch
        {
            "cut in the header" => bytes[..50],
            "cut in a data page" => bytes[..(2 * 4096 + 1500)],
            "cut at 4097 bytes" => bytes[..4097],
            "flipped header bytes" => Flip(bytes, 0, 16),
            "flipped page bytes" => Flip(bytes, 4096, 12),
            "wrong schema" => OtherDatabase("CREATE TABLE prefs (name TEXT, amount INTEGER); INSERT INTO prefs VALUES ('GoldBrimlake', 5);"),
            "prefs without its primary key" => OtherDatabase(
                "CREATE TABLE prefs (key TEXT NOT NULL, kind INTEGER NOT NULL, value); INSERT INTO prefs VALUES ('GoldBrimlake', 2, '5');"),
            "prefs as a view" => OtherDatabase(
                "CREATE TABLE kept (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value); INSERT INTO kept VALUES ('GoldBrimlake', 2, '5');" +
                "CREATE VIEW prefs AS SELECT key, kind, value FROM kept;"),
            "prefs with a trigger" => OtherDatabase(
                "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; INSERT INTO prefs VALUES ('GoldBrimlake', 2, '5');" +
                "CREATE TRIGGER refuse BEFORE UPDATE ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END;"),
            _ => [],
        };
        File.WriteAllBytes(SavePath, result);
        return result;
    }

    private static byte[] Flip(byte[] bytes, int at, int count)
    {
        byte[] copy = (byte[])bytes.Clone();
        // XOR with 0xFF inverts every bit, so each byte in the range is sure to change, whatever
        // it held.
        for (int i = at; i < at + count; i++) copy[i] ^= 0xFF;
        return copy;
    }

    /// <summary>A database of another shape in the save's place; the game's writes would fail on every one of them.</summary>
    private byte[] OtherDatabase(string sql)
    {
        string other = Path.Combine(_dir, "other.db");
        // Without pooling the connection lets go of the file when disposed, so its bytes are
        // complete and it can be deleted at once.
        using (var connection = new SqliteConnection($"Data Source={other};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand create = connection.CreateCommand();
            create.CommandText = sql;
            create.ExecuteNonQuery();
        }
        byte[] bytes = File.ReadAllBytes(other);
        File.Delete(other);
        return bytes;
    }
}
