namespace Brimlake.Platform;

public enum SaveNoticeKind
{
    /// <summary>The save was damaged and a backup taken at <see cref="SaveNotice.RestoredFrom"/> replaced it.</summary>
    Restored,
    /// <summary>The save was damaged and no good backup existed: the game starts afresh.</summary>
    FreshStart,
    /// <summary>The disk refused a write; the game keeps playing on what it holds in memory.</summary>
    WriteFailed,
    /// <summary>The disk was too full to open the save for writing: the game plays on it read-only until there is room.</summary>
    ReadOnly,
}

/// <summary>What the player must be told about their save; the damaged file itself stays aside untouched.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, DateTimeOffset? RestoredFrom = null);
