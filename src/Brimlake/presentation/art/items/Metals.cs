/*
 * Holds the material colours and the vertical light-to-dark gradient that the item painters share,
 * so a change here recolours all of them.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>The material ladder that tiers, badges and ranks climb, shared so progressions read alike.</summary>
public static class Metals
{
    public static readonly Color Wood = Color.Hex("#B07A4A");
    public static readonly Color Bronze = Color.Hex("#D08A4E");
    public static readonly Color Silver = Color.Hex("#BCC8D6");
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Crystal = Color.Hex("#7FD8FF");
    public static readonly Color Ruby = Color.Hex("#FF5E78");

    /// <summary>
    /// Badges, ranks and gear index this by position, so inserting or reordering a rung changes
    /// their materials. It has to stay below the colours, because static fields initialise in
    /// textual order.
    /// </summary>
    public static readonly IReadOnlyList<Color> Ladder = [Wood, Bronze, Silver, Gold, Crystal, Ruby];

    /// <summary>
    /// Callers pass the shape's own top and bottom y, so the highlight and shadow land on its
    /// edges.
    /// </summary>
    public static Paint Shine(Color c, float top, float bottom) =>
        Paints.Vertical(Tone.Lighten(c, 0.5f), c, Tone.Darken(c, 0.2f), top, bottom);
}
