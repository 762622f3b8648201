/*
 * Checks how a theme swaps pictures and colours, using one small theme built from three tables:
 * pictures with their tints, surface colours, and text inks. The table-driven test covers
 * surfaces, and the second test covers inks and outlines.
 */
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

public sealed class ViewThemeTests
{
    private static readonly Color Cream = Color.Hex("#FFF8EC"), Night = Color.Hex("#282D4E");
    private static readonly Color Shadow = Color.Hex("#3B3350").WithAlpha(0.28f), Ghost = Color.White.WithAlpha(0.16f);

    private static readonly ViewTheme Theme = new(
        new Dictionary<string, (string, Color)> { ["UI/panel"] = ("UI/panel_night", Color.White), ["Background/forest_0"] = ("Background/forest_0", Night) },
        new Dictionary<Color, Color> { [Cream] = Night, [Shadow] = Ghost },
        new Dictionary<Color, Color> { [Color.Hex("#3B3350")] = Color.Hex("#EEE8FF") });

    /// <summary>
    /// Columns are a label the test ignores, the picture and tint asked for, then the pair
    /// expected. Cream is keyed opaque, so Cream at 0.72 falls back to Night at 0.72; Shadow is
    /// keyed with its own 0.28, so it becomes Ghost at 0.16 instead of keeping 0.28.
    /// </summary>
    public static TheoryData<string, string?, Color, string?, Color> Surfaces => new()
    {
        { "a picture in its own colours takes its counterpart", "UI/panel", Color.White, "UI/panel_night", Color.White },
        { "or the same picture under a tint", "Background/forest_0", Color.White, "Background/forest_0", Night },
        { "a tinted picture keeps it and takes the tint's counterpart", "UI/panel", Cream, "UI/panel", Night },
        { "a see-through tint keeps its transparency", null, Cream.WithAlpha(0.72f), null, Night.WithAlpha(0.72f) },
        { "a see-through tint named as it is takes its counterpart whole", "Fish/fish_3", Shadow, "Fish/fish_3", Ghost },
        { "what the theme does not name is drawn as built", "Fish/fish_3", Color.Hex("#FF0000"), "Fish/fish_3", Color.Hex("#FF0000") },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void Surfaces_take_their_counterparts(string _, string? picture, Color tint, string? expectedPicture, Color expectedTint) =>
        Assert.Equal((expectedPicture, expectedTint), Theme.Surface(picture, tint));

    /// <summary>
    /// The same dark colour has an ink entry but, as a surface, is keyed only at 0.28 opacity, so
    /// Ink changes it and Outline must not.
    /// </summary>
    [Fact]
    public void Texts_take_their_inks_and_outlines_follow_the_surfaces()
    {
        Assert.Equal(Color.Hex("#EEE8FF"), Theme.Ink(Color.Hex("#3B3350")));
        Assert.Equal(Night, Theme.Outline(Cream));
        Assert.Equal(Color.Hex("#3B3350"), Theme.Outline(Color.Hex("#3B3350"))); // the ink outline of white button texts stays
        Assert.Null(Theme.Outline(null));
    }
}
