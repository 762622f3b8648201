using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>Scene values of boss mode and its gear, tuned so one drawn gear beats the first bosses and boss 8 asks for more.</summary>
public static class BossValues
{
    /// <summary>The boss record's save name; fixed for good, as the stored level hangs on it.</summary>
    public const string BossSaveName = "BossHP";

    /// <summary>Hit points of the first boss when nothing is stored.</summary>
    public static int StartMax { get; set; } = 200;

    /// <summary>Thirty seconds per boss: about 150 taps, so one average gear (5.5 attack) beats boss 7 and boss 8 needs a second copy.</summary>
    public static float CoolTime { get; set; } = 30f;

    /// <summary>The lake slides two views aside so the boss arena fills the screen (a view is 7.2 world units); beyond the
    /// lake's surroundings, which reach a view past each side, so zooming out at the lake never shows the arena.</summary>
    public static Vector2 SlideAside { get; set; } = new(14.4f, 0f);

    /// <summary>Crosses the view in 0.4 s: quick enough to feel like a swoop, slow enough to be seen.</summary>
    public static float SlideSpeed { get; set; } = 18f;

    /// <summary>The fish button and the automatic switch rise into the energy bar's row, which boss mode hides, to give the gear lists room.</summary>
    public static float MenubarRise { get; set; } = 66f;

    /// <summary>Normal tint of the boss, and its flash while struck.</summary>
    public static readonly Color[] DamageColor = [Color.White, Color.Hex("#FF7A70")];


    /// <summary>
    /// Places around the boss's head (world units) that damage numbers take in turn: each is clear of the one before
    /// and the one after for numbers up to eight characters at the damage size, and a number three strikes old has
    /// faded out before its place comes round again, so quick taps never print over each other.
    /// </summary>
    public static Vector2[] DamageSlots { get; set; } = [new(0f, 0.6f), new(-1.05f, 0f), new(1.05f, 0f)];

    public static int CriticalPercent { get; set; } = 5;
    public static int CriticalFactor { get; set; } = 5;

    public static int PickOnePrice { get; set; } = 10;
    public static int PickFifteenPrice { get; set; } = 140;
    public static int PickFifteenCount { get; set; } = 15;
    public static float PickLoopSeconds { get; set; } = 0.01f;
    public static int CopiesPerLevel { get; set; } = 10;
    public static BigInteger LevelAttackFactor { get; set; } = 12;

    /// <summary>
    /// Gear entries in their fixed order; entry n is picture "Weapon/Weapon_n" and starts at attack 1 + n / 2 (1 to
    /// 10), so later materials hit harder. A boss has 30 % more hit points than the one before, so a player's boss level
    /// grows with the logarithm of the attack, and the cans a player has early decide how far the first fights go: at
    /// 4 + n the simulator's engaged player stood at boss 22 at the end of its first day (casual 17) and passed boss 20
    /// after 19 hours (casual 44); at about a third of that it stands at boss 18 (casual 14), passes boss 20 after 33
    /// hours (casual 85), and still gains about a boss a day to the month's end (50 and 38 on day 30, from 56 and 41).
    /// </summary>
    public static GearEntry[] Gear { get; set; } = [.. Enumerable.Range(0, 20).Select(n => new GearEntry("Weapon_" + n, 1 + n / 2))];

    /// <summary>The boss screen's chosen tab is orange, in its warmer theme; the others are the common pale.</summary>
    public static readonly Color TabChosen = Color.Hex("#FFB35C");

    public static readonly Color StatusBand = Color.Hex("#2A3560");

    public static readonly Color Critical = Color.Hex("#FF3B30");

}

/// <summary>One gear entry as the scene configures it.</summary>
public sealed record GearEntry(string SaveName, int StartAtk);
