using Brimlake.Desktop;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;
using Microsoft.Extensions.Configuration;

namespace Brimlake.Tests.Desktop;

public sealed class TimeServerTests
{
    [Fact]
    public async Task The_game_advances_its_day_by_the_real_time_server_over_loopback()
    {
        var serverClock = new ManualClock(new DateTimeOffset(2026, 6, 3, 10, 0, 5, TimeSpan.Zero));
        await using var server = TimeServer.Build("http://127.0.0.1:0", serverClock);
        await server.StartAsync();
        using var page = new HttpTimePage(new Uri(server.Urls.Single() + TimeServer.Page));
        Assert.Equal("2026-06-03 10:00:05", await page.Load(CancellationToken.None));

        var store = new MemorySaveStore();
        store.SetInt("GetDaily" + Brimlake.Core.SaveKeys.Main, 1);
        store.SetString(PHPTimeLoad.StartKey, "2026-06-02 10:00:00");
        // The game's computer keeps the server's time, as the shipped server on loopback does.
        var rig = new PlayHarness(store, language: "en", dailyReward: true, timePage: page, start: false);
        rig.Clock.Set(serverClock.GetUtcNow());
        rig.Step();
        PHPTimeLoad time = rig.Scene.FindFirst<PHPTimeLoad>()!;
        // The answer comes on another thread; the frame loop picks it up on a later frame.
        for (int i = 0; i < 500 && store.GetString(PHPTimeLoad.StartKey) != "2026-06-03 10:00:05"; i++)
        {
            await Task.Delay(10);
            rig.Step();
        }

        Assert.Equal(2, store.GetInt("GetDaily" + Brimlake.Core.SaveKeys.Main));
        Assert.Equal("Get Reward Button", time.timerText!.text);
        await server.StopAsync();
    }

    [Fact]
    public async Task A_page_the_server_does_not_have_fails_the_load()
    {
        await using var server = TimeServer.Build("http://127.0.0.1:0", TimeProvider.System);
        await server.StartAsync();
        using var missing = new HttpTimePage(new Uri(server.Urls.Single() + "/other.php"));
        await Assert.ThrowsAsync<HttpRequestException>(() => missing.Load(CancellationToken.None));
        await server.StopAsync();
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("http://time.example/Load_Time.php", "http://time.example/Load_Time.php", null)]
    [InlineData("ftp://time.example/", null, "TimeServer:Url \"ftp://time.example/\" is not an http or https address")]
    [InlineData("not an address", null, "TimeServer:Url \"not an address\" is not an http or https address")]
    public void The_configured_address_must_be_http(string? configured, string? url, string? error)
    {
        IConfiguration configuration = GameConfiguration.Load(configured);
        Assert.Equal(url, GameConfiguration.TimeServer(configuration, out string? said)?.ToString());
        Assert.Equal(error, said);
    }
}
