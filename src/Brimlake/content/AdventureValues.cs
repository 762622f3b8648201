using System.Numerics;

namespace Brimlake.Content;

/// <summary>
/// Scene values of the flying run, in world units of the run's own stretch of the world (100 canvas
/// pixels a unit, so the 720×1280 screen shows 7.2 × 12.8 units around <see cref="WorldOrigin"/>).
/// Tuned with simulated players at the run's scroll of 1.5 units a second: one who aims within ±0.6 units and
/// taps within ±70 ms of the right moment passes about 5 columns (1 to 10 over ten runs); one within ±0.3 units
/// and ±35 ms passes 30 and more.
/// </summary>
public static class AdventureValues
{
    /// <summary>Far from the lake, so no fish or table ever meets the run in the shared physics.</summary>
    public static Vector2 WorldOrigin { get; set; } = new(0f, 60f);
    public static float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Gravity 1.8 × 9.81: a fall that asks for a tap about every 0.65 s, and reaches the bottom of a hop slowly enough to catch.</summary>
    public static float BirdGravityScale { get; set; } = 1.8f;
    public static float BirdMass { get; set; } = 1f;
    /// <summary>Each flap sets the climb to 5.7 units a second (upForce × 0.02 ÷ mass): a hop of about 0.9 units, a third of a gap.</summary>
    public static float UpForce { get; set; } = 285f;
    /// <summary>A little smaller than the round body in the picture, so grazes that look clear are clear.</summary>
    public static float BirdRadius { get; set; } = 0.3f;
    public static Vector2 BirdPictureSize { get; set; } = new(1.2f, 1.2f);

    /// <summary>Top of the ground and bottom of the ceiling; the score bar sits above the ceiling.</summary>
    public static float GroundTop { get; set; } = -4.5f;
    public static float CeilingBottom { get; set; } = 4.85f;

    /// <summary>
    /// Seconds between columns: at the run's fixed scroll of 1.5 units a second they come 4 units apart, two on
    /// screen, with about 2.7 s from gap to gap for a new player to find the rhythm.
    /// </summary>
    public static float SpawnRate { get; set; } = 8f / 3f;
    public const int ColumnPoolSize = 5;
    public static float ColumnMin { get; set; } = -1f;
    public static float ColumnMax { get; set; } = 3.5f;
    /// <summary>Lifts the pool so column heights from <see cref="ColumnMin"/> to <see cref="ColumnMax"/> put gap centres between −2.4 and 2.1.</summary>
    public static float ColumnRootY { get; set; } = -1.4f;
    /// <summary>Drawn width; the solid part is a little narrower, as the picture's cap is rounded.</summary>
    public static float ColumnWidth { get; set; } = 1.0f;
    public static float ColumnSolidWidth { get; set; } = 0.82f;
    /// <summary>
    /// The picture's proportions (96×600), so a column never looks stretched; long enough that the lowest top
    /// half (gap centre −2.4, tightest gap) reaches past <see cref="CeilingBottom"/> and the highest bottom half
    /// into the ground, so no column can be flown over or under.
    /// </summary>
    public static float ColumnLength => ColumnWidth * 600f / 96f;

    /// <summary>
    /// The column looks and their gaps: entry 0 (rock, widest) only comes in the first three columns,
    /// entries 4 and 5 (the tight ones) only after them, so a run eases in and then asks for care.
    /// </summary>
    public static ColumnVariant[] Variants { get; set; } =
    [
        new(0, Gap: 3.3f),
        new(1, Gap: 2.95f),
        new(2, Gap: 2.85f),
        new(3, Gap: 2.75f),
        new(4, Gap: 2.55f),
        new(5, Gap: 2.45f),
    ];
}

/// <summary>One look of a column (its picture) and the height of its gap.</summary>
public readonly record struct ColumnVariant(int Picture, float Gap);
