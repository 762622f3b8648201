/*
 * Draws icons as vector shapes on a canvas the caller supplies, in coordinates running from 0 to
 * 64. The methods hold no state and go through Ink for outlined parts, while highlights, signs and
 * links are filled directly without an outline. Later shapes cover earlier ones, so the order of
 * calls within an icon matters. Tile differs: it makes its own canvas and returns a finished
 * image.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Ui;

/// <summary>The icons of the view controls, dark mode and sharing, drawn like the other 64×64 icons.</summary>
public static class ViewIconPainter
{
    private const float Line = 2.4f;
    private static readonly Color Face = Color.Hex("#FFF8EC");
    private static readonly Color Gold = Color.Hex("#FFC93C");
    private static readonly Color Night = Color.Hex("#8F86D8");
    private static readonly Color Blue = Color.Hex("#4A9EF0");
    private static readonly Color Green = Color.Hex("#5CC466");

    private static void Ink(ArtCanvas c, Shape s, Color fill) => c.Outlined(s, Paints.Solid(fill), Tone.Ink, Line);

    public static void Sun(ArtCanvas c)
    {
        // One bar, 6 wide from x 29 and so centred on 32, is turned about the middle in steps of
        // 45 degrees. Merging the eight first outlines them as one shape.
        var rays = Shape.Merge(Enumerable.Range(0, 8).Select(i => Shapes.RoundRect(29, 2, 6, 14, 3).Rotate(i * 45, 32, 32)));
        Ink(c, rays, Gold);
        Ink(c, Shapes.Circle(32, 32, 14), Gold);
        c.Fill(Shapes.Circle(28, 28, 5), Tone.Lighten(Gold, 0.6f));
    }

    public static void Moon(ArtCanvas c)
    {
        // The second circle, up and to the right, bites the crescent out of the first.
        Ink(c, Shapes.Circle(30, 32, 22).Subtract(Shapes.Circle(42, 24, 18)), Night);
        c.Fill(Shapes.Star(48, 44, 4, 6, 2), Gold);
        c.Fill(Shapes.Star(52, 16, 4, 4, 1.5f), Gold);
    }

    public static void Zoom(ArtCanvas c, bool zoomIn)
    {
        // The handle goes first: its inner end at (40, 40) lies about 18.4 from the lens centre,
        // inside the radius of 19, so the lens hides it.
        Ink(c, Shapes.Segment(40, 40, 56, 56, 9), Tone.Darken(Face, 0.35f));
        Ink(c, Shapes.Circle(27, 27, 19), Face);
        // Both bars centre on the lens at (27, 27): 17 + 20 / 2 and 24.5 + 5 / 2.
        var sign = Shapes.RoundRect(17, 24.5f, 20, 5, 2.5f);
        if (zoomIn) sign = sign.Union(Shapes.RoundRect(24.5f, 17, 5, 20, 2.5f));
        c.Fill(sign, Blue);
    }

    public static void Home(ArtCanvas c)
    {
        Ink(c, Shapes.Polygon(32, 6, 58, 30, 50, 30, 50, 56, 14, 56, 14, 30, 6, 30), Face);
        Ink(c, Shapes.RoundRect(26, 38, 12, 18, 2), Green);
    }

    public static void Share(ArtCanvas c)
    {
        // The links run between disc centres and are drawn first, so the discs cover their ends.
        var links = Shapes.Segment(18, 32, 46, 16, 4).Union(Shapes.Segment(18, 32, 46, 48, 4));
        c.Fill(links, Tone.Ink);
        foreach ((float x, float y) in new[] { (18f, 32f), (46f, 16f), (46f, 48f) }) Ink(c, Shapes.Circle(x, y, 9), Green);
    }

    /// <summary>A white rounded tile with a soft outline, tinted by the screen that stretches it.</summary>
    public static RgbaImage Tile()
    {
        var c = new ArtCanvas(96, 96, 96f);
        c.Outlined(Shapes.RoundRect(3, 3, 90, 90, 20), Paints.Vertical(Color.White, Tone.Darken(Color.White, 0.06f), 3, 93), Tone.Darken(Color.White, 0.35f), 2.5f);
        return c.ToImage();
    }
}
