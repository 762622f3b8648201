/*
 * Calls the painters and the sound renderer directly, each picture being painted only when its
 * delegate is invoked, and returns widths or sample counts so that the measured work has a result
 * that is used.
 */
using BenchmarkDotNet.Attributes;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Sound;

namespace Brimlake.Bench;

/// <summary>What painting and synthesising everything costs, without the libraries' caches.</summary>
[MemoryDiagnoser]
public class GeneratedAssetsBench
{
    private readonly IReadOnlyDictionary<string, Func<Brimlake.Platform.RgbaImage>> _painters = ArtCatalog.Build();

    [Benchmark]
    public int WholePictureSet() => _painters.Values.Sum(paint => paint().Width);

    [Benchmark]
    public int OneFish() => _painters[ArtNames.Fish(57)]().Width;

    [Benchmark]
    public int WholeSoundSet() => SoundLibrary.AllNames.Sum(name => SoundLibrary.Render(name).Samples.Length);
}
