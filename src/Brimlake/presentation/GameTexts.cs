namespace Brimlake.Presentation;

/// <summary>Every fixed text the game can show, so a renderer can prepare exactly those glyphs.</summary>
public static class GameTexts
{
    public static IEnumerable<string> All() =>
        Content.LanguageTable.All.Concat(Content.IncomeTexts.All).Concat(Content.QuestValues.Texts).SelectMany(t => (string[])[t.Korean, t.English]).Append(string.Concat(Core.BigIntegerCtrl_kr.Units)).Append(Content.ShellValues.TitleKorean);
}
