/*
 * Paints three pictures from the art library and wraps each both raw and packed. Size, opacity
 * flag and pixels must come out of both wrappers as they were painted.
 */
using Brimlake.Desktop;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Tests.Desktop;

/// <summary>A picture painted ahead waits packed: it must reach its texture byte for byte, with the same opacity.</summary>
public sealed class PaintedPictureTests
{
    [Theory]
    [InlineData("Background/lake_day", true)]
    [InlineData("Fish/fish_27", false)]
    [InlineData("UI/panel", false)]
    public void Packed_and_raw_hand_over_the_painted_bytes(string name, bool opaque)
    {
        RgbaImage painted = ArtLibrary.Get(name)!;

        foreach (PaintedPicture picture in new[] { PaintedPicture.Raw(painted), PaintedPicture.Packed(painted) })
        {
            Assert.Equal((painted.Width, painted.Height, opaque), (picture.Width, picture.Height, picture.Opaque));
            Assert.Equal(painted.Pixels, picture.Use(Copy(painted.Pixels.Length)));
        }
    }

    /// <summary>
    /// Use passes its callback a bare pointer that carries no length, so the caller gives the byte
    /// count of the painted picture and the pixels are copied into an array to compare.
    /// </summary>
    private static Func<nint, byte[]> Copy(int length) => pixels =>
    {
        var bytes = new byte[length];
        System.Runtime.InteropServices.Marshal.Copy(pixels, bytes, 0, length);
        return bytes;
    };
}
