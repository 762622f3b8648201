using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The ship's readiness: one load of boxes per interval; an ad brings it in at once.</summary>
public sealed class ShipTimer : RefillCounter
{
    public const string CompleteText = "Complete";

    public Label? TimerText;
    public ShipCooltimer? ShipCooltimer;

    public ShipTimer() => (name, MaxTime, Maxcount) = (CounterValues.ShipName, CounterValues.ShipMaxTime, CounterValues.ShipMaxcount);

    /// <summary>1 while the wait after an ad skip runs; that wait offers no ad.</summary>
    public int AdsFastCompleteCheck
    {
        get => Scene.Store.GetInt("AdsFastCompleteCheck_" + KeyPiece, 0);
        set => Scene.Store.SetInt("AdsFastCompleteCheck_" + KeyPiece, value);
    }

    protected override int FirstCount => 0;

    public override void OfflineKeyCount() => Keycount++;

    public void TimerDirectComplete() => CompleteNow(Keycount + 1);

    public void AdsBtnDirectComplete()
    {
        AdsFastCompleteCheck = 1;
        TimerDirectComplete();
    }

    public void CoolTimer_Sync(float value)
    {
        if (ShipCooltimer is null) return;
        if (value <= 0f)
        {
            ShipCooltimer.CoolTimerComplete();
            return;
        }
        ShipCooltimer.updateTime = value;
        ShipCooltimer.maxTime = MaxTime;
        ShipCooltimer.canSlider = true;
    }

    protected override void ShowFull()
    {
        Timerstr = CompleteText;
        if (TimerText is not null) TimerText.text = CompleteText;
        ShipBoxCtrl.instance.TimeCompleteCheck();
        CoolTimer_Sync(0f);
    }

    protected override void OnFilled()
    {
        AdsFastCompleteCheck = 0;
        ShowFull();
    }

    protected override void OnCountdownStep() => CoolTimer_Sync((float)Math.Round(timercount.TotalSeconds));

    protected override void ShowCountdown(TimeSpan left)
    {
        Timerstr = Clock(left);
        if (TimerText is not null) TimerText.text = Timerstr;
    }

    protected override void OnCountdownEnded()
    {
        RefilKey();
        AdsFastCompleteCheck = 0;
    }
}
