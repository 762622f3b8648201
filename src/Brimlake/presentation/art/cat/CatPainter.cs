/*
 * Renders the sitting cat with its fishing rod, either idle or as one frame of the catch
 * animation. Both entry points go through Paint and differ only in the rod's swing and the eyes.
 * Positions come partly from CatLayout, which also feeds the costume anchors in CatArt, so moving
 * a part there moves its costume too.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>The cat sitting with its rod, facing the water on the right (192×192, 100 design units).</summary>
public static class CatPainter
{
    public const int Size = 192;
    public const float Units = 100f;
    private const float Line = 1.4f;

    // Catch frames swing the rod back and up, then let it settle; the middle frames are the happy ones.
    private static readonly float[] CatchSwing = [-8f, -22f, -38f, -30f, -16f, -4f];

    public static RgbaImage Idle() => Paint(0f, CatHead.Eyes.Open);

    /// <summary>
    /// The checked frame number indexes CatchSwing directly, so ArtNames.CatCatchFrames must not
    /// exceed its six entries. Frames 2 to 4 get the happy eyes.
    /// </summary>
    public static RgbaImage Catch(int frame) =>
        Paint(CatchSwing[ArtNames.InRange(frame, ArtNames.CatCatchFrames, "Catch frame")], frame is >= 2 and <= 4 ? CatHead.Eyes.Happy : CatHead.Eyes.Open);

    private static RgbaImage Paint(float swing, CatHead.Eyes eyes)
    {
        var canvas = new ArtCanvas(Size, Size, Units);
        canvas.Soft(Shapes.Ellipse(46, 96, 28, 3.5f), Tone.Ink, 2.5f, 0.25f);
        var tail = Shapes.Ribbon(CatLayout.Tail(), 8, 6);
        canvas.Outlined(tail, CatColors.FurPaint(50, 90), CatColors.Edge, Line);
        var body = Shapes.Ellipse(44, 74, 21, 21).Union(Shapes.Ellipse(46, 88, 22, 9));
        canvas.Outlined(body, CatColors.FurPaint(54, 96), CatColors.Edge, Line);
        canvas.Fill(Shapes.Ellipse(52, 78, 11, 14).Intersect(body), CatColors.Cream);
        canvas.Outlined(Shapes.Ellipse(30, 86, 11, 9), CatColors.FurPaint(76, 96), CatColors.Edge, Line);
        foreach (float fx in CatLayout.FeetX)
        {
            // The height 94 is written again in CatArt's shoe anchors; change both together or the
            // shoes leave the feet.
            canvas.Outlined(Shapes.Ellipse(fx, 94, 5.5f, 3.6f), Paints.Solid(CatColors.Cream), CatColors.Edge, Line);
        }
        var grip = CatLayout.Grip;
        // Negative swing turns the tip back over the cat: at -38 degrees it goes from (97, 10) to
        // about (53, 2).
        var tip = Rotate(new Vector2(97, 10), swing);
        var butt = Rotate(new Vector2(56, 82), swing);
        // Only the upper end of the fishing line follows the tip. The lower end stays at (99,
        // 100), the picture's bottom edge, in every frame.
        canvas.Fill(new PathBuilder(tip.X, tip.Y).QuadTo(tip.X + 2, (tip.Y + 100) / 2f, 99, 100).Stroke(0.7f), CatColors.Line, 0.9f);
        canvas.Outlined(Shapes.Segment(butt, tip, 2.2f), Paints.Solid(CatColors.Rod), Tone.Outline(CatColors.Rod), 0.9f);
        canvas.Outlined(Shapes.Circle(butt.X + 2, butt.Y - 4, 3.2f), Paints.Solid(Color.Hex("#6F7C8C")), Tone.Ink, 0.9f);
        // The arm and paw cover the rod where it is held. CatLayout.Wrist lies on this segment, so
        // if the arm moves, the wrist must follow to keep the watch on it.
        var arm = Shapes.Segment(48, 66, grip.X, grip.Y, 8);
        canvas.Outlined(arm, CatColors.FurPaint(60, 80), CatColors.Edge, Line);
        canvas.Outlined(Shapes.Circle(grip.X, grip.Y, 4.6f), Paints.Solid(CatColors.Cream), CatColors.Edge, Line);
        CatHead.Paint(canvas, CatLayout.HeadX, CatLayout.HeadY, CatLayout.HeadR, eyes);
        return canvas.ToImage();
    }

    private static Vector2 Rotate(Vector2 p, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = p - CatLayout.Grip;
        return CatLayout.Grip + new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
    }
}
