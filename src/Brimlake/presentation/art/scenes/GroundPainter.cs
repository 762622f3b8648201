using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Scenes;

/// <summary>
/// The adventure's ground: a grassy bank over striped earth, 360×100 at half of the canvas. Every
/// pattern repeats a whole number of times across the width, so two pieces side by side scroll without a seam.
/// </summary>
public static class GroundPainter
{
    public const int Width = BackgroundPainter.Width;
    public const int Height = 100;
    private const float GrassLine = 18f;

    /// <summary>By night the same bank in moonlit blues, so it stays a floor under the night sky.</summary>
    public static RgbaImage Paint(bool night)
    {
        var c = new ArtCanvas(Width, Height, Width);
        var earth = night ? Color.Hex("#5E4E6E") : Color.Hex("#D9A66B");
        c.Fill(Shapes.RoundRect(-4, GrassLine, Width + 8, Height, 0), Paints.Vertical(night ? Color.Hex("#6E5C7C") : Color.Hex("#E8BD85"), Tone.Darken(earth, 0.18f), GrassLine, Height));
        for (int i = -1; i <= 12; i++)
        {
            float x = i * 30f;
            c.Fill(Shapes.Polygon(x, Height, x + 14, Height, x + 44, GrassLine + 10, x + 30, GrassLine + 10), Tone.Darken(earth, 0.08f), 0.6f);
        }
        var grass = night ? Color.Hex("#3D7A5A") : Color.Hex("#7BC950");
        c.Fill(Shapes.RoundRect(-4, 0, Width + 8, GrassLine + 8, 0), Paints.Vertical(Tone.Lighten(grass, 0.25f), grass, 0, GrassLine + 8));
        for (int i = 0; i < 18; i++)
        {
            c.Fill(Shapes.Circle(i * 20f + 10f, GrassLine + 8, 10), grass);
        }
        c.Fill(Shapes.RoundRect(-4, 0, Width + 8, 3, 0), Tone.Darken(grass, 0.3f));
        for (int i = 0; i < 12; i++)
        {
            c.Fill(Shapes.Ellipse(i * 30f + 15f, 6, 8, 2.5f), Tone.Lighten(grass, 0.5f), 0.7f);
        }
        return c.ToImage();
    }
}
