using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimlake.Tests.Platform;

/// <summary>
/// A real full disk, on a filesystem of two megabytes: the game plays on, and saves again as soon as there
/// is room. What the disk refuses is a value far larger than the log's reserve, so it cannot slip in there.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class FullDiskTests : IDisposable
{
    private readonly SmallDisk _disk = SmallDisk.Mount(2);
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 6, 1, 9, 30, 0, TimeSpan.Zero));

    private string SavePath => Path.Combine(_disk.Folder, "save.db");

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        _disk.Dispose();
    }

    /// <summary>Writes enough after the freeing that a log grown into the freed room would have filled it again.</summary>
    [SmallDiskFact]
    public void A_purchase_made_after_space_is_freed_survives_a_restart()
    {
        using (SqliteSaveStore store = Open())
        {
            store.SetString("Album", Album('a'));
            Fill(store);
            Refused(store, () => store.SetString("Album", Album('b')));
            _disk.Free();
            for (int i = 0; i < 2000; i++) store.SetString("GoldBrimlake", i.ToString());
            Assert.True(store.Flush());
            store.SetString("GoldBrimlake", "777");
        }
        using SqliteSaveStore reopened = Open();
        Assert.Equal(("777", Album('b')), (reopened.GetString("GoldBrimlake"), reopened.GetString("Album")));
    }

    [SmallDiskFact]
    public void A_start_on_a_full_disk_plays_read_only_with_a_notice_and_saves_once_room_is_freed()
    {
        using (SqliteSaveStore first = Open()) first.SetString("GoldBrimlake", "12000");
        _disk.Fill();

        using (SqliteSaveStore store = Open())
        {
            Assert.Equal(new SaveNotice(SaveNoticeKind.ReadOnly), store.TakeNotice());
            Assert.Equal("12000", store.GetString("GoldBrimlake"));
            Refused(store, () => store.SetString("GoldBrimlake", "500"));
            _disk.Free();
            Assert.True(store.Flush());
        }
        using SqliteSaveStore reopened = Open();
        Assert.Equal("500", reopened.GetString("GoldBrimlake"));
        Assert.Null(reopened.TakeNotice());
    }

    [SmallDiskFact]
    public void A_new_game_begun_on_a_full_disk_leaves_no_empty_save_to_be_taken_for_a_damaged_one()
    {
        _disk.Fill();
        using (SqliteSaveStore store = Open())
        {
            Assert.Equal(new SaveNotice(SaveNoticeKind.ReadOnly), store.TakeNotice());
            Refused(store, () => store.SetString("GoldBrimlake", "1600"));
        }
        _disk.Free();
        using SqliteSaveStore next = Open();
        Assert.Null(next.TakeNotice());
        Assert.Empty(Directory.GetFiles(_disk.Folder, "save.db.damaged-*"));
    }

    /// <summary>
    /// A game killed on a full disk before its last commit was copied from the log into the save: the log's
    /// shared-memory index is gone and its room taken. Each start shows that commit, read-only while the disk
    /// is full; the first start with room takes the log back into the save.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("start full", "free", "start")]
    [InlineData("start full", "start full", "free", "start")]
    [InlineData("free", "start", "start full")]
    [InlineData("start full, free, buy", "start")]
    [InlineData("start full, free, buy", "start full", "free", "start")]
    public void A_game_killed_on_a_full_disk_keeps_its_last_commit_through_any_order_of_starts(params string[] steps)
    {
        using (SqliteSaveStore first = Open()) first.SetString("GoldBrimlake", "100");
        KillAfterCommitInLog("GoldBrimlake", "200");
        bool full = true;
        string gold = "200";
        foreach (string step in steps)
        {
            if (step == "free")
            {
                _disk.Free();
                full = false;
                continue;
            }
            if (step.StartsWith("start full", StringComparison.Ordinal) && !full) _disk.Fill();
            full = step.StartsWith("start full", StringComparison.Ordinal);
            using (SqliteSaveStore store = Open())
            {
                Assert.Equal((full ? new SaveNotice(SaveNoticeKind.ReadOnly) : null, gold), (store.TakeNotice(), store.GetString("GoldBrimlake")));
                if (step.EndsWith("buy", StringComparison.Ordinal))
                {
                    _disk.Free();
                    full = false;
                    store.SetString("GoldBrimlake", gold = "300");
                    Assert.True(store.Flush());
                }
            }
            if (!full) Assert.False(File.Exists(SavePath + "-wal"), $"the log is left after \"{step}\"");
        }
    }

    /// <summary>
    /// The save's own files cannot take the progress, but the newest backup's slot can; the next start takes
    /// it once, and never again over progress made after it.
    /// </summary>
    [SmallDiskFact]
    public void A_quit_on_a_full_disk_keeps_the_progress_in_the_newest_backup_which_the_next_start_takes_once()
    {
        using (SqliteSaveStore first = Open()) first.SetString("Album", Album('a'));
        using (SqliteSaveStore store = Open())
        {
            Fill(store);
            Refused(store, () => store.Transaction(() =>
            {
                store.SetString("Album", Album('b'));
                store.SetString("GoldBrimlake", "900");
            }));
        }
        Assert.Single(Directory.GetFiles(_disk.Folder, "save.db.backup-*-unsaved"));
        _disk.Free();

        using (SqliteSaveStore next = Open())
        {
            Assert.Equal(("900", Album('b')), (next.GetString("GoldBrimlake"), next.GetString("Album")));
            Assert.True(next.Flush());
            next.SetString("GoldBrimlake", "950");
        }
        Assert.Empty(Directory.GetFiles(_disk.Folder, "save.db.backup-*-unsaved"));
        using SqliteSaveStore after = Open();
        Assert.Equal(("950", Album('b')), (after.GetString("GoldBrimlake"), after.GetString("Album")));
    }

    [SmallDiskFact]
    public void A_quit_on_a_full_disk_with_no_room_for_a_backup_either_loses_only_what_the_disk_refused()
    {
        using (SqliteSaveStore store = Open())
        {
            store.SetString("GoldBrimlake", "100");
            store.Settle();
            foreach (string backup in Directory.GetFiles(_disk.Folder, "save.db.backup-*")) File.Delete(backup);
            Fill(store);
            Refused(store, () => store.SetString("Album", Album('b')));
        }
        Assert.Empty(Directory.GetFiles(_disk.Folder, "save.db.backup-*"));
        _disk.Free();
        using SqliteSaveStore next = Open();
        Assert.Equal(("100", false), (next.GetString("GoldBrimlake"), next.HasKey("Album")));
    }

    private SqliteSaveStore Open()
    {
        _clock.Advance(TimeSpan.FromMinutes(1));
        return new SqliteSaveStore(SavePath, clock: _clock);
    }

    /// <summary>Once the store's workers are done and a small commit has cut the log back to its reserve.</summary>
    private void Fill(SqliteSaveStore store)
    {
        store.Settle();
        store.SetInt("Settled", 1);
        _disk.Fill();
    }

    /// <summary>
    /// The save as a kill leaves it after a commit the log took and the save did not yet: written by a connection
    /// that never copies its log. The log's index goes, its room then taken by another program, and the disk is full.
    /// </summary>
    private void KillAfterCommitInLog(string key, string value)
    {
        using (SqliteConnection killed = new($"Data Source={SavePath};Pooling=False"))
        {
            killed.Open();
            raw.sqlite3_db_config(killed.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            using SqliteCommand write = killed.CreateCommand();
            write.CommandText = "PRAGMA wal_autocheckpoint=0; INSERT INTO prefs (key, kind, value) VALUES ($key, 2, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
            write.Parameters.AddWithValue("$key", key);
            write.Parameters.AddWithValue("$value", value);
            write.ExecuteNonQuery();
        }
        Assert.True(new FileInfo(SavePath + "-wal").Length > 0);
        File.Delete(SavePath + "-shm");
        _disk.Fill();
    }

    private static string Album(char letter) => new(letter, 400_000);

    private static void Refused(SqliteSaveStore store, Action writes)
    {
        writes();
        Assert.False(store.Flush());
    }
}
