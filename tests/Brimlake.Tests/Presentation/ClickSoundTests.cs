/*
 * Counts the click effects that one press and release produce, with a silent audio service
 * recording them.
 */
using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation.Sound;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class ClickSoundTests
{
    /// <summary>Presses on a named object (or the open lake), muted or not, and the clicks heard.</summary>
    [Theory]
    [InlineData("BottomTab_Shop", false, 1)]
    [InlineData("FlappyBtn", false, 1)]
    [InlineData("BottomTab_Shop", true, 0)]
    [InlineData("", false, 0)]
    public void A_press_on_a_button_clicks_once_locked_or_not_and_nothing_else_clicks(string name, bool muted, int clicks)
    {
        var h = new PlayHarness();
        h.PastLoading();
        var audio = (SilentAudio)h.Services.Audio;
        audio.Muted = muted;
        // Drops whatever loading played, so the count covers this press alone.
        audio.Effects.Clear();
        // An empty name means a fixed point on the open lake; otherwise the object's canvas
        // position is converted to the screen coordinates that input uses.
        Vector2 at = name == "" ? new Vector2(360, 560) : Screen.FromCanvas(h.Scene.Find(name)!.Position);

        h.Scene.Input.Press(at);
        h.Step();
        h.Scene.Input.Release(at);
        h.Step();

        Assert.Equal(clicks, audio.Effects.Count(e => e == SoundNames.Click));
    }
}
