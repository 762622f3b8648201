using System.Collections;
using System.Globalization;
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

    protected internal override void Awake()
    {
        url = Page?.Url ?? "";
        if (Page is null) Scene.Log.LogInformation("No time server configured; the daily reward reads the local clock");
    }

    protected internal override void Start()
    {
        if (dailyRewardCtrl!.GetDailyReward <= DailyRewardCtrl.LastDay) StartCoroutine(CurrentTimeLoad());
    }

    protected internal override void OnDestroy() => _quit.Cancel();

    /// <summary>Loads the server's now, then the daily check.</summary>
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
        if (!TryParse(body, out DateTime now)) yield break;
        (currentTimestr, currentTime) = (body, now);
        LoadStart();
    }

    /// <summary>Loads the server's now and stores it as the new period start.</summary>
    public IEnumerator StartTime_Load()
    {
        Task<string> load = Load();
        while (!load.IsCompleted) yield return Wait.NextFrame;
        if (!load.IsCompletedSuccessfully) yield break;
        string body = load.Result.Trim();
        if (!TryParse(body, out DateTime now)) yield break;
        startTimestr = body;
        Scene.Store.SetString(StartKey, startTimestr);
        if (ResetTimebool)
        {
            startTime = currentTime = now;
            ResetTimebool = false;
            KeyTimer_Play = true;
            StartCoroutine(RoutineTimer());
        }
        Scene.Log.LogInformation("StartTime_Load");
    }

    /// <summary>The daily check: a full day of server time since the period start advances the day.</summary>
    public void LoadStart()
    {
        PopupTime_Load();
        ts = currentTime - startTime;
        if (ts >= FullDay)
        {
            StartCoroutine(StartTime_Load());
            dailyRewardCtrl!.GetDailyReward++;
            dailyRewardCtrl.StartStep();
            Scene.Log.LogInformation("{Seconds} A", ts.TotalSeconds);
            SetText(Language_Ctrl.instance.DailyGetRewardStr);
            return;
        }
        Scene.Log.LogInformation("{Seconds} B", ts.TotalSeconds);
        KeyTimer_Play = true;
        StartCoroutine(RoutineTimer());
    }

    /// <summary>The stored period start; the first run has none yet, so local now stands in and the server's now is stored for next time.</summary>
    public void PopupTime_Load()
    {
        string stored = Scene.Store.GetString(StartKey, "");
        if (Scene.Store.HasKey(StartKey) && TryParse(stored, out startTime))
        {
            startTimestr = stored;
            return;
        }
        startTimestr = LocalNow();
        TryParse(startTimestr, out startTime);
        StartCoroutine(StartTime_Load());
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
        SetText(string.Format(CultureInfo.InvariantCulture, Language_Ctrl.instance.DailyRemainStr, remaining.Hours, remaining.Minutes));

    /// <summary>Runs off the frame loop; only its finished task is read here.</summary>
    private Task<string> Load() => Page is { } page ? page.Load(_quit.Token) : Task.FromResult(LocalNow());

    private string LocalNow() => CounterClock.Now.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);

    private bool TryParse(string text, out DateTime time)
    {
        if (DateTime.TryParseExact(text, CounterClock.TextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        Scene.Log.LogWarning("The time page said \"{Text}\", which is not a time", text.Length > 40 ? text[..40] : text);
        return false;
    }

    private void SetText(string text)
    {
        if (timerText is not null) timerText.text = text;
    }
}
