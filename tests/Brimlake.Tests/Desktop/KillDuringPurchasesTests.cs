/*
 * Fills a script with upgrade purchases and lets KillRounds play it in 32 games, each ended after
 * its own random delay. KillRounds then calls Inconsistency on each save left behind, up to four
 * at once, so that method touches nothing but the save it is given. It reads the four levels and
 * works out from them what the gold, prices and stats must be, so a purchase stored only in part
 * shows up as a mismatch.
 */
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// The game killed at random moments while it buys upgrades in a loop: every save it leaves holds the
/// gold of exactly the levels it holds, with each row's price and stat in step with its level.
/// </summary>
public sealed class KillDuringPurchasesTests : IDisposable
{
    /// <summary>
    /// KillRounds does not wait for the script's first line in every fourth round, so 8 of these
    /// kills aim at the start and 24 at the loop.
    /// </summary>
    private const int Rounds = 32;
    private static readonly BigInteger StartGold = BigInteger.Pow(10, 200);
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-kill-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_kill_at_any_moment_of_a_purchase_loop_leaves_the_state_before_or_after_each_purchase() =>
        KillRounds.Run(_dir, PurchaseLoop(), Rounds, 20261230, Inconsistency);

    private static IEnumerable<string> PurchaseLoop()
    {
        // The gold check subtracts the purchases from this amount, so nothing else in the script
        // may earn or spend gold.
        yield return "set DataController.gold " + StartGold;
        yield return "wait 1.5";
        // The first line the script prints: KillRounds waits for it before it starts counting the
        // delay.
        yield return "print buying";
        for (int i = 0; i < 300; i++)
        {
            for (int row = 1; row <= 3; row++) yield return $"call DataController.upgradeButtons[{row}].PurchaseUpgrade()";
            yield return "call DataController.fishButton.PurchaseUpgrade()";
            yield return "frames 1";
        }
    }

    private static string? Inconsistency(string save)
    {
        using var store = new SqliteSaveStore(save);
        // A kill before the gold was first stored leaves nothing to compare.
        if (!store.HasKey("GoldBrimlake")) return null;
        int fish = Level(store, FishingValues.FishRow), speed = Level(store, FishingValues.AutoSpeedRow);
        int recovery = Level(store, FishingValues.RecoveryRow), energy = Level(store, FishingValues.MaxEnergyRow);
        BigInteger paid = Paid(FishingValues.FishRow, fish, fishRow: true) + Paid(FishingValues.AutoSpeedRow, speed)
                          + Paid(FishingValues.RecoveryRow, recovery) + Paid(FishingValues.MaxEnergyRow, energy);
        var found = new List<string>();
        if (BigInteger.Parse(store.GetString("GoldBrimlake")) != StartGold - paid) found.Add($"gold {store.GetString("GoldBrimlake")} after {paid} paid");
        foreach ((RowValues row, int level, bool fishRow) in new[] { (FishingValues.FishRow, fish, true), (FishingValues.AutoSpeedRow, speed, false), (FishingValues.RecoveryRow, recovery, false), (FishingValues.MaxEnergyRow, energy, false) })
        {
            BigInteger price = level == 1 ? row.StartCost : Price(row, level, fishRow);
            if (store.GetString(row.SaveName + "_cost", row.StartCost.ToString()) != price.ToString()) found.Add($"{row.SaveName} level {level} with price {store.GetString(row.SaveName + "_cost")}");
        }
        if (store.GetInt("Recovery_Brimlake") != recovery - 1) found.Add($"recovery {store.GetInt("Recovery_Brimlake")} at level {recovery}");
        // One level moves the speed by 0.01 (level 11 gives 0.9), so a tolerance of half a step
        // forgives rounding but not a stat one level off.
        if (MathF.Abs(store.GetFloat("AutoSpeedBrimlake", 1f) - (1f - 0.01f * (speed - 1))) > 0.005f) found.Add($"auto speed {store.GetFloat("AutoSpeedBrimlake", 1f)} at level {speed}");
        // The factor trails the stored count by one: level 2 gives 2 * 202 = 404 with a count of
        // 203, level 3 gives 3 * 203 = 609 with 204.
        int maxEnergy = energy == 1 ? 200 : energy * (202 + energy - 2);
        if (store.GetInt("maxenergyBrimlake", 200) != maxEnergy || store.GetInt("upgradecountBrimlake", 202) != 202 + energy - 1)
            found.Add($"maximum energy {store.GetInt("maxenergyBrimlake", 200)} at level {energy}");
        return found.Count == 0 ? null : string.Join("; ", found);
    }

    private static int Level(ISaveStore store, RowValues row) => store.GetInt(row.SaveName + "_level", 1);

    /// <summary>
    /// The price shown at a level above 1. At level 2 the fish row costs (StartCost + 12) *
    /// CostBase^2, the others StartCost * CostBase^2.
    /// </summary>
    private static BigInteger Price(RowValues row, int level, bool fishRow) =>
        (fishRow ? row.StartCost + level + 10 : row.StartCost) * BigInteger.Pow(row.CostBase, level);

    /// <summary>The price of each level bought from 1: the base price first, then the grown ones.</summary>
    private static BigInteger Paid(RowValues row, int level, bool fishRow = false) =>
        Enumerable.Range(1, level - 1).Aggregate(BigInteger.Zero, (sum, l) => sum + (l == 1 ? row.StartCost : Price(row, l, fishRow)));
}
