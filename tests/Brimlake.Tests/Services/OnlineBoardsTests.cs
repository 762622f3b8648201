using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Desktop;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Brimlake.Services;
using Brimlake.Testing;
using Brimlake.Tests.Harness;
using Brimlake.Tests.Server;

namespace Brimlake.Tests.Services;

public sealed class OnlineBoardsTests
{
    [Theory]
    [MemberData(nameof(ServerRig.Stores), MemberType = typeof(ServerRig))]
    public async Task Two_games_on_one_server_see_each_other_on_the_shared_board(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        server.Clock.Set(DateTimeOffset.UtcNow);
        using var firstBoards = new HttpOnlineBoards(new Uri(server.Url + "/"), TimeProvider.System);
        using var secondBoards = new HttpOnlineBoards(new Uri(server.Url + "/"), TimeProvider.System);
        var first = Game(firstBoards);
        first.PastLoading();
        Scores(fish: 12, costumes: 3, adventure: 40, boss: 7);
        first.Click("BottomTab_Rank");
        await Until(first, () => Online(first).Queue().Count == 0 && Online(first).Installation is not null);

        var second = Game(secondBoards);
        second.PastLoading();
        Scores(fish: 20, costumes: 4, adventure: 50, boss: 9);
        second.Click("BottomTab_Rank");
        await Until(second, () => Online(second).Queue().Count == 0 && Online(second).shared?.Entries.Length == 2);

        Assert.Equal("1.  You", Text(second, "LeaderboardPlace0Text"));
        Assert.Equal("83", Text(second, "LeaderboardValue0Text"));
        Assert.Equal("2.  Player " + Online(first).Installation!.Installation[..6], Text(second, "LeaderboardPlace1Text"));
        Assert.Equal("62", Text(second, "LeaderboardValue1Text"));
        Assert.Equal("Your rank 1", Text(second, "LeaderboardRankText"));
    }

    [Theory]
    [MemberData(nameof(ServerRig.Stores), MemberType = typeof(ServerRig))]
    public async Task A_game_whose_server_lost_its_store_registers_again_and_sends_each_waiting_report_once(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        using var boards = new HttpOnlineBoards(new Uri(server.Url + "/"), server.Clock);
        var game = Game(boards);
        game.PastLoading();
        Scores(fish: 12, costumes: 3, adventure: 40, boss: 7);
        game.Click("BottomTab_Rank");
        await Until(game, () => Online(game).Queue().Count == 0 && Online(game).Installation is not null);
        string lost = Online(game).Installation!.Installation;

        // An hour of play later the server has lost its store, and the game a new best to send.
        server.Clock.Advance(TimeSpan.FromHours(1));
        game.Clock.Advance(TimeSpan.FromHours(1));
        await server.LoseStore();
        game.Scene.FindFirst<BirdGM>()!.BirdBestScore = 45;
        Gpgs(game).Leaderboard_Save();
        List<OnlineBoardsCtrl.QueuedReport> waiting = Online(game).Queue();
        Assert.Equal([(ServiceValues.LeaderboardAdventure, 45L), (ServiceValues.LeaderboardTotal, 67L)], waiting.Select(r => (r.Board, r.Value)));
        await Until(game, () => Online(game).Queue().Count == 0 && Online(game).Installation is not null);

        string renewed = Online(game).Installation!.Installation;
        Assert.NotEqual(lost, renewed);
        Assert.Equal(1, await server.Count("SELECT COUNT(*) FROM installations"));
        // Each waiting report reached the new id once, with the nonce it was queued with, and the other boards' bests
        // (on no board since the store was lost) were queued again.
        Assert.Equal(2, await server.Count($"SELECT COUNT(*) FROM nonces WHERE installation = '{renewed}' AND nonce IN ('{waiting[0].Nonce}', '{waiting[1].Nonce}')"));
        Assert.Equal(4, await server.Count("SELECT COUNT(*) FROM nonces"));
        foreach ((string board, long value) in new[] { (ServiceValues.LeaderboardCollect, 15L), (ServiceValues.LeaderboardAdventure, 45L), (ServiceValues.LeaderboardBoss, 7L), (ServiceValues.LeaderboardTotal, 67L) })
            Assert.Equal([new BoardEntry(1, renewed, value)], (await server.Page($"/api/v1/boards/{board}/top")).Entries);

        // Lost again, with nothing new to send: the board's page finds out, and the player's rank comes back.
        await server.LoseStore();
        Online(game).Fetch(ServiceValues.LeaderboardTotal);
        await Until(game, () => Online(game).Installation?.Installation is { } id && id != renewed && Online(game).ownRank == 1);
        Assert.Equal(4, await server.Count("SELECT COUNT(*) FROM bests"));
    }

    [Theory]
    [MemberData(nameof(ServerRig.Stores), MemberType = typeof(ServerRig))]
    public async Task Registering_again_does_not_lift_the_climb_a_new_installation_may_make(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        using var boards = new HttpOnlineBoards(new Uri(server.Url + "/"), server.Clock);
        var logs = new LogLines();
        var game = Game(boards, logs: logs);
        game.PastLoading();
        Scores(fish: 0, costumes: 0, adventure: 10, boss: 0);
        game.Click("BottomTab_Rank");
        await Until(game, () => Online(game).Queue().Count == 0 && Online(game).Installation is not null);

        // Believable for the old id after two hours, never for one registered a moment ago.
        server.Clock.Advance(TimeSpan.FromHours(2));
        game.Clock.Advance(TimeSpan.FromHours(2));
        await server.LoseStore();
        game.Scene.FindFirst<BirdGM>()!.BirdBestScore = 5_000;
        Gpgs(game).Leaderboard_Save();
        await Until(game, () => Online(game).Queue().Count == 0 && Online(game).Installation is not null);

        Assert.Empty((await server.Page($"/api/v1/boards/{ServiceValues.LeaderboardAdventure}/top")).Entries);
        Assert.Contains("The server refused 5000 on " + ServiceValues.LeaderboardAdventure, string.Join('\n', logs.Lines));
    }

    [Theory]
    [MemberData(nameof(ServerRig.Stores), MemberType = typeof(ServerRig))]
    public async Task A_game_with_a_wrong_clock_keeps_its_installation_and_reports_until_its_clock_is_right(string store)
    {
        await using ServerRig server = await ServerRig.Open(store);
        var gameClock = new ManualClock(ServerRig.Start + OnlineBoardValues.SignatureWindow + TimeSpan.FromMinutes(1));
        using var boards = new HttpOnlineBoards(new Uri(server.Url + "/"), gameClock);
        var game = Game(boards);
        game.PastLoading();
        Scores(fish: 2, costumes: 0, adventure: 0, boss: 0);
        game.Click("BottomTab_Rank");
        await Until(game, () => Online(game).Installation is not null);
        string installation = Online(game).Installation!.Installation;
        game.Step(30);
        game.Clock.Advance(TimeSpan.FromSeconds(OnlineBoardValues.RetrySeconds));
        game.Step(30);
        Assert.NotEmpty(Online(game).Queue());

        gameClock.Set(server.Clock.GetUtcNow());
        await Until(game, () => Online(game).Queue().Count == 0);
        Assert.Equal(installation, Online(game).Installation!.Installation);
        Assert.Equal(1, await server.Count("SELECT COUNT(*) FROM installations"));
    }

    [Fact]
    public void Reports_wait_in_the_save_through_an_offline_period_and_a_restart_and_each_is_sent_once()
    {
        var server = new FakeBoards { Answers = false };
        var store = new MemorySaveStore();
        var rig = Game(server, store);
        rig.PastLoading();
        Scores(fish: 12, costumes: 3, adventure: 40, boss: 7);
        rig.Click("BottomTab_Rank");
        rig.Step(5);
        Assert.Equal("offline", Text(rig, "LeaderboardRankText"));
        Assert.True(Find(rig, "LeaderboardReport0Text").GameObject.ActiveSelf);
        rig.Clock.Advance(TimeSpan.FromMinutes(10));
        rig.Step(5);

        // Killed while offline: the next start finds the queue in the save.
        rig.Driver.Restart();
        rig.Step(2);
        Assert.Equal(4, Online(rig).Queue().Count);
        server.Answers = true;
        rig.Clock.Advance(TimeSpan.FromSeconds(OnlineBoardValues.RetrySeconds));
        rig.Step(20);

        Assert.Empty(Online(rig).Queue());
        Assert.Equal([(ServiceValues.LeaderboardCollect, 15L), (ServiceValues.LeaderboardAdventure, 40L), (ServiceValues.LeaderboardBoss, 7L), (ServiceValues.LeaderboardTotal, 62L)],
            server.Taken);
        Assert.Equal(1, server.Registrations);
        // The same scores again are nothing new for the server.
        rig.Scene.FindFirst<GPGSBtn>()!.Leaderboard_Show();
        rig.Step(10);
        Assert.Equal(4, server.Taken.Count);
    }

    [Fact]
    public void A_report_whose_answer_was_lost_is_sent_again_with_its_nonce_and_counted_once()
    {
        var server = new FakeBoards { LoseAnswers = true };
        var rig = Game(server);
        rig.PastLoading();
        Scores(fish: 1, costumes: 0, adventure: 0, boss: 0);
        rig.Click("BottomTab_Rank");
        rig.Step(10);
        Assert.NotEmpty(Online(rig).Queue());

        server.LoseAnswers = false;
        rig.Clock.Advance(TimeSpan.FromSeconds(OnlineBoardValues.RetrySeconds));
        rig.Step(20);

        Assert.Empty(Online(rig).Queue());
        Assert.Equal(server.Taken.Distinct().Count(), server.Taken.Count);
        Assert.True(server.Replays > 0);
    }

    [Fact]
    public void A_value_the_server_refused_is_sent_again_by_the_next_report()
    {
        var server = new FakeBoards { Refuses = true };
        var rig = Game(server);
        rig.PastLoading();
        Scores(fish: 0, costumes: 0, adventure: 0, boss: 0);
        BirdGM.instance.BirdBestScore = 40;
        rig.Click("BottomTab_Rank");
        rig.Step(10);
        Assert.Empty(Online(rig).Queue());
        Assert.Empty(server.Taken);

        server.Refuses = false;
        rig.Scene.FindFirst<GPGSBtn>()!.Leaderboard_Save();
        rig.Clock.Advance(TimeSpan.FromSeconds(OnlineBoardValues.IdleLookSeconds));
        rig.Step(10);
        Assert.Contains((ServiceValues.LeaderboardAdventure, 40L), server.Taken);
    }

    [Fact]
    public void Without_a_server_nothing_is_queued_and_the_screen_is_as_ever()
    {
        var rig = new PlayHarness(language: "en");
        rig.PastLoading();
        Scores(fish: 12, costumes: 3, adventure: 40, boss: 7);
        rig.Click("BottomTab_Rank");
        rig.Step(2);
        Assert.Equal("", rig.Store.GetString(OnlineBoardsCtrl.QueueKey, ""));
        Assert.False(Find(rig, "LeaderboardRankText").GameObject.ActiveSelf);
        Assert.False(Find(rig, "LeaderboardPlace0Text").GameObject.ActiveSelf);
        Assert.EndsWith("62", Text(rig, "LeaderboardReport0Text"));
    }

    private static void Scores(int fish, int costumes, int adventure, int boss)
    {
        FishCollectionCtrl.instance.CurrentFish = fish;
        CostumeCollectionCtrl.instance.CurrentCostume = costumes;
        BirdGM.instance.BirdBestScore = adventure;
        BossHPCtrl.instance.level = boss;
        BossDataController.instance.SaveBossButton(BossHPCtrl.instance);
    }

    private static PlayHarness Game(IOnlineBoards boards, MemorySaveStore? store = null, LogLines? logs = null) =>
        new(store, language: "en", services: s => s with { Platform = new PlatformServices { OnlineBoards = boards }, Logs = logs ?? s.Logs });

    private static OnlineBoardsCtrl Online(PlayHarness rig) => rig.Scene.FindFirst<OnlineBoardsCtrl>()!;

    private static GPGSBtn Gpgs(PlayHarness rig) => rig.Scene.FindFirst<GPGSBtn>()!;

    private static Label Find(PlayHarness rig, string name) => rig.Scene.Find(name)!.GetComponent<Label>()!;

    private static string Text(PlayHarness rig, string name) => Find(rig, name).text;

    /// <summary>
    /// The answers come on other threads; the frame loop takes them up on a later frame. A try that failed on a
    /// loaded machine is tried again after the game's retry wait, which the game's clock is moved past, as a
    /// player's clock would move on; the test gives up only after half a minute of real time.
    /// </summary>
    private static async Task Until(PlayHarness rig, Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        for (int frame = 1; !done() && DateTime.UtcNow < deadline; frame++)
        {
            await Task.Delay(10);
            rig.Step();
            if (frame % 200 == 0) rig.Clock.Advance(TimeSpan.FromSeconds(OnlineBoardValues.RetrySeconds));
        }
        OnlineBoardsCtrl online = Online(rig);
        Assert.True(done(), $"queue {online.Queue().Count}, installation {online.Installation is not null}, shared {online.shared?.Entries.Length}");
    }

    /// <summary>A server that can be offline, or take a report and lose its answer; it counts what it took.</summary>
    private sealed class FakeBoards : IOnlineBoards
    {
        private readonly HashSet<string> _nonces = [];

        public bool Answers { get; set; } = true;
        public bool LoseAnswers { get; set; }
        public bool Refuses { get; set; }
        public int Registrations { get; private set; }
        public int Replays { get; private set; }
        public List<(string Board, long Value)> Taken { get; } = [];
        public string Url => "http://boards.test/";

        public Task<Registration> Register(CancellationToken cancel)
        {
            if (!Answers) return Task.FromException<Registration>(new HttpRequestException("offline"));
            Registrations++;
            return Task.FromResult(new Registration("0123456789abcdef0123456789abcdef", "secret"));
        }

        public Task<Delivery> Submit(Registration who, ScoreReport report, string nonce, CancellationToken cancel)
        {
            if (!Answers) return Task.FromException<Delivery>(new HttpRequestException("offline"));
            if (Refuses) return Task.FromResult(new Delivery(DeliveryKind.Refused, Reason: "422 Unprocessable Entity"));
            if (!_nonces.Add(nonce))
            {
                Replays++;
                return Task.FromResult(new Delivery(DeliveryKind.Taken));
            }
            Taken.Add((report.Board, report.Value));
            return LoseAnswers
                ? Task.FromException<Delivery>(new HttpRequestException("the answer was lost"))
                : Task.FromResult(new Delivery(DeliveryKind.Taken, new ScoreAnswer(report.Board, report.Value, 1)));
        }

        public Task<BoardPage> Top(string board, int count, CancellationToken cancel) =>
            Answers ? Task.FromResult(new BoardPage(board, [])) : Task.FromException<BoardPage>(new HttpRequestException("offline"));

        public Task<BoardPage> Around(string board, string installation, CancellationToken cancel) => Top(board, count: 0, cancel);
    }
}
