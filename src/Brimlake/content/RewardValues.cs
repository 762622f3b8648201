using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>How rewards arrive on screen: the flying icons, the value pop-ups and the level-up panel.</summary>
public static class RewardValues
{
    /// <summary>Three 15-icon rewards can be in flight together before any icon is skipped.</summary>
    public static int MaxCoins { get; set; } = 45;

    /// <summary>Cans a quit left uncollected fly in with up to this many icons: one per can, short of a crowd.</summary>
    public static int LeftoverDiaIcons { get; set; } = 10;

    /// <summary>Those cans wait out the start screen, so the player sees them arrive.</summary>
    public static float LeftoverDiaDelay => ShellValues.LoadingSeconds + 0.5f;

    /// <summary>Icons land over a spread of time, so the coin sounds ripple instead of stacking into one click.</summary>
    public static float MinAnimDuration { get; set; } = 0.55f;
    public static float MaxAnimDuration { get; set; } = 0.95f;

    /// <summary>Icons hang back for a moment, then swoop into the counter: it reads as collecting.</summary>
    public const Ease EaseType = Ease.InBack;

    /// <summary>A pop-up climbs this many canvas units during its one second, so consecutive catches do not overprint.</summary>
    public static float PopupRise { get; set; } = 30f;

    /// <summary>Share of its second a pop-up shows at full strength before fading out, so a fast run of taps reads as the newest value.</summary>
    public static float PopupFadeFrom { get; set; } = 0.35f;

    /// <summary>Seconds an older pop-up takes to fade once a newer one shows.</summary>
    public static float PopupSupersededFade { get; set; } = 0.12f;

    /// <summary>The zoom-driven font sizes (25 to 42) are sizes of text in the world; on the canvas they read at this scale.</summary>
    public static float PopupScale { get; set; } = 1.7f;

    /// <summary>Pop-up fonts before the first camera-size check; the check gives 25 at the normal zoom.</summary>
    public static float PopupFontSize { get; set; } = 25f;

    /// <summary>Seconds before the countdown reveals the level-up button.</summary>
    public static float MoneyAdsMaxTime { get; set; } = 90f;

    /// <summary>On: the bag it reveals offers the level-up money for a sponsor clip, once per session.</summary>
    public static bool MoneyAdsCountdownOn { get; set; } = true;

    /// <summary>Boss damage numbers, nearly twice a reward pop-up: big enough to follow in a flurry of taps.</summary>
    public static float BossDamageFontSize { get; set; } = 46f;

    /// <summary>Entry 0 rewards, entry 1 boss damage.</summary>
    public static readonly Color[] TextColor = [Color.Hex("#FFD447"), Color.Hex("#FF5A4E")];


}
