using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>
/// The time every refilling counter and the away timer count by: local wall-clock time to the second, never
/// earlier than the latest reading the game has seen, which the save keeps. A clock set back so holds every
/// counter where it stood at that reading, and when the clock comes forward again only the time past it counts,
/// so no trip into the past pays anything early. Times are stored as culture-independent text, so a phone
/// switched to another language still reads its old starts.
/// </summary>
public static class CounterClock
{
    public const string TextFormat = "yyyy-MM-dd HH:mm:ss";
    public const string LatestKey = "LatestClock" + SaveKeys.Main;

    // The text of the last second formatted on this thread (each scene runs on its own thread), so the
    // latest reading and the starts written in the same second share one string.
    [ThreadStatic] private static DateTime _formattedTime;
    [ThreadStatic] private static string? _formattedText;

    public static DateTime Now
    {
        get
        {
            ISaveStore store = Scene.Active.Store;
            DateTime wall = WallNow();
            DateTime latest = Latest(store);
            if (wall <= latest) return latest;
            store.SetString(LatestKey, TextOf(wall));
            return wall;
        }
    }

    /// <summary>Starts a new interval now under <paramref name="fullKey"/>.</summary>
    public static (DateTime Start, string Text) Restart(string fullKey)
    {
        DateTime now = Now;
        string text = TextOf(now);
        Scene.Active.Store.SetString(fullKey, text);
        return (now, text);
    }

    /// <summary>A damaged start reads as now: nothing is credited for it, and nothing is lost.</summary>
    public static (DateTime Start, string Text) Load(string fullKey)
    {
        string text = Scene.Active.Store.GetString(fullKey, "");
        if (TryParse(text, out DateTime start)) return (start, text);
        Scene.Active.Log.LogWarning("Stored {Key} \"{Text}\" is not a time; counting from now", fullKey, text);
        return (Now, text);
    }

    /// <summary>As <see cref="Load"/>, but a damaged start is replaced by now, so the interval really runs from here.</summary>
    public static (DateTime Start, string Text) LoadOrRestart(string fullKey)
    {
        (DateTime start, string text) = Load(fullKey);
        return start.ToString(TextFormat, CultureInfo.InvariantCulture) == text ? (start, text) : Restart(fullKey);
    }

    private static DateTime WallNow()
    {
        DateTime now = Scene.Active.WallClock.GetLocalNow().DateTime;
        return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
    }

    /// <summary>A save without a readable reading has seen nothing yet: the wall clock is taken as it is.</summary>
    private static DateTime Latest(ISaveStore store)
    {
        string text = store.GetString(LatestKey, "");
        if (ReferenceEquals(text, _formattedText)) return _formattedTime;
        return TryParse(text, out DateTime latest) ? latest : DateTime.MinValue;
    }

    private static string TextOf(DateTime time)
    {
        if (_formattedText is null || time != _formattedTime)
            (_formattedTime, _formattedText) = (time, time.ToString(TextFormat, CultureInfo.InvariantCulture));
        return _formattedText;
    }

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, TextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
