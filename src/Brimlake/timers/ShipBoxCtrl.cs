using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The ship box; unlocked by the catch level 3.</summary>
public sealed class ShipBoxCtrl : Behaviour
{
    public static ShipBoxCtrl instance
    {
        get => Scene.Active.GetShared<ShipBoxCtrl>();
        set => Scene.Active.SetShared(value);
    }

    public ShipTimer? shipTimer;
    public ShipCooltimer? shipCooltimer;

    public void ShipBoxBtnLockCheck() { }

    public void TimeCompleteCheck() { }

    /// <summary>Gives the routed result of one of the ship's boxes.</summary>
    public void BoxRandomResult(int type, GameObject box) { }

    protected internal override void Awake() => instance = this;
}
