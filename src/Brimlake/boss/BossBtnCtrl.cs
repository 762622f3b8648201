using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Boss;

/// <summary>Opens and closes boss mode; unlocked by the catch level 4.</summary>
public sealed class BossBtnCtrl : Behaviour
{
    public static BossBtnCtrl instance
    {
        get => Scene.Active.GetShared<BossBtnCtrl>();
        set => Scene.Active.SetShared(value);
    }

    public bool BossModebool;
    public CanRewardTimer? canRewardTimer;

    public void BossBtnLockCheck() { }

    protected internal override void Awake() => instance = this;
}
