using Brimlake.Presentation;

namespace Brimlake.Desktop;

/// <summary>The code points worth a glyph: printable ASCII and every character of the game's own texts.</summary>
public static class TextGlyphs
{
    public static int[] Codepoints()
    {
        var set = new SortedSet<int>(Enumerable.Range(32, 95));
        foreach (string text in GameTexts.All())
            foreach (System.Text.Rune rune in text.EnumerateRunes())
                set.Add(rune.Value);
        return [.. set];
    }
}
