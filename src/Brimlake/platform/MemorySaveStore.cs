/*
 * Holds the saved values in a dictionary and offers hooks through which a derived store makes
 * changes durable. Outside a transaction a write goes to its hook and then to the map; inside one
 * it collects in a pending overlay that reads consult first. When the outermost action returns,
 * the overlay goes to the commit hook as a whole and is then applied to the map, so a write or
 * commit hook that throws leaves the map as it was.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimlake.Platform;

/// <summary>
/// The store's map: all reads come from memory. A value asked for as another type than it was
/// stored with (a damaged or hand-edited save) reads as the caller's default, logged once per key.
/// </summary>
public class MemorySaveStore(ILogger? log = null) : ISaveStore
{
    private readonly Dictionary<string, SaveValue> _values = [];
    private readonly HashSet<string> _reported = [];
    private readonly ILogger _log = log ?? NullLogger.Instance;
    /// <summary>
    /// Null outside a transaction. Inside one, a null entry marks a key to delete, while a missing
    /// entry means the map still decides.
    /// </summary>
    private Dictionary<string, SaveValue?>? _pending;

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

    public void DeleteKey(string key)
    {
        if (_pending is not null) _pending[key] = null;
        else if (_values.Remove(key)) OnDelete(key);
    }

    public void Transaction(Action writes)
    {
        // A nested call has no rollback of its own: if the outer action catches its exception, the
        // writes made before it still commit.
        if (_pending is not null)
        {
            writes();
            return;
        }
        _pending = [];
        try
        {
            writes();
            // Two writes to one key leave one entry, the last, so setting a key to 1 and then 2
            // commits only 2.
            if (_pending.Count > 0) OnCommit(_pending);
            foreach ((string key, SaveValue? value) in _pending) Apply(key, value);
        }
        finally
        {
            _pending = null;
        }
    }

    protected void Load(string key, SaveValue value) => _values[key] = value;

    protected virtual void OnWrite(string key, SaveValue value) { }

    protected virtual void OnDelete(string key) { }

    /// <summary>Makes a transaction's writes durable at once; a null value deletes its key.</summary>
    protected virtual void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes) { }

    private void Write(string key, SaveValue value)
    {
        if (_pending is not null)
        {
            _pending[key] = value;
            return;
        }
        OnWrite(key, value);
        Apply(key, value);
    }

    private void Apply(string key, SaveValue? value)
    {
        if (value is { } written) _values[key] = written;
        else _values.Remove(key);
        // A rewritten key may be reported again if its new value is also read as the wrong type.
        _reported.Remove(key);
    }

    private bool Read(string key, SaveKind kind, out SaveValue value)
    {
        if (_pending is not null && _pending.TryGetValue(key, out SaveValue? pending))
        {
            value = pending.GetValueOrDefault();
            // A pending delete hides the value that the map still holds.
            if (pending is null) return false;
        }
        else if (!_values.TryGetValue(key, out value)) return false;
        if (value.Kind == kind) return true;
        if (_reported.Add(key))
            _log.LogWarning("Save value \"{Key}\" is not a readable {Kind}; using the default", key, kind);
        return false;
    }
}
