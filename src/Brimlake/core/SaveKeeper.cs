using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Core;

/// <summary>
/// Keeps the save safe while the game runs: a backup every few minutes, writes the disk refused
/// tried again, and what the store has to tell the player (a restored or lost save, a refused
/// write) shown once, one notice at a time. A quit while the disk refuses the progress asks the
/// player first: free some space and retry, or quit and lose what the disk did not take.
/// </summary>
public sealed class SaveKeeper : Behaviour
{
    private static readonly Wait BackupWait = Wait.Seconds(SaveValues.BackupSeconds);
    private static readonly Wait RetryWait = Wait.Seconds(SaveValues.RetrySeconds);

    public Language_Ctrl? language;

    public GameObject? NoticePanel;
    public Label? NoticeText;
    public GameObject? QuitPanel;
    public Label? QuitText;
    /// <summary>Since when, on the wall clock, the disk has refused what the game holds; null while it takes everything.</summary>
    private DateTimeOffset? _unsavedSince;

    /// <summary>The player chose, on the quit question, to quit; the host ends the game.</summary>
    public bool QuitChosen { get; private set; }

    protected override void Start()
    {
        StartCoroutine(BackupLoop());
        StartCoroutine(RetryLoop());
        // A save opened read-only refuses from the start; the minutes at a quit count from here.
        Saved();
        ShowNextNotice();
    }

    public void OnClickNotice_Ok()
    {
        NoticePanel?.SetActive(false);
        ShowNextNotice();
    }

    /// <summary>True when nothing is left unsaved, so the game may quit now; otherwise the quit question opens.</summary>
    public bool MayQuit()
    {
        if (Saved()) return true;
        ShowQuitQuestion();
        return false;
    }

    public void OnClickQuit_Retry()
    {
        if (Saved()) QuitChosen = true;
        else ShowQuitQuestion();
    }

    public void OnClickQuit_Lose() => QuitChosen = true;

    public static string QuitLine(TimeSpan unsavedFor, bool korean)
    {
        int minutes = Math.Max(1, (int)Math.Ceiling(unsavedFor.TotalMinutes));
        return string.Format(CultureInfo.InvariantCulture, LanguageTable.SaveQuit.In(korean), minutes);
    }

    public static string NoticeLine(SaveNotice notice, bool korean, TimeZoneInfo zone)
    {
        string text = LanguageTable.SaveNotices[(int)notice.Kind].In(korean);
        if (notice.RestoredFrom is not { } takenAt) return text;
        string time = TimeZoneInfo.ConvertTime(takenAt, zone).ToString(SaveValues.RestoredTimeFormat, CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, text, time);
    }

    private void ShowNextNotice()
    {
        if (NoticePanel is null || NoticePanel.ActiveSelf || Scene.Store.TakeNotice() is not { } notice) return;
        if (NoticeText is not null) NoticeText.text = NoticeLine(notice, language!.IsKorean, Scene.WallClock.LocalTimeZone);
        NoticePanel.SetActive(true);
    }

    private void ShowQuitQuestion()
    {
        if (QuitText is not null) QuitText.text = QuitLine(Scene.WallClock.GetUtcNow() - _unsavedSince!.Value, language!.IsKorean);
        QuitPanel?.SetActive(true);
    }

    /// <summary>Tries the refused writes again, and keeps the moment they began to be refused.</summary>
    private bool Saved()
    {
        bool saved = Scene.Store.Flush();
        _unsavedSince = saved ? null : _unsavedSince ?? Scene.WallClock.GetUtcNow();
        return saved;
    }

    private IEnumerator BackupLoop()
    {
        while (true)
        {
            yield return BackupWait;
            Scene.Store.Backup();
        }
    }

    private IEnumerator RetryLoop()
    {
        while (true)
        {
            yield return RetryWait;
            Saved();
            ShowNextNotice();
        }
    }
}
