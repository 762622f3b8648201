/*
 * Checks the PNG writer by taking its output apart by hand, and the contact sheet by its shape and
 * saved size. The first test relies on the fixed PNG layout: signature, header chunk, then one
 * data chunk directly after it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Tests.Art;

public sealed class PngWriterTests
{
    [Fact]
    public void Png_has_signature_size_and_pixels_that_decode_back()
    {
        var image = new RgbaImage(5, 3);
        image.SetPixel(4, 2, new Color(10, 20, 30, 40));
        image.SetPixel(0, 0, Color.White);
        using var stream = new MemoryStream();
        PngWriter.Write(image, stream);
        var png = stream.ToArray();

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        // A chunk starts with a four-byte length and then its type, so the first type follows the
        // 8 signature bytes at 12.
        Assert.Equal("IHDR"u8.ToArray(), png[12..16]);
        Assert.Equal(5, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        // The end chunk is empty, so its type stands just before the last four checksum bytes.
        Assert.Equal("IEND"u8.ToArray(), png[^8..^4]);

        // The header chunk takes 25 bytes after the 8 of the signature, so the data chunk's length
        // is at 33, its type at 37 and its data at 41.
        int idat = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        using var zlib = new ZLibStream(new MemoryStream(png, 41, idat), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        var rows = raw.ToArray();
        Assert.Equal(3 * (1 + 5 * 4), rows.Length);
        // Each row is one filter byte and 20 pixel bytes. Row 2 starts at 42, and pixel 4 lies 1 +
        // 16 bytes further, at 59 to 62.
        Assert.Equal(new byte[] { 10, 20, 30, 40 }, rows[(2 * 21 + 1 + 16)..(2 * 21 + 21)]);
    }

    [Fact]
    public void Contact_sheet_labels_every_picture_in_one_png()
    {
        string path = Path.Combine(Path.GetTempPath(), "brimlake-sheet-test.png");
        var sheet = ContactSheet.Render(["Fish/fish_0", "Item/coin", "UI/close"], columns: 2);
        PngWriter.Save(sheet, path);
        Assert.True(new FileInfo(path).Length > 1000);
        Assert.True(sheet.Height > sheet.Width / 2, "three cells in two columns make two rows");
        File.Delete(path);
    }
}
