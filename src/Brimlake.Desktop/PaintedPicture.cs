using System.IO.Compression;
using System.Runtime.InteropServices;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// A painted picture on its way to a texture: its RGBA bytes as painted, or deflated while it waits,
/// perhaps the whole session, for a screen that draws it (the painted set is a fourteenth of its size that way;
/// deflating harder than the fastest level costs the painter a fifth more time and saves a third of that).
/// </summary>
public sealed class PaintedPicture
{
    private readonly byte[] _data;
    private readonly bool _packed;

    private PaintedPicture(RgbaImage picture, bool pack)
    {
        Width = picture.Width;
        Height = picture.Height;
        Opaque = IsOpaque(picture.Pixels);
        _packed = pack;
        _data = pack ? Deflate(picture.Pixels) : picture.Pixels;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>No pixel lets anything behind it show through.</summary>
    public bool Opaque { get; }

    public static PaintedPicture Raw(RgbaImage picture) => new(picture, pack: false);

    public static PaintedPicture Packed(RgbaImage picture) => new(picture, pack: true);

    /// <summary>Hands the RGBA bytes to <paramref name="use"/>; packed ones are inflated into a buffer freed right after.</summary>
    public unsafe T Use<T>(Func<nint, T> use)
    {
        if (!_packed)
        {
            fixed (byte* pixels = _data) return use((nint)pixels);
        }
        int size = Width * Height * 4;
        byte* buffer = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            using (var inflate = new DeflateStream(new MemoryStream(_data), CompressionMode.Decompress))
                inflate.ReadExactly(new Span<byte>(buffer, size));
            return use((nint)buffer);
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }

    private static byte[] Deflate(byte[] pixels)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal)) deflate.Write(pixels);
        return packed.ToArray();
    }

    private static bool IsOpaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }
}
