using System.Numerics;

namespace Brimlake.Presentation.Art.Boss;

/// <summary>A centre line that walks in a turning direction: tentacles, arms and coils.</summary>
public static class Tentacle
{
    public static Vector2[] Curl(float x, float y, float degrees, float length, float turnDegrees, int steps = 24)
    {
        var points = new Vector2[steps + 1];
        var p = new Vector2(x, y);
        float angle = degrees * MathF.PI / 180f, turn = turnDegrees * MathF.PI / 180f / steps;
        float step = length / steps;
        for (int i = 0; i <= steps; i++)
        {
            points[i] = p;
            // Curling tightens towards the tip, like a real tentacle.
            angle += turn * (0.4f + 1.6f * i / steps);
            p += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * step;
        }
        return points;
    }
}
