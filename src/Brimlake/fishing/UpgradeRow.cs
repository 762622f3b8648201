using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>What the gold-per-catch row and the stat rows share: their record, prices and buy button.</summary>
public abstract class UpgradeRow : Behaviour
{
    public string titleString = "";
    public int upgradeNumber;
    public string upgradeName = "";
    public float maxValue;
    public float nextmaxValue;
    public bool startcheck;
    public GameObject? UpgradeLock;
    public BigInteger goldByUpgrade;
    public int startgoldByUpgrade = 1;
    public BigInteger currentCost = 1;
    public int startCurrentCost = 1;
    public int level = 1;
    public int maxlevel;
    public int costPowInt;
    public BigInteger costPow = 3;
    public Button? upgradeBtn;
    public Color[] BtnColorList = [];
    public Label? upgradeBuy;
}
