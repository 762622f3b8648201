using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Brimlake.Presentation;

namespace Brimlake.Services;

/// <summary>
/// The leaderboard screen: the four boards with their best scores, and the chosen board's recent reports; with a
/// server configured, the chosen board's shared top ten and the player's rank instead, or "offline" above the
/// recent reports while the server does not answer.
/// </summary>
public sealed class LeaderboardScreenCtrl : Behaviour
{
    public Language_Ctrl? language;

    public GameObject? panel;
    public LocalGamesClient? client;
    public OnlineBoardsCtrl? online;
    public Row[] rows = [];
    public Label?[] historyLines = [];
    public GameObject? emptyNote;
    /// <summary>The recent reports' caption, which the shared top ten's caption takes the place of.</summary>
    public GameObject? historyTitle;
    public GameObject? sharedTitle;
    public Label? rankLine;
    public SharedLine[] sharedLines = [];
    public string selected = ServiceValues.LeaderboardTotal;

    /// <summary>One board on the screen: its tile, tinted while chosen, and its best score.</summary>
    public sealed record Row(string LeaderboardId, Image Tile, Label Best);

    /// <summary>One place of the shared top ten: the player's name and the value.</summary>
    public sealed record SharedLine(Label Name, Label Value);

    public bool IsShown => panel is { ActiveSelf: true };

    protected override void Start()
    {
        if (online is not null) online.Answered += Refresh;
    }

    public void Show(string leaderboardId)
    {
        Select(leaderboardId);
        panel?.SetActive(true);
    }

    public void Select(string leaderboardId)
    {
        selected = leaderboardId;
        Refresh();
        online?.Fetch(leaderboardId);
    }

    public void Close() => panel?.SetActive(false);

    private void Refresh()
    {
        if (client is null) return;
        string best = language!.LeaderBestStr;
        foreach (Row row in rows)
        {
            row.Best.text = best + client.Best(row.LeaderboardId).ToString("N0", CultureInfo.InvariantCulture);
            row.Tile.color = row.LeaderboardId == selected ? ViewPalette.ChosenTile : ViewPalette.Tile;
        }
        BoardPage? page = online is { IsConfigured: true, Online: true, shared: { } shown } && shown.Board == selected ? shown : null;
        ShowShared(page);
        if (page is null) ShowHistory();
    }

    private void ShowHistory()
    {
        List<LeaderboardReport> history = client!.History(selected);
        history.Reverse();
        for (int i = 0; i < historyLines.Length; i++)
        {
            if (historyLines[i] is not { } line) continue;
            line.GameObject.SetActive(true);
            line.text = i < history.Count ? Line(history[i]) : "";
        }
        emptyNote?.SetActive(history.Count == 0);
    }

    /// <summary>Without a server nothing of this shows; with one, the rank line says "offline" until it answers.</summary>
    private void ShowShared(BoardPage? page)
    {
        bool configured = online is { IsConfigured: true };
        historyTitle?.SetActive(page is null);
        sharedTitle?.SetActive(page is not null);
        rankLine?.GameObject.SetActive(configured);
        if (rankLine is not null) rankLine.text = RankText(page);
        string? me = online?.Installation?.Installation;
        for (int i = 0; i < sharedLines.Length; i++)
        {
            BoardEntry? entry = page is not null && i < page.Entries.Length ? page.Entries[i] : null;
            sharedLines[i].Name.GameObject.SetActive(page is not null);
            sharedLines[i].Value.GameObject.SetActive(page is not null);
            sharedLines[i].Name.text = entry is null ? "" : entry.Rank.ToString(CultureInfo.InvariantCulture) + ".  " + PlayerName(entry, me);
            sharedLines[i].Value.text = entry?.Value.ToString("N0", CultureInfo.InvariantCulture) ?? "";
        }
        if (page is null) return;
        foreach (Label? line in historyLines) line?.GameObject.SetActive(false);
        emptyNote?.SetActive(page.Entries.Length == 0);
    }

    private string RankText(BoardPage? page)
    {
        Language_Ctrl texts = language!;
        if (page is null) return texts.LeaderOfflineStr;
        return online!.ownRank is { } rank ? texts.LeaderRankStr + rank.ToString("N0", CultureInfo.InvariantCulture) : "";
    }

    /// <summary>Players go by the start of their installation's id: the boards know nothing else of them.</summary>
    private string PlayerName(BoardEntry entry, string? me) =>
        entry.Installation == me ? language!.LeaderYouStr : language!.LeaderPlayerStr + entry.Installation[..Math.Min(6, entry.Installation.Length)];

    private static string Line(LeaderboardReport report) =>
        report.At.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) + "    " + report.Score.ToString("N0", CultureInfo.InvariantCulture);
}
