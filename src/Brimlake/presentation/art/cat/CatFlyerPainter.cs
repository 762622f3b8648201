/*
 * Renders one pose of the flying cat to a new image. The pose sets the wing height, the tail's
 * curl and the eyes, and Die adds two sparkles. Parts are painted from far to near, with one wing
 * before the body and the other after the head, so the order of calls gives the depth.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>The round little flyer of the adventure run, facing right (128×128).</summary>
public static class CatFlyerPainter
{
    public const int Size = 128;
    public enum Pose { Fly, Flap, Die }

    private static readonly Color Feather = Color.Hex("#FFFFFF");

    public static RgbaImage Paint(Pose pose)
    {
        var canvas = new ArtCanvas(Size, Size, 100f);
        // Offset of the wing tip from its root, with y growing downwards: -22 raises the tip, 16
        // lowers it and 26 lets it hang.
        float wingLift = pose switch { Pose.Fly => -22f, Pose.Flap => 16f, _ => 26f };
        Wing(canvas, 36, 50, wingLift, 0.8f);
        // The tail sets off to the left at 170 degrees; the sign of the turn flips for Die, so it
        // curls the other way.
        var tail = Shapes.Ribbon(Boss.Tentacle.Curl(26, 66, 170, 22, pose == Pose.Die ? 60 : -90, 10), 7, 5);
        canvas.Outlined(tail, CatColors.FurPaint(50, 80), CatColors.Edge, 1.4f);
        var body = Shapes.Ellipse(46, 64, 22, 17);
        canvas.Outlined(body, CatColors.FurPaint(46, 82), CatColors.Edge, 1.4f);
        canvas.Fill(Shapes.Ellipse(52, 70, 12, 9).Intersect(body), CatColors.Cream);
        foreach (float fx in new[] { 40f, 54f })
        {
            canvas.Outlined(Shapes.Ellipse(fx, 80, 5, 3.4f), Paints.Solid(CatColors.Cream), CatColors.Edge, 1.4f);
        }
        CatHead.Paint(canvas, 62, 44, 20, pose == Pose.Die ? CatHead.Eyes.Dizzy : CatHead.Eyes.Open);
        Wing(canvas, 44, 52, wingLift, 1f);
        if (pose == Pose.Die)
        {
            Ornaments.Sparkle(canvas, 44, 16, 6, Color.Hex("#FFE066"));
            Ornaments.Sparkle(canvas, 80, 14, 5, Color.Hex("#FFE066"));
        }
        return canvas.ToImage();
    }

    private static void Wing(ArtCanvas canvas, float x, float y, float lift, float shade)
    {
        var wing = new PathBuilder(x, y).QuadTo(x - 10, y + lift * 0.4f - 6, x - 24, y + lift).QuadTo(x - 16, y + lift * 0.5f + 4, x - 20, y + lift * 0.7f + 8)
            .QuadTo(x - 8, y + 6, x + 4, y + 4).Fill();
        var color = Tone.Mix(Color.Hex("#DDEBFA"), Feather, shade);
        canvas.Outlined(wing, Paints.Solid(color), Tone.Outline(Color.Hex("#9DB8D8")), 1.3f);
    }
}
