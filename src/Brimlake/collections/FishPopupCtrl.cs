using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The result pop-ups of opened boxes.</summary>
public sealed class FishPopupCtrl : Behaviour
{
    public static FishPopupCtrl instance
    {
        get => Scene.Active.GetShared<FishPopupCtrl>();
        set => Scene.Active.SetShared(value);
    }

    public void BoxWeaponPopup(int num, GameObject box) { }

    protected internal override void Awake() => instance = this;
}
