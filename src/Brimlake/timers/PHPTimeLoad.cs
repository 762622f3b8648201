using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>
/// Advances the daily reward by server time, so a phone clock set forward gains nothing: one load of the
/// server's now per start, compared with the stored start of the daily period.
/// </summary>
public sealed class PHPTimeLoad : Behaviour
{
    public const string StartKey = "WEBSever_Time";
    public const string ErrorText = "Time Server Error";
    public static readonly TimeSpan FullDay = TimeSpan.FromDays(1);
    /// <summary>The countdown shows whole minutes and the last minute is not shown as a day.</summary>
    public static readonly TimeSpan ShownDay = new(23, 59, 0);

    public Language_Ctrl? language;

    public string url = "";
    public DateTime startTime;
    public string startTimestr = "";
    public DateTime currentTime;
    public string currentTimestr = "";
    public bool ResetTimebool;
    public Label? timerText;
    public TimeSpan ts;
    public bool KeyTimer_Play;
    public DailyRewardCtrl? dailyRewardCtrl;

    private readonly CancellationTokenSource _quit = new();

    private ITimePage? Page => Scene.Services.Platform.TimePage;

    protected override void Awake()
    {
        url = Page?.Url ?? "";
        if (Page is null) Scene.Log.LogInformation("No time server configured; the daily reward reads the local clock");
    }

    protected override void Start()
    {
        if (dailyRewardCtrl!.GetDailyReward <= DailyRewardCtrl.LastDay) StartCoroutine(CurrentTimeLoad());
    }

    protected override void OnDestroy() => _quit.Cancel();

    /// <summary>True once this run has believed an answer and judged the period by it; a claim waits for it.</summary>
    public bool ServerTimeKnown { get; private set; }

    /// <summary>Loads the server's now, then the daily check; an answer the game cannot believe moves nothing.</summary>
    public IEnumerator CurrentTimeLoad()
    {
        Task<string> load = Load();
        while (!load.IsCompleted) yield return Wait.NextFrame;
        if (!load.IsCompletedSuccessfully)
        {
            SetText(ErrorText);
            Scene.Log.LogWarning("CurrentTimeLoad www.error {Error}", load.Exception?.GetBaseException().Message ?? "cancelled");
            yield break;
        }
        string body = load.Result.Trim();
        if (!Believable(body, out DateTime now))
        {
            SetText(ErrorText);
            yield break;
        }
        (currentTimestr, currentTime) = (body, now);
        LoadStart();
    }

    /// <summary>
    /// Loads the server's now and starts a new period there, for the scene's controls; an answer not believed,
    /// or one before the stored start, moves nothing.
    /// </summary>
    public IEnumerator StartTime_Load()
    {
        Task<string> load = Load();
        while (!load.IsCompleted) yield return Wait.NextFrame;
        if (!load.IsCompletedSuccessfully) yield break;
        string body = load.Result.Trim();
        if (!Believable(body, out DateTime now) || (PopupTime_Load() && now < startTime)) yield break;
        (currentTimestr, currentTime) = (body, now);
        StorePeriodStart();
        if (ResetTimebool)
        {
            ResetTimebool = false;
            RemainTimeLoad();
        }
        Scene.Log.LogInformation("StartTime_Load");
    }

    /// <summary>
    /// The daily check: a full day of server time since the period start advances the day, and the day and its
    /// new start are saved as one, so no quit or kill can leave the old start behind a new day.
    /// </summary>
    public void LoadStart()
    {
        if (!PopupTime_Load()) StorePeriodStart();
        else if (currentTime < startTime)
        {
            SetText(ErrorText);
            Scene.Log.LogWarning("The time page said {Now}, before the period start {Start}; not believed", currentTimestr, startTimestr);
            return;
        }
        ServerTimeKnown = true;
        ts = currentTime - startTime;
        if (ts >= FullDay)
        {
            Scene.Store.Transaction(() =>
            {
                dailyRewardCtrl!.GetDailyReward++;
                StorePeriodStart();
            });
            dailyRewardCtrl!.StartStep();
            Scene.Log.LogInformation("{Seconds} A", ts.TotalSeconds);
            SetText(language!.DailyGetRewardStr);
            return;
        }
        dailyRewardCtrl!.StartStep();
        Scene.Log.LogInformation("{Seconds} B", ts.TotalSeconds);
        RemainTimeLoad();
    }

    /// <summary>
    /// The stored period start. False when there is none yet, it is damaged, or it lies ahead of this computer's
    /// clock, where no believed answer could have put it: the believed answer then starts the period.
    /// </summary>
    public bool PopupTime_Load()
    {
        string stored = Scene.Store.GetString(StartKey, "");
        if (!Scene.Store.HasKey(StartKey) || !TryParse(stored, out DateTime start)) return false;
        if (!NotAhead(start))
        {
            Scene.Log.LogWarning("The stored period start {Start} lies ahead of this computer's clock; the server's now replaces it", stored);
            return false;
        }
        (startTime, startTimestr) = (start, stored);
        return true;
    }

    /// <summary>
    /// The period starts at the server time this run believed. A claim and a day advance write it in their own
    /// unit, never through a second request that a quit, a kill or a failing server could lose.
    /// </summary>
    public void StorePeriodStart()
    {
        (startTime, startTimestr) = (currentTime, currentTimestr);
        Scene.Store.SetString(StartKey, startTimestr);
    }

    /// <summary>One display step; the line then stays until the next load, and the last minute before a day shows zero.</summary>
    public IEnumerator RoutineTimer()
    {
        if (!KeyTimer_Play) yield break;
        ts = currentTime - startTime;
        // A server clock that went back shows at most a day, never more.
        TimeSpan remaining = ShownDay - (ts < TimeSpan.Zero ? TimeSpan.Zero : ts);
        if (remaining > TimeSpan.Zero)
        {
            yield return Wait.Seconds(0.2f);
            ShowRemaining(remaining);
            Scene.Log.LogInformation("TimerLoop");
        }
        else
        {
            ShowRemaining(TimeSpan.Zero);
            Scene.Log.LogInformation("TimerStop");
        }
        KeyTimer_Play = false;
    }

    public void DayTimerStart() => StartCoroutine(StartTime_Load());

    public void RemainTimeLoad()
    {
        KeyTimer_Play = true;
        StartCoroutine(RoutineTimer());
    }

    private void ShowRemaining(TimeSpan remaining) =>
        SetText(string.Format(CultureInfo.InvariantCulture, language!.DailyRemainStr, remaining.Hours, remaining.Minutes));

    /// <summary>Runs off the frame loop; only its finished task is read here.</summary>
    private Task<string> Load() => Page is { } page ? page.Load(_quit.Token) : Task.FromResult(LocalNow());

    private string LocalNow() => CounterClock.Now.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);

    /// <summary>A time in the page's own format that is not ahead of this computer's clock by more than the tolerance.</summary>
    private bool Believable(string text, out DateTime time)
    {
        if (!TryParse(text, out time))
        {
            Scene.Log.LogWarning("The time page said \"{Text}\", which is not a time", text.Length > 40 ? text[..40] : text);
            return false;
        }
        if (NotAhead(time)) return true;
        Scene.Log.LogWarning("The time page said {Text}, ahead of this computer's clock; not believed", text);
        return false;
    }

    private static bool NotAhead(DateTime time) => time <= CounterClock.Now + TimedRewardValues.TimePageAheadTolerance;

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, CounterClock.TextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    private void SetText(string text)
    {
        if (timerText is not null) timerText.text = text;
    }
}
