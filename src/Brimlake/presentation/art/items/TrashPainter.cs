/*
 * Turns a trash number into a picture by splitting it into a group, which sets the silhouette and
 * its detail marks, and a member, which sets colour, tilt and stains. Paint builds and outlines
 * the silhouette, then calls Details to add marks on top, inside the canvas that ItemPainter.Paint
 * supplies. Silhouette, marks, stains and gloss all turn by the same tilt about (50, 52), which
 * keeps them lined up.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>
/// Trash in ten groups of three (number / 3 is the group, number % 3 the member): cans, bottles,
/// boots, tyres, umbrellas, bags, cups, fish bones, newspapers and light bulbs. Members of a group
/// share their shape and differ in colour and wear.
/// </summary>
public static class TrashPainter
{
    private const float Line = 2f;
    /// <summary>
    /// Rows are groups and columns are members. The row order has to match the cases in Paint and
    /// Details.
    /// </summary>
    private static readonly string[][] Colors =
    [
        ["#EF5A57", "#5CC466", "#4A9EF0"], ["#6DBF45", "#8ED0E8", "#C28550"], ["#A0643C", "#FFCC33", "#3A3F66"],
        ["#3A3A4E", "#5A5A70", "#2E2A4A"], ["#9D83F5", "#FF85AB", "#2EC4B6"], ["#F1F4F8", "#FFD23F", "#8E9BAE"],
        ["#FFFFFF", "#FF9442", "#6FA8DC"], ["#F4E9D0", "#E6DDF8", "#D8F7F0"], ["#EEEAE0", "#FFE9B0", "#DDE6EE"],
        ["#FFF3B0", "#BFF3FF", "#FFD0DC"],
    ];

    public static RgbaImage Paint(int n) => ItemPainter.Paint(c =>
    {
        // Called for its check alone, before n is used as an index.
        ArtNames.InRange(n, ArtNames.TrashCount, "Trash");
        var color = Color.Hex(Colors[n / 3][n % 3]);
        // Members lean by -14, 0 and 14 degrees. Number 5 is therefore group 1, member 2: a brown
        // bottle turned by 14 with green stains.
        float tilt = (n % 3 - 1) * 14f;
        Shape shape = (n / 3) switch
        {
            0 => Shapes.RoundRect(34, 22, 32, 58, 7),
            1 => Shapes.RoundRect(36, 36, 28, 48, 10).Union(Shapes.RoundRect(44, 14, 12, 26, 3)),
            2 => Shapes.RoundRect(30, 14, 24, 56, 6).Union(Shapes.RoundRect(30, 58, 46, 24, 10)),
            3 => Shapes.Ring(50, 52, 22, 18),
            4 => new PathBuilder(14, 46).QuadTo(50, 0, 86, 46).QuadTo(50, 38, 14, 46).Fill().Union(new PathBuilder(50, 42).LineTo(50, 80).QuadTo(50, 88, 42, 84).Stroke(4)),
            5 => Shapes.RoundRect(24, 32, 52, 52, 8).Union(Shapes.Ring(50, 32, 12, 5).Intersect(Shapes.RoundRect(0, 0, 100, 32, 0))),
            6 => Shapes.Polygon(30, 24, 70, 24, 64, 84, 36, 84),
            7 => Bones(),
            8 => Shapes.Polygon(20, 28, 78, 20, 82, 78, 24, 84),
            _ => Shapes.Circle(50, 40, 22).Union(Shapes.RoundRect(40, 56, 20, 26, 4)),
        };
        // Every group is rotated here, once, so the shapes above are written upright.
        shape = shape.Rotate(tilt, 50, 52);
        c.Outlined(shape, Metals.Shine(color, 14, 86), Tone.Outline(color), Line);
        Details(c, n, color, tilt);
        Ornaments.Gloss(c, shape, Shapes.Ellipse(40, 30, 10, 5).Rotate(tilt, 50, 52), 0.4f);
    });

    /// <summary>
    /// A spine with a triangular tail on the right, ribs at x 32, 44, 56 and 68, and a round head
    /// on the left, merged so that one outline surrounds them.
    /// </summary>
    private static Shape Bones() =>
        Shapes.Segment(20, 52, 80, 52, 4).Union(Shapes.Polygon(80, 52, 92, 40, 92, 64))
            .Union(Shape.Merge(Enumerable.Range(0, 4).Select(i => Shapes.Segment(32 + i * 12, 38, 32 + i * 12, 66, 3))))
            .Union(Shapes.Circle(18, 52, 9));

    private static void Details(ArtCanvas c, int n, Color color, float tilt)
    {
        var ink = Tone.Outline(color);
        // Groups 2, 4, 5 and 7 have no mark. In group 3 a single tread stroke at the top is
        // repeated every 45 degrees around the tyre's centre.
        Shape? mark = (n / 3) switch
        {
            0 => Shapes.RoundRect(34, 40, 32, 14, 0),
            1 => Shapes.RoundRect(36, 50, 28, 14, 0),
            3 => Shape.Merge(Enumerable.Range(0, 8).Select(i => Shapes.Segment(50, 22, 50, 34, 3).Rotate(i * 45, 50, 52))),
            6 => Shapes.RoundRect(32, 44, 36, 12, 0),
            8 => Shape.Merge(Enumerable.Range(0, 4).Select(i => Shapes.Segment(30, 36 + i * 11, 70, 33 + i * 11, 2.5f))),
            9 => Shapes.Segment(40, 64, 60, 64, 2.5f).Union(Shapes.Segment(40, 72, 60, 72, 2.5f)),
            _ => null,
        };
        if (mark is not null)
        {
            // Groups 0, 1 and 6 carry a label-like band, painted white; the others use the dark
            // outline colour so that the lines show.
            c.Fill(mark.Rotate(tilt, 50, 52), (n / 3) is 0 or 1 or 6 ? Color.White : ink, 0.7f);
        }
        // The last member of each group gets the stains, whatever its shape.
        if (n % 3 == 2)
        {
            c.Fill(Shapes.Circle(62, 66, 5).Union(Shapes.Circle(36, 36, 3)).Rotate(tilt, 50, 52), Color.Hex("#6DBF45"), 0.75f);
        }
    }
}
