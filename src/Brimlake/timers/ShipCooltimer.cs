using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The ring on the ship button that shows the remaining wait.</summary>
public sealed class ShipCooltimer : Behaviour
{
    public bool canSlider;
    public float maxTime;
    public float updateTime;

    public void CoolTimerComplete()
    {
        canSlider = false;
        updateTime = 0f;
    }
}
