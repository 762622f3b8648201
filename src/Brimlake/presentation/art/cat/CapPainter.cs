/*
 * Draws one numbered piece of headwear onto a costume canvas. Paint picks the routine, and each
 * routine layers its shapes from back to front around the centre C. Baseball, Beanie and Propeller
 * build on the shared Dome, while the two brimmed hats share one routine and differ in colours and
 * height. Details are intersected with the hat's shape so they do not spill past its edge.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>Headwear, sitting on the top of the cat's head between the ears.</summary>
public static class CapPainter
{
    /// <summary>
    /// Half of the 50 design units that CatArt.UnitsWide works out to (96 × 100 / 192), so C is the
    /// middle of the picture, which lands on the cap anchor.
    /// </summary>
    private const float C = 25f;
    private static readonly Color Gold = Color.Hex("#FFC93C");

    public static void Paint(ArtCanvas canvas, int n)
    {
        // Numbers outside 1 to 6 fall through to the crown, 0 included, so the bare-headed entry
        // has to be stopped earlier, as CostumePainter.Paint does.
        switch (n)
        {
            case 1: Baseball(canvas, Color.Hex("#EF5A57")); break;
            case 2: Beanie(canvas); break;
            case 3: Brimmed(canvas, Color.Hex("#F2CF7A"), Color.Hex("#EF5A57"), 9f); break;
            case 4: Brimmed(canvas, Color.Hex("#3A3A4E"), Color.Hex("#9D83F5"), 17f); break;
            case 5: Pirate(canvas); break;
            case 6: Propeller(canvas); break;
            default: Crown(canvas); break;
        }
    }

    /// <summary>
    /// Clips an ellipse centred at y = 31 with a rectangle ending at y = 31.5, leaving the upper
    /// half with a nearly flat base. For r = 15 the top is at 31 - 12.75 = 18.25.
    /// </summary>
    private static Shape Dome(float r) => Shapes.Ellipse(C, C + 6, r, r * 0.85f).Intersect(Shapes.RoundRect(0, 0, 50, C + 6.5f, 0));

    private static void Baseball(ArtCanvas canvas, Color color)
    {
        // The peak goes down before the dome so that its inner end is hidden; the shift of 13 to
        // the right follows the way the cat faces.
        canvas.Outlined(Shapes.Ellipse(C + 13, C + 5.5f, 10, 2.6f), color, 1.1f);
        var dome = Dome(15);
        canvas.Outlined(dome, Paints.Vertical(Tone.Lighten(color, 0.25f), color, C - 8, C + 6), Tone.Outline(color), 1.2f);
        canvas.Fill(Shapes.Circle(C, C - 6.4f, 1.6f), Tone.Darken(color, 0.2f));
        canvas.Fill(Shapes.Circle(C + 2, C + 0f, 3.2f), Color.White);
        Ornaments.Gloss(canvas, dome, Shapes.Ellipse(C - 5, C - 3, 6, 2.5f));
    }

    private static void Beanie(ArtCanvas canvas)
    {
        var wool = Color.Hex("#3A86FF");
        var dome = Dome(15.5f);
        canvas.Outlined(Shapes.Circle(C, C - 9.5f, 4), Color.White, 1.1f);
        canvas.Outlined(dome, wool, 1.2f);
        for (int i = -2; i <= 2; i++)
        {
            // Outer ribs start lower to follow the dome's curve: the middle one starts at y = 19,
            // those at i = -2 and 2 at y = 22.
            canvas.Fill(Shapes.Segment(C + i * 5, C - 6 + MathF.Abs(i) * 1.5f, C + i * 5.6f, C + 5, 1f).Intersect(dome), Tone.Darken(wool, 0.15f));
        }
        canvas.Outlined(Shapes.RoundRect(C - 16, C + 2, 32, 5.5f, 2.5f), Color.White, 1.1f);
    }

    private static void Brimmed(ArtCanvas canvas, Color color, Color band, float height)
    {
        canvas.Outlined(Shapes.Ellipse(C, C + 6, 22, 4.5f), color, 1.2f);
        // The base stays at y = 30 on the brim and height only moves the top: 9 puts it at y = 21,
        // 17 at y = 13.
        var crown = Shapes.RoundRect(C - 11, C + 5 - height, 22, height, 3.5f);
        canvas.Outlined(crown, Paints.Vertical(Tone.Lighten(color, 0.2f), color, C - height, C + 6), Tone.Outline(color), 1.2f);
        canvas.Fill(Shapes.RoundRect(C - 11, C + 0.5f, 22, 3.6f, 0).Intersect(crown), band);
        Ornaments.Gloss(canvas, crown, Shapes.Ellipse(C - 5, C + 4 - height, 4, height * 0.3f), 0.3f);
    }

    private static void Pirate(ArtCanvas canvas)
    {
        var hat = new PathBuilder(C - 21, C + 4).QuadTo(C - 12, C - 16, C, C - 12).QuadTo(C + 12, C - 16, C + 21, C + 4).QuadTo(C, C - 2, C - 21, C + 4).Fill();
        canvas.Outlined(hat, Color.Hex("#2E2A4A"), 1.2f);
        canvas.Fill(new PathBuilder(C - 19, C + 2.5f).QuadTo(C, C - 3.5f, C + 19, C + 2.5f).Stroke(1.4f), Gold);
        canvas.Fill(Shapes.Circle(C, C - 5, 3).Union(Shapes.Segment(C - 3.5f, C - 0.5f, C + 3.5f, C - 0.5f, 1.4f)), Color.White);
    }

    private static void Propeller(ArtCanvas canvas)
    {
        var dome = Dome(15);
        string[] slices = ["#EF5A57", "#FFCC33", "#3A86FF", "#6DBF45"];
        canvas.Outlined(dome, Color.Hex(slices[0]), 1.2f);
        for (int i = 1; i < slices.Length; i++)
        {
            // Wedges fan out from (25, 33) and each moves 9 units right: i = 1 spans x 16 to 25
            // along its top edge, i = 3 spans 34 to 43. The first colour, already filling the
            // dome, stays visible on the left.
            canvas.Fill(Shapes.Polygon(C, C + 8, C - 18 + i * 9, C - 14, C - 9 + i * 9, C - 14).Intersect(dome), Color.Hex(slices[i]));
        }
        canvas.Fill(Shapes.Segment(C, C - 6, C, C - 11, 1.2f), Tone.Ink);
        canvas.Outlined(Shapes.Ellipse(C - 6, C - 12, 6, 1.8f).Union(Shapes.Ellipse(C + 6, C - 12, 6, 1.8f)), Color.Hex("#7FD8FF"), 1f);
    }

    private static void Crown(ArtCanvas canvas)
    {
        var crown = Shapes.Polygon(C - 14, C + 5, C - 16, C - 10, C - 7, C - 2, C, C - 14, C + 7, C - 2, C + 16, C - 10, C + 14, C + 5);
        canvas.Outlined(crown, Paints.Vertical(Tone.Lighten(Gold, 0.4f), Gold, C - 14, C + 5), Tone.Outline(Gold), 1.2f);
        canvas.Fill(Shapes.Circle(C, C, 2.4f), Color.Hex("#EF5A57"));
        canvas.Fill(Shapes.Circle(C - 8, C + 1, 1.8f).Union(Shapes.Circle(C + 8, C + 1, 1.8f)), Color.Hex("#3A86FF"));
        Ornaments.Sparkle(canvas, C + 12, C - 12, 3, Color.White);
    }
}
