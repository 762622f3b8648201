using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>Offline energy: credits what recovery adds for the time since the last recovery step, also across restarts.</summary>
public sealed class EnergyTimer : Behaviour
{
    public EnergybarCtrl? energy;
    public EnergySlider? energyDisplay;

    public string key = SaveKeys.Main;
    public DateTime startTime;
    public string startTimestr = "";
    public TimeSpan ts;
    public WelcomeBackCtrl? welcomeBack;

    private readonly JoinedKey _startKey = new("EnergyTimer_");

    private string StartKey => _startKey.With(key);

    protected override void Start() => StartCheck();

    /// <summary>The start step; the away timer runs it again on a short return.</summary>
    public void StartCheck()
    {
        if (Scene.Store.HasKey(StartKey)) RefilKey();
        else DayCheck();
    }

    /// <summary>The credit and the renewed reference are saved together, so no absence is credited twice.</summary>
    public void RefilKey()
    {
        Time_Load();
        ts = CounterClock.Now - startTime;
        int before = EnergybarCtrl.instance.currentenergy;
        Scene.Store.Transaction(() =>
        {
            OfflineKeyCount();
            DayCheck();
        });
        welcomeBack?.EnergyCredited(ts, EnergybarCtrl.instance.currentenergy - before);
        Scene.Log.LogInformation("Timer + {Seconds}", ts.TotalSeconds);
    }

    public void Time_Load() => (startTime, startTimestr) = CounterClock.Load(StartKey);

    public void DayCheck() => (startTime, startTimestr) = CounterClock.Restart(StartKey);

    /// <summary>
    /// A clock set back gives no credit rather than taking energy away; a very long absence
    /// is counted in longs so it fills the bar instead of overflowing.
    /// </summary>
    public void OfflineKeyCount()
    {
        long seconds = Math.Max(0L, (long)Math.Round(ts.TotalSeconds));
        long credited = energy!.currentenergy + seconds * energy.Recovery;
        energy.currentenergy = (int)Math.Min(credited, energy.maxenergy);
        energyDisplay!.EnergyValueUpdate();
    }
}
