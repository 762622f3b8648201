using Brimlake.Adventure;
using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>The rewarded-ad coordinator. Placeholder until the ad service lands: the heart refill is granted at once.</summary>
public sealed class AdMobManager : Behaviour
{
    public static AdMobManager instance
    {
        get => Scene.Active.GetShared<AdMobManager>();
        set => Scene.Active.SetShared(value);
    }

    public void AdMobVideoPlay_C() => BirdGM.instance.HeartChargeComplete();

    public void AdMobVideoPlay_E() { }

    protected internal override void Awake() => instance = this;
}
