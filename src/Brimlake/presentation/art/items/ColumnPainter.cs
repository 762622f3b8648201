/*
 * Paints one column as a tall body, a row of surface marks, and a cap over the body's top end.
 * Paint maps the number to a base colour and derives the gradients and outlines from it, while
 * Bands uses the same number to choose the mark. The canvas is as many units wide as it is pixels,
 * so coordinates here are pixels.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>
/// Columns of the flying run, 96×600, standing up from the bottom edge with their cap at the top;
/// the renderer flips one for a column hanging from above. Six looks: rock, coral, wood, ice, bamboo, candy.
/// </summary>
public static class ColumnPainter
{
    public const int Width = 96;
    public const int Height = 600;
    /// <summary>
    /// Indexed by column number, in the same order as the cases in Bands, so a new look needs an
    /// entry in both.
    /// </summary>
    private static readonly string[] Colors = ["#9AA7B8", "#FF8FB1", "#B07A4A", "#9BE7FF", "#7BC950", "#FFFFFF"];

    public static RgbaImage Paint(int n)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var color = Color.Hex(Colors[ArtNames.InRange(n, ArtNames.ColumnCount, "Column")]);
        // Starting at 30 with the full canvas height, the body runs past the bottom edge, so its
        // lower corners and outline are cut off and the column seems to continue.
        var body = Shapes.RoundRect(14, 30, 68, Height, 10);
        var cap = Shapes.RoundRect(6, 4, 84, 44, 14);
        c.Outlined(body, Paints.Linear(Tone.Lighten(color, 0.35f), Tone.Darken(color, 0.2f), 14, 0, 82, 0), Tone.Outline(color), 3f);
        Bands(c, n, body);
        c.Outlined(cap, Paints.Vertical(Tone.Lighten(color, 0.45f), color, 4, 48), Tone.Outline(color), 3f);
        Ornaments.Gloss(c, body, Shapes.RoundRect(22, 50, 10, Height, 5), 0.3f);
        Ornaments.Gloss(c, cap, Shapes.RoundRect(14, 10, 50, 10, 5), 0.4f);
        return c.ToImage();
    }

    private static void Bands(ArtCanvas c, int n, Shape body)
    {
        var random = new ArtRandom("column" + n);
        // Gives 13 marks, at y 80, 120 and so on to 560. Each is clipped to the body.
        for (float y = 80; y < Height; y += 40)
        {
            Shape mark = n switch
            {
                0 => Shapes.Ellipse(random.Range(30, 66), y, random.Range(6, 12), 5),
                1 => Shapes.Circle(random.Range(24, 72), y, random.Range(3, 6)),
                2 => Shapes.Segment(24, y, 72, y + 6, 3),
                3 => Shapes.Segment(60, y - 14, 40, y + 10, 2),
                4 => Shapes.RoundRect(14, y, 68, 6, 3),
                _ => Shapes.Polygon(14, y - 14, 82, y - 34, 82, y - 14, 14, y + 6),
            };
            // Look 5 has a white base that would only darken to grey, so it gets its own red. Its
            // slanted bands are 20 high at a step of 40, which leaves red and white equal.
            var ink = n == 5 ? Color.Hex("#EF5A57") : Tone.Darken(Color.Hex(Colors[n]), 0.3f);
            c.Fill(mark.Intersect(body), n == 3 ? Color.White : ink, n == 5 ? 0.9f : 0.5f);
        }
    }
}
