namespace Brimlake.Fishing;

/// <summary>The ease every cooldown bar fills with: slow at both ends.</summary>
public static class SmoothFill
{
    public static float Of(float fraction)
    {
        float t = Math.Clamp(fraction, 0f, 1f);
        return t * 3f * t - t * 2f * t * t;
    }
}
