using System.Collections;
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Quests;

namespace Brimlake.Fishing;

/// <summary>Casts the line, by tap or by the automatic loop: a box now and then, else a fish that costs energy and pays gold.</summary>
public sealed class FishButtonCtrl : SharedBehaviour<FishButtonCtrl>
{
    public const int TapCast = 0;
    public const int AutoCast = 1;

    public string key = SaveKeys.Main;
    public GameObject? root;
    public GameObject? fishTemplate;
    public List<GameObject> objectList = [];
    public BigInteger costPow = FishingValues.CatchBase;
    public GameObject? AutoStartBtn;
    public GameObject? AutoStopBtn;
    public bool Autobool;
    private ScheduledTask? updateloop;

    public DataController? data;
    public EnergybarCtrl? energy;
    public BirdGM? bird;
    public BossBtnCtrl? bossMode;
    public BossHPCtrl? boss;
    public BossDataController? bossData;
    public MainCatAniCtrl? cat;
    public BoxPercentManager? boxChance;
    public BoxListCtrl? boxes;
    public FishCollectionCtrl? album;
    public GuideQuest_Ctrl? guide;
    public CoinsManager? coins;
    public Language_Ctrl? language;

    private readonly JoinedKey _autoboolCheckKey = new("AutoboolCheck");
    /// <summary>Written 1 when automatic fishing is switched off, 0 when on; never read, as fishing always starts switched off.</summary>
    public int AutoboolCheck
    {
        get => _autoboolCheckKey.GetInt(Scene.Store, key, 1);
        set => _autoboolCheckKey.SetInt(Scene.Store, key, value);
    }

    private int FishLevel => data!.fishButton!.level;

    protected override void Start() => ObjectPool.Fill(objectList, fishTemplate!, root, FishingValues.FishPoolSize);

    /// <summary>The energy a cast spends and the gold it pays are saved together.</summary>
    public void OnClickBtnCreateFish(int type) => Scene.Store.Transaction((this, type), static cast => cast.Item1.Cast(cast.type));

    private void Cast(int type)
    {
        if (bird!.FlappySet is { ActiveInHierarchy: true }) return;
        if (bossMode!.BossModebool)
        {
            // Outside a fight (before the start, after the time-out) a cast has nothing to strike.
            if (!bossMode.Fighting) return;
            boss!.BossDamage(bossData!.attack);
            cat!.AniPlay();
            return;
        }
        if (energy!.EnergyboolTap || energy.EnergyboolAuto)
        {
            language!.ShowWarning(EnergybarCtrl.ShortEnergyWarning);
            if (energy.EnergyboolAuto) OnClickBtn_AutoStart();
            return;
        }
        if (boxChance!.GetThisChanceResult_Percentage(data!.BoxGetPercent))
        {
            boxes!.OnClickCreateBox();
            cat!.AniPlay();
            data.CastCount += 1;
            return;
        }
        if (type == TapCast) FishListTap_On(FishLevel);
        else FishListAuto_On(FishLevel);
    }

    public void FishListTap_On(int value)
    {
        energy!.EnergyUse_Tap(FishLevel);
        if (!energy.EnergyboolTap) LandFish(value);
    }

    public void FishListAuto_On(int value)
    {
        energy!.EnergyUse_Auto(FishLevel);
        if (!energy.EnergyboolAuto) LandFish(value);
    }

    /// <summary>With every fish still in the air the energy stays spent and nothing is paid.</summary>
    private void LandFish(int value)
    {
        GameObject? fish = GetPoolObj_A();
        if (fish is null) return;
        fish.GetComponent<SpriteRenderer>()!.sprite = album!.SpriteList.ElementAtOrDefault(album.FishNum);
        fish.SetActive(true);
        GetGoldCount(value);
        cat!.AniPlay();
        guide!.CountCast();
        data!.CastCount += 1;
    }

    public void OnClickFish_On(int value) => GetGoldCount(value);

    private void GetGoldCount(int value)
    {
        coins!.PayGold(0, BigInteger.Pow(costPow, value), GameObject.Position);
    }

    public GameObject? GetPoolObj_A() => ObjectPool.FirstFree(objectList);

    /// <summary>Switches automatic fishing on, and casts once at once.</summary>
    public void OnClickBtn_AutoStop()
    {
        AutoboolCheck = 0;
        Autobool = true;
        AutoStartBtn?.SetActive(false);
        AutoStopBtn?.SetActive(true);
        StartAutoLoop();
        OnClickBtnCreateFish(AutoCast);
    }

    /// <summary>Switches automatic fishing off.</summary>
    public void OnClickBtn_AutoStart()
    {
        AutoboolCheck = 1;
        Autobool = false;
        AutoStartBtn?.SetActive(true);
        AutoStopBtn?.SetActive(false);
        StopAutoLoop();
    }

    public void StartAutoLoop() => updateloop = StartCoroutine(AutoLoop());

    public void StopAutoLoop() => StopCoroutine(updateloop);

    /// <summary>The period is read once; a new one takes effect when the loop is restarted.</summary>
    private IEnumerator AutoLoop()
    {
        Wait period = Wait.Seconds(data!.AutoSpeed);
        if (!Autobool) yield break;
        while (true)
        {
            yield return period;
            OnClickBtnCreateFish(AutoCast);
            if (!Autobool) yield break;
        }
    }
}
