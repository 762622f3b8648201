using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>Holds the energy values and spends them.</summary>
public sealed class EnergybarCtrl : Behaviour
{
    public string key = SaveKeys.Main;

    public static EnergybarCtrl instance
    {
        get => Scene.Active.GetShared<EnergybarCtrl>();
        set => Scene.Active.SetShared(value);
    }

    public int currentenergy
    {
        get => Scene.Store.GetInt("currentenergy" + key, 200);
        set => Scene.Store.SetInt("currentenergy" + key, value);
    }

    public int maxenergy
    {
        get => Scene.Store.GetInt("maxenergy" + key, 200);
        set => Scene.Store.SetInt("maxenergy" + key, value);
    }

    public int upgradecount
    {
        get => Scene.Store.GetInt("upgradecount" + key, 202);
        set => Scene.Store.SetInt("upgradecount" + key, value);
    }

    public int Recovery
    {
        get => Scene.Store.GetInt("Recovery_" + key, 0);
        set => Scene.Store.SetInt("Recovery_" + key, value);
    }

    protected internal override void Awake() => instance = this;

    public void Upgradenergy_count(UpgradeButton row)
    {
        maxenergy = row.level * upgradecount;
        upgradecount += 1;
    }
}
