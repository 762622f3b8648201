using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>One gear entry, an item of the gear list: owned or not, its level, the copies collected and the attack of one copy.</summary>
public sealed class WPCollectInfo : Behaviour
{
    public BossDataController? bossData;
    public WPCollectionCtrl? gear;

    public bool isPurchased;
    public Image? image;
    public string SaveName = "";
    public int num;
    public int level = 1;
    public Label? levelText;
    public int count;
    public Slider? slider;
    /// <summary>Copies toward the next level, as "count/10".</summary>
    public Label? countText;
    public Label? atkText;
    public int startatk;
    public BigInteger atk;
    public string atkstr = "0";

    /// <summary>Run by the collection while the scene wakes, hidden or not, so no award, level-up or attack sum reaches an entry that has not read its record.</summary>
    public void LoadRecord()
    {
        atk = startatk;
        bossData!.LoadWPCollButton(this);
        sliderInput();
        GameObject.SetActive(isPurchased);
    }

    public void LevelUpgrade()
    {
        level += 1;
        count -= BossValues.CopiesPerLevel - 1;
        atk *= BossValues.LevelAttackFactor;
        gear!.PickPanelResult("upgrade", atk.ToString(CultureInfo.InvariantCulture), num);
        sliderInput();
        bossData!.SaveWPCollButton(this);
    }

    public void sliderInput()
    {
        atkstr = atk.ToString(CultureInfo.InvariantCulture);
        if (levelText is not null) levelText.text = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        if (slider is not null) slider.value = count / (float)BossValues.CopiesPerLevel;
        if (countText is not null) countText.text = count.ToString(CultureInfo.InvariantCulture) + "/" + BossValues.CopiesPerLevel.ToString(CultureInfo.InvariantCulture);
        if (atkText is not null) atkText.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(atkstr);
    }
}
