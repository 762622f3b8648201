/*
 * Each picture is painted back to front on a fresh canvas whose drawing units run 0 to 360 across
 * and 0 to 640 down, with y growing downwards, so a later fill covers an earlier one. Lake and
 * LakeSurround share the horizon height, and their colours and gradient ends have to agree because
 * one continues the other. Scattered details take their places from a generator seeded with a
 * fixed string, so adding, dropping or reordering a draw moves whatever is drawn after it. Cloud
 * is also used by the scrolling sky.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Scenes;

/// <summary>Full-screen scenes at half of the 720×1280 canvas (360×640); they scale up by two.</summary>
public static class BackgroundPainter
{
    public const int Width = 360;
    public const int Height = 640;
    /// <summary>
    /// The waterline in canvas units: the gradients, hills and ripples are measured from it, but
    /// the pier has fixed heights and must be moved by hand.
    /// </summary>
    private const float Horizon = 235f;

    public static RgbaImage Lake(bool night)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var sky = night ? (Color.Hex("#1B1F45"), Color.Hex("#3A3F7A")) : (Color.Hex("#8FD0FF"), Color.Hex("#D8F1FF"));
        // The sky runs two units past the horizon, to 237, and the water painted later starts at
        // 235, so no gap can open between them.
        c.Fill(Shapes.RoundRect(0, 0, Width, Horizon + 2, 0), Paints.Vertical(sky.Item1, sky.Item2, 0, Horizon));
        if (night)
        {
            // Stars stop at 195, just above the highest hill top at 199 (245 minus 46).
            Stars(c, "lake", 40, Horizon - 40);
            Halo(c, 280, 70, 60, Color.Hex("#FFF3B0"), 0.5f);
            // A crescent: the cutting circle lies about 12.8 units up and to the right, and with
            // its radius of 19 it reaches past the moon's rim of 22, which opens the disc on that
            // side.
            c.Fill(Shapes.Circle(280, 70, 22).Subtract(Shapes.Circle(290, 62, 19)), Color.Hex("#FFF3B0"));
        }
        else
        {
            Halo(c, 290, 60, 64, Color.Hex("#FFF6B0"), 0.9f);
            c.Fill(Shapes.Circle(290, 60, 24), Color.Hex("#FFF9D6"));
            Cloud(c, 70, 80, 1f, 0.95f);
            Cloud(c, 230, 140, 0.7f, 0.9f);
        }
        var hills = night ? Color.Hex("#2E3A6E") : Color.Hex("#8CCB7A");
        // The hill centres lie below the horizon, so the water, filled afterwards, hides their
        // lower halves and leaves flat-footed mounds.
        c.Fill(Shapes.Ellipse(60, Horizon + 10, 140, 46).Union(Shapes.Ellipse(270, Horizon + 14, 150, 36)), hills);
        c.Fill(Shapes.Ellipse(170, Horizon + 16, 120, 26), Tone.Darken(hills, 0.12f));
        var water = night ? (Color.Hex("#2B4A8A"), Color.Hex("#16224F")) : (Color.Hex("#4FB3E8"), Color.Hex("#2767B8"));
        c.Fill(Shapes.RoundRect(0, Horizon, Width, Height - Horizon, 0), Paints.Vertical(water.Item1, water.Item2, Horizon, Height));
        Ripples(c, night);
        Pier(c, night);
        return c.ToImage();
    }

    /// <summary>
    /// What lies around the lake when the view is zoomed out past it: the lake's sky, hills and water running
    /// on, a view to each side and above and below, at a sixth of the lake's detail since it holds only gradients.
    /// </summary>
    public static RgbaImage LakeSurround(bool night)
    {
        // The box covers x from -360 to 720 and y from -640 to 1280, three lake pictures each way,
        // on 180×320 pixels.
        var c = new ArtCanvas(Width / 2, Height / 2, new Box(-Width, -Height, 2 * Width, 2 * Height));
        var sky = night ? (Color.Hex("#1B1F45"), Color.Hex("#3A3F7A")) : (Color.Hex("#8FD0FF"), Color.Hex("#D8F1FF"));
        // The rectangle grows but the gradient still runs from 0 to the horizon, as in Lake;
        // stretching it to the new height would show the lake's edges as a jump in colour.
        c.Fill(Shapes.RoundRect(-Width, -Height, 3 * Width, Height + Horizon + 2, 0), Paints.Vertical(sky.Item1, sky.Item2, 0, Horizon));
        var hills = night ? Color.Hex("#2E3A6E") : Color.Hex("#8CCB7A");
        // The inner two ellipses reach across the lake's side edges, to x = 20 on the left and
        // from x = 330 on the right, so the range carries on past the join.
        c.Fill(Shapes.Ellipse(-110, Horizon + 12, 130, 34).Union(Shapes.Ellipse(-300, Horizon + 10, 140, 44))
            .Union(Shapes.Ellipse(470, Horizon + 12, 140, 36)).Union(Shapes.Ellipse(640, Horizon + 10, 130, 42)), hills);
        var water = night ? (Color.Hex("#2B4A8A"), Color.Hex("#16224F")) : (Color.Hex("#4FB3E8"), Color.Hex("#2767B8"));
        c.Fill(Shapes.RoundRect(-Width, Horizon, 3 * Width, 2 * Height - Horizon, 0), Paints.Vertical(water.Item1, water.Item2, Horizon, Height));
        return c.ToImage();
    }

    /// <summary>The deep where the bosses wait; at night the water is darker, the sun's shafts give way to moonlight, and the weed glows.</summary>
    public static RgbaImage Arena(bool night)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var water = night ? ("#1D3566", "#0F1B42", "#070C24") : ("#3A7BC8", "#1C3C7A", "#101A40");
        c.Fill(Shapes.RoundRect(0, 0, Width, Height, 0), Paints.Vertical(Color.Hex(water.Item1), Color.Hex(water.Item2), Color.Hex(water.Item3), 0, Height));
        var shaft = night ? Color.Hex("#C9D6FF") with { A = 22 } : Color.White with { A = 30 };
        for (int i = 0; i < 5; i++)
        {
            float x = 30 + i * 80;
            // Each shaft widens from 30 units at the top to 60 at the bottom and leans right; it
            // has faded out by 560, before its cut-off lower end could show.
            c.Fill(Shapes.Polygon(x, 0, x + 30, 0, x + 110, 640, x + 50, 640), Paints.Vertical(shaft, shaft with { A = 0 }, 0, 560));
        }
        var rock = night ? Color.Hex("#1A1E40") : Color.Hex("#2A2F5A");
        c.Fill(Shapes.Ellipse(60, 600, 130, 70).Union(Shapes.Ellipse(300, 610, 120, 60)).Union(Shapes.RoundRect(0, 600, Width, 40, 0)), rock);
        foreach (var (x, h, color) in new[] { (40f, 120f, "#3FB46A"), (320f, 150f, "#2EC4B6"), (90f, 80f, "#6DBF45"), (280f, 90f, "#3FB46A") })
        {
            var weed = Shapes.Ribbon(Boss.Tentacle.Curl(x, 600, -90, h, 40, 12), 12, 4);
            // The glow goes down before the weed, so the outlined ribbon stays crisp on top of it.
            if (night) c.Soft(weed, Color.Hex(color), 6, 0.35f);
            c.Outlined(weed, night ? Tone.Darken(Color.Hex(color), 0.25f) : Color.Hex(color), 2f);
        }
        Bubbles(c, "arena", 24);
        return c.ToImage();
    }

    /// <summary>The start screen's sunrise; at night a dusk deep enough for the pale notice under it.</summary>
    public static RgbaImage Loading(bool night)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var sky = night ? ("#4A3A7A", "#2E2F6A", "#161A40") : ("#FFD89A", "#FF9EB5", "#8F7BE8");
        c.Fill(Shapes.RoundRect(0, 0, Width, Height, 0), Paints.Vertical(Color.Hex(sky.Item1), Color.Hex(sky.Item2), Color.Hex(sky.Item3), 0, Height));
        for (int i = 0; i < 12; i++)
        {
            // Twelve thin wedges at 30 degree steps close the circle. Each is 700 units long,
            // while the farthest corner is about 385 from the hub, so no ray ends inside the
            // picture.
            c.Fill(Shapes.Polygon(180, 300, 180 - 24, -400, 180 + 24, -400).Rotate(i * 30, 180, 300), Color.White, 0.12f);
        }
        // Painted after the rays, this soft disc veils the point where they all meet.
        c.Fill(Shapes.Circle(180, 300, 120), Paints.Radial(Color.White with { A = 140 }, Color.White with { A = 0 }, 180, 300, 120));
        Bubbles(c, "loading", 18);
        return c.ToImage();
    }

    /// <summary>
    /// Only the alpha falls towards the rim; the colour stays the same, so the fade picks up no
    /// other tint.
    /// </summary>
    private static void Halo(ArtCanvas c, float x, float y, float r, Color color, float opacity) =>
        c.Fill(Shapes.Circle(x, y, r), Paints.Radial(color, color with { A = 0 }, x, y, r), opacity);

    private static void Ripples(ArtCanvas c, bool night)
    {
        var random = new ArtRandom(night ? "ripples night" : "ripples");
        for (int i = 0; i < 26; i++)
        {
            // Ripples lie between y = 247 and 632. The half-length w grows with the distance from
            // the horizon, from about 11 to about 42, which makes the lower ones look nearer.
            float y = Horizon + 12 + random.Float() * (Height - Horizon - 20);
            float x = random.Range(0, Width), w = 10 + (y - Horizon) * 0.08f;
            c.Fill(Shapes.Segment(x - w, y, x + w, y, 2.2f), Color.White, night ? 0.14f : 0.28f);
        }
    }

    private static void Pier(ArtCanvas c, bool night)
    {
        var wood = night ? Color.Hex("#5A4A5E") : Color.Hex("#A8754A");
        for (int i = 0; i < 5; i++)
        {
            // The posts go first, because the deck drawn over them hides their tops between 300
            // and 310.
            c.Outlined(Shapes.RoundRect(10 + i * 34, 300, 10, 80, 3), Paints.Solid(Tone.Darken(wood, 0.2f)), Tone.Outline(wood), 2f);
        }
        c.Outlined(Shapes.RoundRect(4, 296, 162, 14, 4), Paints.Vertical(Tone.Lighten(wood, 0.25f), wood, 296, 310), Tone.Outline(wood), 2f);
    }

    /// <summary>
    /// The point x, y is the centre of the left puff, not of the cloud: at scale 1 it reaches 22
    /// units to the left and 72 to the right.
    /// </summary>
    public static void Cloud(ArtCanvas c, float x, float y, float scale, float opacity)
    {
        var cloud = Shapes.Circle(x, y, 22 * scale).Union(Shapes.Circle(x + 26 * scale, y - 10 * scale, 26 * scale))
            .Union(Shapes.Circle(x + 52 * scale, y, 20 * scale)).Union(Shapes.RoundRect(x - 10 * scale, y, 72 * scale, 20 * scale, 10 * scale));
        // The bluish copy, shifted down, shows below the white one as a shaded underside.
        c.Fill(cloud.Move(0, 5 * scale), Color.Hex("#B9D8F0"), opacity * 0.6f);
        c.Fill(cloud, Color.White, opacity);
    }

    public static void Stars(ArtCanvas c, string seed, int count, float bottom)
    {
        var random = new ArtRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // Arguments are evaluated left to right, so each star takes four numbers in the order
            // x, y, radius, opacity.
            c.Fill(Shapes.Circle(random.Range(0, Width), random.Range(0, bottom), random.Range(0.6f, 1.6f)), Color.White, random.Range(0.5f, 1f));
        }
    }

    private static void Bubbles(ArtCanvas c, string seed, int count)
    {
        var random = new ArtRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float r = random.Range(3, 9);
            c.Fill(Shapes.Ring(random.Range(0, Width), random.Range(0, Height), r, 1.4f), Color.White, 0.4f);
        }
    }
}
