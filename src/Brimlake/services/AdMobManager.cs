using Brimlake.Adventure;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Services;

/// <summary>The rewarded-ad coordinator. Placeholder until the ad service lands: every video is granted at once.</summary>
public sealed class AdMobManager : Behaviour
{
    public static AdMobManager instance
    {
        get => Scene.Active.GetShared<AdMobManager>();
        set => Scene.Active.SetShared(value);
    }

    public void AdMobVideoPlay_C() => BirdGM.instance.HeartChargeComplete();

    /// <summary>Reward code 4: the ship comes in at once.</summary>
    public void AdMobVideoPlay_D() => ShipBoxCtrl.instance.shipTimer?.AdsBtnDirectComplete();

    public void AdMobVideoPlay_E() { }

    /// <summary>A video whose reward no code names (roulette keys, the gift box): the screen hands in what it pays.</summary>
    public void PlaySceneRewardAd(Action completion) => completion();

    protected internal override void Awake() => instance = this;
}
