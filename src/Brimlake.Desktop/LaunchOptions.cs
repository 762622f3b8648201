namespace Brimlake.Desktop;

/// <summary>Everything the command line can ask for.</summary>
public sealed record LaunchOptions
{
    public string? SavePath { get; init; }
    public string? Language { get; init; }
    public ulong? Seed { get; init; }
    public bool Headless { get; init; }
    public string? Script { get; init; }
    public string? Screenshot { get; init; }
    public int Frames { get; init; } = 120;
    public string? ContactSheet { get; init; }
    public string? SoundDir { get; init; }
    public string? TimeServer { get; init; }
    public string? Server { get; init; }
    /// <summary>The configured time page, opened by the launcher.</summary>
    public Platform.ITimePage? TimePage { get; init; }
    /// <summary>The configured shared leaderboards, opened by the launcher.</summary>
    public Platform.Services.IOnlineBoards? OnlineBoards { get; init; }
}
