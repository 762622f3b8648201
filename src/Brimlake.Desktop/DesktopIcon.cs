using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Art.Cat;

namespace Brimlake.Desktop;

/// <summary>
/// The program's icon: the cat's head over the lake on a rounded tile, painted by the game's own painters at
/// whatever size is asked, so a 16-pixel menu entry and a 512-pixel launcher are each drawn sharp, not scaled.
/// </summary>
public static class DesktopIcon
{
    /// <summary>The sizes desktops look for in the hicolor theme.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The size the window hands the desktop for its title bar and task switcher.</summary>
    public const int WindowSize = 64;

    private const float Units = 64f;
    private static readonly Color Sky = Color.Hex("#8FD3F4");
    private static readonly Color Lake = Color.Hex("#2F7FC8");

    public static RgbaImage Paint(int size)
    {
        var canvas = new ArtCanvas(size, size, Units);
        Shape tile = Shapes.RoundRect(2, 2, 60, 60, 13);
        canvas.Outlined(tile, Paints.Vertical(Sky, Lake, 2, 62), Tone.Outline(Lake), 1.6f);
        canvas.Fill(Shapes.Ellipse(32, 50, 26, 7).Intersect(tile), Tone.Lighten(Lake, 0.35f), 0.7f);
        CatHead.Paint(canvas, 32, 36, 17, CatHead.Eyes.Happy);
        return canvas.ToImage();
    }
}
