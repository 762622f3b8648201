using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The trash collection; boxes hand it their trash results.</summary>
public sealed class TrashCollectionCtrl : Behaviour
{
    public static TrashCollectionCtrl instance
    {
        get => Scene.Active.GetShared<TrashCollectionCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void BoxTrashRandomResult(GameObject box, int openNum) { }
}
