using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// A picture's smaller levels made on the CPU, each texel the mean of the four below it, as the graphics
/// driver makes them. A software renderer makes them through shaders it first has to compile: a tenth of a
/// second, stalling the frame that first needs them.
/// </summary>
public static class Mipmaps
{
    /// <summary>Appends every smaller level to the image's pixels, down to one texel.</summary>
    public static unsafe void Add(ref Image image, int channels)
    {
        int levels = 1 + (int)Math.Log2(Math.Max(image.Width, image.Height));
        long total = 0;
        for (int i = 0; i < levels; i++) total += (long)Math.Max(1, image.Width >> i) * Math.Max(1, image.Height >> i) * channels;
        byte* data = (byte*)Raylib.MemAlloc((uint)total);
        long size = (long)image.Width * image.Height * channels;
        Buffer.MemoryCopy(image.Data, data, total, size);
        byte* source = data;
        int w = image.Width, h = image.Height;
        for (int i = 1; i < levels; i++)
        {
            byte* target = source + (long)w * h * channels;
            int tw = Math.Max(1, w / 2), th = Math.Max(1, h / 2);
            int dx = w > 1 ? 1 : 0, dy = h > 1 ? 1 : 0;
            for (int y = 0; y < th; y++)
                for (int x = 0; x < tw; x++)
                    for (int c = 0; c < channels; c++)
                    {
                        int sx = x * 2, sy = y * 2;
                        int top = Half(source[((long)sy * w + sx) * channels + c], source[((long)sy * w + sx + dx) * channels + c]);
                        int bottom = Half(source[((long)(sy + dy) * w + sx) * channels + c], source[((long)(sy + dy) * w + sx + dx) * channels + c]);
                        target[((long)y * tw + x) * channels + c] = (byte)Half(top, bottom);
                    }
            source = target;
            (w, h) = (tw, th);
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    /// <summary>Halfway between two texels, rounded as the driver's filter rounds, so a picture looks the same to the pixel.</summary>
    private static int Half(int a, int b) => a + (((b - a) * 128 + 128) >> 8);
}
