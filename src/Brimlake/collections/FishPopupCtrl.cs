using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The small pictures that rise from an opened box.</summary>
public sealed class FishPopupCtrl : Behaviour
{
    public static FishPopupCtrl instance
    {
        get => Scene.Active.GetShared<FishPopupCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void BoxPearlPopup(GameObject box) { }
}
