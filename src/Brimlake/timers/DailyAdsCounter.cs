using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>Keys with a per-day use limit; the day runs from the last refill, so using a key never restarts it.</summary>
public abstract class DailyAdsCounter : RefillCounter
{
    public int AdsMaxcount;
    public Label? TimerText;

    public override int Keycount
    {
        get => StoredCount;
        set => StoredCount = value;
    }

    /// <summary>Uses counted in the current day.</summary>
    public int Adscount
    {
        get => Scene.Store.GetInt(AdsCountKey, 0);
        set => Scene.Store.SetInt(AdsCountKey, value);
    }

    protected override int FirstCount => Maxcount;

    protected override TimeSpan CountdownLength => TimeSpan.FromDays(1);

    /// <summary>Uses one key and counts it; the caller has checked the limit and the keys.</summary>
    protected void UseKey()
    {
        Scene.Store.Transaction(() =>
        {
            Keycount--;
            Adscount++;
        });
        ShowCount();
        RefilKey();
    }

    protected void ShowTimer(string text)
    {
        Timerstr = text;
        if (TimerText is not null) TimerText.text = text;
    }

    protected override void ShowCountdown(TimeSpan left) => TimerText?.SetText(WriteClock(left));

    protected override void OnCountdownEnded()
    {
        Scene.Log.LogInformation("TimerStop");
        RefilKey();
    }
}
