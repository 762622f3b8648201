namespace Brimlake.Platform;

/// <summary>
/// Another look for the whole view, applied while it is drawn, so no screen keeps colours of its own for it:
/// a picture drawn in its own colours takes its counterpart (a picture of its own, or the same one under a
/// tint), a tinted surface its counterpart tint (keeping its transparency), and a text its counterpart ink.
/// What the theme does not name is drawn as built.
/// </summary>
public sealed class ViewTheme(
    IReadOnlyDictionary<string, (string Picture, Color Tint)> pictures, IReadOnlyDictionary<Color, Color> tints, IReadOnlyDictionary<Color, Color> inks)
{
    /// <summary>
    /// A tinted picture keeps its picture: the tint carries its meaning (a sky-blue stage, a gold pill), and
    /// a dark picture under a dark tint would turn black.
    /// </summary>
    public (string? Picture, Color Tint) Surface(string? picture, Color tint)
    {
        if (picture is not null && tint == Color.White && pictures.TryGetValue(picture, out var counterpart))
            return counterpart;
        return (picture, Recolour(tints, tint));
    }

    public Color Ink(Color ink) => Recolour(inks, ink);

    /// <summary>An outline is drawn around text on a surface, so it follows the surfaces.</summary>
    public Color? Outline(Color? outline) => outline is { } colour ? Recolour(tints, colour) : null;

    /// <summary>A see-through colour named as it is takes its counterpart whole; otherwise its opaque colour's counterpart keeps its transparency.</summary>
    private static Color Recolour(IReadOnlyDictionary<Color, Color> table, Color colour)
    {
        if (table.TryGetValue(colour, out Color exact)) return exact;
        return table.TryGetValue(colour with { A = 255 }, out Color counterpart) ? counterpart with { A = colour.A } : colour;
    }
}
