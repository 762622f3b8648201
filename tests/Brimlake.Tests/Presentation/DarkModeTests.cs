using Brimlake.Content;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class DarkModeTests
{
    [Fact]
    public void The_mode_button_alternates_light_and_dark_and_the_choice_survives_a_restart()
    {
        var h = new PlayHarness();
        h.PastLoading();
        h.Click("OptionButton");
        h.Click("DarkModeBtn");
        AssertMode(h, dark: true);
        h.Click("DarkModeBtn");
        AssertMode(h, dark: false);
        h.Click("DarkModeBtn");

        h.Driver.Restart();
        h.Step(2);
        AssertMode(h, dark: true);
        Assert.Equal(1, h.Store.GetInt("DarkModeCheckQuillmoor", 0));
    }

    [Fact]
    public void A_stored_mode_other_than_light_or_dark_is_left_alone()
    {
        var store = new Brimlake.Platform.MemorySaveStore();
        store.SetInt("DarkModeCheckQuillmoor", 7);
        var h = new PlayHarness(store);
        h.PastLoading();
        h.Scene.FindFirst<DarkModeCtrl>()!.DarkModeBtn();
        Assert.Equal(7, store.GetInt("DarkModeCheckQuillmoor", 0));
        Assert.Equal(Palette.Sky, h.Scene.MainCamera!.backgroundColor);
    }

    private static void AssertMode(PlayHarness h, bool dark)
    {
        Assert.Equal(dark ? ViewPalette.NightSky : Palette.Sky, h.Scene.MainCamera!.backgroundColor);
        Assert.Equal(dark ? ArtNames.LakeNight : ArtNames.LakeDay, h.Scene.Find("Lake")!.GetComponent<Brimlake.Platform.SpriteRenderer>()!.sprite);
        Assert.Equal((dark, !dark), (h.Scene.Find("SunIcon")!.ActiveSelf, h.Scene.Find("DarkIcon")!.ActiveSelf));
        Assert.All(h.Scene.Find("Forest")!.Children, variant =>
            Assert.Equal(dark ? ViewPalette.NightScenery : Brimlake.Platform.Color.White, variant.GetComponent<Brimlake.Platform.SpriteRenderer>()!.color));
    }
}
