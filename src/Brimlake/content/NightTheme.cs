using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Content;

/// <summary>
/// The dark mode's look for every screen at once: each day colour or picture with its night counterpart.
/// Surfaces go deep indigo a step apart, so cards, rows and tiles still read as layers; texts on them go
/// pale lavender; coloured pills keep their hue, darkened far enough for the pale text.
/// </summary>
public static class NightTheme
{
    /// <summary>The ink of texts on night surfaces: above 7:1 against the night card.</summary>
    public static readonly Color Ink = Color.Hex("#EEE8FF");

    public static ViewTheme Build() => new(Pictures(), Tints, Inks);

    private static Dictionary<string, (string, Color)> Pictures()
    {
        var pictures = new Dictionary<string, (string, Color)>
        {
            [ArtNames.Panel] = (ArtNames.PanelNight, Color.White),
            [ArtNames.LakeDay] = (ArtNames.LakeNight, Color.White),
            [ArtNames.LakeSurroundDay] = (ArtNames.LakeSurroundNight, Color.White),
            [ArtNames.BossArena] = (ArtNames.BossArenaNight, Color.White),
            [ArtNames.SkyLeft] = (ArtNames.SkyLeftNight, Color.White),
            [ArtNames.SkyRight] = (ArtNames.SkyRightNight, Color.White),
            [ArtNames.Ground] = (ArtNames.GroundNight, Color.White),
            [ArtNames.Loading] = (ArtNames.LoadingNight, Color.White),
        };
        // The far shore is painted in daylight; a moonlit blue over it sinks it into the night lake.
        for (int n = 0; n < ArtNames.ForestCount; n++) pictures[ArtNames.Forest(n)] = (ArtNames.Forest(n), ViewPalette.NightScenery);
        return pictures;
    }

    private static readonly Dictionary<Color, Color> Tints = new()
    {
        // Lists, rows and tiles sit on the card, so each is a step lighter than the one under it.
        [Palette.Cream] = Color.Hex("#282D4E"),
        [FishingPalette.Row] = Color.Hex("#3A4170"),
        [ViewPalette.Tile] = Color.Hex("#3A4170"),
        [Palette.Sky] = Color.Hex("#26346A"),
        // The chosen tab turns violet: gold under pale text would not read.
        [Palette.TabChosen] = Color.Hex("#7C6BD6"),
        [Palette.TabOther] = Color.Hex("#434972"),
        [BossValues.TabChosen] = Color.Hex("#7C6BD6"),
        // Currency pills and gold marks keep their hue, deep enough for pale text.
        [Palette.Gold] = Color.Hex("#8C6A1E"),
        [Palette.Can] = Color.Hex("#2F5B8A"),
        [Palette.Pearl] = Color.Hex("#5B4A8E"),
        [FishingPalette.Table] = Color.Hex("#6E5048"),
        // The boss screen's attack counter and free-can card.
        [Color.Hex("#FFC9B8")] = Color.Hex("#7A3E52"),
        [Color.Hex("#E8F4FF")] = Color.Hex("#2F4A7A"),
        // What is not had yet is an ink shadow by day and would vanish on a night surface: a pale ghost instead.
        [CollectionValues.EntryTints[0]] = Color.White.WithAlpha(0.16f),
        [CollectionValues.BadgeTints[1]] = Color.White.WithAlpha(0.3f),
        [Palette.Ink.WithAlpha(0.22f)] = Color.White.WithAlpha(0.18f), // the empty heart
    };

    private static readonly Dictionary<Color, Color> Inks = new()
    {
        [Palette.Ink] = Ink,
        [FishingPalette.TextOther] = Color.Hex("#A9A3C4"),
    };
}
