namespace Brimlake.Content;

/// <summary>Deployment settings of the rewarded videos and how the desktop's sponsor clips behave.</summary>
public static class AdValues
{
    /// <summary>Deployment setting: the primary provider's rewarded ad unit.</summary>
    public const string PrimaryAdUnitId = "brimlake-desktop-rewarded";

    /// <summary>Deployment settings: the secondary network's game ids per platform.</summary>
    public const string AndroidGameId = "brimlake-desktop-android";
    public const string IosGameId = "brimlake-desktop-ios";

    /// <summary>The secondary network's placement names, as the network names them by default.</summary>
    public const string AndroidPlacement = "Rewarded_Android";
    public const string IosPlacement = "Rewarded_iOS";

    /// <summary>Two loads in three find a clip at the primary, so the secondary network gets real use.</summary>
    public static float PrimaryFillRate { get; set; } = 0.65f;

    /// <summary>The fallback nearly always has a clip: a player who asks is rarely left with nothing.</summary>
    public static float SecondaryFillRate { get; set; } = 0.95f;

    /// <summary>A load answers after a short wait, as a network would, so a press never finds an answer in the same frame.</summary>
    public static float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Long enough to be a clip, short enough that a reward never feels like a chore.</summary>
    public static float ClipSeconds { get; set; } = 5f;

    /// <summary>The shop's free cans: a uniform draw from 5 to 10 inclusive.</summary>
    public static int ShopDiaMin { get; set; } = 5;
    public static int ShopDiaMax { get; set; } = 10;
}
