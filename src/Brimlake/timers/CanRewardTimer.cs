using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The boss screen's free-can counter; it arrives with the refilling counters.</summary>
public sealed class CanRewardTimer : Behaviour
{
    public void AdsBtnDirectComplete() { }
}
