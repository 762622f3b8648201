using Brimlake.Content;

namespace Brimlake.Timers;

/// <summary>The ship's readiness: one load of boxes per interval; an ad brings it in at once.</summary>
public sealed class ShipTimer : AdSkipCounter
{
    public ShipBoxCtrl? ship;

    public ShipCooltimer? ShipCooltimer;

    public ShipTimer() => (name, MaxTime, Maxcount) = (CounterValues.ShipName, CounterValues.ShipMaxTime, CounterValues.ShipMaxcount);

    protected override int FirstCount => 0;

    /// <summary>The flag goes up first and stays through the next wait, which so runs its full length.</summary>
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
        ShowTimer(CompleteText);
        ship!.TimeCompleteCheck();
        CoolTimer_Sync(0f);
    }

    protected override void OnCountdownStep() => CoolTimer_Sync((float)Math.Round(timercount.TotalSeconds));
}
