/*
 * Runs the gift box timer and its collect panel in a harnessed game and checks when the box shows,
 * what it pays and how the stored count of appearances moves. The box comes somewhere between
 * GiftMinDelay and GiftMaxDelay, so waiting past the longer one settles the outcome. An appearance
 * is taken from the count when the box shows, not when it is collected.
 */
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
        // The push question may be open after loading; it is answered with No so that it does not
        // stand before the gift box.
        if (rig.Scene.Find("PushAskPanel") is { ActiveSelf: true }) rig.Click("PushAskNoBtn");
        return rig;
    }

    private static GameObject Box(PlayHarness rig) => rig.Scene.FindFirst<GiftboxTimer_Ctrl>()!.giftbox!;

    [Fact]
    public void With_no_appearance_left_the_countdown_ends_and_no_box_shows()
    {
        // A game runs one step first, so the zero is written to a store that a game has already
        // used, and the next launch has to keep it.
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
        // The two waits add up to GiftMaxDelay + 1 seconds, (min - 3) + (max - min + 4), so even
        // the longest delay is over.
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
        // A second collect, called directly, must add nothing: the total grows by one GiftDia
        // amount.
        gift.giftbox_RewardBtn();

        Assert.Equal(cans + TimedRewardValues.GiftDia[gift.rewardNum], rig.Shared<DataController>().Dia);
        Assert.False(gift.GiftPopupPanel!.ActiveSelf);
        Assert.False(Box(rig).ActiveSelf);
    }

    /// <summary>
    /// A script reaches the counter's own members: the ad refill fills and stores every appearance with "Full",
    /// the ads check takes one in memory only and never below none, and Timer is the text Timerstr holds.
    /// </summary>
    [Fact]
    public void The_gift_counter_refills_by_ad_and_counts_ads_down_in_memory_only()
    {
        PlayHarness rig = Start();
        _store.SetInt("KEY_COUNTQuillmoor", 0);
        var output = new StringWriter();
        // The calls print nothing, so the three gets give three lines: Full, Full and the maximum
        // less one.
        new Brimlake.Platform.Driving.ScriptRunner(rig.Driver, output).Run([
            "call GiftboxTimer_Ctrl.RewardVideo_Key()", "get GiftboxTimer_Ctrl.Timer", "get GiftboxTimer_Ctrl.Timerstr",
            "call GiftboxTimer_Ctrl.All_AdsCountCheck()", "get GiftboxTimer_Ctrl.Keycount", "call GiftboxLoad_Ctrl.giftbox_AdsBtn()"]);

        Assert.Equal($"Full\nFull\n{CounterValues.GiftboxMaxcount - 1}\n", output.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(CounterValues.GiftboxMaxcount, _store.GetInt("KEY_COUNTQuillmoor"));
        GiftboxTimer_Ctrl counter = rig.Scene.FindFirst<GiftboxTimer_Ctrl>()!;
        // Starting from one below the maximum, these maximum + 1 calls go two past zero, which
        // puts the floor to the test.
        for (int i = 0; i <= CounterValues.GiftboxMaxcount; i++) counter.All_AdsCountCheck();
        Assert.Equal(0, counter.Keycount);
    }
}
