namespace Brimlake.Platform;

public enum ForceMode2D
{
    /// <summary>Applied as a force over one fixed step: velocity change = force × step ÷ mass.</summary>
    Force,
    /// <summary>Applied at once: velocity change = impulse ÷ mass.</summary>
    Impulse,
}
