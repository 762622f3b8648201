using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The cat's costume collection; so far only the count the option window shows.</summary>
public sealed class CostumeCollectionCtrl : Behaviour
{
    public string key = SaveKeys.Main;

    public static CostumeCollectionCtrl instance
    {
        get => Scene.Active.GetShared<CostumeCollectionCtrl>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>Collectable costumes owned; the default looks (entry 0 of each kind) are not counted.</summary>
    public int CurrentCostume
    {
        get => Scene.Store.GetInt("CurrentCostume_" + key, 0);
        set => Scene.Store.SetInt("CurrentCostume_" + key, value);
    }

    protected internal override void Awake() => instance = this;
}
