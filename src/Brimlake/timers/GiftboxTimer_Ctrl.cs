using Brimlake.Content;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>Gift-box appearances: one per run while any is left; all come back an interval after the first is used.</summary>
public sealed class GiftboxTimer_Ctrl : RefillCounter
{
    public const string FullText = "Full";
    public const string KeySuffix = "Quillmoor";

    public GameObject? giftbox;

    public GiftboxTimer_Ctrl() => (key, MaxTime, Maxcount) = (KeySuffix, CounterValues.GiftboxMaxTime, CounterValues.GiftboxMaxcount);

    /// <summary>The countdown or "Full"; this counter's name for <see cref="RefillCounter.Timerstr"/>.</summary>
    public string Timer
    {
        get => Timerstr;
        set => Timerstr = value;
    }

    protected override int FirstCount => Maxcount;

    public override void DayCheck()
    {
        base.DayCheck();
        Scene.Log.LogInformation("TimerReset");
    }

    public override void OfflineKeyCount()
    {
        Keycount = Maxcount;
        Scene.Log.LogInformation("keyPlus");
        Scene.Log.LogInformation("GiftboxTimer + {Seconds}", ts.TotalSeconds);
    }

    /// <summary>Uses an appearance when one is left and shows the box.</summary>
    public override void KeyUse()
    {
        if (Keycount <= 0) return;
        UseOne();
        giftbox?.SetActive(true);
    }

    /// <summary>After an ad: every appearance back at once.</summary>
    public void RewardVideo_Key()
    {
        Keycount = Maxcount;
        StoredCount = Keycount;
        Timer = FullText;
    }

    /// <summary>One appearance fewer for this run only; the stored count stays.</summary>
    public void All_AdsCountCheck()
    {
        if (Keycount > 0) Keycount--;
    }

    protected override void ShowFull()
    {
        Timer = FullText;
        Scene.Log.LogInformation("Full");
    }

    protected override void ShowCountdown(TimeSpan left) => WriteClock(left);

    protected override void OnCountdownEnded()
    {
        Scene.Log.LogInformation("TimerStop");
        RefilKey();
    }
}
