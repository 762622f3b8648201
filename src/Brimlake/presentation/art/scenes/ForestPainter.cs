/*
 * Paint checks the number, picks one look and draws it on a 360×80 strip whose bottom edge is the
 * ground line. Looks take one of three paths: Row repeats a tree painter along the shore, Meadow
 * lays a grassy bank and then calls a landmark painter, and Peaks draws the mountains alone. One
 * generator, seeded with the look's number, is handed through the whole call, so the order of
 * draws fixes the layout. The tree and landmark painters take heights as distances up from their
 * foot, which are subtracted because y grows downwards.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Scenes;

/// <summary>
/// The far shore behind the lake, 360×80 at the lake picture's scale, its foot on the horizon. Twelve looks:
/// pines, round trees, autumn, birches, snowy peaks, a barn, a village, a lighthouse, a windmill, palms,
/// blossom and a castle.
/// </summary>
public static class ForestPainter
{
    public const int Width = 360;
    public const int Height = 80;
    private const float Foot = Height;

    public static RgbaImage Paint(int n)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var random = new ArtRandom("forest " + n);
        // The checked number drives the switch, and the castle sits in the default branch, so a
        // new look needs its own case as well as a higher ForestCount.
        switch (ArtNames.InRange(n, ArtNames.ForestCount, "Scenery"))
        {
            case 0: Row(c, random, 16, (x, h) => Pine(c, x, h, Color.Hex("#3E8E5A"))); break;
            case 1: Row(c, random, 12, (x, h) => Round(c, x, h, Color.Hex("#5FB35A"))); break;
            // The colour is drawn inside the callback, after Row has drawn that tree's position
            // and height, so each tree takes three numbers from the shared generator.
            case 2: Row(c, random, 12, (x, h) => Round(c, x, h, random.Chance(0.5f) ? Color.Hex("#F2994A") : Color.Hex("#D9583B"))); break;
            case 3: Row(c, random, 14, (x, h) => Birch(c, x, h)); break;
            case 4: Peaks(c, random); break;
            case 5: Meadow(c, random, Color.Hex("#8CCB7A"), () => Barn(c, 230, Foot - 6)); break;
            case 6: Meadow(c, random, Color.Hex("#7DBF6E"), () => Village(c, random)); break;
            case 7: Meadow(c, random, Color.Hex("#9AA7B8"), () => Lighthouse(c, 90, Foot - 4)); break;
            case 8: Meadow(c, random, Color.Hex("#A7D37E"), () => Windmill(c, 250, Foot - 8)); break;
            case 9: Meadow(c, random, Color.Hex("#F2D48A"), () => Palms(c, random)); break;
            case 10: Row(c, random, 12, (x, h) => Round(c, x, h, Color.Hex("#FFB7D0"))); break;
            default: Meadow(c, random, Color.Hex("#8CCB7A"), () => Castle(c, 180, Foot - 6)); break;
        }
        return c.ToImage();
    }

    /// <summary>Trees spaced along the shore with a little jitter, smaller ones behind, on a low bank.</summary>
    private static void Row(ArtCanvas c, ArtRandom random, int count, Action<float, float> tree)
    {
        // The cast keeps the fraction: 14 birches stand 25.7 units apart, where whole-number
        // division would give 25 and leave the right end bare.
        float step = Width / (float)count;
        // Trees are painted from left to right, so a tree overlaps its left neighbour. With 16
        // pines the step is 22.5 and the jitter at most 6 each way, so neighbours may crowd but
        // never swap places.
        for (int i = 0; i < count; i++) tree(step * (i + 0.5f) + random.Range(-6, 6), random.Range(34, 60));
        // The bank comes last to cover the feet of the trees from y = 72 down.
        c.Fill(Shapes.RoundRect(0, Foot - 8, Width, 8, 0), Color.Hex("#6DAA5C"));
    }

    private static void Meadow(ArtCanvas c, ArtRandom random, Color grass, Action landmark)
    {
        // The left hill's height takes one number before the landmark runs, so the village and the
        // palms start from the second number of their seed.
        c.Outlined(Shapes.Ellipse(80, Foot, 130, 18 + random.Range(0, 6)).Union(Shapes.Ellipse(280, Foot, 140, 22)), grass, 1.5f);
        // The landmark must follow the grass: its foot lies a few units above the strip's bottom,
        // inside the hill, and the grass would otherwise cover it.
        landmark();
    }

    private static void Pine(ArtCanvas c, float x, float h, Color green)
    {
        c.Fill(Shapes.RoundRect(x - 2, Foot - 10, 4, 10, 1), Color.Hex("#7A5234"));
        c.Outlined(Shapes.Polygon(x, Foot - h, x + h * 0.28f, Foot - 8, x - h * 0.28f, Foot - 8), Paints.Vertical(Tone.Lighten(green, 0.2f), green, Foot - h, Foot), Tone.Outline(green), 1.5f);
    }

    private static void Round(ArtCanvas c, float x, float h, Color leaves)
    {
        c.Fill(Shapes.RoundRect(x - 2.5f, Foot - h * 0.5f, 5, h * 0.5f, 1), Color.Hex("#7A5234"));
        // Three overlapping puffs merge into one shape, so only the outer edge is outlined. For h
        // = 50 the main puff has radius 16 and tops out 48.5 above the foot, and it hides the
        // trunk's upper end.
        Shape crown = Shapes.Circle(x, Foot - h * 0.65f, h * 0.32f).Union(Shapes.Circle(x - h * 0.2f, Foot - h * 0.5f, h * 0.22f)).Union(Shapes.Circle(x + h * 0.2f, Foot - h * 0.5f, h * 0.22f));
        c.Outlined(crown, Paints.Vertical(Tone.Lighten(leaves, 0.25f), leaves, Foot - h, Foot - h * 0.3f), Tone.Outline(leaves), 1.5f);
    }

    private static void Birch(ArtCanvas c, float x, float h)
    {
        c.Outlined(Shapes.RoundRect(x - 2, Foot - h, 4, h, 2), Color.Hex("#F4F1E8"), 1f);
        // Bark marks come every 9 units, starting 6 below the top: a trunk of 34 gets three, at y
        // = 52, 61 and 70.
        for (float y = Foot - h + 6; y < Foot - 4; y += 9) c.Fill(Shapes.RoundRect(x - 2, y, 3, 2, 1), Tone.Ink);
        c.Fill(Shapes.Ellipse(x + 2, Foot - h, 9, 12), Color.Hex("#C9E27A"), 0.9f);
    }

    private static void Peaks(ArtCanvas c, ArtRandom random)
    {
        var rock = Color.Hex("#8A93B8");
        for (int i = 0; i < 5; i++)
        {
            float x = 20 + i * 80 + random.Range(-10, 10), h = random.Range(52, 76), w = h * 0.9f;
            c.Outlined(Shapes.Polygon(x, Foot - h, x + w, Foot, x - w, Foot), Paints.Vertical(Tone.Lighten(rock, 0.2f), rock, Foot - h, Foot), Tone.Outline(rock), 1.5f);
            // The snow's outer corners sit 30% down and 30% of the half-width out, exactly on the
            // slopes, and the middle point at 24% notches its lower edge. A change to one 0.3
            // needs the same change to the other.
            c.Fill(Shapes.Polygon(x, Foot - h, x + w * 0.3f, Foot - h * 0.7f, x, Foot - h * 0.76f, x - w * 0.3f, Foot - h * 0.7f), Color.White);
        }
    }

    /// <summary>
    /// All sizes follow from the width w: for 40 the walls are 28 high, the ridge is 48 above the
    /// foot and the eaves stand 4.8 beyond each wall. The roof starts slightly below the wall top,
    /// so no gap shows.
    /// </summary>
    private static void House(ArtCanvas c, float x, float foot, float w, Color wall, Color roof)
    {
        c.Outlined(Shapes.RoundRect(x - w / 2, foot - w * 0.7f, w, w * 0.7f, 1), wall, 1.5f);
        c.Outlined(Shapes.Polygon(x - w * 0.62f, foot - w * 0.68f, x, foot - w * 1.2f, x + w * 0.62f, foot - w * 0.68f), roof, 1.5f);
        c.Fill(Shapes.RoundRect(x - w * 0.12f, foot - w * 0.38f, w * 0.24f, w * 0.38f, 1), Tone.Darken(wall, 0.4f));
    }

    private static void Barn(ArtCanvas c, float x, float foot) => House(c, x, foot, 40, Color.Hex("#D9583B"), Color.Hex("#7A4A3A"));

    private static void Village(ArtCanvas c, ArtRandom random)
    {
        string[] roofs = ["#D9583B", "#4F7FD9", "#E8A33D"];
        // The centres are 52 apart and the widest roof is just under 40, so the houses do not
        // touch; the remainder cycles through the three roof colours.
        for (int i = 0; i < 5; i++) House(c, 70 + i * 52, Foot - 6, random.Range(22, 32), Color.Hex("#FFF1D6"), Color.Hex(roofs[i % roofs.Length]));
    }

    private static void Lighthouse(ArtCanvas c, float x, float foot)
    {
        c.Outlined(Shapes.Polygon(x - 9, foot - 60, x + 9, foot - 60, x + 13, foot, x - 13, foot), Color.White, 1.5f);
        // Each band is one unit wider on both sides than the one above it, to keep up with the
        // tower's taper.
        for (int i = 0; i < 3; i++) c.Fill(Shapes.Polygon(x - 10 - i, foot - 48 + i * 18, x + 10 + i, foot - 48 + i * 18, x + 11 + i, foot - 40 + i * 18, x - 11 - i, foot - 40 + i * 18), Color.Hex("#D9583B"));
        c.Outlined(Shapes.RoundRect(x - 8, foot - 72, 16, 12, 2), Color.Hex("#FFE27A"), 1.5f);
        c.Outlined(Shapes.Polygon(x - 11, foot - 72, x, foot - 80, x + 11, foot - 72), Color.Hex("#D9583B"), 1.5f);
    }

    private static void Windmill(ArtCanvas c, float x, float foot)
    {
        c.Outlined(Shapes.Polygon(x - 8, foot - 46, x + 8, foot - 46, x + 13, foot, x - 13, foot), Color.Hex("#FFF1D6"), 1.5f);
        // Starting at 45 degrees sets the sails as an X. Upright, a sail would reach 78 above the
        // foot, past the top of the strip at the height Paint uses.
        for (int i = 0; i < 4; i++)
            c.Outlined(Shapes.RoundRect(x - 3, foot - 78, 6, 30, 2).Rotate(45 + i * 90, x, foot - 48), Color.Hex("#B07A4A"), 1f);
        c.Fill(Shapes.Circle(x, foot - 48, 3), Tone.Ink);
    }

    private static void Palms(ArtCanvas c, ArtRandom random)
    {
        var leaves = Color.Hex("#3FB46A");
        // The leaves turn about the trunk's top, 8 units right of its foot, in 50 degree steps
        // from -150 to 50. Each ellipse is centred 12 out with a half-length of 14, so it overlaps
        // the trunk's tip.
        foreach (float x in new[] { 60f, 150f, 270f })
        {
            float h = random.Range(44, 60);
            c.Fill(Shapes.Segment(x, Foot - 6, x + 8, Foot - h, 4), Color.Hex("#A8754A"));
            for (int i = 0; i < 5; i++)
                c.Outlined(Shapes.Ellipse(x + 8 + 12, Foot - h, 14, 4).Rotate(-150 + i * 50, x + 8, Foot - h), leaves, 1f);
        }
    }

    private static void Castle(ArtCanvas c, float x, float foot)
    {
        var stone = Color.Hex("#C9C3D9");
        c.Outlined(Shapes.RoundRect(x - 40, foot - 30, 80, 30, 1), stone, 1.5f);
        // The towers are centred on the ends of the wall and painted after it, so they cover its
        // corners.
        foreach (float tx in new[] { x - 40, x + 40 })
        {
            c.Outlined(Shapes.RoundRect(tx - 9, foot - 54, 18, 54, 1), stone, 1.5f);
            c.Outlined(Shapes.Polygon(tx - 12, foot - 54, tx, foot - 72, tx + 12, foot - 54), Color.Hex("#4F7FD9"), 1.5f);
        }
        c.Fill(Shapes.RoundRect(x - 8, foot - 18, 16, 18, 8), Tone.Darken(stone, 0.5f));
    }
}
