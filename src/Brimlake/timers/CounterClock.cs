using System.Globalization;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>
/// The interval start every refilling counter keeps: local wall-clock time to the second, stored as text.
/// The text is culture-independent, so a phone switched to another language still reads its old starts.
/// </summary>
public static class CounterClock
{
    public const string TextFormat = "yyyy-MM-dd HH:mm:ss";

    public static DateTime Now
    {
        get
        {
            DateTime now = Scene.Active.WallClock.GetLocalNow().DateTime;
            return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        }
    }

    /// <summary>Starts a new interval now under <paramref name="fullKey"/>.</summary>
    public static (DateTime Start, string Text) Restart(string fullKey)
    {
        DateTime now = Now;
        string text = now.ToString(TextFormat, CultureInfo.InvariantCulture);
        Scene.Active.Store.SetString(fullKey, text);
        return (now, text);
    }

    /// <summary>A damaged start reads as now: nothing is credited for it, and nothing is lost.</summary>
    public static (DateTime Start, string Text) Load(string fullKey)
    {
        string text = Scene.Active.Store.GetString(fullKey, "");
        if (DateTime.TryParseExact(text, TextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime start)) return (start, text);
        Scene.Active.Log.LogWarning("Stored {Key} \"{Text}\" is not a time; counting from now", fullKey, text);
        return (Now, text);
    }

    /// <summary>As <see cref="Load"/>, but a damaged start is replaced by now, so the interval really runs from here.</summary>
    public static (DateTime Start, string Text) LoadOrRestart(string fullKey)
    {
        (DateTime start, string text) = Load(fullKey);
        return start.ToString(TextFormat, CultureInfo.InvariantCulture) == text ? (start, text) : Restart(fullKey);
    }
}
