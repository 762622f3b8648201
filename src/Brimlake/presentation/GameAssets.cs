using System.Reflection;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Presentation;

/// <summary>The game's assets: generated pictures, and the text tables shipped inside the library.</summary>
public sealed class GameAssets : IAssets
{
    private static readonly Assembly Library = typeof(GameAssets).Assembly;

    public bool HasPicture(string name) => ArtLibrary.Exists(name);

    public RgbaImage? LoadPicture(string name) => ArtLibrary.Get(name);

    /// <summary>Tables live in content/ as embedded files named like "StoreTable.csv".</summary>
    public string? LoadText(string name)
    {
        string? resource = Library.GetManifestResourceNames().FirstOrDefault(r => r.EndsWith("." + name + ".csv", StringComparison.Ordinal));
        if (resource is null) return null;
        using Stream stream = Library.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
