namespace Brimlake.Platform;

/// <summary>A contact that began (or, for a trigger, ended) during a step, told to both sides after it.</summary>
internal readonly record struct ContactNotice(Collider2D A, Collider2D B, bool Begin, bool Trigger);
