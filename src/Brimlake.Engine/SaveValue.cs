namespace Brimlake.Platform;

public enum SaveKind
{
    Int = 0,
    Float = 1,
    Text = 2,
    /// <summary>A stored row that could not be read back as its type.</summary>
    Damaged = 3,
}

public readonly record struct SaveValue(SaveKind Kind, int Int = 0, float Float = 0f, string? Text = null);
