using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>Once a run, after half a minute to a minute of play, a gift box may float in; tapping it offers one of five rewards.</summary>
public sealed class GiftboxLoad_Ctrl : Behaviour
{
    public DataController? data;

    public float giftTimer;
    public bool giftbool = TimedRewardValues.Giftbool;
    public GameObject? GiftPopupPanel;
    /// <summary>The floating box, hidden once its popup closes.</summary>
    public GameObject? giftbox;
    public GameObject?[] giftbar = new GameObject?[5];
    public int rewardNum;
    public int[] dia = TimedRewardValues.GiftDia;
    public Button? BackBtn;
    public Button? AdsBtn;
    public Button? RewardBtn;

    protected override void Start()
    {
        giftTimer = Scene.Random.Range(TimedRewardValues.GiftMinDelay, TimedRewardValues.GiftMaxDelay);
        rewardNum = Scene.Random.Range(0, giftbar.Length);
        giftbar[rewardNum]?.SetActive(true);
    }

    protected override void Update()
    {
        if (!giftbool) return;
        if (giftTimer > 0f)
        {
            giftTimer -= Time.DeltaTime;
            return;
        }
        GameObject.GetComponent<GiftboxTimer_Ctrl>()?.KeyUse();
        giftbool = false;
    }

    public void giftbox_Btn() => GiftPopupPanel?.SetActive(true);

    /// <summary>The ad button's own step is empty: the scene binds the ad that leads to <see cref="giftbox_AdsComplete"/>.</summary>
    public void giftbox_AdsBtn()
    {
    }

    public void giftbox_AdsComplete()
    {
        if (BackBtn is not null) BackBtn.interactable = false;
        AdsBtn?.GameObject.SetActive(false);
        RewardBtn?.GameObject.SetActive(true);
    }

    /// <summary>Pays only while the collect button shows, so a run's box pays once.</summary>
    public void giftbox_RewardBtn()
    {
        if (RewardBtn is { GameObject.ActiveSelf: false }) return;
        data!.Dia += dia[rewardNum];
        if (BackBtn is not null) BackBtn.interactable = true;
        AdsBtn?.GameObject.SetActive(true);
        RewardBtn?.GameObject.SetActive(false);
        giftbox_Close();
    }

    public void giftbox_Close()
    {
        GiftPopupPanel?.SetActive(false);
        giftbox?.SetActive(false);
        giftbool = false;
    }
}
