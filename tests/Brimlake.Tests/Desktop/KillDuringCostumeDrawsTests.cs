using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// The game killed at random moments while it draws costumes, for pearls and for duplicates in turn: every
/// save it leaves holds exactly one costume, new or duplicate, for each price it took.
/// </summary>
public sealed class KillDuringCostumeDrawsTests : IDisposable
{
    private const int Rounds = 32;
    private const int StartPearls = 100_000, StartDuplicates = 100_000, Price = 10;
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-kill-costume-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_kill_at_any_moment_of_costume_draws_never_keeps_a_price_without_its_costume() =>
        KillRounds.Run(_dir, DrawLoop(), Rounds, 20270101, Inconsistency);

    private static IEnumerable<string> DrawLoop()
    {
        yield return "set DataController.Pearl " + StartPearls;
        yield return "set CostumeCollectionCtrl.OverlapCostume " + StartDuplicates;
        yield return "set CostumeCollectionCtrl.CostumeFirstCheck 1";
        yield return "wait 1.5";
        yield return "print drawing";
        for (int i = 0; i < 300; i++)
        {
            yield return "call CostumeCollectionCtrl.BoxCostumeRandomResult(0)";
            yield return "call CostumeCollectionCtrl.BoxCostumeRandomResult(1)";
            yield return "frames 1";
        }
    }

    /// <summary>
    /// p pearl draws and d duplicate draws, made in turn, each give one costume: new ones count in the collection,
    /// others come back as one duplicate, so collection + duplicates = start − 10 d + p + d.
    /// </summary>
    private static string? Inconsistency(string save)
    {
        using var store = new SqliteSaveStore(save);
        if (store.GetInt("CostumeFirstCheck_Brimlake") != 1) return null;
        int pearls = store.GetInt("PearlCount_Brimlake"), owned = store.GetInt("CurrentCostume_Brimlake");
        int duplicates = store.GetInt("OverlapCostume_Brimlake");
        if ((StartPearls - pearls) % Price != 0) return $"{pearls} pearls";
        int p = (StartPearls - pearls) / Price;
        int rest = StartDuplicates + p - owned - duplicates;
        if (rest % (Price - 1) != 0) return $"{p} pearl draws, {owned} owned and {duplicates} duplicates";
        int d = rest / (Price - 1);
        return d == p || d == p - 1 ? null : $"{p} pearl draws beside {d} duplicate draws";
    }
}
