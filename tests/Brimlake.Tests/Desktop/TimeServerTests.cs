/*
 * Checks the time server and the configuration of server addresses. The first two tests open a
 * ServerRig and load pages from it through HttpTimePage over HTTP, once with a game running on
 * that page and once with a path that fails. The two theories need no server: each passes an
 * address to GameConfiguration.Load, then compares the parsed address and the error text handed
 * back beside it.
 */
using Brimlake.Desktop;
using Brimlake.Platform;
using Brimlake.Server;
using Brimlake.Tests.Harness;
using Brimlake.Tests.Server;
using Brimlake.Timers;
using Microsoft.Extensions.Configuration;

namespace Brimlake.Tests.Desktop;

[Collection(RunAlone.Name)]
public sealed class TimeServerTests
{
    [Fact]
    public async Task The_game_advances_its_day_by_the_real_time_server_over_loopback()
    {
        await using ServerRig server = await ServerRig.Open("sqlite");
        ManualClock serverClock = server.Clock;
        serverClock.Set(new DateTimeOffset(2026, 6, 3, 10, 0, 5, TimeSpan.Zero));
        using var page = new HttpTimePage(new Uri(server.Url + GameServer.TimePage));
        Assert.Equal("2026-06-03 10:00:05", await page.Load(CancellationToken.None));

        var store = new MemorySaveStore();
        store.SetInt("GetDaily" + Brimlake.Core.SaveKeys.Main, 1);
        // The stored start lies 24 hours and 5 seconds before the server's time, so a full day has
        // passed and the saved day should go from 1 to 2.
        store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        // The game's computer keeps the server's time, as the shipped server on loopback does.
        var rig = new PlayHarness(store, language: "en", dailyReward: true, timePage: page, start: false);
        rig.Clock.Set(serverClock.GetUtcNow());
        // Both clocks are set before this first step, so the game never runs a frame on a
        // different date from the server's.
        rig.Step();
        PHPTimeLoad time = rig.Scene.FindFirst<PHPTimeLoad>()!;
        // The answer comes on another thread; the frame loop picks it up on a later frame.
        for (int i = 0; i < 500 && store.GetString(PHPTimeLoad.StartKey) != "2026-06-03 10:00:05"; i++)
        {
            // At most 500 rounds of 10 ms, so about five seconds or a little more. The loop ends
            // early once the stored start equals the server's time; if that never happens, the
            // assertions below report it.
            await Task.Delay(10);
            rig.Step();
        }

        Assert.Equal(2, store.GetInt("GetDaily" + Brimlake.Core.SaveKeys.Main));
        Assert.Equal("Get Reward Button", time.timerText!.text);
    }

    [Fact]
    public async Task A_page_the_server_does_not_have_fails_the_load()
    {
        await using ServerRig server = await ServerRig.Open("sqlite");
        using var missing = new HttpTimePage(new Uri(server.Url + "/other.php"));
        // The rig is up and answering, so the failure comes from the path and not from a refused
        // connection.
        await Assert.ThrowsAsync<HttpRequestException>(() => missing.Load(CancellationToken.None));
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("http://time.example/Load_Time.php", "http://time.example/Load_Time.php", null)]
    [InlineData("ftp://time.example/", null, "TimeServer:Url \"ftp://time.example/\" is not an http or https address")]
    [InlineData("not an address", null, "TimeServer:Url \"not an address\" is not an http or https address")]
    public void The_configured_address_must_be_http(string? configured, string? url, string? error)
    {
        IConfiguration configuration = GameConfiguration.Load(configured);
        // An address that is not set gives neither a result nor an error, while one that is set
        // but unusable gives null and a message quoting it.
        Assert.Equal(url, GameConfiguration.TimeServer(configuration, out string? said)?.ToString());
        Assert.Equal(error, said);
    }

    /// <summary>The leaderboards' routes are taken below the address, so it must end with a slash to keep its path.</summary>
    [Theory]
    [InlineData("http://boards.example:8787", "http://boards.example:8787/", null)]
    [InlineData("https://example.org/brimlake", "https://example.org/brimlake/", null)]
    [InlineData("https://example.org/brimlake/", "https://example.org/brimlake/", null)]
    [InlineData("file:///tmp/boards", null, "Server:Url \"file:///tmp/boards\" is not an http or https address")]
    public void The_leaderboard_server_address_keeps_its_path(string configured, string? url, string? error)
    {
        IConfiguration configuration = GameConfiguration.Load(null, configured);
        Assert.Equal(url, GameConfiguration.Server(configuration, out string? said)?.ToString());
        Assert.Equal(error, said);
    }
}
