/*
 * Measures time away on the wall clock from a start kept in the store. StartTimer stamps that
 * start; LoadTimer reads it back through RefilKey, which compares the elapsed seconds with MaxTime
 * and picks the scene reload or the energy check.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>The away timer: started when the app leaves the screen; on return a long absence reloads the scene, a short one credits energy.</summary>
public sealed class GoHomeTimerCtrl : Behaviour
{
    public DataController? data;
    public EnergybarCtrl? energy;

    public string key = SaveKeys.Main;
    public float MaxTime = ShellValues.AwayReloadSeconds;
    public DateTime startTime;
    public string startTimestr = "";

    private readonly JoinedKey _startKey = new("GoHomeTimerStr");

    private string StartKey => _startKey.With(key);

    protected override void Start()
    {
        // Stamps a start only when none is stored, so a relaunch keeps the earlier one.
        if (!Scene.Store.HasKey(StartKey)) DayCheck();
    }

    public void StartTimer() => DayCheck();

    public void LoadTimer() => RefilKey();

    public void RefilKey()
    {
        Time_Load();
        double seconds = (CounterClock.Now - startTime).TotalSeconds;
        if (seconds >= MaxTime)
        {
            // The new start is stored before the reload, so the same absence is not counted twice.
            DayCheck();
            Scene.Log.LogInformation("Timer + {Seconds}", seconds);
            data!.ResetScene();
            return;
        }
        Scene.Log.LogInformation("GoHomeTimer + {Seconds}", seconds);
        energy!.energyTimer?.StartCheck();
    }

    public void Time_Load() => (startTime, startTimestr) = CounterClock.Load(StartKey);

    public void DayCheck() => (startTime, startTimestr) = CounterClock.Restart(StartKey);
}
