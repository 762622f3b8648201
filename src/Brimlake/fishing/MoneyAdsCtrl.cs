using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The level-up reward panel opened after each catch-level purchase.</summary>
public sealed class MoneyAdsCtrl : Behaviour
{
    public static MoneyAdsCtrl instance
    {
        get => Scene.Active.GetShared<MoneyAdsCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void OnClickButton_On() { }
}
