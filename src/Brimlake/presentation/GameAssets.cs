using System.Reflection;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Sound;

namespace Brimlake.Presentation;

/// <summary>The game's assets: generated pictures and sounds, and the text tables shipped inside the library.</summary>
public sealed class GameAssets : IAssets
{
    private static readonly Assembly Library = typeof(GameAssets).Assembly;

    public bool HasPicture(string name) => ArtLibrary.Exists(name);

    public RgbaImage? LoadPicture(string name) => ArtLibrary.Get(name);

    public byte[]? LoadSound(string name)
    {
        if (SoundLibrary.Get(name) is not { } pcm) return null;
        using var stream = new MemoryStream();
        WavWriter.Write(pcm, stream);
        return stream.ToArray();
    }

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
