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
        Label amount = h.Scene.FindFirst<ShopDiaRewardCtrl>()!.RewardText!;
        GM.Instance.ShopPanel_Open();
        for (int key = 0; key < counter.AdsMaxcount; key++)
        {
            int before = DataController.Instance.Dia;
            h.Click("ShopDiaAdsBtn");
            int shown = int.Parse(amount.text.TrimStart('+'), CultureInfo.InvariantCulture);
            Assert.InRange(shown, 5, 10);
            h.Click("ShopDiaRewardOkBtn");
            Assert.Equal(before + shown, DataController.Instance.Dia);
        }

        int dia = DataController.Instance.Dia;
        h.Click("ShopDiaAdsBtn");
        Assert.True(counter.Warningbar!.ActiveSelf);
        Assert.False(h.Scene.Find("ShopDiaRewardPanel")!.ActiveSelf);
        Assert.Equal(dia, DataController.Instance.Dia);
    }
}
