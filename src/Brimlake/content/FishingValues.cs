using System.Numerics;
using Brimlake.Presentation.Art;

namespace Brimlake.Content;

/// <summary>Scene values of fishing, its upgrade rows and the box launch, tuned for the first ten minutes.</summary>
public static class FishingValues
{
    /// <summary>Enough flying fish that even the fastest automatic period never runs the pool dry.</summary>
    public const int FishPoolSize = 90;
    /// <summary>Boxes that can lie on the table before a further lucky cast yields nothing.</summary>
    public const int BoxPoolSize = 30;
    /// <summary>A leap takes about 1.1 s; a fish still out after this has come down somewhere unexpected (or out of view) and goes home.</summary>
    public static float MaxFlightSeconds { get; set; } = 3f;
    /// <summary>An untapped box lies on the table this long from its launch, time to notice it between casts; at the
    /// 1.5 % chance and four casts a second one comes every 17 s, so the pool of 30 never fills.</summary>
    public static float BoxStaySeconds { get; set; } = 45f;
    /// <summary>World units a second a lying box slides down the pile when one under it was opened: a short shuffle, not a jump.</summary>
    public static float BoxSettleSpeed { get; set; } = 2.5f;
    /// <summary>Then it fades out over this long and goes back to the pool.</summary>
    public static float BoxFadeSeconds { get; set; } = 1f;
    /// <summary>Launch strength of fish and boxes; the push is (0.3 × speed, speed).</summary>
    public static float LaunchSpeed { get; set; } = 430f;
    /// <summary>With the gravity scale below, a push of (129, 430) rises about 2.3 units and lands 2.8 units away after 1.1 s.</summary>
    public static float FlyingMass { get; set; } = 1f;
    /// <summary>A brisk leap: about a second in the air, so a catch reads at once.</summary>
    public static float FlyingGravityScale { get; set; } = 1.6f;
    /// <summary>The spread of launch points along the water, half to each side.</summary>
    public static float LaunchSpread { get; set; } = 0.5f;
    /// <summary>Fish leave the water nose up, tilted by up to this many degrees.</summary>
    public static float MaxLaunchTilt { get; set; } = 55f;

    /// <summary>Gold per catch is 3 to the power of the catch level.</summary>
    public static readonly BigInteger CatchBase = 3;

    /// <summary>
    /// Gold-per-catch row: a level costs (160 + level) catches at its own pay, and the level-up reward returns 90 of
    /// them, so each level asks for 70-odd catches of its own plus one per level; below a start price of 80 the reward paid for
    /// the next level outright. The first purchase (150) is affordable from the starting gold. The automatic-only
    /// player lands about 360 catches a day at first (a minute every four hours), so the start price decides when it meets the ship,
    /// the boss, the costumes and the adventure: at 300 after 32, 64, 84 and 112 hours in the simulator, at 150 after
    /// 12, 28, 44 and 52. What ran out for the active players was the cap, not the price: at 150 levels the engaged and
    /// optimal players reached it on day 16 to 17 and then had nothing to buy for days, at 300 on day 17 (with the start price
    /// of 150); at 500 they stand at 444 and 452 on day 30, still climbing about ten levels a day. Once the energy rows
    /// reach their top (around day 14), a cast's energy, which grows with the level, sets that pace.
    /// </summary>
    public static RowValues FishRow { get; set; } = new("FishButton", StartCost: 150, CostBase: 3, MaxLevel: 500);
    /// <summary>Auto speed: cheap early steps; 75 steps of 0.01 s stop the period at 0.25 s.</summary>
    public static RowValues AutoSpeedRow { get; set; } = new("AutoSpeed", StartCost: 50, CostBase: 2, MaxLevel: 76);
    /// <summary>Energy recovery: the first points per second are affordable from the starting gold.</summary>
    public static RowValues RecoveryRow { get; set; } = new("Recovery", StartCost: 40, CostBase: 2, MaxLevel: 300);
    /// <summary>Maximum energy: each level adds about 200 points, so long sessions of automatic fishing pay off.</summary>
    public static RowValues MaxEnergyRow { get; set; } = new("MaxEnergy", StartCost: 80, CostBase: 2, MaxLevel: 300);
    /// <summary>Index 0 of the stat rows has no effect; it is kept hidden and never bought.</summary>
    public static RowValues UnusedRow { get; set; } = new("UnusedRow", StartCost: 1, CostBase: 2, MaxLevel: 1);

    /// <summary>A stored maximum energy above this is damaged: the top maximum-energy level gives 150,000.</summary>
    public const int MaxEnergyBound = 1_000_000;

    /// <summary>How long the empty-energy glow blinks around the bar.</summary>
    public static float GlowBlinkSeconds { get; set; } = 0.15f;
    public static int GlowBlinks { get; set; } = 4;

    /// <summary>The cat's idle pose and its catch clip: a swing of the rod and a happy face.</summary>
    public static string[] CatIdleFrames { get; set; } = [ArtNames.CatIdle];
    public static string[] CatCatchFrames { get; set; } = [.. Enumerable.Range(0, ArtNames.CatCatchFrames).Select(ArtNames.CatCatch)];
}

/// <summary>One upgrade row's save name, base price, price growth and highest level.</summary>
public sealed record RowValues(string SaveName, int StartCost, int CostBase, int MaxLevel);
