using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Content;

/// <summary>Scene values of the timed rewards: the daily bars, the roulette slots, the gift box and the time page.</summary>
public static class TimedRewardValues
{
    /// <summary>Cans a daily claim pays, by day; the last day is the big one that keeps players coming back for a week.</summary>
    public static int[] DailyDia { get; set; } = [3, 6, 9, 12, 15, 18, 21, 100];

    /// <summary>The doubled row, for a scene that starts with the claim doubled.</summary>
    public static int[] DailyAdsDia { get; set; } = [6, 12, 18, 24, 30, 36, 42, 200];

    /// <summary>Small days show a can; the last day shows the blue jackpot icon, so it reads as special.</summary>
    public static ItemType DailyItem(int day) => day == DailyDia.Length - 1 ? ItemType.Blue : ItemType.Dia;

    /// <summary>The days' labels; they also form each bar's save key, so they never change with the language.</summary>
    public static string DayLabel(int day) => "Day " + (day + 1);

    /// <summary>Days still ahead stay pale; reached days turn warm, so the week's progress reads at a glance.</summary>
    public static readonly Color DayIdle = Palette.TabOther;

    public static readonly Color DayReached = Palette.TabChosen;


    /// <summary>Off: nothing in the game earns the doubled claim.</summary>
    public static bool DailyAdsbool { get; set; } = false;

    /// <summary>
    /// Wheel slots clockwise from the top. The jackpot of 50 is rare, the small amounts common; the
    /// percentages add up to 100, so the weights are plain chances.
    /// </summary>
    public static BonusItem[] RouletteSlots() =>
    [
        new(0, 2f, 0f),
        new(1, 34f, 60f),
        new(2, 26f, 120f),
        new(3, 18f, 180f),
        new(4, 12f, 240f),
        new(5, 8f, 300f),
    ];

    /// <summary>What each slot angle pays, as the wheel shows it.</summary>
    public static IReadOnlyDictionary<float, int> RoulettePayout { get; set; } = new Dictionary<float, int>
    {
        [0f] = 50, [60f] = 2, [120f] = 3, [180f] = 5, [240f] = 7, [300f] = 10,
    };

    /// <summary>The arrow's floor speed in degrees per second, on top of the remaining angle.</summary>
    public static float SpinSpeed { get; set; } = 10f;

    /// <summary>Cans of the gift box's five faces: mostly small, one generous.</summary>
    public static int[] GiftDia { get; set; } = [5, 8, 10, 15, 30];

    /// <summary>On: the box is the only thing that rewards simply staying in the game a while.</summary>
    public static bool Giftbool { get; set; } = true;

    public static float GiftMinDelay { get; set; } = 30f;
    public static float GiftMaxDelay { get; set; } = 60f;

    /// <summary>The time page answers in a few milliseconds; a player waits no longer than this for the daily check.</summary>
    public static TimeSpan TimePageTimeout { get; set; } = TimeSpan.FromSeconds(4);

    /// <summary>
    /// The time page answers in its own local time, which may be another time zone's: zones lie up to 26 hours
    /// apart, and clocks drift a few minutes. An answer further ahead of this computer's clock than that is not
    /// believed, so a far-future answer can neither give days early nor push the period start out of reach.
    /// </summary>
    public static TimeSpan TimePageAheadTolerance { get; set; } = TimeSpan.FromHours(26) + TimeSpan.FromMinutes(15);

    /// <summary>A date and time is 19 characters; anything much longer is not a time page.</summary>
    public static int TimePageMaxBytes { get; set; } = 256;
}
