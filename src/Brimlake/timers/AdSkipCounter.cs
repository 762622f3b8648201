using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>A one-unit-an-interval counter whose wait a rewarded ad can skip, once per wait.</summary>
public abstract class AdSkipCounter : RefillCounter
{
    public const string CompleteText = "Complete";

    public Label? TimerText;

    private readonly JoinedKey _adsFastCompleteCheckKey = new("AdsFastCompleteCheck_");
    /// <summary>1 once the ad skip of the current wait is used.</summary>
    public int AdsFastCompleteCheck
    {
        get => _adsFastCompleteCheckKey.GetInt(Scene.Store, KeyPiece, 0);
        set => _adsFastCompleteCheckKey.SetInt(Scene.Store, KeyPiece, value);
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
