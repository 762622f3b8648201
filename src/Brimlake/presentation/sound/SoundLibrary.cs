/*
 * Maps sound names to the methods that render them and keeps the results in memory. Get looks the
 * name up in Makers first, so an unknown name yields null and adds nothing to the cache. Callers
 * asking for the same name receive the same Pcm, so its sample array must not be changed.
 */
using System.Collections.Concurrent;

namespace Brimlake.Presentation.Sound;

/// <summary>Serves every synthesised sound by name, rendering each once on first use.</summary>
public static class SoundLibrary
{
    private static readonly IReadOnlyDictionary<string, Func<Pcm>> Makers = new Dictionary<string, Func<Pcm>>
    {
        [SoundNames.Coin] = Effects.Coin,
        [SoundNames.Click] = Effects.Click,
        [SoundNames.Merge] = Effects.Merge,
        [SoundNames.RandomResult] = Effects.RandomResult,
        [SoundNames.RouletteTick] = Effects.RouletteTick,
        [SoundNames.RouletteStop] = Effects.RouletteStop,
        [SoundNames.Flap] = Effects.Flap,
        [SoundNames.Hit] = Effects.Hit,
        [SoundNames.GameOver] = Effects.GameOver,
        [SoundNames.LevelUp] = Effects.LevelUp,
        [SoundNames.Warning] = Effects.Warning,
        [SoundNames.Music] = MusicComposer.Compose,
    };

    /// <summary>
    /// Racing threads may each build a Lazy, but GetOrAdd hands all of them the stored one, so a
    /// sound renders once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Pcm>> Cache = new();

    /// <summary>
    /// Must stay below Makers: static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<string> AllNames { get; } = [.. Makers.Keys];

    public static Pcm? Get(string name) =>
        Makers.TryGetValue(name, out var make)
            ? Cache.GetOrAdd(name, _ => new Lazy<Pcm>(make, LazyThreadSafetyMode.ExecutionAndPublication)).Value
            : null;

    /// <summary>Renders afresh, past the cache: for measuring.</summary>
    internal static Pcm Render(string name) => Makers[name]();

    /// <summary>Writes one WAV per sound into the folder, for listening to the set.</summary>
    public static void WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (string name in AllNames)
        {
            using var file = File.Create(Path.Combine(directory, name + ".wav"));
            // Never null here, as the names are the keys of Makers.
            WavWriter.Write(Get(name)!, file);
        }
    }
}
