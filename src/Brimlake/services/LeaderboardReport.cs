/*
 * Holds one score report and turns it into a line of text and back, in the form time|score,
 * independent of the device's culture.
 */
using System.Globalization;

namespace Brimlake.Services;

/// <summary>One report of a leaderboard's history: when, and the score.</summary>
public readonly record struct LeaderboardReport(DateTime At, long Score)
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public override string ToString() =>
        At.ToString(TimeFormat, CultureInfo.InvariantCulture) + "|" + Score.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns false with a default report unless there are exactly two parts and both parse.
    /// Fractions of a second are not written, so they do not survive a round trip.
    /// </summary>
    public static bool TryParse(string line, out LeaderboardReport report)
    {
        report = default;
        string[] parts = line.Split('|');
        if (parts.Length != 2
            || !DateTime.TryParseExact(parts[0], TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime at)
            || !long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long score)) return false;
        report = new LeaderboardReport(at, score);
        return true;
    }
}
