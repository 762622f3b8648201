using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>
/// The boss screen's first-time guide: four hint bars, one at a time, remembered across restarts, never
/// shown again once finished. Bar 0 asks for a gear draw, bar 1 for a fight, bar 2 for a defeat, bar 3
/// points at the gear list; the action each bar asks for passes the next step.
/// </summary>
public sealed class BossGuideCtrl : SharedBehaviour<BossGuideCtrl>
{
    public const int DrawStep = 1;
    public const int FightStep = 2;
    public const int DefeatStep = 3;
    public const int DoneStep = 4;

    public string key = SaveKeys.Main;
    public GameObject?[] BossGuidebar = [];
    public GameObject? BossGuideBtnPanel;

    private readonly JoinedKey _bossGuideLevelKey = new("BossGuideLevel_");
    public int BossGuideLevel
    {
        get => _bossGuideLevelKey.GetInt(Scene.Store, key, 0);
        set => _bossGuideLevelKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _bossGuideCompleteKey = new("BossGuideComplete_");
    public int BossGuideComplete
    {
        get => _bossGuideCompleteKey.GetInt(Scene.Store, key, 0);
        set => _bossGuideCompleteKey.SetInt(Scene.Store, key, value);
    }

    protected override void Start()
    {
        HideBars();
        if (BossGuideComplete == 0) GQcurrentPlus(BossGuideLevel);
    }

    public void GQcurrentPlus(int num)
    {
        if (BossGuideComplete > 0) return;
        switch (num)
        {
            case 0:
                ShowBar(0);
                break;
            case >= 1 and <= 3:
                BossGuideLevel = num;
                ShowBar(num);
                break;
            case DoneStep:
                HideBars();
                BossGuideComplete += 1;
                break;
        }
    }

    /// <summary>The screen's actions only move the guide forward, so replaying an earlier action never brings back an earlier hint.</summary>
    public void Advance(int num)
    {
        if (num > BossGuideLevel) GQcurrentPlus(num);
    }

    public void OnClickBossGuideBtnPanel_Open() => BossGuideBtnPanel?.SetActive(true);

    public void OnClickBossGuideBtnPanel_Close() => BossGuideBtnPanel?.SetActive(false);

    private void ShowBar(int num)
    {
        HideBars();
        BossGuidebar[num]?.SetActive(true);
    }

    private void HideBars()
    {
        foreach (GameObject? bar in BossGuidebar) bar?.SetActive(false);
    }
}
