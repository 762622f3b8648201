using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>The colours of the dark mode: a night sky around the lake, and the mode button's two tints.</summary>
public static class ViewPalette
{
    /// <summary>The night lake's own sky colour, so a zoomed-out view shows no seam.</summary>
    public static readonly Color NightSky = Color.Hex("#1E2443");
    /// <summary>Laid over the far shore's daylight paint at night, so it sinks into the lake's moonlit blues.</summary>
    public static readonly Color NightScenery = Color.Hex("#5C6499");

    /// <summary>The button is tinted over the blue skin: gold-white by day offers the night, lavender by night offers the day.</summary>
    public static readonly Color DayButton = Color.Hex("#FFE7A8");
    public static readonly Color NightButton = Color.Hex("#B9B2F0");

    /// <summary>The leaderboard's board tiles: plain cream, and gold for the board whose reports are listed.</summary>
    public static readonly Color Tile = Color.Hex("#F3E9D6");
    public static readonly Color ChosenTile = Color.Hex("#FFE08A");
}
