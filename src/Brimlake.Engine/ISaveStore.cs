namespace Brimlake.Platform;

/// <summary>
/// The persistent key-value store: every write is durable when the call returns, or, when the disk
/// refuses it, kept in memory, told once through <see cref="TakeNotice"/> and tried again.
/// </summary>
public interface ISaveStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>
    /// Runs the writes of one player action as a unit: they are durable together when this returns,
    /// or, if <paramref name="writes"/> throws, none of them is kept. Reads inside see the pending
    /// writes; a nested call joins the outer one, and keeps nothing of its own if it throws.
    /// </summary>
    void Transaction(Action writes);

    /// <summary>The same, with what the writes need passed in: a unit saved on every cast then needs no closure.</summary>
    void Transaction<TState>(TState state, Action<TState> writes);

    /// <summary>True while the writes of a unit are being gathered.</summary>
    bool InTransaction { get; }

    /// <summary>Tries again the writes the disk refused; true when nothing is left unsaved.</summary>
    bool Flush();

    /// <summary>Every readable value of the save, in no particular order.</summary>
    IReadOnlyList<KeyValuePair<string, SaveValue>> Rows();

    /// <summary>
    /// Puts these rows in place of every value, in one transaction, after a backup of what they replace has been
    /// written whole; returns that backup's path (null when there is no file or nothing to keep). Throws what the
    /// disk refuses, the save unchanged.
    /// </summary>
    string? ReplaceAll(IReadOnlyList<KeyValuePair<string, SaveValue>> rows);

    /// <summary>Keeps a consistent copy of the save beside it; a store without a file keeps none.</summary>
    void Backup();

    /// <summary>The oldest thing about the save the player has not been told yet, once; null when there is none.</summary>
    SaveNotice? TakeNotice();
}
