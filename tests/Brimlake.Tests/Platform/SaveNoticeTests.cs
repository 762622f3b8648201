/*
 * Plays the game through a harness on a save that is damaged or a disk that refuses writes, and
 * checks the notice text, the panels and the gold. The damage test uses real SQLite files in a
 * temporary directory. The disk tests use FullDiskStore, whose Full flag stops and allows writes
 * while OnDisk shows what got through. In each played test the store is prepared first, the
 * harness starts the game on it, and the notice is then read and dismissed by clicking its button.
 */
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Tests.Harness;
using Microsoft.Data.Sqlite;

namespace Brimlake.Tests.Platform;

/// <summary>What happened to the save reaches the player once, in the game, in their language.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case works in a directory of its
    /// own.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-notice-").FullName;

    private string SavePath => Path.Combine(_dir, "save.db");

    public void Dispose()
    {
        // Pooled connections keep the database file open after their store is disposed, and
        // Windows refuses to delete an open file, so the pools are emptied first.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData("en", true, "Your save was damaged; progress from 09:30 was restored.")]
    [InlineData("ko", true, "저장 파일이 손상되어 09:30의 진행 상황을 복원했습니다.")]
    [InlineData("en", false, "Your save was damaged and no backup could be read;\na new game has started.")]
    public void A_damaged_save_is_told_once_and_the_game_plays_on_the_restored_progress(string language, bool withBackup, string told)
    {
        var clock = new ManualClock(new DateTimeOffset(2026, 6, 1, 9, 20, 0, TimeSpan.Zero));
        using (var first = new SqliteSaveStore(SavePath, clock: clock)) first.SetString("GoldBrimlake", "5000");
        clock.Advance(TimeSpan.FromMinutes(10));
        // Opening the store again at 09:30 leaves a backup holding the 5000 gold; that is the time
        // the notice names.
        using (new SqliteSaveStore(SavePath, clock: clock)) { }
        if (!withBackup) foreach (string backup in Directory.GetFiles(_dir, "save.db.backup-*")) File.Delete(backup);
        // Keeps only the first 4097 bytes, so the file still exists but is no longer a whole
        // database.
        File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..4097]);
        // Moves the clock to 11:30, so the 09:30 in the notice can come only from the backup and
        // not from the current time.
        clock.Advance(TimeSpan.FromHours(2));

        using var store = new SqliteSaveStore(SavePath, clock: clock);
        GameDriver driver = new PlayHarness(store, language: language).Driver;
        Assert.Equal(told, driver.Scene.Find("SaveNoticeText")!.GetComponent<Label>()!.text);
        driver.Wait(2.5f);
        driver.Click("SaveNoticeOkBtn");
        Assert.False(driver.Scene.Find("SaveNoticePanel")!.ActiveSelf);
        // The backup brings back 5000; without one a new game starts with 1500.
        Assert.Equal(withBackup ? 5000 : 1500, (int)DataController.Instance.gold);

        // A restart on the same store must not repeat the notice the player has already dismissed.
        driver.Restart();
        driver.Step();
        Assert.False(driver.Scene.Find("SaveNoticePanel")!.ActiveSelf);
    }

    [Fact]
    public void A_full_disk_is_told_once_while_the_game_plays_on_and_what_it_kept_is_saved_when_the_disk_clears()
    {
        var store = new FullDiskStore();
        var h = new PlayHarness(store);
        h.PastLoading();
        store.Full = true;
        // Each click earns 3 gold and costs 1 energy, so ten clicks lead to 1530 gold and 190
        // energy. Both figures are checked on disk once writing works again.
        for (int i = 0; i < 10; i++) h.Click("FishButton");
        h.Wait(6f);
        Assert.True(h.Scene.Find("SaveNoticePanel")!.ActiveSelf);
        Assert.Equal("Your progress cannot be saved right now;\nthe game keeps it and keeps trying.", h.Scene.Find("SaveNoticeText")!.GetComponent<Label>()!.text);
        h.Click("SaveNoticeOkBtn");
        Assert.Equal(1500 + 10 * 3, (int)DataController.Instance.gold);
        // The game shows the new gold while the disk has none: the value lives in memory only.
        Assert.False(store.OnDisk.ContainsKey("GoldBrimlake"));

        store.Full = false;
        // No further click is made, so the kept values must reach the disk by the game's own
        // retrying. Success brings up no new notice.
        h.Wait(6f);
        Assert.Equal("1530", store.OnDisk["GoldBrimlake"]?.Text);
        Assert.Equal(200 - 10, store.OnDisk["currentenergyBrimlake"]?.Int);
        Assert.False(h.Scene.Find("SaveNoticePanel")!.ActiveSelf);
    }

    /// <summary>The store's side of a start on a full disk, for a platform where no small disk can be mounted.</summary>
    [Fact]
    public void A_start_on_a_full_disk_plays_the_saved_progress_read_only_with_a_notice_and_saves_once_the_disk_clears()
    {
        FullDiskStore store = FullDiskStore.OpenedReadOnly(("GoldBrimlake", "12000"));
        var h = new PlayHarness(store);
        h.PastLoading();
        Assert.Equal("The disk is full, so your save was opened read-only;\nprogress is saved again once there is room.", h.Scene.Find("SaveNoticeText")!.GetComponent<Label>()!.text);
        h.Click("SaveNoticeOkBtn");
        Assert.Equal(12000, (int)DataController.Instance.gold);
        h.Click("FishButton");
        // The click's gold cannot be written during this wait. That failure must not raise a
        // second notice after the read-only one.
        h.Wait(6f);
        Assert.False(h.Scene.Find("SaveNoticePanel")!.ActiveSelf, "told a second time");

        store.Full = false;
        h.Wait(6f);
        Assert.Equal("12003", store.OnDisk["GoldBrimlake"]?.Text);
    }

    [Theory]
    [InlineData("retry", true)]
    [InlineData("lose", false)]
    public void A_quit_while_the_disk_refuses_asks_to_free_space_and_retry_or_to_quit_and_lose_the_unsaved_minutes(string answer, bool freed)
    {
        var store = new FullDiskStore();
        var h = new PlayHarness(store, language: "en");
        h.PastLoading();
        SaveKeeper keeper = h.Scene.FindFirstComponent<SaveKeeper>()!;
        // With nothing refused, MayQuit agrees and opens no question. The same call further down
        // returns false and shows the panel.
        Assert.True(keeper.MayQuit());
        Assert.False(h.Scene.Find("SaveQuitPanel")!.ActiveSelf);

        store.Full = true;
        h.Click("FishButton");
        h.Wait(6f);
        h.Click("SaveNoticeOkBtn");
        // Two minutes on top of the short wait begin a third minute, hence "up to 3 min" in the
        // question.
        h.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.False(keeper.MayQuit());
        Assert.True(h.Scene.Find("SaveQuitPanel")!.ActiveSelf);
        Assert.Equal("The disk is full and your progress is not saved.\nFree some space and retry.\nQuitting now loses up to 3 min of progress.",
            h.Scene.Find("SaveQuitText")!.GetComponent<Label>()!.text);
        // Retrying while the disk is still full must not let the game quit.
        h.Click("SaveQuitRetryBtn");
        Assert.False(keeper.QuitChosen);

        // For "retry" the disk is freed first, so the write succeeds and the gold is on disk. For
        // "lose" it stays full, and quitting leaves the gold unwritten.
        store.Full = !freed;
        h.Click(answer == "retry" ? "SaveQuitRetryBtn" : "SaveQuitLoseBtn");
        Assert.True(keeper.QuitChosen);
        Assert.Equal(freed, store.OnDisk.ContainsKey("GoldBrimlake"));
    }

    /// <summary>
    /// Minutes are rounded up with a least value of one: 0 s gives 1, 125 s (2 min 5 s) gives 3,
    /// and exactly 600 s gives 10, not 11.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Quitting now loses up to 1 min of progress.")]
    [InlineData(125, false, "Quitting now loses up to 3 min of progress.")]
    [InlineData(600, true, "지금 종료하면 최대 10분의 진행 상황을 잃습니다.")]
    public void The_quit_question_counts_every_begun_minute_of_unsaved_progress(int seconds, bool korean, string lastLine)
    {
        Assert.EndsWith(lastLine, SaveKeeper.QuitLine(TimeSpan.FromSeconds(seconds), korean));
    }
}
