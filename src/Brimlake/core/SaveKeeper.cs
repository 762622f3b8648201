using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Core;

/// <summary>
/// Keeps the save safe while the game runs: a backup every few minutes, writes the disk refused
/// tried again, and what the store has to tell the player (a restored or lost save, a refused
/// write) shown once, one notice at a time.
/// </summary>
public sealed class SaveKeeper : Behaviour
{
    private static readonly Wait BackupWait = Wait.Seconds(SaveValues.BackupSeconds);
    private static readonly Wait RetryWait = Wait.Seconds(SaveValues.RetrySeconds);

    public GameObject? NoticePanel;
    public Label? NoticeText;

    protected internal override void Start()
    {
        StartCoroutine(BackupLoop());
        StartCoroutine(RetryLoop());
        ShowNextNotice();
    }

    public void OnClickNotice_Ok()
    {
        NoticePanel?.SetActive(false);
        ShowNextNotice();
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
        if (NoticeText is not null) NoticeText.text = NoticeLine(notice, Language_Ctrl.instance.IsKorean, Scene.WallClock.LocalTimeZone);
        NoticePanel.SetActive(true);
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
            Scene.Store.Flush();
            ShowNextNotice();
        }
    }
}
