using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// A one-channel texture drawn as white with that channel as its alpha, through the texture swizzle of the
/// graphics library raylib loaded (its own pointer to glTexParameteri; the bindings do not offer swizzles).
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2DTarget = 0x0DE1; // GL_TEXTURE_2D
    private const int SwizzleRed = 0x8E42; // GL_TEXTURE_SWIZZLE_R; G, B and A follow it
    private const int One = 1; // GL_ONE
    private const int Red = 0x1903; // GL_RED
    private static readonly nint TexParameteri = Find();

    /// <summary>Known before the window opens: whether raylib exposes the call.</summary>
    public static bool Available => TexParameteri != 0;

    public static void ShowAsWhite(Texture2D texture)
    {
        var set = (delegate* unmanaged<int, int, int, void>)*(nint*)TexParameteri;
        Rlgl.EnableTexture(texture.Id);
        set(Texture2DTarget, SwizzleRed, One);
        set(Texture2DTarget, SwizzleRed + 1, One);
        set(Texture2DTarget, SwizzleRed + 2, One);
        set(Texture2DTarget, SwizzleRed + 3, Red);
        Rlgl.DisableTexture();
    }

    private static nint Find() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint raylib) &&
        NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out nint pointer) ? pointer : 0;
}
