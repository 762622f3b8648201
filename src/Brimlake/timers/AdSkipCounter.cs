using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>A one-unit-an-interval counter whose wait a rewarded ad can skip, once per wait.</summary>
public abstract class AdSkipCounter : RefillCounter
{
    public const string CompleteText = "Complete";

    public Label? TimerText;

    /// <summary>1 once the ad skip of the current wait is used.</summary>
    public int AdsFastCompleteCheck
    {
        get => Scene.Store.GetInt("AdsFastCompleteCheck_" + KeyPiece, 0);
        set => Scene.Store.SetInt("AdsFastCompleteCheck_" + KeyPiece, value);
    }

    public override void OfflineKeyCount() => Keycount++;

    public void TimerDirectComplete() => CompleteNow(Keycount + 1);

    protected void ShowTimer(string text)
    {
        Timerstr = text;
        if (TimerText is not null) TimerText.text = text;
    }

    protected override void OnFilled()
    {
        AdsFastCompleteCheck = 0;
        ShowFull();
    }

    protected override void ShowCountdown(TimeSpan left) => TimerText?.SetText(WriteClock(left));

    protected override void OnCountdownEnded()
    {
        RefilKey();
        AdsFastCompleteCheck = 0;
    }
}
