using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimlake.Platform;

/// <summary>What a scene gets from its host: storage, clocks, chance, sound, assets, logs.</summary>
public sealed record GameServices(ISaveStore Store, TimeProvider WallClock, GameRandom Random)
{
    public IAudio Audio { get; init; } = new SilentAudio();
    public IAssets Assets { get; init; } = new EmptyAssets();
    public ILoggerFactory Logs { get; init; } = NullLoggerFactory.Instance;
    /// <summary>The window build keeps playing past a faulty controller; tests and scripts want the fault.</summary>
    public bool ContainFaults { get; init; }
    /// <summary>"ko" or "en" from the command line; null leaves the choice to the system language.</summary>
    public string? LanguageOverride { get; init; }
    public PlatformServices Platform { get; init; } = new();
}
