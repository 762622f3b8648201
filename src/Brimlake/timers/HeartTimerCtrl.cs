/*
 * Supplies the heart rules and display for RefillCounter, which owns the saved count, the interval
 * and the countdown loop. The base calls OfflineKeyCount to credit elapsed time, ShowFull or
 * ShowCountdown for the text, and ShowCount for the icons. KeyUse spends a heart, then starts the
 * bird game.
 */
using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>Adventure hearts: one run costs one, they refill one an interval.</summary>
public sealed class HeartTimerCtrl : RefillCounter
{
    public BirdGM? bird;
    public FishButtonCtrl? fishing;

    public Label? PlayTimerText;
    public Label? LobbyTimerText;
    public List<GameObject> PlayHeartList = [];
    public List<GameObject> LobbyHeartList = [];

    /// <summary>
    /// The name is part of the save keys, so changing it leaves stored hearts unread.
    /// </summary>
    public HeartTimerCtrl() => (name, MaxTime, Maxcount) = (CounterValues.HeartName, CounterValues.HeartMaxTime, CounterValues.HeartMaxcount);

    protected override int FirstCount => 0;

    /// <summary>Two intervals credit one heart each; a third fills them all.</summary>
    public override void OfflineKeyCount()
    {
        // The checks add up: 2.5 intervals pass the first two and give two hearts. The spare half
        // is dropped, as the base has already restarted the interval.
        double seconds = ts.TotalSeconds;
        if (seconds >= MaxTime) Keycount++;
        if (seconds >= 2.0 * MaxTime) Keycount++;
        if (seconds >= 3.0 * MaxTime) Keycount = Maxcount;
    }

    /// <summary>The run-start buttons: a heart starts a run, none opens the heart-lack panel of the current screen.</summary>
    public override void KeyUse()
    {
        if (Keycount <= 0)
        {
            if (bird!.flappyType == FlappyType.Lobby) bird.LHeartlackPanel?.SetActive(true);
            else
            {
                bird.PHeartlackPanel?.SetActive(true);
                bird.PScoreIconbar?.SetActive(false);
            }
            return;
        }
        // The spent heart is saved and the icons redrawn before the run begins.
        UseOne();
        bird!.flappyType = FlappyType.Play;
        bird.Regame();
        fishing!.OnClickBtn_AutoStart();
    }

    /// <summary>Always three hearts, whatever the count was.</summary>
    public void TimerDirectComplete() => CompleteNow(3);

    public void HeartMarking()
    {
        for (int i = 0; i < PlayHeartList.Count; i++)
        {
            // A count of 2 lights icons 0 and 1.
            bool shown = i < Keycount;
            PlayHeartList[i].SetActive(shown);
            if (i < LobbyHeartList.Count) LobbyHeartList[i].SetActive(shown);
        }
    }

    protected override void ShowFull() => ShowTimer("");

    protected override void ShowCountdown(TimeSpan left)
    {
        // The span views a buffer that the next step overwrites, so use it at once.
        ReadOnlySpan<char> clock = WriteClock(left);
        PlayTimerText?.SetText(clock);
        LobbyTimerText?.SetText(clock);
    }

    protected override void ShowCount() => HeartMarking();

    private void ShowTimer(string text)
    {
        Timerstr = text;
        if (PlayTimerText is not null) PlayTimerText.text = text;
        if (LobbyTimerText is not null) LobbyTimerText.text = text;
    }
}
