using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

/// <summary>
/// Stored ints that must stay within a range (levels, energy): a value outside reads as its nearest
/// bound, logged once for each key and value; the stored value is left as found until the game writes it.
/// </summary>
public sealed class StoredRange
{
    private readonly Dictionary<string, int> _reported = [];

    public int Read(Scene scene, string key, int defaultValue, int min, int max)
    {
        int value = scene.Store.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        int bound = value < min ? min : max;
        if (!_reported.TryGetValue(key, out int reported) || reported != value)
        {
            _reported[key] = value;
            scene.Log.LogWarning("Stored {Key} {Value} is outside {Min} to {Max}; using {Bound}", key, value, min, max, bound);
        }
        return bound;
    }
}
