using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>The suffixes that save keys are joined with.</summary>
public static class SaveKeys
{
    public const string Main = "Brimlake";
    /// <summary>The three controllers that kept their own suffix from the first release.</summary>
    public const string Legacy = "Quillmoor";
}

/// <summary>
/// A property's full save key, its prefix joined with the owner's suffix, joined again only when the
/// suffix changes: values read every frame then build no string each time. A save-backed property
/// reads and writes through it, so its getter and setter cannot drift apart on the key.
/// </summary>
public sealed class JoinedKey(string prefix)
{
    private string? _suffix;
    private string _full = "";

    public string With(string suffix)
    {
        if (!ReferenceEquals(suffix, _suffix)) (_full, _suffix) = (prefix + suffix, suffix);
        return _full;
    }

    public int GetInt(ISaveStore store, string suffix, int defaultValue) => store.GetInt(With(suffix), defaultValue);

    public void SetInt(ISaveStore store, string suffix, int value) => store.SetInt(With(suffix), value);

    public float GetFloat(ISaveStore store, string suffix, float defaultValue) => store.GetFloat(With(suffix), defaultValue);

    public void SetFloat(ISaveStore store, string suffix, float value) => store.SetFloat(With(suffix), value);

    public string GetString(ISaveStore store, string suffix, string defaultValue) => store.GetString(With(suffix), defaultValue);

    public void SetString(ISaveStore store, string suffix, string value) => store.SetString(With(suffix), value);
}
