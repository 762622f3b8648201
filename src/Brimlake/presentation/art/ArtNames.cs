namespace Brimlake.Presentation.Art;

public enum CostumeKind { Cap, Glasses, Watch, Shoes }

public enum ButtonColor { Green, Blue, Orange, Red, Grey }

/// <summary>
/// The name of every generated picture, so game code never spells one by hand.
/// Families: Fish/fish_n (0–119, higher is rarer), Trash/trash_n (0–29, groups of three that belong
/// together), Boss/boss_n (0–49, grander with n), Weapon/Weapon_n (0–19), Costume/kind_n (entry 0 is
/// the default look), Cat/… (idle, catch frames, flyer poses), Badge/badge_n, Rank/rank_n (a visible
/// progression), Item/… (currencies, boxes, roulette), Adventure/column_n (stands up from the ground;
/// flip it for the top), Background/… (lake day and night, twelve far shores behind it, boss arena, two sky pieces that tile side by
/// side, loading screen; all at half of the 720×1280 canvas) and UI/… (the skin and its icons).
/// </summary>
public static class ArtNames
{
    public const int FishCount = 120;
    public const int TrashCount = 30;
    public const int TrashGroupSize = 3;
    public const int BossCount = 50;
    public const int WeaponCount = 20;
    public const int CostumeCount = 8;
    public const int CatCatchFrames = 6;
    public const int BadgeCount = 25;
    public const int RankCount = 20;
    public const int ColumnCount = 6;
    public const int ForestCount = 12;
    public const int RingSteps = 20;

    public const string CatIdle = "Cat/idle";
    public const string CatFly = "Cat/fly";
    public const string CatFlap = "Cat/flap";
    public const string CatDie = "Cat/die";

    public const string BoxClosed = "Item/box_closed";
    public const string BoxOpen = "Item/box_open";
    public const string GoldBag = "Item/gold_bag";
    public const string Coin = "Item/coin";
    public const string Can = "Item/can";
    public const string Pearl = "Item/pearl";
    public const string Heart = "Item/heart";
    public const string Ship = "Item/ship";
    public const string Gift = "Item/gift";
    public const string RouletteWheel = "Item/roulette_wheel";
    public const string RouletteArrow = "Item/roulette_arrow";
    public const string Store = "Item/store";
    public const string Train = "Item/train";

    public const string LakeDay = "Background/lake_day";
    public const string LakeNight = "Background/lake_night";
    public const string LakeSurroundDay = "Background/lake_surround_day";
    public const string LakeSurroundNight = "Background/lake_surround_night";
    public const string BossArena = "Background/boss_arena";
    public const string SkyLeft = "Background/sky_0";
    public const string SkyRight = "Background/sky_1";
    public const string Loading = "Background/loading";
    public const string Ground = "Adventure/ground";
    public const string BossArenaNight = "Background/boss_arena_night";
    public const string SkyLeftNight = "Background/sky_0_night";
    public const string SkyRightNight = "Background/sky_1_night";
    public const string GroundNight = "Adventure/ground_night";
    public const string LoadingNight = "Background/loading_night";

    public const string Panel = "UI/panel";
    public const string PanelDark = "UI/panel_dark";
    public const string PanelNight = "UI/panel_night";
    public const string ListView = "UI/list_view";
    public const string Tab = "UI/tab";
    public const string TabSelected = "UI/tab_selected";
    public const string BarBack = "UI/bar_back";
    public const string BarFill = "UI/bar_fill";
    public const string BarFillHp = "UI/bar_fill_hp";
    public const string BarFillTimer = "UI/bar_fill_timer";
    public const string RingBack = "UI/ring_back";
    public const string Lock = "UI/lock";
    public const string Glow = "UI/glow";
    public const string BarGlow = "UI/bar_glow";
    public const string Finger = "UI/finger";
    public const string NewMarker = "UI/new";
    public const string Close = "UI/close";
    public const string Check = "UI/check";
    public const string Arrow = "UI/arrow";

    public const string IconOption = "UI/icon_option";
    public const string IconBadge = "UI/icon_badge";
    public const string IconShop = "UI/icon_shop";
    public const string IconExchange = "UI/icon_exchange";
    public const string IconRank = "UI/icon_rank";
    public const string IconAuto = "UI/icon_auto";
    public const string IconFish = "UI/icon_fish";
    public const string IconEnergy = "UI/icon_energy";
    public const string IconSoundOn = "UI/icon_sound_on";
    public const string IconSoundOff = "UI/icon_sound_off";
    public const string IconSun = "UI/icon_sun";
    public const string IconMoon = "UI/icon_moon";
    public const string IconHome = "UI/icon_home";
    public const string IconZoomIn = "UI/icon_zoom_in";
    public const string IconZoomOut = "UI/icon_zoom_out";
    public const string IconShare = "UI/icon_share";
    public const string Tile = "UI/tile";

    public static string Fish(int n) => "Fish/fish_" + n;
    public static string Trash(int n) => "Trash/trash_" + n;
    public static string Boss(int n) => "Boss/boss_" + n;
    public static string Weapon(int n) => "Weapon/Weapon_" + n;
    public static string Costume(CostumeKind kind, int n) => "Costume/" + kind.ToString().ToLowerInvariant() + "_" + n;
    public static string CatCatch(int frame) => "Cat/catch_" + frame;
    public static string Badge(int n) => "Badge/badge_" + n;
    public static string Rank(int n) => "Rank/rank_" + n;
    public static string Column(int n) => "Adventure/column_" + n;
    public static string Forest(int n) => "Background/forest_" + n;
    public static string Button(ButtonColor color) => "UI/button_" + color.ToString().ToLowerInvariant();
    public static string ButtonPressed(ButtonColor color) => Button(color) + "_pressed";

    /// <summary>A painter's number must name one of its pictures: an out-of-range number is an error, never a long paint.</summary>
    internal static int InRange(int n, int count, string family) =>
        (uint)n < (uint)count ? n : throw new ArgumentOutOfRangeException(nameof(n), n, $"{family} pictures are numbered 0 to {count - 1}");

    /// <summary>The radial bar filled to step of <see cref="RingSteps"/> (0 empty, RingSteps full).</summary>
    public static string Ring(int step) => RingNames[step];

    /// <summary>Named once: the ship button's ring picks one every frame.</summary>
    private static readonly string[] RingNames = [.. Enumerable.Range(0, RingSteps + 1).Select(s => s == 0 ? RingBack : "UI/ring_" + s)];
}
