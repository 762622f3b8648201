/*
 * Holds the Korean and English captions of the income rows as LanguageText entries, each addressed
 * by field and index, and gathers them in one sequence.
 */
namespace Brimlake.Content;

/// <summary>The fixed words of the income item rows.</summary>
public static class IncomeTexts
{
    public static readonly LanguageText TicketTitle = new("TCostTitleText", 0, "티켓 수익", "Ticket price");
    public static readonly LanguageText Upgrade = new("BuyText", 0, "업그레이드", "Upgrade");
    /// <summary>
    /// Shares its field with Upgrade; only the index separates them.
    /// </summary>
    public static readonly LanguageText Buy = new("BuyText", 1, "구매", "Buy");
    public static readonly LanguageText Complete = new("TrainClear", 0, "완료", "Done");

    public static IEnumerable<LanguageText> All => [TicketTitle, Upgrade, Buy, Complete];
}
