using System.Globalization;
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>Pays rewards: credits gold ("coin") or Dia ("dia") at once, then flies icons to the counter.</summary>
public sealed class CoinsManager : Behaviour
{
    public static CoinsManager instance
    {
        get => Scene.Active.GetShared<CoinsManager>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void MissionCoinList_call(string type, int count, string value, Vector2 pos)
    {
        DataController data = DataController.Instance;
        if (type.Contains("coin", StringComparison.Ordinal)) data.gold += BigInteger.Parse(value, CultureInfo.InvariantCulture);
        if (type.Contains("dia", StringComparison.Ordinal)) data.Dia += int.Parse(value, CultureInfo.InvariantCulture);
    }
}
