namespace Brimlake.Presentation.Art.Fish;

/// <summary>A fish body and the landmarks its fins, eye and patterns attach to (design units, nose to the right).</summary>
public sealed record FishFrame(Shape Body, float NoseX, float StalkX, float Cy, float TopH, float BotH, float Stalk)
{
    public float Length => NoseX - StalkX;

    public float MidX => (NoseX + StalkX) / 2f;

    /// <summary>Roughly where the back is at x, for seating fins.</summary>
    public float TopAt(float x) => Cy - TopH * Bulge(x);

    public float BottomAt(float x) => Cy + BotH * Bulge(x);

    private float Bulge(float x)
    {
        float t = Math.Clamp((x - MidX) / (Length / 2f), -1f, 1f);
        return MathF.Sqrt(1f - t * t);
    }
}
