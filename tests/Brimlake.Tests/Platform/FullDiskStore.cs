using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

/// <summary>A store whose disk refuses every write while full, as a full or removed drive does.</summary>
internal sealed class FullDiskStore : MemorySaveStore
{
    public bool Full { get; set; }
    /// <summary>Each unit the disk took, as it was handed over.</summary>
    public List<IReadOnlyDictionary<string, SaveValue?>> Commits { get; } = [];
    public Dictionary<string, SaveValue?> OnDisk { get; } = [];

    /// <summary>As the game's own store opens a save on a full disk: read-only, holding what the save held, told once.</summary>
    public static FullDiskStore OpenedReadOnly(params (string Key, string Text)[] saved)
    {
        var store = new FullDiskStore { Full = true };
        foreach ((string key, string text) in saved)
        {
            store.Load(key, new SaveValue(SaveKind.Text, Text: text));
            store.OnDisk[key] = new SaveValue(SaveKind.Text, Text: text);
        }
        store.Tell(new SaveNotice(SaveNoticeKind.ReadOnly));
        return store;
    }

    protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
    {
        if (Full) throw new IOException("No space left on device");
        Commits.Add(new Dictionary<string, SaveValue?>(writes));
        foreach ((string key, SaveValue? value) in writes) OnDisk[key] = value;
    }

    /// <summary>A full disk refuses a whole new save as it refuses a single write: before anything is replaced.</summary>
    public override string? ReplaceAll(IReadOnlyList<KeyValuePair<string, SaveValue>> rows) =>
        Full ? throw new IOException("No space left on device") : base.ReplaceAll(rows);
}
