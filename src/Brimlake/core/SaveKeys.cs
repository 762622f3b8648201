namespace Brimlake.Core;

/// <summary>The suffixes that save keys are joined with.</summary>
public static class SaveKeys
{
    public const string Main = "Brimlake";
    /// <summary>The three controllers that kept their own suffix from the first release.</summary>
    public const string Legacy = "Quillmoor";
}
