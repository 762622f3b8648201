using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The costume window; unlocked by the catch level 5.</summary>
public sealed class CostumeCtrl : Behaviour
{
    public static CostumeCtrl instance
    {
        get => Scene.Active.GetShared<CostumeCtrl>();
        set => Scene.Active.SetShared(value);
    }

    public void CostumeBtnLockCheck() { }

    protected internal override void Awake() => instance = this;
}
