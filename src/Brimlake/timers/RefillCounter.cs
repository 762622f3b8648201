using System.Collections;
using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>
/// A count that refills one interval at a time on the wall clock, also while the game is closed.
/// Members say what a unit is, what a credit adds and how the full and counting states look.
/// </summary>
public abstract class RefillCounter : Behaviour
{
    private static readonly Wait Second = Wait.Seconds(1f);

    public string key = SaveKeys.Main;
    public string name = "";
    public int MaxTime;
    public int Maxcount;
    public DateTime startTime;
    public string startTimestr = "";
    public TimeSpan ts;
    public TimeSpan timercount;
    public bool KeyTimer_Play;
    /// <summary>Told what a start credits; the welcome-back card picks what a returning player cares about.</summary>
    public WelcomeBackCtrl? welcomeBack;

    private bool _counting;
    private string? _timerstr = "";
    /// <summary>What <see cref="WriteClock"/> wrote last; <see cref="Timerstr"/> is made from it when read.</summary>
    private readonly char[] _clock = new char[32];
    private int _clockLength;
    private readonly JoinedKey _countKey = new("KEY_COUNT"), _startKey = new("KEYTimer"), _adsCountKey = new("ADS_COUNT");

    /// <summary>The countdown or full text as last shown.</summary>
    public string Timerstr
    {
        get => _timerstr ??= new string(_clock, 0, _clockLength);
        set => _timerstr = value;
    }

    public virtual int Keycount { get; set; }

    /// <summary>The count a counter begins with when it has never been saved.</summary>
    protected abstract int FirstCount { get; }

    protected virtual string KeyPiece => key + name;

    protected string CountKey => _countKey.With(KeyPiece);

    protected string StartKey => _startKey.With(KeyPiece);

    protected string AdsCountKey => _adsCountKey.With(KeyPiece);

    /// <summary>A damaged negative count reads as empty, so refills can bring it back.</summary>
    protected int StoredCount
    {
        get => Math.Max(0, Scene.Store.GetInt(CountKey, 0));
        set => Scene.Store.SetInt(CountKey, value);
    }

    /// <summary>What one countdown runs down from.</summary>
    protected virtual TimeSpan CountdownLength => TimeSpan.FromSeconds(MaxTime);

    public bool IsFull => Keycount >= Maxcount;

    protected override void Start() => StartCheck();

    /// <summary>Creates or loads the count, then credits what passed while the game was closed.</summary>
    public void StartCheck()
    {
        if (Scene.Store.HasKey(CountKey)) LoadCount();
        else FirstStart();
        RefilKey();
    }

    private void LoadCount()
    {
        Keycount = StoredCount;
        if (IsFull)
        {
            Keycount = Maxcount;
            OnStartClamped();
        }
        StoredCount = Keycount;
    }

    private void FirstStart()
    {
        Scene.Store.Transaction(() =>
        {
            Keycount = Math.Min(FirstCount, Maxcount);
            StoredCount = Keycount;
            DayCheck();
            OnFirstStart();
        });
    }

    public void RefilKey()
    {
        if (Check(mayCredit: true)) Check(mayCredit: false);
        ShowCount();
    }

    /// <summary>One pass: full, counting, or a credit (true) after which the new interval is checked once more.</summary>
    private bool Check(bool mayCredit)
    {
        Keycount = StoredCount;
        Time_Load();
        if (IsFull)
        {
            ShowFull();
            return false;
        }
        ts = CounterClock.Now - startTime;
        if (ts < TimeSpan.Zero) RestartUnseenStart();
        if (!mayCredit || ts.TotalSeconds < MaxTime)
        {
            OnCounting();
            StartCountdown();
            return false;
        }
        Credit();
        return true;
    }

    /// <summary>
    /// The game never stores a start past its latest reading, so such a start comes from a save kept before
    /// that reading was, or an edited one: nothing is credited, and the interval starts again now so the
    /// countdown never shows more than one interval.
    /// </summary>
    private void RestartUnseenStart()
    {
        Scene.Log.LogWarning("{Key} starts {Seconds} s after the latest time the game has seen; counting from now", StartKey, -ts.TotalSeconds);
        DayCheck();
        ts = TimeSpan.Zero;
    }

    private void Credit()
    {
        int before = Keycount;
        Scene.Store.Transaction(() =>
        {
            DayCheck();
            OfflineKeyCount();
            if (IsFull)
            {
                Keycount = Maxcount;
                OnFilled();
            }
            StoredCount = Keycount;
        });
        welcomeBack?.Credited(this, Keycount - before);
    }

    public void Time_Load() => (startTime, startTimestr) = CounterClock.LoadOrRestart(StartKey);

    /// <summary>Starts a new interval now.</summary>
    public virtual void DayCheck() => (startTime, startTimestr) = CounterClock.Restart(StartKey);

    /// <summary>Credits the units earned in <see cref="ts"/>; the count is clamped afterwards.</summary>
    public abstract void OfflineKeyCount();

    private void StartCountdown()
    {
        KeyTimer_Play = true;
        if (!_counting) StartCoroutine(RoutineTimer());
    }

    /// <summary>The once-a-second countdown; every step computes from the stored start, so one loop is enough.</summary>
    public IEnumerator RoutineTimer()
    {
        _counting = true;
        while (KeyTimer_Play)
        {
            ts = CounterClock.Now - startTime;
            if (ts < TimeSpan.Zero) RestartUnseenStart();
            timercount = CountdownLength - ts;
            OnCountdownStep();
            if (timercount <= TimeSpan.Zero)
            {
                KeyTimer_Play = false;
                _counting = false;
                OnCountdownEnded();
                yield break;
            }
            ShowCountdown(timercount);
            yield return Second;
            if (IsFull) break;
        }
        _counting = false;
    }

    /// <summary>Uses one unit when there is one; leaving full starts the refill interval.</summary>
    public virtual void KeyUse()
    {
        if (Keycount <= 0) return;
        UseOne();
    }

    protected void UseOne()
    {
        Scene.Store.Transaction(() =>
        {
            if (Keycount == Maxcount) DayCheck();
            Keycount--;
            StoredCount = Keycount;
        });
        RefilKey();
    }

    /// <summary>Sets the count now and starts a new interval, as if the interval had ended.</summary>
    protected void CompleteNow(int count)
    {
        Scene.Store.Transaction(() =>
        {
            Keycount = count;
            DayCheck();
            if (IsFull)
            {
                Keycount = Maxcount;
                ShowFull();
            }
            StoredCount = Keycount;
        });
        RefilKey();
    }

    /// <summary>
    /// Writes the time left as "HH:MM:SS" (or "MM:SS") as <see cref="Timerstr"/> and returns its characters for
    /// the labels: the once-a-second step makes no string until someone reads the text.
    /// </summary>
    protected ReadOnlySpan<char> WriteClock(TimeSpan left, bool withHours = true)
    {
        Span<char> into = _clock;
        bool written = withHours
            ? into.TryWrite(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}", out _clockLength)
            : into.TryWrite(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}", out _clockLength);
        if (!written) _clockLength = 0;
        _timerstr = null;
        return into[.._clockLength];
    }

    protected abstract void ShowFull();

    protected abstract void ShowCountdown(TimeSpan left);

    /// <summary>A credit has just made the count full.</summary>
    protected virtual void OnFilled() => ShowFull();

    /// <summary>A saved count found full at start.</summary>
    protected virtual void OnStartClamped() => ShowFull();

    protected virtual void OnFirstStart() { }

    protected virtual void OnCounting() { }

    protected virtual void OnCountdownStep() { }

    protected virtual void OnCountdownEnded() => RefilKey();

    /// <summary>The count shown outside the countdown: hearts, a count line, a button face.</summary>
    protected virtual void ShowCount() { }
}
