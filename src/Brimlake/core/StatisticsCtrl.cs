using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Timers;

namespace Brimlake.Core;

/// <summary>
/// Keeps time played and days played, and shows every count on the statistics screen. Time is the frames'
/// own unscaled time, so neither a moved clock nor a long suspend adds any; days are those of the counter
/// clock, which never runs backward, so a clock set back and forward again counts no day twice.
/// </summary>
public sealed class StatisticsCtrl : SharedBehaviour<StatisticsCtrl>
{
    /// <summary>Play time is saved this often; a kill loses at most these seconds of the statistic.</summary>
    public const float SaveEverySeconds = 10f;

    public GM? gm;
    public DataController? data;
    public Language_Ctrl? language;
    public FishCollectionCtrl? album;
    public BossHPCtrl? boss;
    public BirdGM? bird;

    public GameObject? StatisticsPanel;
    /// <summary>The value labels in the screen's order: time, casts, gold, boxes, species, bosses, adventure, days.</summary>
    public Label?[] Values = [];

    private float _unsaved;
    private DateTime _lookedAt;

    protected override void Start() => CountToday();

    protected override void Update()
    {
        _unsaved += Time.UnscaledDeltaTime;
        if (_unsaved < SaveEverySeconds) return;
        SavePlayTime();
        CountToday();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SavePlayTime();
    }

    protected override void OnApplicationQuit() => SavePlayTime();

    /// <summary>Opened from the option window, in its place, so the back key never closes a window hidden under it.</summary>
    public void StatisticsPanel_Open()
    {
        SavePlayTime();
        ShowValues();
        gm!.OptionWindow_Close();
        StatisticsPanel?.SetActive(true);
    }

    public void StatisticsPanel_Close()
    {
        StatisticsPanel?.SetActive(false);
        gm!.OptionWindow_Open();
    }

    private void SavePlayTime()
    {
        int whole = (int)_unsaved;
        if (whole <= 0) return;
        _unsaved -= whole;
        data!.SecondsPlayed += whole;
    }

    /// <summary>A day already looked at is not formatted again, so the check builds no text while the day lasts.</summary>
    private void CountToday()
    {
        DateTime day = CounterClock.Now.Date;
        if (day == _lookedAt) return;
        _lookedAt = day;
        string today = day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (string.CompareOrdinal(today, data!.LastPlayDay) <= 0) return;
        Scene.Active.Store.Transaction(() =>
        {
            data.DaysPlayed += 1;
            data.LastPlayDay = today;
        });
    }

    private void ShowValues()
    {
        bool korean = language!.IsKorean;
        string[] shown =
        [
            PlayTime(data!.SecondsPlayed, korean),
            Number(data.CastCount),
            BigIntegerCtrl_global.bigInteger!.ChangeMoney(data.GoldEarned.ToString(CultureInfo.InvariantCulture)),
            Number(data.BoxesOpened),
            album!.CountText(),
            Number(boss!.level - 1),
            Number(bird!.BirdBestScore),
            Number(data.DaysPlayed),
        ];
        for (int i = 0; i < shown.Length && i < Values.Length; i++)
            if (Values[i] is { } label) label.text = shown[i];
    }

    private static string PlayTime(int seconds, bool korean) =>
        string.Format(CultureInfo.InvariantCulture, LanguageTable.WordIn(LanguageTable.Word.PlayTime, korean), seconds / 3600, (seconds / 60 % 60).ToString("00", CultureInfo.InvariantCulture));

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
