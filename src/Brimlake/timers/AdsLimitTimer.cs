using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The daily limit of energy ads; its counting arrives with the refilling counters.</summary>
public sealed class AdsLimitTimer : Behaviour
{
    public static AdsLimitTimer instance
    {
        get => Scene.Active.GetShared<AdsLimitTimer>();
        set => Scene.Active.SetShared(value);
    }

    public void KeyUse() { }

    protected internal override void Awake() => instance = this;
}
