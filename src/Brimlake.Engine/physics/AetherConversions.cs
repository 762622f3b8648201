/*
 * Converts vectors between System.Numerics and Aether; multiply radians by the constant for
 * degrees, divide degrees by it for radians.
 */
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Brimlake.Platform;

internal static class AetherConversions
{
    public const float DegreesPerRadian = 180f / MathF.PI;

    public static AetherVector2 ToAether(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);
}
