using System.Numerics;

namespace Brimlake.Simulation;

/// <summary>What the screen showed at one moment of game time.</summary>
public sealed record Sample(double Hours, BigInteger Gold, int CatchLevel, int AutoSpeedLevel, int RecoveryLevel, int MaxEnergyLevel,
    int Energy, int Cans, int Pearls, int Species, int TrashGroups, int Costumes, int BossLevel, int AdventureBest, int QuestsDone, int Badges);

/// <summary>A feature or quest first reached, with the game time it took.</summary>
public sealed record Unlock(string Name, double Hours);

/// <summary>A stretch of game time without progress, and the progress that ended it (none when the run ended first).</summary>
public sealed record Stall(double FromHours, double ToHours, string? EndedBy)
{
    public double Hours => ToHours - FromHours;
}

/// <summary>One model player's run: its kind, seed and design, the timeline, the unlocks in order and the stalls.</summary>
public sealed record RunRecord(string Design, PlayerKind Kind, ulong Seed, IReadOnlyList<Sample> Timeline, IReadOnlyList<Unlock> Unlocks, IReadOnlyList<Stall> Stalls);
