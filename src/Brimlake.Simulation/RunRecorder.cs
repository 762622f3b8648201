using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Quests;

namespace Brimlake.Simulation;

/// <summary>Watches a run from outside: samples the numbers a player sees, notes each unlock once, and measures stalls.</summary>
public sealed class RunRecorder(Hands hands, TimeSpan stallThreshold)
{
    /// <summary>The features and the lock cover that hides each until it opens.</summary>
    private static readonly (string Feature, string Lock)[] Features =
        [("ship", "ShipBtnLock"), ("boss", "BossBtnLock"), ("costumes", "CostumeBtnLock"), ("adventure", "FlappyBtnLock")];

    private readonly List<Sample> _timeline = [];
    private readonly List<Unlock> _unlocks = [];
    private readonly List<Stall> _stalls = [];
    private readonly HashSet<string> _seen = [];
    private double _lastProgressHours;

    public IReadOnlyList<Sample> Timeline => _timeline;
    public IReadOnlyList<Unlock> Unlocks => _unlocks;
    public IReadOnlyList<Stall> Stalls => _stalls;

    /// <summary>A press that bought or claimed something: it ends a stall that lasted long enough to count.</summary>
    public void Progressed(string pressed)
    {
        double now = Now;
        if (TimeSpan.FromHours(now - _lastProgressHours) >= stallThreshold) _stalls.Add(new Stall(_lastProgressHours, now, pressed));
        _lastProgressHours = now;
        NoteUnlocks();
    }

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
        NoteUnlocks();
    }

    /// <summary>Closes a stall still open when the run ends.</summary>
    public void Finish()
    {
        Take();
        if (TimeSpan.FromHours(Now - _lastProgressHours) >= stallThreshold) _stalls.Add(new Stall(_lastProgressHours, Now, null));
    }

    private double Now => hands.Played.TotalHours;

    private void NoteUnlocks()
    {
        foreach ((string feature, string cover) in Features)
            if (hands.Scene.Find(cover) is { ActiveSelf: false }) Note(feature);
        for (int quest = 1; quest <= QuestsDone(hands.Scene); quest++) Note("quest " + quest);
    }

    private void Note(string name)
    {
        if (_seen.Add(name)) _unlocks.Add(new Unlock(name, Now));
    }

    private static int QuestsDone(Scene scene) => scene.GetShared<MainQuest_Ctrl>().MainQuestLevel;

    private static int TrashGroups(Scene scene) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<TrashButton>()).Count(b => b is not null && b.isPurchased);
}
