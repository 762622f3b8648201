using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>
/// Serves every generated picture by name, painted afresh on each call: whoever asks keeps the picture as
/// long as it needs it (the window keeps textures, not painted pixels, which would double what a picture costs).
/// </summary>
public static class ArtLibrary
{
    private static readonly IReadOnlyDictionary<string, Func<RgbaImage>> Painters = ArtCatalog.Build();

    public static IReadOnlyList<string> AllNames { get; } = [.. Painters.Keys];

    public static bool Exists(string name) => Painters.ContainsKey(name);

    public static RgbaImage? Get(string name) => Painters.TryGetValue(name, out var paint) ? paint() : null;
}
