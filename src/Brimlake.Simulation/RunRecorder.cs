using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Quests;

namespace Brimlake.Simulation;

/// <summary>
/// Watches a run from outside: samples the numbers a player sees after each session, notes each unlock once, and
/// hands each session's sample to the <see cref="StallWatch"/>.
/// </summary>
public sealed class RunRecorder(Hands hands, int stallSessions)
{
    /// <summary>The features and the lock cover that hides each until it opens.</summary>
    private static readonly (string Feature, string Lock)[] Features =
        [("ship", "ShipBtnLock"), ("boss", "BossBtnLock"), ("costumes", "CostumeBtnLock"), ("adventure", "FlappyBtnLock")];

    /// <summary>Every unlock a run can note, features first.</summary>
    public static readonly IReadOnlyList<string> UnlockNames =
        [.. Features.Select(f => f.Feature), .. Enumerable.Range(1, Content.QuestValues.Quests.Length).Select(QuestName)];

    private readonly List<Sample> _timeline = [];
    private readonly List<Unlock> _unlocks = [];
    private readonly HashSet<string> _seen = [];
    private readonly StallWatch _stalls = new(stallSessions);

    public IReadOnlyList<Sample> Timeline => _timeline;
    public IReadOnlyList<Unlock> Unlocks => _unlocks;
    public IReadOnlyList<Stall> Stalls => _stalls.Stalls;

    /// <summary>A press that bought or claimed something: an unlock it brought is noted at once, not at the session's end.</summary>
    public void Progressed(string pressed) => NoteUnlocks();

    public void SessionEnded()
    {
        Take();
        _stalls.SessionEnded(_timeline[^1]);
    }

    /// <summary>Samples what the screen shows now; the first sample is where the run starts.</summary>
    public void Take()
    {
        Scene scene = hands.Scene;
        DataController data = scene.GetShared<DataController>();
        EnergybarCtrl energy = scene.GetShared<EnergybarCtrl>();
        UpgradeRow[] rows = data.upgradeButtons;
        _timeline.Add(new Sample(Now, data.gold, data.fishButton!.level, rows[1].level, rows[2].level, rows[3].level,
            energy.currentenergy, data.Dia, data.Pearl, scene.GetShared<FishCollectionCtrl>().CurrentFish, TrashGroups(scene),
            scene.GetShared<CostumeCollectionCtrl>().CurrentCostume, scene.GetShared<BossHPCtrl>().level,
            scene.GetShared<BirdGM>().BirdBestScore, QuestsDone(scene), scene.GetShared<FishBadgeController>().FishBadgeLevel));
        if (_timeline.Count == 1) _stalls.RunStarted(_timeline[0]);
        NoteUnlocks();
    }

    /// <summary>Closes a stall still open when the run ends.</summary>
    public void Finish()
    {
        Take();
        _stalls.RunEnded(_timeline[^1]);
    }

    private double Now => hands.Played.TotalHours;

    private void NoteUnlocks()
    {
        foreach ((string feature, string cover) in Features)
            if (hands.Scene.Find(cover) is { ActiveSelf: false }) Note(feature);
        for (int quest = 1; quest <= QuestsDone(hands.Scene); quest++) Note(QuestName(quest));
    }

    private static string QuestName(int quest) => "quest " + quest;

    private void Note(string name)
    {
        if (_seen.Add(name)) _unlocks.Add(new Unlock(name, Now));
    }

    /// <summary>The current quest's number is how many came before it; once the last is claimed the line is clear.</summary>
    private static int QuestsDone(Scene scene)
    {
        MainQuest_Ctrl quests = scene.GetShared<MainQuest_Ctrl>();
        return quests.MainQuestClear >= 1 ? Content.QuestValues.Quests.Length : quests.MainQuestLevel;
    }

    private static int TrashGroups(Scene scene) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<TrashButton>()).Count(b => b is not null && b.isPurchased);
}
