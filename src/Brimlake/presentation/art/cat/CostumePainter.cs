/*
 * Renders one costume picture, chosen by kind and number, on a transparent overlay the size CatArt
 * expects. Paint checks the number, picks a routine for the kind and hands it the canvas; caps are
 * delegated to CapPainter. The other routines look up their colours by number, then vary shape and
 * detail with tests on the same number.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>
/// Costume pictures, centred on their anchor at the cat's scale. Entry 0 of every kind is the bare
/// cat: an empty picture, so the overlay needs no special case.
/// </summary>
public static class CostumePainter
{
    /// <summary>
    /// Middle of the 50-unit picture, so a shape placed at (C, C) lands on the anchor.
    /// </summary>
    private const float C = 25f;

    public static RgbaImage Paint(CostumeKind kind, int n)
    {
        var canvas = new ArtCanvas(CatArt.CostumeSize, CatArt.CostumeSize, CatArt.UnitsWide);
        // For 0 nothing is painted and the untouched canvas becomes the image, so the routines
        // below receive only numbers from 1 up.
        if (ArtNames.InRange(n, ArtNames.CostumeCount, "Costume") > 0)
        {
            // Shoes take the default arm, and so would a newly added kind until it gets its own.
            Action<ArtCanvas, int> paint = kind switch
            {
                CostumeKind.Cap => CapPainter.Paint,
                CostumeKind.Glasses => Glasses,
                CostumeKind.Watch => Watch,
                _ => Shoe,
            };
            paint(canvas, n);
        }
        return canvas.ToImage();
    }

    /// <summary>
    /// Colour tables are indexed by costume number and hold eight entries each, 0 to 7. Raising
    /// ArtNames.CostumeCount above 8 means extending all of them.
    /// </summary>
    private static readonly string[] LensColors = ["", "#DDEEFF", "#2E3440", "#FF6FA0", "#FFD23F", "#7FD8FF", "#DDEEFF", "#FFB000"];
    private static readonly string[] FrameColors = ["", "#3B3B4F", "#1E1E28", "#E0407A", "#F0A020", "#2F6FD0", "#7A4B2A", "#C98A00"];

    private static void Glasses(ArtCanvas canvas, int n)
    {
        var frame = Color.Hex(FrameColors[n]);
        var lens = Color.Hex(LensColors[n]);
        foreach (float dx in new[] { -7.1f, 7.1f })
        {
            // Number 3 builds a heart from two circles and a downward triangle, 4 is a star, and 5
            // and 6 share a box with different corner radii. The rest are round.
            Shape shape = n switch
            {
                3 => Shapes.Circle(C + dx - 2, C - 1, 3).Union(Shapes.Circle(C + dx + 2, C - 1, 3)).Union(Shapes.Polygon(C + dx - 5, C, C + dx + 5, C, C + dx, C + 5.5f)),
                4 => Shapes.Star(C + dx, C, 5, 6.5f, 3.2f).Grow(0.6f),
                5 or 6 => Shapes.RoundRect(C + dx - 6, C - 5, 12, 10, n == 5 ? 4 : 1.5f),
                _ => Shapes.Circle(C + dx, C, 5.6f),
            };
            // Numbers 2 and 7 are nearly opaque sunglasses; the others use an alpha of 110 out of
            // 255, so the cat's eyes show through.
            canvas.Outlined(shape, Paints.Solid(lens with { A = n == 2 || n == 7 ? (byte)235 : (byte)110 }), frame, n == 6 ? 2f : 1.2f);
            canvas.Fill(Shapes.Ellipse(C + dx - 2, C - 2.4f, 1.8f, 1f), Color.White, 0.8f);
        }
        float bridge = n == 5 ? 2.2f : 1.2f;
        canvas.Fill(Shapes.Segment(C - 2.4f, C - 1, C + 2.4f, C - 1, bridge), frame);
        if (n == 5)
        {
            // This strap starts at the left lens's outer edge, about C - 13, and runs back round
            // the head.
            canvas.Fill(Shapes.Segment(C - 13, C, C - 20, C - 2, 2.5f), frame);
        }
    }

    private static readonly string[] BandColors = ["", "#8A5A3C", "#3FB46A", "#FF8FB1", "#3A7BD5", "#B8C4D2", "#FFC93C", "#9D83F5"];

    private static void Watch(ArtCanvas canvas, int n)
    {
        var band = Color.Hex(BandColors[n]);
        // The angle of 15 is about the slope of the cat's arm, which drops 4 units over 14.8.
        canvas.Outlined(Shapes.RoundRect(C - 2.6f, C - 5.5f, 5.2f, 11f, 1.6f).Rotate(15, C, C), band, 0.9f);
        var rim = n == 6 ? Color.Hex("#FFC93C") : Color.Hex("#D8DEE8");
        canvas.Outlined(Shapes.Circle(C, C, n == 4 ? 3f : 3.4f), rim, 0.9f);
        // Numbers 2 and 4 have a dark face, so the hands switch to a light colour under the same
        // test; keep the two conditions equal.
        var face = n is 2 or 4 ? Color.Hex("#263238") : Color.White;
        canvas.Fill(Shapes.Circle(C, C, 2.4f), face);
        var hands = n is 2 or 4 ? Color.Hex("#7CFFCB") : Tone.Ink;
        canvas.Fill(Shapes.Segment(C, C, C, C - 1.8f, 0.45f).Union(Shapes.Segment(C, C, C + 1.3f, C, 0.45f)), hands);
        if (n == 7)
        {
            Ornaments.Sparkle(canvas, C + 3, C - 3.5f, 2.2f, Color.White);
        }
    }

    private static readonly string[] ShoeColors = ["", "#EF5A57", "#FFCC33", "#3A86FF", "#6DBF45", "#FF9EC0", "#A0643C", "#FFC93C"];

    private static void Shoe(ArtCanvas canvas, int n)
    {
        var color = Color.Hex(ShoeColors[n]);
        bool boot = n is 2 or 4;
        // Boots add a shaft above the foot. Other shoes join a tiny circle already inside the
        // ellipse, which leaves the outline unchanged while giving both branches a shape.
        var shoe = Shapes.Ellipse(C + 0.6f, C + 0.3f, 6.6f, 4.2f).Union(boot ? Shapes.RoundRect(C - 5, C - 7, 8.5f, 8, 2.5f) : Shapes.Circle(C, C, 0.1f));
        canvas.Outlined(shoe, Paints.Vertical(Tone.Lighten(color, 0.3f), color, C - 7, C + 4), Tone.Outline(color), 1.1f);
        // Clipping to a slightly grown shoe lets the sole reach just over the outline instead of
        // stopping inside it.
        canvas.Fill(Shapes.RoundRect(C - 6.4f, C + 2.4f, 14, 2.2f, 1f).Intersect(shoe.Grow(0.3f)), n == 7 ? Color.Hex("#FFF3B0") : Color.White, 0.9f);
        if (n is 1 or 3)
        {
            canvas.Fill(Shapes.Segment(C - 1, C - 2.8f, C + 2.5f, C - 1.6f, 0.8f).Union(Shapes.Segment(C - 2, C - 1.2f, C + 1.5f, C + 0f, 0.8f)), Color.White);
        }
        if (n == 5)
        {
            canvas.Outlined(Shapes.Circle(C + 4, C - 3, 2.2f), Color.White, 0.7f);
        }
        Ornaments.Gloss(canvas, shoe, Shapes.Ellipse(C - 1, C - 2.5f, 3.5f, 1.2f), 0.5f);
    }
}
