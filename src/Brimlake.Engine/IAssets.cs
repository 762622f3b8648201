namespace Brimlake.Platform;

/// <summary>Pictures, sounds and text assets by name, e.g. "Fish/fish_3", "SE/cast" or "StoreTable".</summary>
public interface IAssets
{
    bool HasPicture(string name);
    RgbaImage? LoadPicture(string name);
    /// <summary>The sound as a WAV file's bytes, or null for an unknown name.</summary>
    byte[]? LoadSound(string name);
    string? LoadText(string name);
}

public sealed class EmptyAssets : IAssets
{
    public bool HasPicture(string name) => false;
    public RgbaImage? LoadPicture(string name) => null;
    public byte[]? LoadSound(string name) => null;
    public string? LoadText(string name) => null;
}
