using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Scenes;

/// <summary>
/// The adventure sky: one strip twice the screen wide, cut into two pieces. Clouds that cross an
/// edge are drawn again on the far side, so piece 0 | piece 1 | piece 0 … scrolls without a seam.
/// </summary>
public static class SkyPainter
{
    private const int Strip = BackgroundPainter.Width * 2;

    public static RgbaImage Piece(int index)
    {
        ArtNames.InRange(index, 2, "Sky");
        var c = new ArtCanvas(BackgroundPainter.Width, BackgroundPainter.Height, new Box(index * BackgroundPainter.Width, 0, (index + 1) * BackgroundPainter.Width, BackgroundPainter.Height));
        c.Fill(Shapes.RoundRect(-10, -10, Strip + 20, BackgroundPainter.Height + 20, 0), Paints.Vertical(Color.Hex("#7EC8FF"), Color.Hex("#CDEBFF"), Color.Hex("#FFF1D6"), 0, BackgroundPainter.Height));
        var random = new ArtRandom("sky");
        for (int i = 0; i < 9; i++)
        {
            float x = i * Strip / 9f + random.Range(-20, 20), y = random.Range(60, 520), scale = random.Range(0.6f, 1.3f);
            foreach (float wrap in new[] { -Strip, 0f, Strip })
            {
                BackgroundPainter.Cloud(c, x + wrap, y, scale, 0.9f);
            }
        }
        var hill = Color.Hex("#9AD68A");
        foreach (float wrap in new[] { -Strip, 0f, Strip })
        {
            for (int i = 0; i < 4; i++)
            {
                c.Fill(Shapes.Ellipse(wrap + i * Strip / 4f + 90, 650, 130, 70), Tone.Mix(hill, Color.Hex("#CDEBFF"), 0.35f));
            }
        }
        return c.ToImage();
    }
}
