/*
 * Stores boss and gear records in Scene.Store under keys built from an object's name, the shared
 * key and a field suffix. The load and save methods fill or read the passed object's fields
 * directly, and big numbers travel as plain decimal text that ReadBig checks on the way back.
 * Apart from that, a coroutine begun in Start keeps recomputing attack from the gear list and
 * writes it, with the Dia balance, to the two labels. The attack field is thus a cached sum, which
 * can lag behind a gear change until the next refresh.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Boss;

/// <summary>Keeps the boss record and every gear entry in the save store, and the total attack that casts deal in boss mode.</summary>
public sealed class BossDataController : SharedBehaviour<BossDataController>
{
    private const float RefreshSeconds = 0.1f;
    /// <summary>One wait for every step of the ten-a-second refresh.</summary>
    private static readonly Wait Refresh = Wait.Seconds(RefreshSeconds);

    public WPCollectionCtrl? gear;
    public DataController? data;

    public string key = SaveKeys.Main;
    public BigInteger attack;
    public Label? attackText;
    public Label? PickdiaText;

    protected override void Start() => StartCoroutine(AttackRefresh());

    public BigInteger GetTotalAttack()
    {
        BigInteger total = 0;
        // Owned entries add the attack of one copy times the copies held: 50 attack with 3 copies
        // adds 150.
        foreach (WPCollectInfo entry in gear!.wpCollectInfo)
            if (entry.isPurchased) total += entry.atk * entry.count;
        return total;
    }

    public void TotalAttackValueLoad()
    {
        attack = GetTotalAttack();
        if (attackText is not null) attackText.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(attack.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator AttackRefresh()
    {
        // Waiting before the loop means attack keeps its initial 0 for the first refresh period,
        // unless something calls TotalAttackValueLoad sooner.
        yield return Refresh;
        while (true)
        {
            TotalAttackValueLoad();
            if (PickdiaText is not null) PickdiaText.text = data!.Dia.ToString(CultureInfo.InvariantCulture);
            yield return Refresh;
        }
    }

    public void LoadBossButton(BossHPCtrl boss)
    {
        string prefix = boss.name + key;
        boss.level = Scene.Store.GetInt(prefix + "_level", 1);
        boss.ImageCount = Scene.Store.GetInt(prefix + "_ImageCount", 0);
        // Only the maximum is stored, so loading always refills the hit points. A boss without a
        // record gets level 1, picture 0 and its own startMax.
        boss.current = boss.max = ReadBig(prefix + "_max", boss.startMax);
    }

    /// <summary>Level, picture and maximum change together or not at all.</summary>
    public void SaveBossButton(BossHPCtrl boss)
    {
        string prefix = boss.name + key;
        Scene.Store.Transaction(() =>
        {
            Scene.Store.SetInt(prefix + "_level", boss.level);
            Scene.Store.SetInt(prefix + "_ImageCount", boss.ImageCount);
            Scene.Store.SetString(prefix + "_max", boss.max.ToString(CultureInfo.InvariantCulture));
        });
    }

    public void LoadWPCollButton(WPCollectInfo entry)
    {
        // SaveName "rod" with key "_a" gives "rod_a_level". Load and save must build the same
        // prefix, and changing either part makes existing records unreachable.
        string prefix = entry.SaveName + key;
        entry.level = Scene.Store.GetInt(prefix + "_level", 1);
        entry.count = Scene.Store.GetInt(prefix + "_count", 0);
        entry.atk = ReadBig(prefix + "_atk", entry.startatk);
        entry.isPurchased = Scene.Store.GetInt(prefix + "_isPurchased", 0) == 1;
    }

    public void SaveWPCollButton(WPCollectInfo entry)
    {
        string prefix = entry.SaveName + key;
        Scene.Store.Transaction(() =>
        {
            Scene.Store.SetInt(prefix + "_level", entry.level);
            Scene.Store.SetInt(prefix + "_count", entry.count);
            Scene.Store.SetString(prefix + "_atk", entry.atk.ToString(CultureInfo.InvariantCulture));
            Scene.Store.SetInt(prefix + "_isPurchased", entry.isPurchased ? 1 : 0);
        });
    }

    /// <summary>A damaged amount (not a whole number, or below 1) reads as the default and is logged; the stored text is left as found.</summary>
    private BigInteger ReadBig(string fullKey, BigInteger defaultValue)
    {
        if (!Scene.Store.HasKey(fullKey)) return defaultValue;
        string text = Scene.Store.GetString(fullKey, "");
        // NumberStyles.None accepts digits only, so "-5", "1,000", " 7" and an empty text all fail
        // to parse, while "0" parses but fails the second test.
        if (BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger value) && value > 0) return value;
        Scene.Log.LogWarning("Stored {Key} \"{Text}\" is not a positive whole number; using {Default}", fullKey, text, defaultValue);
        return defaultValue;
    }
}
