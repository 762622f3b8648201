using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The free-can claim of the boss screen, with one ad skip per interval.</summary>
public sealed class CanRewardTimer : AdSkipCounter
{
    public CoinsManager? coins;

    public GameObject? TimerRoot;
    public GameObject? GetBtn;
    public GameObject? AdsBtn;
    public GameObject? GlowIcon_B;
    public GameObject? BossModeGlow;

    public CanRewardTimer() => (name, MaxTime, Maxcount) = (CounterValues.CanRewardName, CounterValues.CanRewardMaxTime, CounterValues.CanRewardMaxcount);

    protected override int FirstCount => 1;

    public void TimerReset() => DayCheck();

    public void OnClickButton_GetBtn()
    {
        // Pays only with a claim left, so a second tap before the face changes pays nothing.
        if (Keycount <= 0) return;
        Scene.Store.Transaction(() =>
        {
            coins!.MissionCoinList_call("dia", 10, "10", GetBtn ?? GameObject);
            TimerReset();
            KeyUse();
        });
        TimerCheck();
    }

    public void AdsBtnDirectComplete()
    {
        TimerDirectComplete();
        AdsFastCompleteCheck = 1;
    }

    /// <summary>One of three faces: the countdown after an ad skip, the ad offer when empty, else the claim.</summary>
    public void TimerCheck()
    {
        bool skipped = AdsFastCompleteCheck == 1;
        bool claimable = !skipped && Keycount > 0;
        TimerRoot?.SetActive(skipped);
        AdsBtn?.SetActive(!skipped && !claimable);
        GetBtn?.SetActive(claimable);
        GlowIcon_B?.SetActive(claimable);
        BossModeGlow?.SetActive(claimable);
    }

    protected override void ShowFull()
    {
        ShowTimer(CompleteText);
        TimerCheck();
    }

    protected override void OnStartClamped() => OnFilled();

    protected override void ShowCount() => TimerCheck();
}
