using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

/// <summary>A store whose disk refuses every write while full, as a full or removed drive does.</summary>
internal sealed class FullDiskStore : MemorySaveStore
{
    public bool Full { get; set; }
    /// <summary>Each unit the disk took, as it was handed over.</summary>
    public List<IReadOnlyDictionary<string, SaveValue?>> Commits { get; } = [];
    public Dictionary<string, SaveValue?> OnDisk { get; } = [];

    protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
    {
        if (Full) throw new IOException("No space left on device");
        Commits.Add(new Dictionary<string, SaveValue?>(writes));
        foreach ((string key, SaveValue? value) in writes) OnDisk[key] = value;
    }
}
