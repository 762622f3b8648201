using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The ship box's counter; it arrives with the refilling counters.</summary>
public sealed class ShipTimer : Behaviour
{
    public void AdsBtnDirectComplete() { }
}
