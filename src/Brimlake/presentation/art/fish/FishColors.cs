/*
 * Keeps the colour families that FishDesign.For picks from by fish number. Selection is by
 * position, modulo the list's length, so the order and count of entries decide which fish gets
 * which colours.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Fish;

/// <summary>A colour family: back, belly, fins and the accent used for patterns.</summary>
public sealed record FishColors(Color Back, Color Belly, Color Fin, Color Accent)
{
    private static FishColors Of(string back, string belly, string fin, string accent) =>
        new(Color.Hex(back), Color.Hex(belly), Color.Hex(fin), Color.Hex(accent));

    /// <summary>
    /// Inserting, removing or reordering entries recolours existing fish. Fish 23 has kind 3 and
    /// variant 2: (15 + 14) % 12 = 5, the sixth entry.
    /// </summary>
    public static readonly IReadOnlyList<FishColors> Common =
    [
        Of("#6FA8DC", "#E4F1FA", "#93C2EA", "#F29E4C"),
        Of("#FF9442", "#FFE2B8", "#FFB36B", "#FFFFFF"),
        Of("#25B8AA", "#D8F7F0", "#5CD6C9", "#FFD166"),
        Of("#FF85AB", "#FFE3EC", "#FFB3C9", "#8E5BD8"),
        Of("#FFCC33", "#FFF6CC", "#FFE27A", "#3A86FF"),
        Of("#9D83F5", "#EDE7FF", "#C4B5FD", "#FF7AA2"),
        Of("#6DBF45", "#E8F7D4", "#A5DD7E", "#F4A259"),
        Of("#EF5A57", "#FFE0D6", "#F78C7B", "#FFE066"),
        Of("#3D5A98", "#C8D6F0", "#6283C8", "#FFD23F"),
        Of("#8E9BAE", "#F1F4F8", "#B8C4D2", "#4D5B70"),
        Of("#C28550", "#F7E6D0", "#DDAA7A", "#6E4326"),
        Of("#6FD8B6", "#F0FFF8", "#A8EDD6", "#FF7F96"),
    ];

    /// <summary>
    /// Used for even numbers from 100 up. Fish 104 gets (2 + 20) % 5 = 2, the third entry, and the
    /// five even fish of each ten take all five.
    /// </summary>
    public static readonly IReadOnlyList<FishColors> Legendary =
    [
        Of("#FFBF1F", "#FFF1B5", "#FFA600", "#FF6F00"),
        Of("#5B3FA8", "#B9A6F0", "#8461F2", "#FFE66D"),
        Of("#2B2B3A", "#FFD54A", "#FFB000", "#FFE66D"),
        Of("#D7263D", "#FFC2CB", "#FF5E78", "#FFD23F"),
        Of("#1F2B5C", "#5468B8", "#31C6E8", "#7CFFCB"),
    ];
}
