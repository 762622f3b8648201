using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Raylib = Raylib_cs.Raylib;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// What a look at the screenshots would catch, checked by their pixels; the PNGs stay in <see cref="ScreenShots.Folder"/>.
/// </summary>
[Collection(GameWindows.Name)]
public sealed class ScreenTests(ScreenShots shots) : IClassFixture<ScreenShots>
{
    /// <summary>The window's 540×960 over the 720×1280 canvas.</summary>
    private const float Scale = 0.75f;

    /// <summary>Anti-aliased edges of the card, in window pixels.</summary>
    private const int Edge = 3;

    public static TheoryData<string, string, string> Windows()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (string language in ScreenShots.Languages)
            foreach (string mode in ScreenShots.Modes)
                foreach (ScreenShots.Screen screen in ScreenShots.Table.Where(s => s.Card is not null))
                    rows.Add(language, mode, screen.Name);
        return rows;
    }

    /// <summary>
    /// Around an open window the screen lies under the dim, so no pixel there can be brighter than the dim lets
    /// through: anything brighter was drawn over the dim outside the card (a button, a text, a glow out of place).
    /// </summary>
    [DisplayTheory]
    [MemberData(nameof(Windows))]
    public void Nothing_is_drawn_outside_the_window_card(string language, string mode, string screen)
    {
        ScreenShots.Screen window = ScreenShots.Table.Single(s => s.Name == screen);
        RectangleF[] parts = [.. new[] { window.Card! }.Concat(window.Measured ?? []).Select(name => shots.Rect(language, mode, screen, name))];
        Color brightest = BrightestUnderDim();
        using var shot = new Shot(ScreenShots.PathOf(language, mode, screen));
        var outside = new List<(int X, int Y)>();
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                if (parts.Any(part => Inside(part, x, y, Edge))) continue;
                Color c = shot[x, y];
                if (c.R > brightest.R || c.G > brightest.G || c.B > brightest.B) outside.Add((x, y));
            }
        Assert.True(outside.Count == 0, $"{outside.Count} bright pixels outside the card of {Path.GetFileName(ScreenShots.PathOf(language, mode, screen))}, the first at {outside.FirstOrDefault()}");
    }

    [DisplayTheory]
    [InlineData("en", "light", "energy", "FreeDiaBtn")]
    [InlineData("ko", "dark", "energy", "FreeDiaBtn")]
    [InlineData("en", "dark", "energy-paid", "EnergyFastCompleteBtn")]
    [InlineData("ko", "light", "energy-paid", "EnergyFastCompleteBtn")]
    public void The_warning_bar_leaves_the_window_buttons_clear(string language, string mode, string screen, string button)
    {
        RectangleF rect = shots.Rect(language, mode, screen, button);
        using var clear = new Shot(ScreenShots.PathOf(language, mode, screen));
        using var warned = new Shot(ScreenShots.PathOf(language, mode, screen + "-warned"));
        Assert.True(SameWithin(clear, warned, rect), $"the warning bar covers {button} in {screen}-warned");
    }

    /// <summary>
    /// At the widest zoom the lake's view holds only the lake: it looks the same with the boss arena taken away,
    /// and no column at its sides shows the bare background over a long stretch.
    /// </summary>
    [DisplayTheory]
    [InlineData("en", "light")]
    [InlineData("en", "dark")]
    [InlineData("ko", "light")]
    [InlineData("ko", "dark")]
    public void The_zoomed_out_view_shows_nothing_beyond_the_world(string language, string mode)
    {
        using var shot = new Shot(ScreenShots.PathOf(language, mode, "zoomed-out"));
        using var noArena = new Shot(ScreenShots.PathOf(language, mode, "zoomed-out-no-arena"));
        // The band of the world between the top bar and the energy row, at both sides of the screen.
        RectangleF left = new(new Vector2(0, 90), new Vector2(8, 680)), right = new(new Vector2(712, 90), new Vector2(8, 680));
        Assert.True(SameWithin(shot, noArena, left) && SameWithin(shot, noArena, right), "the boss arena shows beside the lake");
        Color background = mode == "dark" ? ViewPalette.NightSky : Palette.Sky;
        foreach (int x in new[] { 1, noArena.Width - 2 })
            Assert.True(LongestRun(noArena, x, background) < 40, $"column {x} shows the bare background");
    }

    /// <summary>The dim of every window over a white pixel.</summary>
    private static Color BrightestUnderDim()
    {
        Color dim = Scenes.Ui.BackdropColor;
        float a = dim.A / 255f;
        byte Over(byte ink) => (byte)Math.Min(255, ink * a + 255 * (1 - a) + 8);
        return new Color(Over(dim.R), Over(dim.G), Over(dim.B));
    }

    private static bool Inside(RectangleF canvasRect, int x, int y, int margin) =>
        x >= canvasRect.Min.X * Scale - margin && x <= canvasRect.Max.X * Scale + margin &&
        y >= canvasRect.Min.Y * Scale - margin && y <= canvasRect.Max.Y * Scale + margin;

    private static bool SameWithin(Shot a, Shot b, RectangleF canvasRect)
    {
        for (int y = (int)(canvasRect.Min.Y * Scale); y < (int)(canvasRect.Max.Y * Scale); y++)
            for (int x = (int)(canvasRect.Min.X * Scale); x < (int)(canvasRect.Max.X * Scale); x++)
            {
                Color p = a[x, y], q = b[x, y];
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 12) return false;
            }
        return true;
    }

    private static int LongestRun(Shot shot, int x, Color colour)
    {
        int longest = 0, run = 0;
        for (int y = 0; y < shot.Height; y++)
        {
            Color p = shot[x, y];
            run = Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) <= 3 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    /// <summary>A screenshot's pixels.</summary>
    private sealed class Shot : IDisposable
    {
        private Raylib_cs.Image _image;

        public Shot(string path)
        {
            Assert.True(File.Exists(path), $"no screenshot {path}");
            _image = Raylib.LoadImage(path);
        }

        public int Width => _image.Width;
        public int Height => _image.Height;

        public Color this[int x, int y]
        {
            get
            {
                Raylib_cs.Color c = Raylib.GetImageColor(_image, x, y);
                return new Color(c.R, c.G, c.B);
            }
        }

        public void Dispose() => Raylib.UnloadImage(_image);
    }
}
