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
/// suffix changes: values read every frame then build no string each time.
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
}
