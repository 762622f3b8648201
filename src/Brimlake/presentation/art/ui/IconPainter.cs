/*
 * Paint makes a 64×64 canvas, hands it to one drawing method and returns the picture, so the
 * drawing methods hold only shapes and colours and never create a canvas themselves. Most outlined
 * parts go through Ink, which gives them the same line. Parts that should read as one piece are
 * merged before outlining, and separate parts are drawn from back to front.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Ui;

/// <summary>Small markers and icons, 64×64 on a 64-unit box, in cream with the ink outline.</summary>
public static class IconPainter
{
    private const float Line = 2.4f;
    private static readonly Color Face = Color.Hex("#FFF8EC");
    private static readonly Color Gold = Color.Hex("#FFC93C");

    /// <summary>
    /// A method that takes only the canvas can be passed directly; Sound needs a lambda to supply
    /// its second argument.
    /// </summary>
    public static RgbaImage Paint(Action<ArtCanvas> draw)
    {
        var c = new ArtCanvas(64, 64, 64f);
        draw(c);
        return c.ToImage();
    }

    private static void Ink(ArtCanvas c, Shape s, Color fill) => c.Outlined(s, Paints.Solid(fill), Tone.Ink, Line);

    public static void Gear(ArtCanvas c)
    {
        // Each tooth spans 12 to 26 units from the centre, so it is rooted well inside the disc of
        // 19 and still clears the hole of 7; eight turns of 45 degrees close the ring.
        var teeth = Shape.Merge(Enumerable.Range(0, 8).Select(i => Shapes.RoundRect(28, 6, 8, 14, 2).Rotate(i * 45, 32, 32)));
        Ink(c, teeth.Union(Shapes.Circle(32, 32, 19)).Subtract(Shapes.Circle(32, 32, 7)), Face);
    }

    public static void Medal(ArtCanvas c)
    {
        Ink(c, Shapes.Polygon(18, 4, 30, 4, 36, 26, 24, 26), Color.Hex("#EF5A57"));
        Ink(c, Shapes.Polygon(46, 4, 34, 4, 28, 26, 40, 26), Color.Hex("#4A9EF0"));
        // The disc must come after the ribbons: their lower corners lie at most about 16.1 from
        // its centre, so its radius of 17 hides them.
        Ink(c, Shapes.Circle(32, 40, 17), Gold);
        c.Fill(Shapes.Star(32, 40, 5, 9, 4), Tone.Lighten(Gold, 0.6f));
    }

    public static void Shop(ArtCanvas c)
    {
        Ink(c, Shapes.RoundRect(10, 22, 44, 34, 6), Face);
        // The two curves meet at (32, 8), both running level there, which gives the handle a
        // smooth arch.
        c.Fill(new PathBuilder(22, 24).QuadTo(22, 8, 32, 8).QuadTo(42, 8, 42, 24).Stroke(3.5f), Tone.Ink);
        c.Fill(Shapes.Star(32, 39, 5, 8, 3.6f), Gold);
    }

    public static void Exchange(ArtCanvas c)
    {
        Ink(c, Shapes.Polygon(8, 22, 40, 22, 40, 14, 56, 26, 40, 38, 40, 30, 8, 30), Color.Hex("#5CC466"));
        // The green arrow mirrored left to right and moved 20 down, point for point; reshape both
        // together.
        Ink(c, Shapes.Polygon(56, 42, 24, 42, 24, 34, 8, 46, 24, 58, 24, 50, 56, 50), Color.Hex("#FF9238"));
    }

    /// <summary>A fat arrow pointing down; turned by its object to show a direction.</summary>
    public static void Arrow(ArtCanvas c) =>
        Ink(c, Shapes.Polygon(22, 6, 42, 6, 42, 32, 56, 32, 32, 58, 8, 32, 22, 32), Color.Hex("#FF9238"));

    public static void Trophy(ArtCanvas c)
    {
        // The handles are whole rings drawn first, so the cup covers their inner halves.
        Ink(c, Shapes.Ring(16, 24, 7, 4).Union(Shapes.Ring(48, 24, 7, 4)), Gold);
        Ink(c, new PathBuilder(16, 10).LineTo(48, 10).QuadTo(48, 40, 32, 42).QuadTo(16, 40, 16, 10).Fill()
            .Union(Shapes.RoundRect(28, 40, 8, 10, 1)).Union(Shapes.RoundRect(18, 48, 28, 8, 3)), Gold);
        c.Fill(Shapes.Star(32, 24, 5, 7, 3), Color.White, 0.8f);
    }

    public static void Auto(ArtCanvas c)
    {
        // Two wedges from the centre cut the ring open at the right and left. The arrowheads fill
        // these gaps, the right one pointing down and the left one up, so both turn clockwise.
        var arc = Shapes.Ring(32, 32, 19, 7).Subtract(Shapes.Polygon(32, 32, 64, 20, 64, 44)).Subtract(Shapes.Polygon(32, 32, 0, 20, 0, 44));
        Ink(c, arc.Union(Shapes.Polygon(44, 28, 60, 28, 52, 40)).Union(Shapes.Polygon(4, 36, 20, 36, 12, 24)), Color.Hex("#4A9EF0"));
        Ink(c, Shapes.Polygon(28, 22, 28, 42, 42, 32), Face);
    }

    public static void Fish(ArtCanvas c)
    {
        // The tail's front point lies at x = 18, two units inside the body, so the merged outline
        // has no break.
        var fish = Shapes.Ellipse(36, 32, 20, 13).Union(Shapes.Polygon(18, 32, 4, 20, 8, 32, 4, 44));
        Ink(c, fish, Color.Hex("#6FA8DC"));
        c.Fill(Shapes.Circle(46, 29, 3), Tone.Ink);
    }

    public static void Bolt(ArtCanvas c) =>
        Ink(c, Shapes.Polygon(38, 4, 14, 36, 30, 36, 24, 60, 50, 26, 34, 26, 42, 4), Gold);

    public static void Sound(ArtCanvas c, bool on)
    {
        Ink(c, Shapes.Polygon(8, 24, 20, 24, 34, 10, 34, 54, 20, 40, 8, 40), Face);
        if (on)
        {
            foreach (float r in new[] { 12f, 21f })
            {
                // The wedge opens 45 degrees up and down to the right, so only the part of each
                // ring in front of the speaker is left as a sound wave.
                c.Fill(Shapes.Ring(32, 32, r, 4).Intersect(Shapes.Polygon(38, 32, 64, 6, 64, 58)), Tone.Ink);
            }
            return;
        }
        Ink(c, Shapes.Segment(42, 22, 58, 42, 4).Union(Shapes.Segment(42, 42, 58, 22, 4)), Color.Hex("#EF5A57"));
    }

    public static void Lock(ArtCanvas c)
    {
        // The ring is cut off at y = 28 and continued by straight legs at x = 21 and 43, its
        // centre plus and minus 11, with the same thickness of 5. The body is drawn later and
        // hides the ends of the legs.
        var shackle = Shapes.Ring(32, 24, 11, 5).Intersect(Shapes.RoundRect(0, 0, 64, 28, 0))
            .Union(Shapes.Segment(21, 24, 21, 30, 5)).Union(Shapes.Segment(43, 24, 43, 30, 5));
        Ink(c, shackle, Items.Metals.Silver);
        Ink(c, Shapes.RoundRect(12, 28, 40, 30, 7), Gold);
        c.Fill(Shapes.Circle(32, 40, 4).Union(Shapes.Segment(32, 40, 32, 50, 3.5f)), Tone.Ink);
    }

    /// <summary>A paw pointing up, to sit under the thing to tap.</summary>
    public static void Finger(ArtCanvas c)
    {
        // The palm, the raised finger and the thumb are merged, so no ink line runs between them.
        var hand = Shapes.RoundRect(20, 30, 26, 28, 10).Union(Shapes.RoundRect(26, 4, 11, 34, 5.5f)).Union(Shapes.Circle(16, 40, 6));
        Ink(c, hand, Color.White);
        c.Fill(Shapes.Ellipse(31.5f, 10, 3, 2.4f), Color.Hex("#FF8FA8"));
    }

    public static void NewMarker(ArtCanvas c)
    {
        var red = Color.Hex("#EF5A57");
        // The outline is white here instead of ink, so Ink cannot be used.
        c.Outlined(Shapes.Star(32, 32, 12, 28, 22, 0), Paints.Solid(red), Color.White, 2.5f);
        c.Fill(Shapes.RoundRect(28.5f, 16, 7, 16, 3.5f).Union(Shapes.Circle(32, 42, 4)), Color.White);
    }

    public static void Close(ArtCanvas c)
    {
        var red = Color.Hex("#EF5A57");
        c.Outlined(Shapes.Circle(32, 32, 26), Shine(red), Tone.Outline(red), Line);
        c.Fill(Shapes.Segment(new Vector2(22, 22), new Vector2(42, 42), 7).Union(Shapes.Segment(22, 42, 42, 22, 7)), Color.White);
    }

    /// <summary>The stamp on a claimed day.</summary>
    public static void Check(ArtCanvas c)
    {
        var green = Color.Hex("#5CC466");
        c.Outlined(Shapes.Circle(32, 32, 26), Shine(green), Tone.Outline(green), Line);
        c.Fill(Shapes.Stroke([new Vector2(19, 33), new Vector2(28, 42), new Vector2(45, 23)], 7), Color.White);
    }

    /// <summary>
    /// The 6 and 58 match the top and bottom of the discs in Close and Check, 32 minus and plus 26;
    /// change them along with the radius.
    /// </summary>
    private static Paint Shine(Color c) => Items.Metals.Shine(c, 6, 58);
}
