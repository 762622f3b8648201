using System.Globalization;

namespace Brimlake.Server;

/// <summary>
/// A player's rank is 1 + the number of better values, which counted row by row costs as much as the rank is deep.
/// The store therefore keeps how many values each bucket of values holds: a rank is the sum over the buckets above
/// (a few thousand at most) plus the better values inside the player's own bucket. A bucket is a value's length in
/// digits and its first three digits; below 1,000 every value is a bucket of its own. A bucket spans 0.1–1 % of its
/// values, so even a board crowded around one score counts only the players within that sliver.
/// </summary>
public static class RankBuckets
{
    private const long Exact = 1000;

    public static long Of(long value)
    {
        if (value < Exact) return value;
        string digits = value.ToString(CultureInfo.InvariantCulture);
        return digits.Length * Exact + long.Parse(digits.AsSpan(0, 3), CultureInfo.InvariantCulture);
    }

    /// <summary><see cref="Of"/> in the SQL both stores run, over a column or expression of non-negative values.</summary>
    public static string Sql(string value) =>
        $"(CASE WHEN {value} < {Exact} THEN {value} ELSE length(CAST({value} AS TEXT)) * {Exact} + CAST(substr(CAST({value} AS TEXT), 1, 3) AS BIGINT) END)";
}
