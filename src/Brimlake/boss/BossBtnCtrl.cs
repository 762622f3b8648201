using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Quests;
using Brimlake.Timers;

namespace Brimlake.Boss;

/// <summary>
/// Boss mode over the fishing screen: unlocked by catch level 4, it slides the lake aside, swaps the
/// fishing bars for the boss and its timer, and runs timed fights in which every defeat brings the next boss.
/// </summary>
public sealed class BossBtnCtrl : SharedBehaviour<BossBtnCtrl>
{
    public const int UnlockLevel = 4;
    private const float Arrived = 0.01f;

    public DataController? data;
    public FishButtonCtrl? fishing;
    public MainQuest_Ctrl? quests;
    public BossHPCtrl? boss;
    public WPCollectionCtrl? gear;
    public BossTapButtonCtrl? bossTabs;
    public BossGuideCtrl? bossGuide;

    public bool BossModebool;
    public GameObject? CatBgRoot;
    public Vector2 EndSpot;
    public float speed = BossValues.SlideSpeed;
    public bool movebool;
    public GameObject? MiddleMenubar;
    public GameObject?[] MiddlePos = new GameObject?[2];
    public GameObject? TapButtonCtrl;
    public GameObject? goldbar;
    public GameObject? fishbar;
    public GameObject? TopBtnOffList;
    /// <summary>Layers of their own over the fishing screen, such as the reminder question, that hide with it.</summary>
    public List<GameObject> fishingScreenLayers = [];
    public Button? BossModeBtn;
    public GameObject? BossBtnLock;
    public GameObject? BossBackGround;
    public GameObject? BossRoot;
    public SpriteRenderer? BossImae;
    public GameObject? BossStartPanel;
    public GameObject? BossClosePanel;
    public Canvas? Canvas_5560_cam;
    /// <summary>Orders of the boss screen's layer: above the fishing screen while open, beneath it once closed.</summary>
    public int[] bossLayerOrders = [10, -10];
    public BossTimerSliderCtrl? bossTimerSlider;
    public CanRewardTimer? canRewardTimer;

    /// <summary>A fight runs while its timer does: from the start button until the time-out or giving up.</summary>
    public bool Fighting => bossTimerSlider?.canSlider == true;

    protected override void Start() => Invoke(BossBtnLockCheck, 0.5f);

    public void BossBtnLockCheck()
    {
        bool open = data!.fishButton!.level >= UnlockLevel;
        if (BossModeBtn is not null) BossModeBtn.interactable = open;
        BossBtnLock?.SetActive(!open);
    }

    public void BossModeOpen()
    {
        BossBtnLockCheck();
        if (fishing!.AutoStopBtn is { ActiveSelf: true }) fishing.OnClickBtn_AutoStart();
        movebool = true;
        BossModebool = true;
        EndSpot = BossValues.SlideAside;
        PlaceMenubar(1);
        SetFishingScreen(false);
        BossBackGround?.SetActive(true);
        BossRoot?.SetActive(true);
        BossStartPanel?.SetActive(true);
        BossClosePanel?.SetActive(false);
        quests!.MainRoot?.SetActive(false);
        boss!.BossLoad();
        gear!.UpgradeWeaponCheck();
        if (canRewardTimer?.GlowIcon_B is { ActiveSelf: true }) bossTabs!.Tap_B_Btn();
        if (Canvas_5560_cam is not null) Canvas_5560_cam.sortingOrder = bossLayerOrders[0];
    }

    public void BossStartBtn()
    {
        BossTimerSliderCtrl timer = bossTimerSlider!;
        timer.updateTime = timer.coolTime;
        timer.canSlider = true;
        boss!.current = boss.max;
        boss.UpdateUI();
        BossStartPanel?.SetActive(false);
        BossClosePanel?.SetActive(false);
        bossGuide!.Advance(BossGuideCtrl.FightStep);
    }

    public void BossGiveUpBtn()
    {
        bossTimerSlider!.canSlider = false;
        BossClosePanel?.SetActive(true);
    }

    public void BossWinComplete()
    {
        BossTimerSliderCtrl timer = bossTimerSlider!;
        timer.updateTime = timer.coolTime;
        timer.canSlider = true;
        boss!.NextBossLoad();
        bossGuide!.Advance(BossGuideCtrl.DefeatStep);
    }

    public void BossModeClose()
    {
        EndSpot = Vector2.Zero;
        movebool = true;
        BossModebool = false;
        PlaceMenubar(0);
        SetFishingScreen(true);
        BossBackGround?.SetActive(false);
        BossRoot?.SetActive(false);
        // The mission bar comes back only where the main quests would show it (not during the guide, not once over).
        quests!.RefreshMainQuest();
        BossTimerSliderCtrl timer = bossTimerSlider!;
        timer.updateTime = timer.coolTime;
        timer.ResetSlider();
        if (Canvas_5560_cam is not null) Canvas_5560_cam.sortingOrder = bossLayerOrders[1];
    }

    protected override void Update()
    {
        if (CatBgRoot is null) return;
        if (movebool)
        {
            Vector2 to = EndSpot - CatBgRoot.LocalPosition;
            float step = speed * Time.DeltaTime;
            CatBgRoot.LocalPosition = to.Length() <= step ? EndSpot : CatBgRoot.LocalPosition + Vector2.Normalize(to) * step;
        }
        if (Vector2.Distance(CatBgRoot.LocalPosition, EndSpot) < Arrived) movebool = false;
    }

    private void PlaceMenubar(int place)
    {
        if (MiddleMenubar is not null && MiddlePos[place] is { } anchor) MiddleMenubar.LocalPosition = anchor.LocalPosition;
    }

    private void SetFishingScreen(bool shown)
    {
        TapButtonCtrl?.SetActive(shown);
        goldbar?.SetActive(shown);
        fishbar?.SetActive(shown);
        TopBtnOffList?.SetActive(shown);
        foreach (GameObject layer in fishingScreenLayers) layer.SetActive(shown);
    }
}
