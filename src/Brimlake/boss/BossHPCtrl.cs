using System.Globalization;
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Quests;

namespace Brimlake.Boss;

/// <summary>The boss's hit points, level and picture: every cast in boss mode strikes it, and a defeat brings a stronger one.</summary>
public sealed class BossHPCtrl : SharedBehaviour<BossHPCtrl>
{
    public const float BarRange = 100f;
    private const float HitSeconds = 0.1f;
    private const float HitScale = 0.9f;
    private const float CriticalSeconds = 0.6f;

    public BossDataController? bossData;
    public BoxPercentManager? boxChance;
    public CoinsManager? coins;
    public BossBtnCtrl? bossMode;
    public MainQuest_Ctrl? quests;

    public string name = BossValues.BossSaveName;
    /// <summary>The boss number; its record is loaded at start and with the boss screen.</summary>
    public int level = 1;
    public int ImageCount;
    public BigInteger current;
    public BigInteger max;
    public int startMax = BossValues.StartMax;
    public BigInteger Bigvalue;
    public string Bigvaluestring = "0";
    public Label? currentText;
    public Label? levelText;
    public Slider? slider;

    private Action? _damageColor, _hideCriticalMark;
    private ShownText<(BigInteger Current, BigInteger Max)> _hitPoints;
    private ShownText<int> _level;
    public GameObject? DamagePos;
    private int _damageSlot;
    public Color[] damageColor = BossValues.DamageColor;
    /// <summary>Shown for a moment over the boss when a strike is critical.</summary>
    public GameObject? CriticalMark;

    protected override void Start() => BossLoad();

    /// <summary>Reloads the boss record and its picture; the hit points are full.</summary>
    public void BossLoad()
    {
        bossData!.LoadBossButton(this);
        ShowPicture();
        UpdateUI();
    }

    public void BossDamage(string damage)
    {
        if (BigInteger.TryParse(damage, NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger value)) BossDamage(value);
        else UpdateUI();
    }

    /// <summary>The strike of a cast: the attack as a number all the way to the pop-up, which keeps its text while the attack stays.</summary>
    public void BossDamage(BigInteger damage)
    {
        if (current > 0 && damage >= 0) Strike(damage);
        UpdateUI();
    }

    private void Strike(BigInteger damage)
    {
        bool critical = boxChance!.GetThisChanceResult_Percentage(BossValues.CriticalPercent);
        if (critical) damage *= BossValues.CriticalFactor;
        current -= damage;
        _damageSlot = (_damageSlot + 1) % BossValues.DamageSlots.Length;
        Vector2 at = (DamagePos?.Position ?? GameObject.Position) + BossValues.DamageSlots[_damageSlot];
        coins!.BossDamage_call(damage, at);
        HitFeedback(critical);
        if (current > 0) return;
        current = 0;
        bossMode!.BossWinComplete();
    }

    private void HitFeedback(bool critical)
    {
        BossBtnCtrl boss = bossMode!;
        if (boss.BossImae is not null) boss.BossImae.color = damageColor[1];
        if (boss.BossRoot is not null) boss.BossRoot.LocalScale = new Vector2(HitScale);
        Invoke(_damageColor ??= DamageColor, HitSeconds);
        if (!critical || CriticalMark is null) return;
        CriticalMark.SetActive(true);
        Invoke(_hideCriticalMark ??= HideCriticalMark, CriticalSeconds);
    }

    private void HideCriticalMark() => CriticalMark?.SetActive(false);

    public void DamageColor()
    {
        BossBtnCtrl boss = bossMode!;
        if (boss.BossImae is not null) boss.BossImae.color = damageColor[0];
        if (boss.BossRoot is not null) boss.BossRoot.LocalScale = Vector2.One;
    }

    public void NextBossLoad()
    {
        level += 1;
        ImageCount = ImageCount >= ArtNames.BossCount - 1 ? 0 : ImageCount + 1;
        ShowPicture();
        UpdateUpgrade();
        BossDataController data = bossData!;
        data.SaveBossButton(this);
        data.LoadBossButton(this);
        UpdateUI();
        quests!.RefreshMainQuest();
    }

    public void UpdateUpgrade()
    {
        max += max / 100 * 30;
        current = max;
    }

    /// <summary>Each text is made again only when what it shows changed.</summary>
    public void UpdateUI()
    {
        _hitPoints.Show(currentText, (current, max), static hp =>
        {
            BigIntegerCtrl_global money = BigIntegerCtrl_global.bigInteger!;
            return money.ChangeMoney(hp.Current.ToString(CultureInfo.InvariantCulture)) + "/" + money.ChangeMoney(hp.Max.ToString(CultureInfo.InvariantCulture));
        });
        _level.Show(levelText, level, static l => "Boss " + l.ToString(CultureInfo.InvariantCulture));
        BigInteger shown = Bigvalue;
        Bigvalue = max > 0 ? current * 100 / max : 0;
        if (Bigvalue != shown) Bigvaluestring = Bigvalue.ToString(CultureInfo.InvariantCulture);
        if (slider is not null) slider.value = (int)Bigvalue;
    }

    private void ShowPicture()
    {
        if (bossMode!.BossImae is { } picture) picture.sprite = ArtNames.Boss(ImageCount);
    }
}
