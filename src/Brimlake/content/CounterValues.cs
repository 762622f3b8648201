namespace Brimlake.Content;

/// <summary>Scene values of the refilling counters: key pieces, interval lengths in seconds, maxima and ad limits.</summary>
public static class CounterValues
{
    /// <summary>A heart every ten minutes, three at most: a full set back after half an hour away, the same as the away reload.</summary>
    public const string HeartName = "Heart";
    public const int HeartMaxTime = 600;
    public const int HeartMaxcount = 3;

    /// <summary>One free-can claim an hour on the boss screen, with one ad skip per hour on top.</summary>
    public const string CanRewardName = "CanReward";
    public const int CanRewardMaxTime = 3600;
    public const int CanRewardMaxcount = 1;

    /// <summary>The ship is one load of six boxes; it is back half an hour after it left, so a session usually sees it twice.</summary>
    public const string ShipName = "Ship";
    public const int ShipMaxTime = 1800;
    public const int ShipMaxcount = 1;

    /// <summary>
    /// Five energy ads, then an hour's wait: the wait text shows minutes and seconds only, so the wait stays within an hour.
    /// Its own key piece keeps it apart from the roulette, which is built on the same key names.
    /// </summary>
    public const string AdsLimitName = "EnergyAds";
    public const int AdsLimitMaxTime = 3600;
    public const int AdsLimitMaxcount = 5;

    /// <summary>One free spin a day and four more through ads; the day is counted from the last refill.</summary>
    public const string RouleName = "Roule";
    public const int RouleMaxTime = 86_400;
    public const int RouleMaxcount = 1;
    public const int RouleAdsMaxcount = 5;

    /// <summary>Five free-diamond ads a day in the shop; the keys fill whole at the daily refill.</summary>
    public const string ShopDiaAdsKeyName = "ShopDiaAds";
    public const int ShopDiaAdsMaxTime = 86_400;
    public const int ShopDiaAdsMaxcount = 5;
    public const int ShopDiaAdsAdsMaxcount = 5;

    /// <summary>At most three gift boxes in a row (one a run), all back two hours after the first is used.</summary>
    public const int GiftboxMaxTime = 7200;
    public const int GiftboxMaxcount = 3;
}
