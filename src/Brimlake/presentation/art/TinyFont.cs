/*
 * Draws short labels straight into a picture's pixels. Draw moves x along the text, DrawGlyph
 * decodes the row digits of each known character, and FillBlock paints every set bit as a square
 * of scale by scale pixels. A character takes three columns plus one of gap, and Measure repeats
 * that step, so the two have to change together.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>A 3×5 pixel font for labels on review sheets: digits, letters (shown upper case), _ / - .</summary>
public static class TinyFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    // Each glyph is five rows, top first; a row is a digit whose bits 4, 2, 1 are the left, middle and right pixel.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "75557", ['1'] = "26227", ['2'] = "71747", ['3'] = "71317", ['4'] = "55711",
        ['5'] = "74717", ['6'] = "74757", ['7'] = "71122", ['8'] = "75757", ['9'] = "75717",
        ['A'] = "25755", ['B'] = "65656", ['C'] = "34443", ['D'] = "65556", ['E'] = "74647",
        ['F'] = "74644", ['G'] = "34553", ['H'] = "55755", ['I'] = "72227", ['J'] = "11152",
        ['K'] = "55655", ['L'] = "44447", ['M'] = "57755", ['N'] = "65555", ['O'] = "25552",
        ['P'] = "65644", ['Q'] = "25563", ['R'] = "65655", ['S'] = "34216", ['T'] = "72222",
        ['U'] = "55557", ['V'] = "55552", ['W'] = "55775", ['X'] = "55255", ['Y'] = "55222",
        ['Z'] = "71247", ['_'] = "00007", ['/'] = "11244", ['-'] = "00700", ['.'] = "00002",
    };

    /// <summary>
    /// Counts the gap after the last character as well: two characters at scale 2 measure 16,
    /// although their glyph cells end at 14.
    /// </summary>
    public static int Measure(string text, int scale) => text.Length * (GlyphWidth + 1) * scale;

    public static void Draw(RgbaImage image, string text, int x, int y, int scale, Color color)
    {
        foreach (char ch in text.ToUpperInvariant())
        {
            if (Glyphs.TryGetValue(ch, out var rows))
            {
                DrawGlyph(image, rows, x, y, scale, color);
            }
            // Advances whether or not a glyph was found, so a space or an unknown character leaves
            // a blank cell.
            x += (GlyphWidth + 1) * scale;
        }
    }

    private static void DrawGlyph(RgbaImage image, string rows, int x, int y, int scale, Color color)
    {
        for (int row = 0; row < GlyphHeight; row++)
        {
            int bits = rows[row] - '0';
            for (int col = 0; col < GlyphWidth; col++)
            {
                // Shifting 4 by the column tests bits 4, 2 and 1 from left to right. The digit 5
                // is binary 101, which sets the outer pixels and leaves the middle one.
                if ((bits & (4 >> col)) != 0)
                {
                    FillBlock(image, x + col * scale, y + row * scale, scale, color);
                }
            }
        }
    }

    private static void FillBlock(RgbaImage image, int x, int y, int size, Color color)
    {
        for (int dy = 0; dy < size; dy++)
        {
            for (int dx = 0; dx < size; dx++)
            {
                int px = x + dx, py = y + dy;
                // Tested for each pixel, so a label that overlaps an edge is cropped there, even
                // when it starts at a negative position.
                if (px >= 0 && py >= 0 && px < image.Width && py < image.Height)
                {
                    image.SetPixel(px, py, color);
                }
            }
        }
    }
}
