namespace Brimlake.Presentation;

/// <summary>Every fixed text the game can show, so a renderer can prepare exactly those glyphs.</summary>
public static class GameTexts
{
    public static IEnumerable<string> All() => ["원만억조경", "Lv. ", "->", "+-/%:.,!?"];
}
