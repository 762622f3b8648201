using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Services;

/// <summary>The local client's leaderboard screen: the four boards with their best scores, and the chosen board's recent reports.</summary>
public sealed class LeaderboardScreenCtrl : Behaviour
{
    public GameObject? panel;
    public LocalGamesClient? client;
    public Row[] rows = [];
    public Label?[] historyLines = [];
    public GameObject? emptyNote;
    public string selected = ServiceValues.LeaderboardTotal;

    /// <summary>One board on the screen: its tile, tinted while chosen, and its best score.</summary>
    public sealed record Row(string LeaderboardId, Image Tile, Label Best);

    public bool IsShown => panel is { ActiveSelf: true };

    public void Show(string leaderboardId)
    {
        Select(leaderboardId);
        panel?.SetActive(true);
    }

    public void Select(string leaderboardId)
    {
        selected = leaderboardId;
        Refresh();
    }

    public void Close() => panel?.SetActive(false);

    private void Refresh()
    {
        if (client is null) return;
        string best = Language_Ctrl.instance.LeaderBestStr;
        foreach (Row row in rows)
        {
            row.Best.text = best + client.Best(row.LeaderboardId).ToString("N0", CultureInfo.InvariantCulture);
            row.Tile.color = row.LeaderboardId == selected ? ViewPalette.ChosenTile : ViewPalette.Tile;
        }
        List<LeaderboardReport> history = client.History(selected);
        history.Reverse();
        for (int i = 0; i < historyLines.Length; i++)
        {
            if (historyLines[i] is not { } line) continue;
            line.text = i < history.Count ? Line(history[i]) : "";
        }
        emptyNote?.SetActive(history.Count == 0);
    }

    private static string Line(LeaderboardReport report) =>
        report.At.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) + "    " + report.Score.ToString("N0", CultureInfo.InvariantCulture);
}
