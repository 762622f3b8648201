using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Scenes;

/// <summary>
/// The adventure sky: one strip twice the screen wide, cut into two pieces. Clouds that cross an
/// edge are drawn again on the far side, so piece 0 | piece 1 | piece 0 … scrolls without a seam.
/// </summary>
public static class SkyPainter
{
    private const int Strip = BackgroundPainter.Width * 2;

    /// <summary>By night the sky is deep blue with stars and the clouds are faint, so the columns and the flyer stand out.</summary>
    public static RgbaImage Piece(int index, bool night)
    {
        ArtNames.InRange(index, 2, "Sky");
        var c = new ArtCanvas(BackgroundPainter.Width, BackgroundPainter.Height, new Box(index * BackgroundPainter.Width, 0, (index + 1) * BackgroundPainter.Width, BackgroundPainter.Height));
        var sky = night ? ("#141A3E", "#2A3470", "#4A4A86") : ("#7EC8FF", "#CDEBFF", "#FFF1D6");
        c.Fill(Shapes.RoundRect(-10, -10, Strip + 20, BackgroundPainter.Height + 20, 0), Paints.Vertical(Color.Hex(sky.Item1), Color.Hex(sky.Item2), Color.Hex(sky.Item3), 0, BackgroundPainter.Height));
        if (night) NightStars(c);
        var random = new ArtRandom("sky");
        for (int i = 0; i < 9; i++)
        {
            float x = i * Strip / 9f + random.Range(-20, 20), y = random.Range(60, 520), scale = random.Range(0.6f, 1.3f);
            foreach (float wrap in new[] { -Strip, 0f, Strip })
            {
                BackgroundPainter.Cloud(c, x + wrap, y, scale, night ? 0.14f : 0.9f);
            }
        }
        var hill = night ? Color.Hex("#2E3A6E") : Color.Hex("#9AD68A");
        var haze = night ? Color.Hex("#4A4A86") : Color.Hex("#CDEBFF");
        foreach (float wrap in new[] { -Strip, 0f, Strip })
        {
            for (int i = 0; i < 4; i++)
            {
                c.Fill(Shapes.Ellipse(wrap + i * Strip / 4f + 90, 650, 130, 70), Tone.Mix(hill, haze, 0.35f));
            }
        }
        return c.ToImage();
    }

    /// <summary>Stars over the whole strip, drawn again across its ends like the clouds.</summary>
    private static void NightStars(ArtCanvas c)
    {
        var random = new ArtRandom("night sky");
        for (int i = 0; i < 90; i++)
        {
            float x = random.Range(0, Strip), y = random.Range(0, 560), r = random.Range(0.6f, 1.6f), opacity = random.Range(0.4f, 1f);
            foreach (float wrap in new[] { -Strip, 0f, Strip })
            {
                c.Fill(Shapes.Circle(x + wrap, y, r), Color.White, opacity);
            }
        }
    }
}
