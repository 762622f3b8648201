/*
 * Converts platform colours to raylib's, channel by channel, alpha included.
 */
using Brimlake.Platform;
using RayColor = Raylib_cs.Color;

namespace Brimlake.Desktop;

internal static class RayColors
{
    public static RayColor Of(Color c) => new(c.R, c.G, c.B, c.A);
}
