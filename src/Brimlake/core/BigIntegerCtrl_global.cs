using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>Shortens an amount to at most three integer digits, three decimals and a unit: 1000 → 1A, 1500000 → 1.5B.</summary>
public sealed class BigIntegerCtrl_global : Behaviour
{
    private const int LastUnit = 442;
    private static readonly string[] Units = BuildUnits();

    /// <summary>The group index the last call reached.</summary>
    public int index;

    public static BigIntegerCtrl_global? bigInteger
    {
        get => Scene.Active.TryGetShared<BigIntegerCtrl_global>();
        set => Scene.Active.SetShared(value);
    }

    public static string Unit(int unitIndex) => Units[unitIndex];

    protected override void Awake()
    {
        if (bigInteger is not null && bigInteger != this) Scene.Destroy(GameObject);
        else bigInteger = this;
    }

    public string ChangeMoney(string haveGold)
    {
        index = (haveGold.Length - 1) / 3;
        if (index == 0) return haveGold;
        return index > LastUnit ? BeyondLastUnit(haveGold) : Shorten(haveGold);
    }

    /// <summary>Whether <see cref="ChangeMoney"/> gives both amounts' digits the same text: same length, same digits in the groups shown.</summary>
    public static bool ShortensAlike(string digits, string other)
    {
        if (digits.Length != other.Length) return false;
        int unit = Math.Min((digits.Length - 1) / 3, LastUnit);
        int shown = unit == 0 ? digits.Length : digits.Length - unit * 3 + 3;
        return digits.AsSpan(0, shown).SequenceEqual(other.AsSpan(0, shown));
    }

    /// <summary>Only the two leading groups count; lower groups are cut off, never rounded in.</summary>
    private string Shorten(string digits)
    {
        int leadLength = digits.Length - index * 3;
        int lead = int.Parse(digits.AsSpan(0, leadLength), CultureInfo.InvariantCulture);
        int next = int.Parse(digits.AsSpan(leadLength, 3), CultureInfo.InvariantCulture);
        float v = (next + lead * 1000) / 1000.0f;
        return string.Format(CultureInfo.InvariantCulture, "{0:#.###}{1}", v, Units[index]);
    }

    /// <summary>Past the last unit the leading number simply grows: 1,330 digits show as 1000PZ.</summary>
    private string BeyondLastUnit(string digits)
    {
        int leadLength = digits.Length - LastUnit * 3;
        string decimals = digits.Substring(leadLength, 3).TrimEnd('0');
        index = LastUnit;
        return digits[..leadLength] + (decimals.Length > 0 ? "." + decimals : "") + Units[LastUnit];
    }

    private static string[] BuildUnits()
    {
        var units = new string[LastUnit + 1];
        units[0] = "";
        for (int i = 1; i <= 26; i++) units[i] = ((char)('A' + i - 1)).ToString();
        for (int i = 27; i <= LastUnit; i++)
            units[i] = $"{(char)('A' + (i - 27) / 26)}{(char)('A' + (i - 27) % 26)}";
        return units;
    }
}
