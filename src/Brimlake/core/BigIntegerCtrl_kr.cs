/*
 * Splits an amount's decimal digits into groups of four from the right and names each group by its
 * unit. Tier finds the highest group first, because that head group holds one to four digits and
 * each later one exactly four.
 */
using System.Numerics;

namespace Brimlake.Core;

/// <summary>Writes an amount in Korean myriad units (만, 억, 조, 경) with the currency word 원.</summary>
public static class BigIntegerCtrl_kr
{
    internal static readonly string[] Units = ["원", "만", "억", "조", "경"];

    public static string ToStringKR(BigInteger n)
    {
        string s = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int tier = Tier(n);
        if (tier < 0) return "";
        if (tier == 0) return s + Units[0];
        int headLength = s.Length - tier * 4;
        var parts = new List<string> { s[..headLength] + Units[tier] };
        for (int field = 1; field <= tier; field++)
        {
            // Parsing drops a group's leading zeros: 100450000 has tier 2, head "1억", then "0045"
            // becomes "45만".
            int value = int.Parse(s.AsSpan(headLength + (field - 1) * 4, 4), System.Globalization.CultureInfo.InvariantCulture);
            parts.Add(value != 0 ? value + Units[tier - field] : "");
        }
        return string.Join(" ", parts);
    }

    /// <summary>
    /// Four digits per tier: 9999 gives 0, 10000 gives 1, and 10^20 or more gives -1, shown as
    /// empty text.
    /// </summary>
    private static int Tier(BigInteger n)
    {
        for (int tier = 0; tier < Units.Length; tier++)
            if (n < BigInteger.Pow(10, 4 * (tier + 1))) return tier;
        return -1;
    }
}
