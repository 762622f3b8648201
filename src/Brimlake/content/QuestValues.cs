using Brimlake.Quests;

namespace Brimlake.Content;

/// <summary>Where a main quest reads its progress.</summary>
public enum QuestSource { FishOwned, CatchLevel, BossLevel, AdventureBest }

/// <summary>One main quest: its title, the source of its progress, its goal, and the kind that picks its glow.</summary>
public sealed record QuestEntry(LanguageText Title, QuestSource Source, int Max, SliderType Kind);

/// <summary>One guide step: how many of its actions fill the counter (0: the step moves on by its own control).</summary>
public sealed record GuideStep(int Max);

/// <summary>The main quests and the guide steps, with their goals.</summary>
public static class QuestValues
{
    public static int ClaimCans { get; set; } = 3;

    public static LanguageText MissionHeading { get; set; } = new("MissionbarText", 0, "목표", "Mission");

    private static readonly LanguageText NewFish = new("MQTitle", 0, "신규 물고기 수집하기", "Collect New Fish");
    private static readonly LanguageText BestScore = new("MQTitle", 0, "모험하기 최고점수", "Adventure Best Score");

    private static QuestEntry Fish(int owned) => new(NewFish, QuestSource.FishOwned, owned, SliderType.type_fish);
    private static QuestEntry Upgrade(int level) => new(new("MQTitle", 0, "업그레이드 Lv." + level, "Upgrade Lv." + level), QuestSource.CatchLevel, level, SliderType.type_up);
    private static QuestEntry Boss(int level) => new(new("MQTitle", 0, "보스 레벨 " + level, "Boss Level " + level), QuestSource.BossLevel, level, SliderType.type_boss);

    /// <summary>
    /// Fish goals count owned species (the album starts at 1): the first ones come from the first boxes within
    /// minutes, later ones space out (20, 30, 70, 100 species) so the quest line lasts about as long as the catch-level
    /// goals beside it. The album fills ever more slowly as it nears its 120 species: in the simulator an engaged player
    /// owns 45 after 19 hours, 70 after 37 and 100 after 64 (a casual one after 37, 83 and 140). At 45 and 60 for the
    /// last two goals the engaged player's quest line was over by hour 32 once the catch levels had become cheaper
    /// (upgrade 30 no longer held it back); now it ends after 63 hours (casual 140), as before that change. Five points
    /// is a fair first adventure goal for a new player, who scores 3 to 10.
    /// </summary>
    public static QuestEntry[] Quests { get; set; } =
    [
        Fish(3), Upgrade(3), Fish(5), Upgrade(5), Fish(8), Upgrade(6), Boss(2),
        new(BestScore, QuestSource.AdventureBest, 5, SliderType.type_score),
        Fish(12), Upgrade(10), Boss(3), Upgrade(15), Fish(20), Boss(4), Fish(30), Upgrade(20), Boss(5), Fish(70), Upgrade(30), Fish(100),
    ];

    /// <summary>
    /// Step 0 (welcome) moves on with the first cast; step 1 (energy per level) counts ten casts so the bar is
    /// seen draining; steps 2 to 5 each ask for one purchase of the row they explain; step 6 (done) is closed
    /// by tapping it.
    /// </summary>
    public static GuideStep[] Guide { get; set; } = [new(0), new(10), new(1), new(1), new(1), new(1), new(0)];

    public static IEnumerable<LanguageText> Texts => Quests.Select(q => q.Title).Append(MissionHeading);
}
