using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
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
        var store = new MemorySaveStore();
        store.SetInt("DarkModeCheckQuillmoor", 7);
        var h = new PlayHarness(store);
        h.PastLoading();
        h.Scene.FindFirst<DarkModeCtrl>()!.DarkModeBtn();
        Assert.Equal(7, store.GetInt("DarkModeCheckQuillmoor", 0));
        Assert.Equal(Palette.Sky, h.Scene.MainCamera!.backgroundColor);
        Assert.Null(h.Scene.Theme);
    }

    /// <summary>The whole view changes with the mode, not the lake alone: the windows' cards and texts too.</summary>
    [Theory]
    [InlineData(false, ArtNames.Panel, ArtNames.LakeDay)]
    [InlineData(true, ArtNames.PanelNight, ArtNames.LakeNight)]
    public void Every_screen_is_drawn_in_the_chosen_mode(bool dark, string card, string lake)
    {
        var h = new PlayHarness();
        h.PastLoading();
        if (dark) h.Scene.FindFirst<DarkModeCtrl>()!.DarkModeBtn();
        h.Click("OptionButton");
        h.Step();

        var drawn = new DrawRecord();
        SceneRenderer.Draw(h.Scene, drawn);

        Assert.Contains(card, drawn.PicturesUnder("OptionPanelCard", h.Scene));
        Assert.Contains(lake, drawn.Pictures);
        // The far shore is one of its variants, under a moonlit blue at night.
        Assert.Equal(dark ? ViewPalette.NightScenery : Color.White, drawn.TintOf(ArtNames.Forest(0)[..^1]));
        Assert.Equal(dark, drawn.Texts.Any(t => t.Color == NightTheme.Ink));
        Assert.Equal(!dark, drawn.Texts.Any(t => t.Color == Palette.Ink));
    }

    private static void AssertMode(PlayHarness h, bool dark)
    {
        Assert.Equal(dark ? ViewPalette.NightSky : Palette.Sky, h.Scene.MainCamera!.backgroundColor);
        // The button offers the other mode: the moon on lavender by day, the sun on gold by night.
        Assert.Equal(dark ? ViewPalette.DayButton : ViewPalette.NightButton, h.Scene.Find("DarkModeBtn")!.GetComponent<Image>()!.color);
        Assert.Equal((dark, !dark), (h.Scene.Find("SunIcon")!.ActiveSelf, h.Scene.Find("DarkIcon")!.ActiveSelf));
        Assert.Equal(dark, h.Scene.Theme is not null);
    }

    /// <summary>What the renderer asked to draw, in order.</summary>
    private sealed class DrawRecord : IDrawSink
    {
        private readonly List<PictureDraw> _pictures = [];
        public List<TextDraw> Texts { get; } = [];

        public IEnumerable<string?> Pictures => _pictures.Select(p => p.Picture);

        /// <summary>The tint of the one picture drawn whose name starts so.</summary>
        public Color TintOf(string namePrefix) => _pictures.Single(p => p.Picture?.StartsWith(namePrefix, StringComparison.Ordinal) == true).Tint;

        /// <summary>The pictures drawn centred where the named object is.</summary>
        public IEnumerable<string?> PicturesUnder(string name, Scene scene)
        {
            Vector2 centre = UiEvents.ScreenRect(scene.Find(name)!).Centre;
            return _pictures.Where(p => Vector2.Distance(p.Centre, centre) < 1f).Select(p => p.Picture);
        }

        public void Clear(Color background) { }
        public void DrawPicture(in PictureDraw draw) => _pictures.Add(draw);
        public void DrawText(in TextDraw draw) => Texts.Add(draw);
        public void PushClip(RectangleF screenRect) { }
        public void PopClip() { }
        public bool IsOpaque(string picture) => false;
    }
}
