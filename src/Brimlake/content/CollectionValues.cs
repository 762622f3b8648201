using Brimlake.Collections;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Content;

/// <summary>
/// The collections' scene values: the box deck, trash finds and group rewards, costumes and badges.
/// Save names are part of the stored progress: they are fixed once and never renamed.
/// </summary>
public static class CollectionValues
{
    public const int FishSpecies = ArtNames.FishCount;
    public const int TrashItems = ArtNames.TrashCount;
    public const int TrashGroups = TrashItems / ArtNames.TrashGroupSize;
    public const int CostumesPerKind = ArtNames.CostumeCount;
    public const int Badges = ArtNames.BadgeCount;

    /// <summary>
    /// Gold most often, so early boxes are worth a tap; fish next, so the album moves every few boxes without running
    /// out: at 44 fish in 100 cards the simulator's engaged player owned all 120 species by day 4 and the casual one by day 8,
    /// and the album stood still for the rest of the month; at 24 in 94 it fills over one to two weeks of active play and
    /// keeps growing all month for the automatic-only player. Pearls (10, up from 6) pay for costume draws, which
    /// were left unaffordable for days; gear stays rare until boss mode, where cans buy it.
    /// </summary>
    public static Card[] Deck { get; set; } =
    [
        new("fish", 24),
        new("gold", 36),
        new("trash", 20),
        new("pearl", 10),
        new("weapon", 4),
    ];

    /// <summary>Stored as "FishColl_n_isPurchased".</summary>
    public static string FishSaveName(int species) => "FishColl_" + species;

    /// <summary>Stored as "TrashColl_n_current" and "TrashColl_n_isPurchased".</summary>
    public static string TrashSaveName(int item) => "TrashColl_" + item;

    /// <summary>Stored as "TrashReward_g_isPurchased".</summary>
    public static string TrashRewardSaveName(int group) => "TrashReward_" + group;

    /// <summary>Stored as "Costume_cap_n_isPurchased" and so on for each kind.</summary>
    public static string CostumeSaveName(CostumeType kind, int entry) => "Costume_" + kind.ToString().ToLowerInvariant() + "_" + entry;

    /// <summary>The badge row's object name, part of its key: "FishBadge_k" + "Brimlake" + "_isPurchased".</summary>
    public static string BadgeRowName(int badge) => "FishBadge_" + badge;

    /// <summary>Early groups complete within the first days (one find each); the last need five finds of each item.</summary>
    public static int TrashMax(int item) => 1 + item / 6;

    /// <summary>Cans for a completed group: later groups take longer, so they pay more.</summary>
    public static int TrashRewardCount(int group) => 10 + 5 * group;

    /// <summary>Percentage points a claimed group adds to the box chance; all ten together double the starting 1.5 %.</summary>
    public static float TrashBoxPercent(int group) => group < 5 ? 0.1f : 0.2f;

    /// <summary>Boxes a claimed badge launches: one more per badge, so the last (26) still fits the 30 boxes that can be out.</summary>
    public static int BadgeRewardCount(int badge) => badge == 0 ? 0 : 2 + badge;

    /// <summary>Album and costume entries: [0] missing, shown as a shadow; [1] owned, in full colour.</summary>
    public static readonly Color[] EntryTints = [Color.Hex("#3B3350").WithAlpha(0.28f), Color.White];


    /// <summary>Tabs: [0] chosen, [1] the others.</summary>
    public static readonly Color[] TabTints = [Palette.TabChosen, Palette.TabOther];


    /// <summary>Badges: [0] reached, in colour; [1] still to reach, greyed.</summary>
    public static readonly Color[] BadgeTints = [Color.White, Color.Hex("#3B3350").WithAlpha(0.3f)];


    /// <summary>A claimed group's bar turns gold.</summary>
    public static readonly Color ClaimedBar = Color.Hex("#FFD447");


    /// <summary>Gold bag: the value of six catches at the current level, flying in as 15 coins.</summary>
    public static int GoldBagCatches { get; set; } = 6;
    public static int GoldBagIcons { get; set; } = 15;
    public static int TrashRewardIcons { get; set; } = 20;
    public static int DuplicatesPerBox { get; set; } = 10;
    public const int PopupPoolSize = 10;
    /// <summary>The duplicate fish box shows its OK button after this pause, so the drawn picture is seen first.</summary>
    public static float FishOkDelay { get; set; } = 0.5f;
    /// <summary>Result pop-ups rise over the box for this long, then vanish.</summary>
    public static float PopupSeconds { get; set; } = 1.2f;
    public static float PopupRise { get; set; } = 0.9f;
}
