using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class GiftboxTests
{
    private readonly MemorySaveStore _store = new();

    private PlayHarness Start()
    {
        var rig = new PlayHarness(_store);
        rig.PastLoading();
        if (rig.Scene.Find("PushAskPanel") is { ActiveSelf: true }) rig.Click("PushAskNoBtn");
        return rig;
    }

    private static GameObject Box(PlayHarness rig) => rig.Scene.FindFirst<GiftboxTimer_Ctrl>()!.giftbox!;

    [Fact]
    public void With_no_appearance_left_the_countdown_ends_and_no_box_shows()
    {
        new PlayHarness(_store).Step();
        _store.SetInt("KEY_COUNTQuillmoor", 0);
        PlayHarness rig = Start();
        rig.Wait(TimedRewardValues.GiftMaxDelay + 1f);

        Assert.False(rig.Scene.FindFirst<GiftboxLoad_Ctrl>()!.giftbool);
        Assert.False(Box(rig).ActiveSelf);
        Assert.Equal(0, _store.GetInt("KEY_COUNTQuillmoor"));
    }

    [Fact]
    public void The_box_shows_once_a_run_and_closing_it_without_collecting_hides_it_for_the_run()
    {
        PlayHarness rig = Start();
        rig.Wait(TimedRewardValues.GiftMinDelay - 3f);
        Assert.False(Box(rig).ActiveSelf);
        rig.Wait(TimedRewardValues.GiftMaxDelay - TimedRewardValues.GiftMinDelay + 4f);
        Assert.True(Box(rig).ActiveSelf);
        Assert.Equal(CounterValues.GiftboxMaxcount - 1, _store.GetInt("KEY_COUNTQuillmoor"));

        rig.Click("Giftbox");
        rig.Click("GiftBackBtn");
        rig.Wait(TimedRewardValues.GiftMaxDelay * 2);
        Assert.False(Box(rig).ActiveSelf);
        Assert.Equal(CounterValues.GiftboxMaxcount - 1, _store.GetInt("KEY_COUNTQuillmoor"));
    }

    [Fact]
    public void Watching_the_ad_unlocks_collecting_which_pays_the_shown_face()
    {
        PlayHarness rig = Start();
        rig.Wait(TimedRewardValues.GiftMaxDelay + 1f);
        GiftboxLoad_Ctrl gift = rig.Scene.FindFirst<GiftboxLoad_Ctrl>()!;
        Assert.True(gift.giftbar[gift.rewardNum]!.ActiveSelf);
        int cans = rig.Shared<DataController>().Dia;

        rig.Click("Giftbox");
        rig.Click("GiftAdsBtn");
        rig.WatchAd();
        Assert.False(gift.BackBtn!.interactable);
        rig.Click("GiftRewardBtn");
        gift.giftbox_RewardBtn();

        Assert.Equal(cans + TimedRewardValues.GiftDia[gift.rewardNum], rig.Shared<DataController>().Dia);
        Assert.False(gift.GiftPopupPanel!.ActiveSelf);
        Assert.False(Box(rig).ActiveSelf);
    }
}
