using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>Counts energy-ad views against a limit; once it is reached a wait runs before the views come back.</summary>
public sealed class AdsLimitTimer : RefillCounter
{
    public const string FullText = "Full";

    /// <summary>The count written at every refill; the limit clamps it, so <see cref="RefillCounter.Maxcount"/> must not exceed it.</summary>
    public const int RefillCount = 10;

    public static AdsLimitTimer instance
    {
        get => Scene.Active.GetShared<AdsLimitTimer>();
        set => Scene.Active.SetShared(value);
    }

    public Label? TimerText;
    public Label? AdsCountText;
    public GameObject? Timerbar;

    public AdsLimitTimer() => (name, MaxTime, Maxcount) = (CounterValues.AdsLimitName, CounterValues.AdsLimitMaxTime, CounterValues.AdsLimitMaxcount);

    public int Adscount
    {
        get => Scene.Store.GetInt(AdsCountKey, 0);
        set => Scene.Store.SetInt(AdsCountKey, value);
    }

    protected override int FirstCount => RefillCount;

    protected override void Awake() => instance = this;

    public override void OfflineKeyCount()
    {
        Keycount = RefillCount;
        Adscount = 0;
    }

    protected override void OnFirstStart()
    {
        Timerbar?.SetActive(false);
        Adscount = 0;
    }

    protected override void OnStartClamped() => ShowFull();

    protected override void OnCounting()
    {
        if (Adscount >= Maxcount) Timerbar?.SetActive(true);
    }

    /// <summary>Counts one view; at the limit the wait starts and further views are not counted.</summary>
    public override void KeyUse()
    {
        if (Adscount >= Maxcount || Keycount <= 0) return;
        Scene.Store.Transaction(() =>
        {
            Keycount--;
            StoredCount = Keycount;
            Adscount++;
            if (Adscount >= Maxcount)
            {
                Timerbar?.SetActive(true);
                DayCheck();
            }
        });
        RefilKey();
    }

    protected override void ShowFull()
    {
        Timerstr = FullText;
        if (TimerText is not null) TimerText.text = FullText;
        Timerbar?.SetActive(false);
        Adscount = 0;
    }

    protected override void ShowCountdown(TimeSpan left) => TimerText?.SetText(WriteClock(left, withHours: false));

    protected override void OnCountdownEnded()
    {
        RefilKey();
        Timerstr = "0";
        if (TimerText is not null) TimerText.text = Timerstr;
        Adscount = 0;
        ShowCount();
    }

    protected override void ShowCount()
    {
        if (AdsCountText is not null) AdsCountText.text = Adscount + "/" + Maxcount;
    }
}
