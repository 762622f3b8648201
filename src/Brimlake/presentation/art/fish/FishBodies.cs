/*
 * Turns a fish design into a body outline plus the landmarks that FishFins uses to seat tails and
 * fins. Fish face right, so the nose has the larger x and the tail stalk the smaller. Build picks
 * a shape by body kind: six kinds share the spindle in Profile, and the rest have their own
 * routine. Each routine must return landmarks that agree with its outline, or the fins come loose
 * from the body.
 */
using System.Numerics;

namespace Brimlake.Presentation.Art.Fish;

/// <summary>The outline of each body kind in a 100×100 design box.</summary>
public static class FishBodies
{
    public static FishFrame Build(FishDesign d)
    {
        // Stretch runs from about 0.92 to 1.08. In the Profile kinds it scales height only, so
        // their length and stalk stay fixed.
        float s = d.Stretch;
        return d.Body switch
        {
            BodyKind.Classic => Profile(78, 26, 50, 19 * s, 16 * s, 0.55f, 5f),
            BodyKind.Round => Profile(74, 32, 50, 24 * s, 23 * s, 0.85f, 5f),
            BodyKind.Slim => Profile(84, 20, 52, 11 * s, 10 * s, 0.35f, 3.5f),
            BodyKind.Disc => Profile(72, 34, 50, 27 * s, 27 * s, 0.6f, 4f),
            BodyKind.Shark => Profile(88, 22, 52, 15 * s, 11 * s, 0.2f, 3.5f),
            BodyKind.Torpedo => Profile(84, 24, 50, 15 * s, 15 * s, 0.3f, 3f),
            BodyKind.Boxy => Boxy(s),
            BodyKind.Puffer => Puffer(s),
            BodyKind.Ray => Ray(s),
            _ => Eel(s),
        };
    }

    /// <summary>A spindle from the nose to the tail stalk; bluntness 1 gives a round head, 0 a point.</summary>
    private static FishFrame Profile(float nose, float stalk, float cy, float top, float bottom, float blunt, float stalkHalf)
    {
        float len = nose - stalk;
        float noseY = cy + (1f - blunt) * bottom * 0.15f;
        // Less bluntness pulls this control point back from the nose and sharpens it: Classic
        // (0.55) gets about 69.6 for a nose at 78, Shark (0.2) gets 71.5 for a nose at 88.
        float c1x = nose - len * 0.05f - (1f - blunt) * len * 0.25f;
        // A cubic curve stops short of its control points, hence the factor 1.3. Classic at
        // stretch 1 has a control 24.7 above the centre, yet its back rises only about 16.5.
        var path = new PathBuilder(nose, noseY)
            .CubicTo(c1x, cy - top * (0.55f + 0.6f * blunt), stalk + len * 0.45f, cy - top * 1.3f, stalk, cy - stalkHalf)
            .LineTo(stalk, cy + stalkHalf)
            .CubicTo(stalk + len * 0.45f, cy + bottom * 1.3f, c1x, cy + bottom * (0.55f + 0.6f * blunt), nose, noseY);
        return new FishFrame(path.Fill(), nose, stalk, cy, top, bottom, stalkHalf);
    }

    private static FishFrame Boxy(float s)
    {
        // The stalk wedge reaches 4 units into the box so the two join without a gap; its end, y
        // 47 to 53, matches the stalk half-height of 3.
        var body = Shapes.RoundRect(32, 50 - 19 * s, 42, 38 * s, 14).Union(
            new PathBuilder(36, 44).LineTo(24, 47).LineTo(24, 53).LineTo(36, 56).Fill());
        return new FishFrame(body, 74, 24, 50, 19 * s, 19 * s, 3f);
    }

    private static FishFrame Puffer(float s)
    {
        float r = 25 * s;
        // Nose and stalk move with the radius: at stretch 1 they are at 79 and 29.
        return new FishFrame(Shapes.Circle(54, 52, r), 54 + r, 54 - r, 52, r, r, 4f);
    }

    private static FishFrame Ray(float s)
    {
        // The lower half mirrors the upper about y = 50. A larger stretch brings the wing tips
        // closer: 14 and 86 at 1, about 15 and 85 at 1.08.
        var body = new PathBuilder(82, 50)
            .CubicTo(72, 40, 60, 14 * s + 4, 48, 14 * s)
            .CubicTo(44, 30, 36, 42, 30, 50)
            .CubicTo(36, 58, 44, 70, 48, 100 - 14 * s)
            .CubicTo(60, 96 - 14 * s, 72, 60, 82, 50)
            .Fill();
        // Half-heights are given as 10, far less than the wings' reach, which keeps the tail
        // small: FishFins.Tail falls back to its minimum of 11.
        return new FishFrame(body, 82, 30, 50, 10, 10, 2f);
    }

    /// <summary>A wavy ribbon that thickens towards a round head.</summary>
    private static FishFrame Eel(float s)
    {
        var centre = Enumerable.Range(0, 29).Select(i =>
        {
            float t = i / 28f;
            // The wave fades towards the head, from an amplitude of 10.8 at the tail to 1.8, so
            // the head ellipse sits on a nearly level end.
            return new Vector2(10 + t * 70, 50 + MathF.Sin(t * MathF.PI * 2.2f + 0.6f) * 9f * (1.2f - t));
        }).ToArray();
        float headY = centre[^1].Y;
        var body = Shapes.Ribbon(centre, 6f * s, 25f * s).Union(Shapes.Ellipse(80, headY, 12 * s, 12f * s));
        return new FishFrame(body, 92, 10, headY, 11 * s, 11 * s, 2f);
    }
}
