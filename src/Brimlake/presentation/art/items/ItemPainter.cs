/*
 * Provides the common frame for item pictures and the drawings of the currencies, boxes and
 * rewards. Paint makes the canvas, lays down a ground shadow, runs the given callback and exports
 * the result; the badge, trash and gear painters go through it too. The remaining methods have no
 * state of their own and only draw on the canvas they receive. Coordinates are in a 100-unit
 * space, and each drawing is built back to front.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>Currencies, boxes and rewards, 112×112 on a 100-unit design box.</summary>
public static class ItemPainter
{
    /// <summary>
    /// At 112 pixels for 100 units, the 2-unit outline comes out about 2.24 pixels wide.
    /// </summary>
    public const int Size = 112;
    private const float Line = 2f;
    private static readonly Color Gold = Metals.Gold;

    /// <summary>
    /// The shadow goes down first so that the item covers it. The image is taken as soon as the
    /// callback returns, so all drawing has to be finished by then.
    /// </summary>
    public static RgbaImage Paint(Action<ArtCanvas> draw)
    {
        var canvas = new ArtCanvas(Size, Size, 100f);
        canvas.Soft(Shapes.Ellipse(50, 90, 30, 4), Tone.Ink, 3, 0.22f);
        draw(canvas);
        return canvas.ToImage();
    }

    public static void Coin(ArtCanvas c)
    {
        // The shine runs from 18 to 86, which is the centre 52 plus and minus the radius 34;
        // resize the coin and these limits have to follow.
        c.Outlined(Shapes.Circle(50, 52, 34), Metals.Shine(Gold, 18, 86), Tone.Outline(Gold), Line);
        c.Fill(Shapes.Ring(50, 52, 26, 3), Tone.Darken(Gold, 0.15f));
        c.Fill(Shapes.Star(50, 52, 5, 15, 7), Tone.Lighten(Gold, 0.6f));
        Ornaments.Gloss(c, Shapes.Circle(50, 52, 34), Shapes.Ellipse(40, 32, 16, 8), 0.5f);
    }

    public static void Can(ArtCanvas c)
    {
        var blue = Color.Hex("#3A86FF");
        var body = Shapes.RoundRect(28, 18, 44, 70, 9);
        // This gradient runs sideways, light to dark across the width, to make the can look round.
        c.Outlined(body, Paints.Linear(Tone.Lighten(blue, 0.3f), Tone.Darken(blue, 0.2f), 28, 0, 72, 0), Tone.Outline(blue), Line);
        // The end bands have tighter corners than the can, so they are clipped to keep them within
        // its outline.
        c.Fill(Shapes.RoundRect(28, 18, 44, 9, 4).Intersect(body), Metals.Silver);
        c.Fill(Shapes.RoundRect(28, 80, 44, 8, 4).Intersect(body), Metals.Silver);
        c.Outlined(Shapes.Polygon(50, 38, 62, 50, 50, 70, 38, 50), Color.Hex("#BFF3FF"), 1.4f);
        c.Fill(Shapes.Polygon(50, 38, 56, 50, 50, 70), Color.White, 0.6f);
        Ornaments.Gloss(c, body, Shapes.RoundRect(33, 26, 6, 52, 3), 0.45f);
    }

    public static void Pearl(ArtCanvas c)
    {
        c.Outlined(Shapes.Ellipse(50, 72, 34, 12), Color.Hex("#FF9EC0"), Line);
        // The halo lies under the pearl and has the same circle, so just its soft spill shows. The
        // pearl's gradient is centred up and left, at (42, 42), to agree with the highlight
        // painted last.
        c.Soft(Shapes.Circle(50, 50, 22), Color.White, 6, 0.6f);
        c.Outlined(Shapes.Circle(50, 50, 22), Paints.Radial(Color.White, Color.Hex("#E6DDF8"), 42, 42, 28), Tone.Outline(Color.Hex("#C9B8F0")), Line);
        c.Fill(Shapes.Ellipse(43, 42, 7, 5), Color.White, 0.9f);
    }

    public static void Heart(ArtCanvas c)
    {
        var red = Color.Hex("#FF5E78");
        // Two circles and a triangle are joined before painting so that one outline runs round the
        // whole heart, without seams where the parts meet.
        var heart = Shapes.Circle(36, 40, 18).Union(Shapes.Circle(64, 40, 18)).Union(Shapes.Polygon(19, 46, 81, 46, 50, 84)).Grow(1);
        c.Outlined(heart, Metals.Shine(red, 20, 84), Tone.Outline(red), Line);
        Ornaments.Gloss(c, heart, Shapes.Ellipse(34, 32, 9, 6), 0.55f);
    }

    public static void GoldBag(ArtCanvas c)
    {
        var sack = Color.Hex("#C28550");
        var bag = Shapes.Ellipse(50, 62, 30, 26).Union(Shapes.Polygon(38, 40, 62, 40, 56, 30, 44, 30));
        // The gathered top precedes the sack, which covers its lower half; the loose coin at the
        // bottom right comes last to lie in front.
        c.Outlined(Shapes.Ellipse(50, 26, 12, 6), sack, Line);
        c.Outlined(bag, Metals.Shine(sack, 30, 88), Tone.Outline(sack), Line);
        c.Fill(Shapes.RoundRect(38, 34, 24, 5, 2), Color.Hex("#EF5A57"));
        c.Outlined(Shapes.Circle(50, 64, 11), Gold, 1.5f);
        c.Fill(Shapes.Star(50, 64, 5, 7, 3.2f), Tone.Lighten(Gold, 0.6f));
        c.Outlined(Shapes.Circle(72, 82, 8), Gold, 1.5f);
    }

    public static void Box(ArtCanvas c, bool open)
    {
        var wood = Color.Hex("#C27A45");
        var chest = Shapes.RoundRect(18, 46, 64, 40, 6);
        // When open, the glow, lid, dark interior and coins all go down before the chest front,
        // which hides their lower parts and makes the coins appear to sit inside.
        if (open)
        {
            c.Soft(Shapes.Ellipse(50, 42, 30, 16), Color.Hex("#FFE066"), 10, 0.9f);
            c.Outlined(Shapes.RoundRect(18, 14, 64, 22, 8).Rotate(-12, 20, 40), Metals.Shine(wood, 14, 36), Tone.Outline(wood), Line);
            c.Fill(Shapes.Ellipse(50, 48, 30, 7), Tone.Darken(wood, 0.5f));
            c.Outlined(Shapes.Circle(42, 44, 8).Union(Shapes.Circle(56, 42, 9)), Gold, 1.4f);
        }
        c.Outlined(chest, Metals.Shine(wood, 46, 86), Tone.Outline(wood), Line);
        // The closed lid follows the chest instead, overlapping it from y 46 to 50 so that no gap
        // shows.
        if (!open)
        {
            c.Outlined(Shapes.RoundRect(16, 30, 68, 20, 8), Metals.Shine(wood, 30, 50), Tone.Outline(wood), Line);
        }
        // Bands end at y 86 in both states, but start at the lid's top, 30, when closed and at the
        // chest's top, 46, when open. The lock moves likewise: closed, it spans the seam between
        // lid and chest.
        var bands = Shapes.RoundRect(26, open ? 46 : 30, 8, open ? 40 : 56, 2).Union(Shapes.RoundRect(66, open ? 46 : 30, 8, open ? 40 : 56, 2));
        c.Fill(bands, Gold);
        c.Outlined(Shapes.RoundRect(43, open ? 50 : 44, 14, 14, 3), Gold, 1.4f);
        c.Fill(Shapes.Circle(50, open ? 56 : 50, 2.4f), Tone.Ink);
    }

    public static void Gift(ArtCanvas c)
    {
        var pink = Color.Hex("#FF85AB");
        var ribbon = Color.Hex("#FFE066");
        c.Outlined(Shapes.RoundRect(20, 44, 60, 42, 5), Metals.Shine(pink, 44, 86), Tone.Outline(pink), Line);
        c.Outlined(Shapes.RoundRect(16, 32, 68, 16, 5), Metals.Shine(pink, 32, 48), Tone.Outline(pink), Line);
        // Drawn after both box and lid, since it runs down across the two, from 32 to 86.
        c.Fill(Shapes.RoundRect(44, 32, 12, 54, 1), ribbon);
        // Each loop turns about its own centre by opposite angles, so the pair stays symmetrical
        // about x 50. The knot drawn next covers the point where they meet.
        var bow = Shapes.Ellipse(38, 24, 12, 8).Rotate(20, 38, 24).Union(Shapes.Ellipse(62, 24, 12, 8).Rotate(-20, 62, 24));
        c.Outlined(bow, ribbon, 1.6f);
        c.Outlined(Shapes.Circle(50, 28, 6), ribbon, 1.6f);
    }

    public static void Ship(ArtCanvas c)
    {
        var hull = Color.Hex("#A0643C");
        c.Outlined(Shapes.Segment(50, 14, 50, 64, 3), Color.Hex("#6E4326"), 1.2f);
        c.Outlined(new PathBuilder(52, 16).QuadTo(80, 34, 54, 60).Fill(), Color.White, 1.6f);
        c.Outlined(new PathBuilder(48, 22).QuadTo(26, 40, 46, 60).Fill(), Color.Hex("#FFF3E0"), 1.6f);
        c.Fill(Shapes.Polygon(52, 12, 64, 16, 52, 20), Color.Hex("#EF5A57"));
        // The deck line at y 62 is above the mast's foot at 64, so painting the hull after the
        // mast hides the foot.
        var boat = new PathBuilder(12, 62).LineTo(88, 62).QuadTo(80, 84, 66, 86).LineTo(30, 86).QuadTo(18, 80, 12, 62).Fill();
        c.Outlined(boat, Metals.Shine(hull, 62, 86), Tone.Outline(hull), Line);
        // The hull narrows below the deck, so the stripe is clipped to its sides.
        c.Fill(Shapes.RoundRect(14, 64, 72, 5, 2).Intersect(boat), Color.White, 0.8f);
        c.Fill(Shapes.Circle(36, 75, 3).Union(Shapes.Circle(50, 75, 3)).Union(Shapes.Circle(64, 75, 3)), Color.Hex("#FFE9B0"));
    }
}
