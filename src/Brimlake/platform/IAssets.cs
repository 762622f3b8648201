namespace Brimlake.Platform;

/// <summary>Pictures and text assets by name, e.g. "Fish/fish_3" or "StoreTable".</summary>
public interface IAssets
{
    bool HasPicture(string name);
    RgbaImage? LoadPicture(string name);
    string? LoadText(string name);
}

public sealed class EmptyAssets : IAssets
{
    public bool HasPicture(string name) => false;
    public RgbaImage? LoadPicture(string name) => null;
    public string? LoadText(string name) => null;
}
