namespace Brimlake.Platform;

/// <summary>What a save text that is refused is wrong with.</summary>
public enum SaveTextProblem
{
    None,
    TooLarge,
    NotASave,
    Newer,
    DamagedHeader,
    DataMissing,
    ChecksumMismatch,
    Malformed,
}
