/*
 * Checks the easing curve and the three timers that draw with it: a bar that runs once, one that
 * repeats and a ring that counts down. Each test wires a component by hand in a small scene,
 * finishes loading and ticks frames of known length. The expected values are exact binary
 * fractions, so they can be compared without a tolerance.
 */
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Platform;

namespace Brimlake.Tests.Shell;

public sealed class CooldownBarTests
{
    // Frames of 1/16 s over a 1/4 s bar land exactly on its quarters.
    private const float Frame = 0.0625f;

    /// <summary>
    /// The values fit 3t² − 2t³: at 0.25 that is 0.1875 − 0.03125 = 0.15625. Fractions outside 0 to
    /// 1 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void The_fill_eases_in_and_out_and_stays_within_the_bar(float fraction, float fill) =>
        Assert.Equal(fill, SmoothFill.Of(fraction));

    [Fact]
    public void The_loading_bar_fills_smoothly_and_hides_the_loading_screen_once_full()
    {
        var t = new TestScene();
        GameObject panel = t.Scene.CreateObject("LoadingPanel");
        LoadingCooltimer bar = t.Add<LoadingCooltimer>("Bar");
        (bar.itemSlider, bar.coolTime, bar.LoadingPanel) = (bar.GameObject.AddComponent<Slider>(), 0.25f, panel);
        t.Scene.FinishLoading();

        t.Tick(Frame);
        Assert.Equal(0.15625f, bar.itemSlider.value);
        t.Tick(Frame);
        Assert.Equal(0.5f, bar.itemSlider.value);
        // The third frame reaches three quarters, so the screen must still be up; the fourth fills
        // the bar, stops it and hides the panel.
        t.Tick(Frame);
        Assert.True(panel.ActiveSelf);
        t.Tick(Frame);
        Assert.Equal((1f, false, false), (bar.itemSlider.value, bar.canSlider, panel.ActiveSelf));
    }

    [Fact]
    public void The_repeating_bar_starts_over_when_full()
    {
        var t = new TestScene();
        CoolTimer bar = t.Add<CoolTimer>("Bar");
        (bar.itemSlider, bar.coolTime, bar.canSlider) = (bar.GameObject.AddComponent<Slider>(), 0.25f, true);
        t.Scene.FinishLoading();

        t.Tick(Frame, frames: 4);
        // The slider still shows full in the frame that resets the time to 0, so the player sees
        // the bar complete before it starts over.
        Assert.Equal((1f, 0f), (bar.itemSlider.value, bar.updateTime));
        t.Tick(Frame);
        Assert.Equal(0.15625f, bar.itemSlider.value);
    }

    [Fact]
    public void The_countdown_keeps_its_button_disabled_and_a_long_frame_ends_it_at_once()
    {
        var t = new TestScene();
        BusCooltimer ring = t.Add<BusCooltimer>("Ring");
        GameObject backdrop = t.Scene.CreateObject("RadialBG");
        (ring.itemSlider, ring.RadialBG, ring.BusBoutton, ring.canSlider) =
            (ring.GameObject.AddComponent<Image>(), backdrop, t.Scene.CreateObject("Bus").AddComponent<Button>(), true);
        t.Scene.FinishLoading();

        t.Tick(Frame);
        Assert.Equal(60f - Frame, ring.updateTime);
        Assert.Equal(SmoothFill.Of((60f - Frame) / 60f), ring.itemSlider.fillAmount);
        Assert.Equal((true, false), (backdrop.ActiveSelf, ring.BusBoutton.interactable));

        // With 0.05 s left, a 0.1 s frame overshoots the end. The ring finishes in that same frame
        // and goes back to a full 60, with no overshoot carried over.
        ring.updateTime = 0.05f;
        t.Tick(0.1f);
        Assert.Equal((false, true, false, 60f), (backdrop.ActiveSelf, ring.BusBoutton.interactable, ring.canSlider, ring.updateTime));
    }
}
