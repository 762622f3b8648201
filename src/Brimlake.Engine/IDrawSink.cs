using System.Numerics;

namespace Brimlake.Platform;

/// <summary>One picture to draw, in screen units of the reference canvas (origin top-left, y down).</summary>
public readonly record struct PictureDraw(
    string? Picture, Vector2 Centre, Vector2 Size, float Rotation, Color Tint,
    FillMethod Fill = FillMethod.None, float FillAmount = 1f, float Slice = 0f, bool FlipX = false, bool PreserveAspect = false);

public readonly record struct TextDraw(
    string Text, Vector2 Centre, Vector2 Box, float FontSize, Color Color, TextAlign Align, Color? Outline);

/// <summary>What the host's renderer implements; the scene decides what is drawn, where and in what order.</summary>
public interface IDrawSink
{
    void Clear(Color background);
    void DrawPicture(in PictureDraw draw);
    void DrawText(in TextDraw draw);
    void PushClip(RectangleF screenRect);
    void PopClip();
    /// <summary>Whether every pixel of the named picture is fully opaque (what it covers need not be drawn).</summary>
    bool IsOpaque(string picture);
}
