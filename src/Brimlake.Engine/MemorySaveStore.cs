using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimlake.Platform;

/// <summary>
/// The store's map: all reads come from memory. A value asked for as another type than it was
/// stored with (a damaged or hand-edited save) reads as the caller's default, logged once per key.
/// A write the disk refuses is still kept here and goes out again with the next one, in the same unit.
/// </summary>
public class MemorySaveStore(ILogger? log = null) : ISaveStore
{
    private readonly Dictionary<string, SaveValue> _values = [];
    private readonly HashSet<string> _reported = [];
    private readonly HashSet<string> _unsaved = [];
    private readonly Queue<SaveNotice> _notices = new();
    private readonly Dictionary<string, SaveValue?> _single = new(1);
    /// <summary>The writes of the unit under way, reused from unit to unit so a once-a-second save makes no garbage.</summary>
    private readonly Dictionary<string, SaveValue?> _unit = [];
    private readonly ILogger _log = log ?? NullLogger.Instance;
    /// <summary>The writes made before each nested unit under way, to take it back by; reused like <see cref="_unit"/>.</summary>
    private readonly List<Dictionary<string, SaveValue?>> _beforeNested = [];
    private int _nesting;
    private Dictionary<string, SaveValue?>? _pending;
    /// <summary>The player knows the disk refuses (a refused write, or a save opened read-only) until a write goes through.</summary>
    private bool _refusalTold;

    public bool HasKey(string key) =>
        _pending is not null && _pending.TryGetValue(key, out SaveValue? pending) ? pending is not null : _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key, SaveKind.Int, out SaveValue v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Read(key, SaveKind.Float, out SaveValue v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Read(key, SaveKind.Text, out SaveValue v) ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Write(key, new SaveValue(SaveKind.Int, Int: value));

    public void SetFloat(string key, float value) => Write(key, new SaveValue(SaveKind.Float, Float: value));

    public void SetString(string key, string value) => Write(key, new SaveValue(SaveKind.Text, Text: value ?? ""));

    public void DeleteKey(string key) => Write(key, null);

    public void Transaction(Action writes) => Transaction(writes, static writes => writes());

    public void Transaction<TState>(TState state, Action<TState> writes)
    {
        if (_pending is not null)
        {
            Nested(_pending, state, writes);
            return;
        }
        _pending = _unit;
        try
        {
            writes(state);
            Commit(_pending);
        }
        finally
        {
            _pending = null;
            _unit.Clear();
        }
    }

    public bool InTransaction => _pending is not null;

    /// <summary>A unit inside a unit: a fault in it takes back its own writes, and the outer unit may go on.</summary>
    private void Nested<TState>(Dictionary<string, SaveValue?> pending, TState state, Action<TState> writes)
    {
        if (_beforeNested.Count == _nesting) _beforeNested.Add([]);
        Dictionary<string, SaveValue?> before = _beforeNested[_nesting++];
        CopyInto(before, pending);
        try
        {
            writes(state);
        }
        catch
        {
            CopyInto(pending, before);
            throw;
        }
        finally
        {
            _nesting--;
            before.Clear();
        }
    }

    private static void CopyInto(Dictionary<string, SaveValue?> target, Dictionary<string, SaveValue?> source)
    {
        target.Clear();
        foreach ((string key, SaveValue? value) in source) target[key] = value;
    }

    public bool Flush()
    {
        if (_unsaved.Count > 0) Commit([]);
        return _unsaved.Count == 0;
    }

    public virtual void Backup() { }

    public IReadOnlyList<KeyValuePair<string, SaveValue>> Rows() =>
        _values.Where(row => row.Value.Kind != SaveKind.Damaged).ToList();

    /// <summary>In memory there is no file to keep a backup of; the rows take the place of every value.</summary>
    public virtual string? ReplaceAll(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        if (InTransaction) throw new InvalidOperationException("A whole save cannot be replaced inside a unit of writes.");
        LoadAll(rows);
        _unsaved.Clear();
        return null;
    }

    public SaveNotice? TakeNotice() => _notices.TryDequeue(out SaveNotice? notice) ? notice : null;

    protected void Load(string key, SaveValue value) => _values[key] = value;

    /// <summary>Rows the disk now holds in place of every value.</summary>
    protected void LoadAll(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        _values.Clear();
        _reported.Clear();
        foreach ((string key, SaveValue value) in rows) _values[key] = value;
    }

    /// <summary>Every value held, as the disk should have it.</summary>
    protected IReadOnlyDictionary<string, SaveValue> Values => _values;

    /// <summary>
    /// Progress newer than what was loaded takes its place whole, and what differs goes out with the next
    /// commit as if the disk had refused it.
    /// </summary>
    protected void LoadUnsaved(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        var newer = new Dictionary<string, SaveValue>(rows);
        foreach (string key in _values.Keys.Where(key => !newer.ContainsKey(key)).ToList())
        {
            _values.Remove(key);
            _unsaved.Add(key);
        }
        foreach ((string key, SaveValue value) in newer)
        {
            if (_values.TryGetValue(key, out SaveValue old) && old == value) continue;
            _values[key] = value;
            _unsaved.Add(key);
        }
    }

    protected void Tell(SaveNotice notice)
    {
        _notices.Enqueue(notice);
        if (notice.Kind == SaveNoticeKind.ReadOnly) _refusalTold = true;
    }

    /// <summary>Makes a unit of writes durable at once; a null value deletes its key. Throws what <see cref="IsWriteFailure"/> accepts when the disk refuses.</summary>
    protected virtual void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes) { }

    protected virtual bool IsWriteFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private void Write(string key, SaveValue? value)
    {
        if (_pending is not null)
        {
            _pending[key] = value;
            return;
        }
        _single[key] = value;
        try
        {
            Commit(_single);
        }
        finally
        {
            _single.Clear();
        }
    }

    /// <summary>What failed before rides along, so a unit that was refused is written whole with the next one.</summary>
    private void Commit(Dictionary<string, SaveValue?> writes)
    {
        foreach (string key in _unsaved)
            if (!writes.ContainsKey(key)) writes[key] = _values.TryGetValue(key, out SaveValue kept) ? kept : null;
        if (writes.Count == 0) return;
        try
        {
            OnCommit(writes);
            if (_unsaved.Count > 0) _log.LogInformation("Save writes work again; {Count} kept values are on disk", _unsaved.Count);
            _unsaved.Clear();
            _refusalTold = false;
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            if (_unsaved.Count == 0) _log.LogError(e, "The save refused a write; values are kept in memory and written again with the next change");
            if (!_refusalTold) Tell(new SaveNotice(SaveNoticeKind.WriteFailed));
            _refusalTold = true;
            _unsaved.UnionWith(writes.Keys);
        }
        foreach ((string key, SaveValue? value) in writes) Apply(key, value);
    }

    private void Apply(string key, SaveValue? value)
    {
        if (value is { } written) _values[key] = written;
        else _values.Remove(key);
        _reported.Remove(key);
    }

    private bool Read(string key, SaveKind kind, out SaveValue value)
    {
        if (_pending is not null && _pending.TryGetValue(key, out SaveValue? pending))
        {
            value = pending.GetValueOrDefault();
            if (pending is null) return false;
        }
        else if (!_values.TryGetValue(key, out value)) return false;
        if (value.Kind == kind) return true;
        if (_reported.Add(key))
            _log.LogWarning("Save value \"{Key}\" is not a readable {Kind}; using the default", key, kind);
        return false;
    }
}
