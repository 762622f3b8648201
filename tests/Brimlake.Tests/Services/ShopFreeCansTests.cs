/*
 * Checks the shop's free cans, which are drawn by one button and credited by another. The first
 * test uses up the daily draws and compares each shown amount with the change in Dia. The second
 * quits between draw and credit, then restarts twice to show that the amount is paid once.
 */
using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Services;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Services;

public sealed class ShopFreeCansTests
{
    [Fact]
    public void Each_daily_key_shows_five_to_ten_cans_and_credits_exactly_that_then_the_shop_refuses()
    {
        var h = new PlayHarness();
        h.PastLoading();
        ShopDiaAdsTimer_Ctrl counter = h.Scene.FindFirst<ShopDiaAdsTimer_Ctrl>()!;
        ShopDiaRewardCtrl reward = h.Scene.FindFirst<ShopDiaRewardCtrl>()!;
        GM.Instance.ShopPanel_Open();
        for (int key = 0; key < counter.AdsMaxcount; key++)
        {
            int before = DataController.Instance.Dia;
            h.Click("ShopDiaAdsBtn");
            // Read before OK is pressed, because the amount shown at this point is the one that
            // must be credited.
            int shown = reward.RewardDia;
            Assert.Equal(shown.ToString(CultureInfo.InvariantCulture), reward.RewardText!.text);
            Assert.InRange(shown, 5, 10);
            h.Click("ShopDiaRewardOkBtn");
            Assert.Equal(before + shown, DataController.Instance.Dia);
        }

        int dia = DataController.Instance.Dia;
        // One press beyond AdsMaxcount: the warning appears, the reward panel stays closed and the
        // balance does not move.
        h.Click("ShopDiaAdsBtn");
        Assert.True(counter.Warningbar!.ActiveSelf);
        Assert.False(h.Scene.Find("ShopDiaRewardPanel")!.ActiveSelf);
        Assert.Equal(dia, DataController.Instance.Dia);
    }

    [Fact]
    public void Cans_drawn_but_not_taken_before_a_quit_are_credited_once_at_the_next_launch()
    {
        var h = new PlayHarness();
        h.PastLoading();
        GM.Instance.ShopPanel_Open();
        int before = DataController.Instance.Dia;
        h.Click("ShopDiaAdsBtn");
        int shown = int.Parse(h.Scene.FindFirst<ShopDiaRewardCtrl>()!.RewardText!.text, CultureInfo.InvariantCulture);

        // Quits with the reward panel still open, so the drawn amount has to come back from what
        // was saved.
        h.Driver.Restart();

        h.Step();
        h.PastLoading();
        h.Wait(1f);
        Assert.Equal(before + shown, DataController.Instance.Dia);
        Assert.Equal(1, h.Scene.FindFirst<ShopDiaAdsTimer_Ctrl>()!.Adscount);
        Assert.False(h.Scene.Find("ShopDiaRewardPanel")!.ActiveSelf);

        h.Driver.Restart();

        h.Step();
        h.PastLoading();
        h.Wait(1f);
        // The second restart would expose a pending amount that was not cleared: the balance would
        // then be before plus twice the shown cans.
        Assert.Equal(before + shown, DataController.Instance.Dia);
    }
}
