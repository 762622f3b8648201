/*
 * Holds the cat's palette in one place, so that the sitting cat, the flyer and the shared head
 * match when a colour changes.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>The ginger cat's coat, shared by every pose.</summary>
public static class CatColors
{
    public static readonly Color Fur = Color.Hex("#FFB054");
    public static readonly Color FurShade = Color.Hex("#F08C3A");
    public static readonly Color Stripe = Color.Hex("#E0782E");
    public static readonly Color Cream = Color.Hex("#FFF3E0");
    public static readonly Color Pink = Color.Hex("#FF8FA8");
    public static readonly Color Rod = Color.Hex("#8A5A3C");
    public static readonly Color Line = Color.Hex("#F4F7FB");

    public static Color Edge => Tone.Outline(Fur);

    /// <summary>
    /// The two limits are heights in the canvas's design units; callers pass roughly the part's own
    /// top and bottom, so each part gets the full shading.
    /// </summary>
    public static Paint FurPaint(float top, float bottom) => Paints.Vertical(Tone.Lighten(Fur, 0.15f), FurShade, top, bottom);
}
