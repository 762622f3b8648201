/*
 * Lays named pictures out in rows of fixed cells and can save the result as a PNG. Render sizes
 * the sheet and places the cells; DrawCell paints each picture through ArtLibrary only when its
 * cell is reached.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>Every picture in one labelled grid, for reviewing the whole set at a glance.</summary>
public static class ContactSheet
{
    private const int Cell = 128;
    private const int Gap = 8;
    private const int LabelHeight = 14;
    private const int Columns = 16;
    private static readonly Color Backdrop = Color.Hex("#CFDCE6");

    public static void Write(string path) => PngWriter.Save(Render(ArtLibrary.AllNames), path);

    public static RgbaImage Render(IReadOnlyList<string> names, int columns = Columns)
    {
        // Few names narrow the sheet, and the inner Max keeps cols at 1 for an empty list, so the
        // division below holds; columns must be at least 1.
        int cols = Math.Min(columns, Math.Max(1, names.Count));
        // Rounds up: 40 names in 16 columns give 55 / 16 = 3 rows.
        int rows = (names.Count + cols - 1) / cols;
        int pitchX = Cell + Gap, pitchY = Cell + LabelHeight + Gap;
        var sheet = new RgbaImage(cols * pitchX + Gap, Math.Max(1, rows * pitchY + Gap));
        Array.Fill(sheet.Pixels, (byte)255);
        for (int i = 0; i < names.Count; i++)
        {
            int x = Gap + i % cols * pitchX, y = Gap + i / cols * pitchY;
            DrawCell(sheet, names[i], x, y);
        }
        return sheet;
    }

    private static void DrawCell(RgbaImage sheet, string name, int x, int y)
    {
        var tile = new RgbaImage(Cell, Cell);
        for (int i = 0; i < tile.Pixels.Length; i += 4)
        {
            tile.Pixels[i] = Backdrop.R;
            tile.Pixels[i + 1] = Backdrop.G;
            tile.Pixels[i + 2] = Backdrop.B;
            tile.Pixels[i + 3] = 255;
        }
        // An unknown name returns null and leaves a bare backdrop above its label.
        var picture = ArtLibrary.Get(name);
        if (picture is not null)
        {
            var fitted = ImageOps.Fit(picture, Cell, Cell);
            ImageOps.Blit(tile, fitted, (Cell - fitted.Width) / 2, (Cell - fitted.Height) / 2);
        }
        ImageOps.Blit(sheet, tile, x, y);
        string label = name.Length > 32 ? name[..32] : name;
        // Uses double size only if the label then fits the cell's width.
        int scale = TinyFont.Measure(label, 2) <= Cell ? 2 : 1;
        TinyFont.Draw(sheet, label, x, y + Cell + 3, scale, Tone.Ink);
    }
}
