using Brimlake.Content;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>The shop's free-diamond ad keys and the day's ad count; the keys fill whole once a day from the last refill.</summary>
public sealed class ShopDiaAdsTimer_Ctrl : DailyAdsCounter
{
    public const string FullText = " ";

    public string KeyName = CounterValues.ShopDiaAdsKeyName;
    public Label? bar_0countText;
    public Slider? slider;
    /// <summary>Its own refusal panel, shown whole.</summary>
    public GameObject? Warningbar;

    public ShopDiaAdsTimer_Ctrl() =>
        (MaxTime, Maxcount, AdsMaxcount) = (CounterValues.ShopDiaAdsMaxTime, CounterValues.ShopDiaAdsMaxcount, CounterValues.ShopDiaAdsAdsMaxcount);

    protected override string KeyPiece => KeyName;

    protected override void Start()
    {
        base.Start();
        Scene.Log.LogInformation("__________ShopDiaAds:{Keys} {Ads}", Keycount, Adscount);
    }

    public override void DayCheck()
    {
        base.DayCheck();
        Scene.Log.LogInformation("MiniTimerReset");
    }

    public override void OfflineKeyCount()
    {
        Keycount = Maxcount;
        Adscount = 0;
        Scene.Log.LogInformation("keyPlus {Seconds}", ts.TotalSeconds);
    }

    public override void KeyUse() => TryUseKey();

    /// <summary>One free-diamond ad: false, refused by its panel, when the day's ads or the keys are used up.</summary>
    public bool TryUseKey()
    {
        if (Adscount >= AdsMaxcount)
        {
            Warningbar?.SetActive(true);
            return false;
        }
        if (Keycount <= 0)
        {
            ShowCount();
            Warningbar?.SetActive(true);
            return false;
        }
        UseKey();
        return true;
    }

    protected override void ShowFull() => ShowTimer(FullText);

    /// <summary>Every change of the day's count ends here (a use, a refill or a new day), so the bar follows it.</summary>
    protected override void ShowCount()
    {
        if (bar_0countText is not null) bar_0countText.text = Adscount + "/" + AdsMaxcount;
        if (slider is not null) slider.value = AdsMaxcount > 0 ? (float)Adscount / AdsMaxcount : 0f;
    }
}
