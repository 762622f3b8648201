/*
 * Runs actions that spend or grant something and checks that the save is not left halfway. A case
 * from Cases arranges the game, one step lets it settle, and then the action runs while
 * DiskRecordingStore keeps a copy of the whole save after each commit. The copies made during the
 * action stand for the moments at which the game could be killed, and each must equal the save
 * before the action or the one after it. No game is really stopped: the copies are compared.
 */
using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Tests.Timers;
using Brimlake.Timers;

namespace Brimlake.Tests.Core;

/// <summary>
/// The replay method: a seeded game records the whole save after every finished action, and a kill is replayed
/// at every moment the save reaches the disk during the next one. Each save such a kill leaves must be the state
/// after the last finished action or after the one under way, never a payment without what it bought.
/// </summary>
public sealed class PayAndRecordKillTests
{
    private const string ServerNow = "2026-06-03 10:00:00";

    /// <summary>
    /// Taken from the keys of Cases, so a case added there is run without another change. As a
    /// property it is evaluated on use, when Cases has already been filled.
    /// </summary>
    public static TheoryData<string> Actions => [.. Cases.Keys];

    /// <summary>
    /// Daily chooses the kind of start in Begin. Arrange prepares balances and screens and belongs
    /// to the save before; Act must be the single action under test, since a second one with its
    /// own commit would leave a state that matches neither side.
    /// </summary>
    private static readonly Dictionary<string, (bool Daily, Action<PlayHarness> Arrange, Action<PlayHarness> Act)> Cases = new()
    {
        ["costume pearl draw"] = (false, _ => Wardrobe(pearls: 25, duplicates: 0), _ => CostumeCollectionCtrl.instance.BoxCostumeRandomResult(0)),
        ["costume duplicate draw"] = (false, _ => Wardrobe(pearls: 0, duplicates: 12), _ => CostumeCollectionCtrl.instance.BoxCostumeRandomResult(1)),
        ["free first costume"] = (false, _ => { }, _ => CostumeCollectionCtrl.instance.OnClickFreeButton()),
        ["gear draw with the guide's step"] = (false, BossScreen(10), h => h.Click("WeaponPick1Btn_Tab")),
        ["fifteen gear draws with the guide's step"] = (false, BossScreen(140), h => h.Click("WeaponPick15Btn_Tab")),
        ["upgrade row"] = (false, Gold, _ => DataController.Instance.upgradeButtons[3].PurchaseUpgrade()),
        ["gold-per-catch row"] = (false, Gold, _ => DataController.Instance.fishButton!.PurchaseUpgrade()),
        ["income item"] = (false, Gold, h => h.Scene.FindFirst<ItemButton>()!.PurchaseItem()),
        ["fish duplicate box"] = (false, _ => FishCollectionCtrl.instance.OverlapFish = 10, _ => FishCollectionCtrl.instance.OnClickOverlapFish_open()),
        ["trash duplicate box"] = (false, _ => TrashCollectionCtrl.instance.OverlapTrash = 10, _ => TrashCollectionCtrl.instance.OnClickOverlapTrash_open()),
        ["energy fill for cans"] = (false, _ => (DataController.Instance.Dia, EnergybarCtrl.instance.currentenergy) = (50, 0), _ => EnergybarCtrl.instance.OnClickBtn_EnergyFastDia()),
        ["heart refill for cans"] = (false, _ => (DataController.Instance.Dia, BirdGM.instance.heartTimerCtrl!.Keycount) = (50, 0), _ => BirdGM.instance.FlappyDiaUse()),
        ["daily claim"] = (true, _ => { }, _ => DailyRewardCtrl.instance.RewardPanelBtn_OK()),
        ["last daily claim ending the week"] = (true, h => h.Store.SetInt("GetDaily" + SaveKeys.Main, DailyRewardCtrl.LastDay), _ => DailyRewardCtrl.instance.RewardPanelBtn_OK()),
        ["daily day advance"] = (true, DayDue, h => h.Scene.FindFirst<PHPTimeLoad>()!.LoadStart()),
        // The statistics' counts ride in the units of the actions they count.
        ["cast with its counts"] = (false, _ => { }, _ => FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast)),
        ["box opening with its counts"] = (false, _ => RewardBoxCtrl.instance.boxListCtrl!.OnClickCreateBox(), _ => RewardBoxCtrl.instance.OnClickButton_BoxReward(FloatingBox())),
        ["boss beaten by a cast"] = (false, BossAtOneHitPoint, _ => FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast)),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_write_of_an_action_leaves_the_save_before_or_after_it(string action)
    {
        (bool daily, Action<PlayHarness> arrange, Action<PlayHarness> act) = Cases[action];
        var store = new DiskRecordingStore();
        PlayHarness h = Begin(store, daily);
        arrange(h);
        // Lets the game run a step so that saves still due from the arrangement fall before the
        // snapshot, not among the action's writes.
        h.Step();

        IReadOnlyDictionary<string, SaveValue> before = store.Disk;
        // The list also holds the commits of the start and the arrangement, so the check begins at
        // this index.
        int firstWrite = store.Writes.Count;
        act(h);
        IReadOnlyDictionary<string, SaveValue> after = store.Disk;

        // An action that was refused, for want of money say, would leave both snapshots equal and
        // prove nothing below.
        Assert.False(Same(before, after), $"{action} changed nothing");
        // If a payment were committed first and the goods second, the first copy would match
        // neither side and fail here, naming the keys that had changed.
        for (int i = firstWrite; i < store.Writes.Count; i++)
            Assert.True(Same(store.Writes[i], before) || Same(store.Writes[i], after),
                $"killed after write {i - firstWrite + 1} of {store.Writes.Count - firstWrite}, {action} left: {Difference(store.Writes[i], before)}");
    }

    private static PlayHarness Begin(DiskRecordingStore store, bool daily)
    {
        if (!daily)
        {
            PlayHarness game = new(store);
            game.PastLoading();
            game.Wait(2.2f);
            return game;
        }
        return DailyPlay.Start(store, new FakeTimePage { Answer = ServerNow }, DateTime.Parse(ServerNow, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Each draw case gives some of one currency and none of the other, so the draw can be paid in
    /// one way. The free first costume has no such arrangement and starts from a new save's flag.
    /// </summary>
    private static void Wardrobe(int pearls, int duplicates)
    {
        CostumeCollectionCtrl costumes = CostumeCollectionCtrl.instance;
        (costumes.CostumeFirstCheck, costumes.OverlapCostume, DataController.Instance.Pearl) = (1, duplicates, pearls);
    }

    /// <summary>
    /// Returns the arrangement for a given number of cans. The level is raised and the lock checked
    /// before the boss button is clicked, and the cans are set last, so the balance is the one
    /// asked for when the draw begins.
    /// </summary>
    private static Action<PlayHarness> BossScreen(int cans) => h =>
    {
        DataController.Instance.fishButton!.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        h.Click("BossModeBtn");
        h.Click("BossTab_Pick");
        DataController.Instance.Dia = cans;
    };

    private static GameObject FloatingBox() => RewardBoxCtrl.instance.boxListCtrl!.objectList.First(box => box.ActiveSelf);

    /// <summary>
    /// One hit point against an attack of 1 makes the next cast the winning one, so the cast's
    /// counts and the victory have to land together.
    /// </summary>
    private static void BossAtOneHitPoint(PlayHarness h)
    {
        DataController.Instance.fishButton!.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        h.Click("BossModeBtn");
        h.Click("BossStartBtn");
        (BossHPCtrl.instance.current, BossDataController.instance.attack) = (1, 1);
    }

    private static void Gold(PlayHarness h) => DataController.Instance.gold = System.Numerics.BigInteger.Pow(10, 30);

    /// <summary>The server's now of the next start, a day after this period began, for the check a start makes.</summary>
    private static void DayDue(PlayHarness h)
    {
        PHPTimeLoad time = h.Scene.FindFirst<PHPTimeLoad>()!;
        time.currentTime = time.startTime.AddDays(1);
        // The page answers with this same text and the clock is set to the same time, so the three
        // agree that a day has passed since startTime.
        time.currentTimestr = time.currentTime.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);
        ((FakeTimePage)h.Services.Platform.TimePage!).Answer = time.currentTimestr;
        h.Clock.Set(new DateTimeOffset(time.currentTime, TimeSpan.Zero));
        // The game notes each new second of the clock as it runs, apart from any action.
        _ = CounterClock.Now;
    }

    /// <summary>
    /// Equal counts plus a match for each key of the first save mean the same keys and values;
    /// without the count, extra keys in the second would go unnoticed.
    /// </summary>
    private static bool Same(IReadOnlyDictionary<string, SaveValue> a, IReadOnlyDictionary<string, SaveValue> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out SaveValue other) && other.Equals(pair.Value));

    private static string Difference(IReadOnlyDictionary<string, SaveValue> killed, IReadOnlyDictionary<string, SaveValue> before) =>
        string.Join(", ", killed.Where(pair => !before.TryGetValue(pair.Key, out SaveValue was) || !was.Equals(pair.Value)).Select(pair => pair.Key));

    /// <summary>What a killed game leaves: the disk after each commit, the units the store makes atomic.</summary>
    private sealed class DiskRecordingStore : MemorySaveStore
    {
        private readonly Dictionary<string, SaveValue> _disk = [];

        public List<IReadOnlyDictionary<string, SaveValue>> Writes { get; } = [];

        /// <summary>
        /// Hands out a copy, so a save held by a test or in Writes does not change with later
        /// commits.
        /// </summary>
        public IReadOnlyDictionary<string, SaveValue> Disk => new Dictionary<string, SaveValue>(_disk);

        /// <summary>
        /// Applies one unit: a null value removes its key, others overwrite. The copy is added
        /// after the whole unit, so no half-applied unit is recorded.
        /// </summary>
        protected override void OnCommit(IReadOnlyDictionary<string, SaveValue?> writes)
        {
            foreach ((string key, SaveValue? value) in writes)
                if (value is { } written) _disk[key] = written;
                else _disk.Remove(key);
            Writes.Add(Disk);
        }
    }
}
