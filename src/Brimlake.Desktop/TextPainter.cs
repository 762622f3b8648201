using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>Texts in the game's fonts: shrunk to fit their box, aligned in it, and outlined.</summary>
public sealed class TextPainter(FontSet fonts) : IDisposable
{
    private static readonly Vector2[] OutlineDirections = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public void Draw(in TextDraw draw)
    {
        (Vector2 at, float size, _) = LayOut(draw);
        if (draw.Outline is { } outline)
        {
            float o = OutlineWidth(size);
            foreach (Vector2 direction in OutlineDirections)
                fonts.Draw(draw.Text, at + direction * o, size, RayColors.Of(outline));
        }
        fonts.Draw(draw.Text, at, size, RayColors.Of(draw.Color));
    }

    /// <summary>Where the text lands, with its outline and room for glyphs that reach past their advance.</summary>
    public RectangleF Bounds(TextDraw draw)
    {
        (Vector2 at, float size, Vector2 measured) = LayOut(draw);
        float spare = OutlineWidth(size) + size / 2f;
        return new RectangleF(at - new Vector2(spare), measured + new Vector2(spare * 2f));
    }

    public void Dispose() => fonts.Dispose();

    /// <summary>The text's top left corner, its size after shrinking to fit its box, and its measure.</summary>
    private (Vector2 At, float Size, Vector2 Measured) LayOut(in TextDraw draw)
    {
        float size = draw.FontSize;
        Vector2 measured = fonts.Measure(draw.Text, size);
        if (draw.Box.X > 0f && measured.X > draw.Box.X)
        {
            size *= draw.Box.X / measured.X; // shrink to fit rather than spill out of the box
            measured = fonts.Measure(draw.Text, size);
        }
        float x = draw.Align switch
        {
            TextAlign.Left => draw.Centre.X - draw.Box.X / 2f,
            TextAlign.Right => draw.Centre.X + draw.Box.X / 2f - measured.X,
            _ => draw.Centre.X - measured.X / 2f,
        };
        return (new Vector2(x, draw.Centre.Y - measured.Y / 2f), size, measured);
    }

    private static float OutlineWidth(float size) => Math.Max(1.5f, size / 16f);
}
