/*
 * Checks the roulette wheel from the weighted pick through the spin to the payment, together with
 * the keys and the daily spin limit. The constructor takes a fresh game past its loading for each
 * test case. Tests that need a known prize give one slot the whole chance, so the pick has one
 * outcome. A win is already kept while the wheel turns; it is paid on collect, or at the next
 * launch if the game ended before that.
 */
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Sound;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Timers;

public sealed class RouletteTests
{
    private readonly PlayHarness _rig = new(language: "en");

    public RouletteTests() => _rig.PastLoading();

    /// <summary>
    /// Looked up at each use, so after a restart the checks read the controller of the current
    /// scene.
    /// </summary>
    private DailyBonusController Wheel => _rig.Scene.FindFirst<DailyBonusController>()!;

    private RouleTimer_Ctrl Keys => _rig.Scene.FindFirst<RouleTimer_Ctrl>()!;

    /// <summary>
    /// The running sums are 0.5, 0.8 and 1. The pick is the first slot whose sum reaches r, so 0.5
    /// still gives slot 0, 0.6 gives 1 and 0.81 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.81f, 2)]
    [InlineData(1f, 2)]
    [InlineData(0f, 0)]
    public void The_pick_walks_the_weights_in_order(float r, int picked) =>
        Assert.Equal(picked, ProbabilityController.GetRandom([0.5f, 0.3f, 0.2f], r));

    [Fact]
    public void Weights_below_a_whole_are_relative_and_above_a_whole_are_refused()
    {
        // The sum is 0.4, so 0.75 stands for 0.3 of it: past the first 0.2, hence slot 1. The next
        // pair sums to 1.1 and is refused even though 0.1 falls in its first slot.
        Assert.Equal(1, ProbabilityController.GetRandom([0.2f, 0.2f], 0.75f));
        var error = Assert.Throws<InvalidOperationException>(() => ProbabilityController.GetRandom([0.6f, 0.5f], 0.1f));
        Assert.Equal("Overall probability is greater than 1", error.Message);
    }

    [Fact]
    public void The_shipped_slots_are_six_plain_chances_on_the_six_paid_angles()
    {
        BonusItem[] slots = Content.TimedRewardValues.RouletteSlots();
        Assert.Equal(100f, slots.Sum(s => s.ProbabilityPercent), 3);
        Assert.Equal([0f, 60f, 120f, 180f, 240f, 300f], slots.Select(s => s.Angle).Order());
    }

    [Fact]
    public void A_spin_to_the_slot_at_240_turns_480_degrees_ticking_every_60_and_pays_7()
    {
        Wheel.BonusItems = [new(0, 0f, 0f), new(1, 0f, 60f), new(2, 0f, 120f), new(3, 0f, 180f), new(4, 100f, 240f), new(5, 0f, 300f)];
        var ticks = new List<float>();
        _rig.Click("RouleBtn");
        _rig.Click("RouleSpinBtn");
        Assert.False(Wheel.SpineButton!.interactable);
        Assert.False(Wheel.Pointer!.ActiveSelf);

        var audio = (SilentAudio)_rig.Services.Audio;
        int heard = 0;
        // The cap of 1800 frames, 30 seconds, keeps a wheel that does not stop from hanging the
        // test.
        for (int frame = 0; frame < 60 * 30 && Wheel.Buttonbool; frame++)
        {
            _rig.Step();
            int now = audio.Effects.Count(e => e == SoundNames.RouletteTick);
            if (now > heard) ticks.Add(Wheel.Arrow!.LocalRotation);
            heard = now;
        }

        // The rotation is not wrapped at 360: 480 is one full turn and 120 degrees more, or 240
        // short of two turns.
        Assert.Equal(480f, Wheel.Arrow!.LocalRotation, 0.01f);
        Assert.True(Wheel.Pointer.ActiveSelf);
        // The arrow moves in frame-sized steps, so a tick lands on or a little after 60 degrees
        // from the last one; up to 10 over is allowed.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 60f, 70f));
        Assert.InRange(ticks[0], 60f, 70f);
        int cans = DataController.Instance.Dia;
        _rig.Click("RouleRewardButton");
        Assert.Equal(cans + 7, DataController.Instance.Dia);
        Assert.True(Wheel.SpineButton.interactable);
    }

    [Fact]
    public void Out_of_keys_the_ad_fills_them_and_spins_until_the_days_limit_shows_its_page()
    {
        _rig.Click("RouleBtn");
        for (int spin = 0; spin < Keys.AdsMaxcount; spin++)
        {
            _rig.Click("RouleSpinBtn");
            if (spin > 0)
            {
                Assert.True(_rig.Scene.Find("AdsRoulePage_NoKey")!.ActiveSelf);
                _rig.Click("AdsRouleAdsBtn");
                _rig.Click("AdsRouleWatchBtn");
                _rig.WatchAd();
            }
            // The ad both refills the keys and starts the spin: no second click on RouleSpinBtn is
            // made.
            Assert.True(Wheel.Buttonbool);
            _rig.Wait(30f);
            _rig.Click("RouleRewardButton");
        }
        // Five spins took four ads: Adscount counts spins, the first one on a key included.
        Assert.Equal(Keys.AdsMaxcount, Keys.Adscount);
        _rig.Click("RouleSpinBtn");
        Assert.True(_rig.Scene.Find("AdsRoulePage_Limit")!.ActiveSelf);
        Assert.StartsWith("All of today's spins are used.", Keys.bar_2Text!.text);
        Assert.Equal("Spins used today 5/5", Keys.bar_0countText!.text);
        Assert.False(Wheel.Buttonbool);
    }

    private void OnlySlot240() =>
        Wheel.BonusItems = [new(0, 0f, 0f), new(1, 0f, 60f), new(2, 0f, 120f), new(3, 0f, 180f), new(4, 100f, 240f), new(5, 0f, 300f)];

    /// <summary>
    /// Ten frames end the game while the wheel still turns; 1800 frames are 30 seconds, when it has
    /// stopped but nothing was collected.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(60 * 30)]
    public void A_quit_during_the_spin_or_before_the_collect_keeps_the_win_which_flies_in_once_at_the_next_launch(int frames)
    {
        OnlySlot240();
        int cans = DataController.Instance.Dia;
        _rig.Click("RouleBtn");
        _rig.Click("RouleSpinBtn");
        _rig.Step(frames);

        _rig.Driver.Restart();

        _rig.Step();
        _rig.PastLoading();
        _rig.Wait(1f);
        Assert.Equal(cans + 7, DataController.Instance.Dia);
        Assert.Equal((Keys.Maxcount - 1, 1), (Keys.Keycount, Keys.Adscount));

        // A second relaunch shows that the win does not stay in the save once paid: the total must
        // not rise to 14 above the start.
        _rig.Driver.Restart();

        _rig.Step();
        _rig.PastLoading();
        _rig.Wait(1f);
        Assert.Equal(cans + 7, DataController.Instance.Dia);
    }

    /// <summary>
    /// The slot that holds every chance, set as a script sets any scene value, pays its angle's amount;
    /// an angle off the table shows and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, "+50", 50)]
    [InlineData(60f, "+2", 2)]
    [InlineData(120f, "+3", 3)]
    [InlineData(180f, "+5", 5)]
    [InlineData(240f, "+7", 7)]
    [InlineData(300f, "+10", 10)]
    [InlineData(90f, "+0", 0)]
    public void Each_slot_pays_the_amount_of_its_angle(float angle, string shown, int paid)
    {
        var output = new StringWriter();
        // Every chance goes to 0 before slot 2 gets 100; in the other order slot 2 would be wiped
        // as well.
        string[] script = [.. Enumerable.Range(0, Wheel.BonusItems.Length).Select(i => $"set DailyBonusController.BonusItems[{i}].ProbabilityPercent 0"),
            "set DailyBonusController.BonusItems[2].ProbabilityPercent 100",
            FormattableString.Invariant($"set DailyBonusController.BonusItems[2].Angle {angle}"),
            "get DailyBonusController.BonusItems[2].ID"];
        new Brimlake.Platform.Driving.ScriptRunner(_rig.Driver, output).Run(script);
        Assert.Equal("2", output.ToString().Trim());
        int cans = DataController.Instance.Dia;
        _rig.Click("RouleBtn");
        _rig.Click("RouleSpinBtn");
        _rig.Driver.Until(() => Wheel.RouleRewardButton!.GameObject.ActiveSelf, 30f);

        Assert.Equal(shown, Wheel.RouleRewardText!.text);
        _rig.Click("RouleRewardButton");
        Assert.Equal(cans + paid, DataController.Instance.Dia);
    }

    [Fact]
    public void Slots_the_pick_refuses_spend_no_key_and_leave_the_buttons_working()
    {
        // 60 and 50 percent make 110, more than a whole, which the pick refuses; no key may be
        // lost to a spin that did not start.
        Wheel.BonusItems = [new(0, 60f, 0f), new(1, 50f, 60f)];
        _rig.Click("RouleBtn");
        _rig.Click("RouleSpinBtn");

        Assert.Equal((Keys.Maxcount, 0), (Keys.Keycount, Keys.Adscount));
        Assert.False(Wheel.Buttonbool);
        Assert.True(Wheel.SpineButton!.interactable && Wheel.BackButton!.interactable);
    }
}
