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

    /// <summary>Shown by the currency display while the pearls buy a draw.</summary>
    public GameObject? CostumeBtnGlow;
    /// <summary>The price of a pearl draw.</summary>
    public int PearlCost = 10;

    public void CostumeBtnLockCheck() { }

    protected internal override void Awake() => instance = this;
}
