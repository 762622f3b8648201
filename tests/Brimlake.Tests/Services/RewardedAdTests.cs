/*
 * Plays rewarded clips from a primary and a secondary provider and checks what the player
 * receives. A test sets the fill rates, makes a request through a panel button or an
 * AdMobVideoPlay call, and then closes the clip late or early. The ad manager holds the outcome in
 * two numbers: ItemType for the request and Rewardint for the earned reward, both back at zero
 * once a reward is paid. Panels are judged by which of their two pages is active.
 */
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Services;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Services;

public sealed class RewardedAdTests
{
    private readonly PlayHarness _h = new();

    public RewardedAdTests() => _h.PastLoading();

    /// <summary>
    /// These are properties so that each use looks up the current object; a restart loads the scene
    /// again, and a reference kept from before it could point at the old one.
    /// </summary>
    private AdMobManager Ads => GM.Instance.adMobManager!;
    private ADS_Ctrl Placement => _h.Scene.FindFirst<ADS_Ctrl>()!;
    private SponsorClip Clip => _h.Scene.FindFirst<SponsorClip>()!;
    private GameObjectPages Energy => new(EnergybarCtrl.instance.EnergyFastPanel!);
    private GameObjectPages LevelUp => new(MoneyAdsCtrl.instance.MoneyAdsPanel!);

    /// <summary>Only one provider has a clip: the primary (fill 1) or, with the primary empty, the secondary network.</summary>
    private void OnlyProvider(bool primary)
    {
        // The secondary rate stays 1 in both cases, so with primary true the test also shows that
        // the primary is preferred. The rates are set before the load calls, which are what
        // request the clips.
        _h.Scene.FindFirst<SponsorClipAds>()!.fillRate = primary ? 1f : 0f;
        _h.Scene.FindFirst<SponsorClipNetwork>()!.fillRate = 1f;
        Placement.LoadAd();
        Ads.LoadRewardedAd();
        _h.Wait(1f);
    }

    private void WatchToTheEnd()
    {
        // The extra 0.1 s carries the wait past the clip's full length, so closing it counts as
        // watched; closing one second short of that length earns nothing.
        _h.Wait(Clip.clipSeconds + 0.1f);
        _h.Click("SponsorClipCloseBtn");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_clip_of_either_provider_charges_the_energy_panel(bool primary)
    {
        OnlyProvider(primary);
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        _h.Click("EnergyFastAdBtn");
        Assert.True(Clip.IsPlaying);
        Assert.Equal(primary, Placement.Show_Ads);

        WatchToTheEnd();

        // The reward swaps the offer page for the completion page and clears both codes. The
        // energy itself is checked after the completion button is pressed.
        Assert.Equal((false, true), (Energy.First, Energy.Second));
        Assert.Equal((0, 0), (Ads.ItemType, Ads.Rewardint));
        _h.Click("EnergyFastCompleteBtn");
        Assert.Equal(EnergybarCtrl.instance.maxenergy, EnergybarCtrl.instance.currentenergy);
    }

    [Fact]
    public void A_watched_energy_clip_keeps_its_fill_when_the_game_closes_before_OK()
    {
        OnlyProvider(primary: true);
        // Starting from zero means that a full bar after the restart must come from the clip's
        // fill, though the completion button was not pressed.
        EnergybarCtrl.instance.currentenergy = 0;
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        _h.Click("EnergyFastAdBtn");
        WatchToTheEnd();

        _h.Driver.Restart();
        _h.PastLoading();
        Assert.Equal(EnergybarCtrl.instance.maxenergy, EnergybarCtrl.instance.currentenergy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_clip_early_grants_nothing_and_the_next_request_still_pays(bool primary)
    {
        OnlyProvider(primary);
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        _h.Click("EnergyFastAdBtn");
        _h.Wait(Clip.clipSeconds - 1f);
        _h.Click("SponsorClipCloseBtn");
        // The extra second gives a late reward time to appear before the test claims there is
        // none.
        _h.Wait(1f);
        Assert.Equal((true, false, 0), (Energy.First, Energy.Second, Ads.Rewardint));

        _h.Click("EnergyFastAdBtn");
        WatchToTheEnd();
        Assert.Equal((false, true), (Energy.First, Energy.Second));
    }

    [Fact]
    public void The_later_of_two_requests_chooses_the_completion()
    {
        OnlyProvider(primary: true);
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        _h.Click("EnergyFastAdBtn");
        // This second request arrives while the energy clip is still playing. One clip is watched,
        // and its reward goes to the level-up panel while the energy panel stays on its offer
        // page.
        Ads.AdMobVideoPlay_B();

        WatchToTheEnd();

        Assert.Equal((true, false), (Energy.First, Energy.Second));
        Assert.Equal((true, false, true), (LevelUp.Panel, LevelUp.First, LevelUp.Second));
    }

    [Fact]
    public void A_reward_without_a_code_waits_for_the_next_request()
    {
        OnlyProvider(primary: true);
        // A reward is set with no request code beside it. Ten steps leave it at 1, and then the
        // level-up request uses it up at once, without a clip being watched in between.
        Ads.Rewardint = 1;
        _h.Step(10);
        Assert.Equal(1, Ads.Rewardint);
        Assert.False(LevelUp.Panel);

        MoneyAdsCtrl.instance.OnClickButton_Offer();
        _h.Click("MoneyAdsBtn_yes");

        Assert.Equal((true, false, true, 0), (LevelUp.Panel, LevelUp.First, LevelUp.Second, Ads.Rewardint));
    }

    [Theory]
    [InlineData(AdMobManager.ShipBox)]
    [InlineData(AdMobManager.FreeCans)]
    public void A_watched_clip_credits_one_unit_of_the_ship_or_free_can_counter_at_once(int code)
    {
        OnlyProvider(primary: true);
        RefillCounter counter = code == AdMobManager.ShipBox ? ShipBoxCtrl.instance.shipTimer! : Ads.canRewardTimer!;
        // From zero, a final count of 1 proves that exactly one unit was added; no completion
        // button is involved.
        counter.Keycount = 0;
        if (code == AdMobManager.ShipBox) Ads.AdMobVideoPlay_D();
        else Ads.AdMobVideoPlay_E();

        WatchToTheEnd();

        Assert.Equal(1, counter.Keycount);
        Assert.Equal((0, 0), (Ads.ItemType, Ads.Rewardint));
    }

    [Fact]
    public void Each_energy_ad_counts_against_the_limit_and_the_last_one_covers_the_offer_until_the_wait_ends()
    {
        OnlyProvider(primary: true);
        AdsLimitTimer limit = AdsLimitTimer.instance;
        for (int view = 1; view <= limit.Maxcount; view++)
        {
            EnergybarCtrl.instance.EnergyFastPanel_Open();
            _h.Click("EnergyFastAdBtn");
            WatchToTheEnd();
            _h.Wait(1f);
            // With a Maxcount of 3, for example, the text would read 1/3, 2/3 and 3/3, and 0/3
            // once the wait has ended.
            Assert.Equal(view + "/" + limit.Maxcount, limit.AdsCountText!.text);
        }
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        Assert.True(limit.Timerbar!.ActiveInHierarchy);
        // The timer bar now covers the offer, and the harness throws when a click cannot reach its
        // button.
        Assert.Throws<InvalidOperationException>(() => _h.Click("EnergyFastAdBtn"));

        _h.Driver.AdvanceClock(TimeSpan.FromSeconds(limit.MaxTime + 1));
        _h.Wait(1.5f);
        Assert.False(limit.Timerbar.ActiveSelf);
        Assert.Equal("0/" + limit.Maxcount, limit.AdsCountText!.text);
    }

    [Fact]
    public void With_no_clip_anywhere_a_request_shows_and_grants_nothing()
    {
        _h.Scene.FindFirst<SponsorClipAds>()!.fillRate = 0f;
        _h.Scene.FindFirst<SponsorClipNetwork>()!.fillRate = 0f;
        Placement.LoadAd();
        Ads.LoadRewardedAd();
        _h.Wait(1f);
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        _h.Click("EnergyFastAdBtn");
        // Waits longer than a whole clip, so a reward that came without a visible clip would show
        // up too.
        _h.Wait(Clip.clipSeconds + 1f);
        Assert.Equal((false, true, false), (Clip.IsPlaying, Energy.First, Energy.Second));
    }

    /// <summary>
    /// Reads a panel through its child order: child 0 is the offer page and child 1 the completion
    /// page. Reordering the children in the scene would break these checks.
    /// </summary>
    private readonly record struct GameObjectPages(Brimlake.Platform.GameObject Root)
    {
        public bool Panel => Root.ActiveSelf;
        public bool First => Root.GetChild(0).ActiveSelf;
        public bool Second => Root.GetChild(1).ActiveSelf;
    }
}
