using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Ui;

/// <summary>
/// The skin. Panels, buttons, tabs and bars are drawn in pixels with even, wide corners so the
/// renderer can stretch them by nine-slicing (keep a border of 24 px).
/// </summary>
public static class UiPainter
{
    private static readonly Color PanelFill = Color.Hex("#FFF8EC");
    private static readonly Dictionary<ButtonColor, Color> ButtonFills = new()
    {
        [ButtonColor.Green] = Color.Hex("#5CC466"),
        [ButtonColor.Blue] = Color.Hex("#4A9EF0"),
        [ButtonColor.Orange] = Color.Hex("#FF9238"),
        [ButtonColor.Red] = Color.Hex("#EF5A57"),
        [ButtonColor.Grey] = Color.Hex("#B4BCC8"),
    };

    public static RgbaImage Panel(bool dark) => Panel(dark ? Color.Hex("#3A3F66") : PanelFill, dark ? 0.12f : 0.6f);

    /// <summary>The card of the night look: a deep indigo a step lighter than the lock covers, with a faint rim.</summary>
    public static RgbaImage NightPanel() => Panel(Color.Hex("#30365C"), 0.16f);

    private static RgbaImage Panel(Color fill, float rimOpacity)
    {
        var c = new ArtCanvas(192, 192, 192f);
        c.Soft(Shapes.RoundRect(10, 14, 172, 172, 26), Tone.Ink, 8, 0.35f);
        c.Outlined(Shapes.RoundRect(10, 8, 172, 172, 26), Paints.Vertical(Tone.Lighten(fill, 0.12f), fill, 8, 180), Tone.Outline(fill), 3f);
        c.Fill(Shapes.RoundRect(18, 16, 156, 156, 20).Subtract(Shapes.RoundRect(20, 18, 152, 152, 18)), Color.White, rimOpacity);
        return c.ToImage();
    }

    /// <summary>White, to be tinted: square along the top, rounded at the bottom corners, which sit in a card's.</summary>
    public static RgbaImage ListView()
    {
        var c = new ArtCanvas(64, 64, 64f);
        c.Fill(Shapes.RoundRect(0, 0, 64, 64, 20).Union(Shapes.RoundRect(0, 0, 64, 32, 0)), Color.White);
        RgbaImage image = c.ToImage();
        // White under the clear corners too: filtered, the rounded edge would take in their black and show a grey seam.
        byte[] pixels = image.Pixels;
        for (int i = 0; i < pixels.Length; i += 4) pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        return image;
    }

    public static RgbaImage Button(ButtonColor color, bool pressed)
    {
        var c = new ArtCanvas(192, 88, 192f);
        var fill = ButtonFills[color];
        var face = pressed ? Tone.Darken(fill, 0.12f) : fill;
        // Pressed, the face sinks onto its darker lip, so the button looks pushed in.
        float faceTop = pressed ? 10f : 4f;
        c.Soft(Shapes.RoundRect(6, 12, 180, 70, 28), Tone.Ink, 4, 0.25f);
        c.Fill(Shapes.RoundRect(6, 12, 180, 66, 28), Tone.Darken(fill, 0.35f));
        var top = Shapes.RoundRect(6, faceTop, 180, 64, 28);
        c.Outlined(top, Paints.Vertical(Tone.Lighten(face, 0.3f), face, faceTop, faceTop + 64), Tone.Outline(fill), 2.5f);
        Ornaments.Gloss(c, top, Shapes.RoundRect(20, faceTop + 6, 152, 18, 9), 0.35f);
        return c.ToImage();
    }

    public static RgbaImage Tab(bool selected)
    {
        var c = new ArtCanvas(160, 64, 160f);
        var fill = selected ? Color.Hex("#FFD166") : Color.Hex("#E6EAF0");
        var tab = Shapes.RoundRect(4, selected ? 4 : 10, 152, 70, 18);
        c.Outlined(tab, Paints.Vertical(Tone.Lighten(fill, 0.3f), fill, 4, 64), Tone.Outline(fill), 2.5f);
        return c.ToImage();
    }

    public static RgbaImage Bar(bool fill) => Bar(fill ? Color.Hex("#6DD66D") : Color.Hex("#3A3F66"), fill);

    /// <summary>A bar's fill in another colour: the boss's hit points, the fight timer.</summary>
    public static RgbaImage Bar(Color color, bool fill)
    {
        var c = new ArtCanvas(256, 36, 256f);
        var bar = Shapes.RoundRect(3, 3, 250, 30, 15);
        c.Outlined(bar, Paints.Vertical(Tone.Lighten(color, fill ? 0.35f : 0.1f), color, 3, 33), Tone.Outline(color), 2.5f);
        if (fill)
        {
            Ornaments.Gloss(c, bar, Shapes.RoundRect(10, 7, 236, 8, 4), 0.45f);
        }
        return c.ToImage();
    }

    /// <summary>A light halo around a bar, brightest at the bar's rim; tinted by the screen, stretched by nine-slicing.</summary>
    public static RgbaImage BarGlow()
    {
        var c = new ArtCanvas(256, 96, 256f);
        var bar = Shapes.RoundRect(22, 22, 212, 52, 26);
        c.Soft(bar.Grow(6f), Color.White, 14f, 1f);
        c.Fill(bar.Grow(5f).Subtract(bar), Color.White);
        return c.ToImage();
    }

    /// <summary>The radial bar at step of <see cref="ArtNames.RingSteps"/>, filling clockwise from the top.</summary>
    public static RgbaImage Ring(int step)
    {
        ArtNames.InRange(step, ArtNames.RingSteps + 1, "Ring");
        var c = new ArtCanvas(128, 128, 100f);
        float sweep = MathF.Tau * step / ArtNames.RingSteps;
        var track = Shapes.Ring(50, 50, 40, 12);
        if (step == 0)
        {
            c.Outlined(track, Color.Hex("#3A3F66"), 1.6f);
            return c.ToImage();
        }
        var arc = track.Intersect(new Shape((x, y) =>
        {
            float a = MathF.Atan2(x - 50, -(y - 50));
            a = a < 0 ? a + MathF.Tau : a;
            return a <= sweep ? -1f : 1f;
        }, new Box(0, 0, 100, 100)));
        var gold = Color.Hex("#FFC93C");
        c.Fill(arc, Paints.Radial(Tone.Lighten(gold, 0.4f), gold, 50, 50, 46));
        return c.ToImage();
    }

    /// <summary>
    /// A warm halo with eight rays. The rays fade out well inside the picture, so a glow stretched behind a
    /// tile or a button never shows them as bars cut off at its edge.
    /// </summary>
    public static RgbaImage Glow()
    {
        var c = new ArtCanvas(128, 128, 100f);
        var warm = Color.Hex("#FFE680");
        c.Fill(Shapes.Circle(50, 50, 50), Paints.Radial(warm, warm with { A = 0 }, 50, 50, 50));
        Paint rays = RayFade(Color.White, 50, 50, fadeFrom: 22f, fadeTo: 42f);
        for (int i = 0; i < 8; i++)
        {
            c.Fill(Shapes.Polygon(50, 50, 47, 4, 53, 4).Rotate(i * 45, 50, 50), rays, 0.3f);
        }
        return c.ToImage();
    }

    private static Paint RayFade(Color color, float cx, float cy, float fadeFrom, float fadeTo) => (x, y) =>
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return Tone.Mix(color, color with { A = 0 }, (d - fadeFrom) / (fadeTo - fadeFrom));
    };
}
