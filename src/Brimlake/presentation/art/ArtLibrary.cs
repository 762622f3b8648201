using System.Collections.Concurrent;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>
/// Serves every generated picture by name. Nothing is painted until first asked for, and each
/// picture is painted once even when several threads ask at the same moment.
/// </summary>
public static class ArtLibrary
{
    private static readonly IReadOnlyDictionary<string, Func<RgbaImage>> Painters = ArtCatalog.Build();
    private static readonly ConcurrentDictionary<string, Lazy<RgbaImage>> Cache = new();

    public static IReadOnlyList<string> AllNames { get; } = [.. Painters.Keys];

    public static bool Exists(string name) => Painters.ContainsKey(name);

    public static RgbaImage? Get(string name) =>
        Painters.TryGetValue(name, out var paint)
            ? Cache.GetOrAdd(name, _ => new Lazy<RgbaImage>(paint, LazyThreadSafetyMode.ExecutionAndPublication)).Value
            : null;
}
