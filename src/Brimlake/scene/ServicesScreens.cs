/*
 * Builds two separate layers: the leaderboard window, wired to LeaderboardScreenCtrl, and the
 * small reminder question, wired to ReminderScheduler. LeaderboardPanel stacks the board rows,
 * then puts the recent reports and the shared ranking in the same space beneath them, leaving the
 * screen controller to show one or the other. The Boards table drives the rows, their icons and
 * their ids. Captions go to Language_Ctrl, while values and objects to be switched go to the two
 * controllers.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;

namespace Brimlake.Scenes;

/// <summary>The game services and reminders: the local client, its leaderboard screen, sharing, and the permission question.</summary>
public static class ServicesScreens
{
    /// <summary>
    /// Sits between the shell's ordinary windows at 20 and its exit offer at 35.
    /// </summary>
    public const int SortingOrder = 30;
    /// <summary>Just above the play screen: the question waits beneath any panel or window the player opens.</summary>
    public const int QuestionOrder = 5;

    private const float Left = 50, Top = 170, Width = 620, Height = 900;
    private const float RowLeft = Left + 30, RowWidth = Width - 60, RowHeight = 96;
    private const int HistoryLines = 6;
    /// <summary>
    /// Taken from the board's own value, so the number of lines follows it. Ten lines of 26 run
    /// from 804 to 1064, just inside a card that ends at 1070; more would need a smaller line
    /// height.
    /// </summary>
    private const int SharedLines = OnlineBoardValues.ScreenTop;
    private const float SharedLineHeight = 26;

    /// <summary>
    /// The position in this table is also the index into language.LeaderBoardText, so both must
    /// keep the same order and length. A fifth board would push what lies below down by 108, and
    /// the six report lines would then run past the card's foot.
    /// </summary>
    private static readonly (string Id, string Icon)[] Boards =
    [
        (ServiceValues.LeaderboardTotal, ArtNames.IconRank), (ServiceValues.LeaderboardCollect, ArtNames.IconFish),
        (ServiceValues.LeaderboardAdventure, ArtNames.CatFly), (ServiceValues.LeaderboardBoss, ArtNames.Boss(0)),
    ];

    /// <summary>Returns the reminder question's layer, which sits over the fishing screen and hides with it.</summary>
    public static GameObject Build(Scene scene, LeaderboardScreenCtrl screen, ReminderScheduler reminders, Language_Ctrl language)
    {
        LeaderboardPanel(Ui.Canvas(scene, "ServicesCanvas", SortingOrder).GameObject, screen, language);
        GameObject question = Ui.Canvas(scene, "PushAskCanvas", QuestionOrder).GameObject;
        reminders.PushAskPanel = PushAskPanel(question, reminders, language);
        // The layer and the panel inside it are hidden separately: the caller can switch the layer
        // with the fishing screen, and an unanswered question is still up when the layer returns.
        return question;
    }

    private static void LeaderboardPanel(GameObject canvas, LeaderboardScreenCtrl screen, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "LeaderboardPanel", Left, Top, Width, Height);
        Ui.Panel(card, "LeaderboardTrophy", Left + 30, Top + 26, 64, 64, Color.White, ArtNames.IconRank).raycastTarget = false;
        language.LeaderTitleText = Ui.Caption(card, "LeaderboardTitle", Left + 104, Top + 26, 400, 64, 42, TextAlign.Left);
        Ui.CloseButton(card, "LeaderboardCloseBtn", screen.Close);

        var rows = new LeaderboardScreenCtrl.Row[Boards.Length];
        for (int i = 0; i < Boards.Length; i++) rows[i] = Row(card, screen, language, i, Top + 116 + i * (RowHeight + 12));
        screen.rows = rows;

        // Four rows at a pitch of 96 + 12 = 108 start at 286, so the lower section starts at 286 +
        // 432 + 20 = 738.
        float y = Top + 116 + Boards.Length * (RowHeight + 12) + 20;
        language.LeaderHistoryText = Ui.Caption(card, "LeaderboardHistory", RowLeft, y, RowWidth, 56, 34, TextAlign.Left);
        Ui.Panel(card, "LeaderboardHistoryLine", RowLeft, y + 58, RowWidth, 3, Palette.Ink.WithAlpha(0.2f));
        // The spread runs the query once, here, so six captions are made and kept in order; a
        // query left lazy would make new ones at each pass.
        screen.historyLines = [.. Enumerable.Range(0, HistoryLines).Select(i =>
            Ui.Caption(card, "LeaderboardReport" + i, RowLeft + 10, y + 72 + i * 44, RowWidth - 20, 44, 28, TextAlign.Left))];
        // The empty note lies at the height of the first report line, so the two are not meant to
        // show together.
        language.LeaderEmptyText = Ui.Caption(card, "LeaderboardEmpty", RowLeft, y + 72, RowWidth, 44, 28);
        // The label's parent is handed over as the thing to switch. This counts on Caption
        // wrapping its label in an object of its own; were the parent the card, hiding it would
        // take the whole window away.
        screen.emptyNote = language.LeaderEmptyText.GameObject.Parent;
        screen.historyTitle = language.LeaderHistoryText.GameObject.Parent;
        SharedBoard(card, screen, language, y);
        screen.panel = panel;
    }

    /// <summary>The shared top ten, in the recent reports' place, and the rank line beside its caption; hidden until a server is configured.</summary>
    private static void SharedBoard(GameObject card, LeaderboardScreenCtrl screen, Language_Ctrl language, float y)
    {
        language.LeaderSharedText = Ui.Caption(card, "LeaderboardShared", RowLeft, y, RowWidth, 56, 34, TextAlign.Left);
        screen.sharedTitle = language.LeaderSharedText.GameObject.Parent;
        screen.sharedTitle!.SetActive(false);
        // Shares the caption's row by taking its right half, aligned right, while the caption is
        // aligned left.
        screen.rankLine = Ui.Caption(card, "LeaderboardRank", RowLeft + RowWidth / 2, y, RowWidth / 2, 56, 30, TextAlign.Right);
        screen.rankLine.GameObject.SetActive(false);
        // Each place has two labels, name and value, both hidden at first, so a ranking shorter
        // than the list can leave its spare lines unseen.
        screen.sharedLines = [.. Enumerable.Range(0, SharedLines).Select(i => new LeaderboardScreenCtrl.SharedLine(
            Hidden(Ui.Caption(card, "LeaderboardPlace" + i, RowLeft + 10, y + 66 + i * SharedLineHeight, RowWidth - 200, SharedLineHeight, 22, TextAlign.Left)),
            Hidden(Ui.Caption(card, "LeaderboardValue" + i, RowLeft + RowWidth - 210, y + 66 + i * SharedLineHeight, 200, SharedLineHeight, 22, TextAlign.Right))))];
    }

    private static Label Hidden(Label label)
    {
        label.GameObject.SetActive(false);
        return label;
    }

    /// <summary>One board: its icon, its name and its best score; pressing it lists its reports.</summary>
    private static LeaderboardScreenCtrl.Row Row(GameObject card, LeaderboardScreenCtrl screen, Language_Ctrl language, int index, float y)
    {
        (string id, string icon) = Boards[index];
        Button tile = Ui.Button(card, "LeaderboardRow_" + index, RowLeft, y, RowWidth, RowHeight, ViewPalette.Tile, ArtNames.Tile);
        Image image = tile.GameObject.GetComponent<Image>()!;
        image.slice = Skin.TileSlice;
        // The id is a local of this call, so each tile keeps its own board's id.
        tile.AddListener(() => screen.Select(id));
        Image picture = Ui.Panel(tile.GameObject, "LeaderboardIcon_" + index, RowLeft + 16, y + 12, 72, 72, Color.White, icon);
        (picture.preserveAspect, picture.raycastTarget) = (true, false);
        language.LeaderBoardText[index] = Ui.Caption(tile.GameObject, "LeaderboardName_" + index, RowLeft + 104, y, 250, RowHeight, 32, TextAlign.Left);
        Label best = Ui.Caption(tile.GameObject, "LeaderboardBest_" + index, RowLeft + 340, y, RowWidth - 360, RowHeight, 36, TextAlign.Right);
        return new LeaderboardScreenCtrl.Row(id, image, best);
    }

    /// <summary>
    /// The one-time question before the first reminder: a card over the sky, left of the feature buttons and without a backdrop, so the game
    /// stays playable (and the back key works as ever) while the player decides.
    /// </summary>
    private static GameObject PushAskPanel(GameObject canvas, ReminderScheduler reminders, Language_Ctrl language)
    {
        // The card covers x 118 to 586 and y 214 to 450; the parts below are measured from these
        // four numbers, so it can be moved here alone.
        const float x = 118, y = 214, w = 468, h = 236;
        GameObject panel = Ui.Rect(canvas, "PushAskPanel", x, y, w, h);
        GameObject card = Ui.SkinPanel(panel, "PushAskCard", x, y, w, h).GameObject;
        Ui.Panel(card, "PushAskCat", x + 16, y + 40, 104, 104, Color.White, ArtNames.CatIdle).preserveAspect = true;
        language.PushAskTitleText = Ui.Caption(card, "PushAskTitle", x + 128, y + 22, w - 150, 46, 30, TextAlign.Left);
        language.PushAskText = Ui.Caption(card, "PushAskQuestion", x + 128, y + 66, w - 150, 72, 24, TextAlign.Left);
        language.PushAskNoText = Label(Ui.TextButton(card, "PushAskNoBtn", x + 40, y + h - 84, 180, 66, ButtonColor.Grey, "", reminders.PushAsk_No));
        language.PushAskYesText = Label(Ui.TextButton(card, "PushAskYesBtn", x + w - 220, y + h - 84, 180, 66, ButtonColor.Green, "", reminders.PushAsk_Yes));
        // Starts hidden; the scheduler holds the panel and decides when to ask.
        panel.SetActive(false);
        return panel;
    }

    private static Label Label(Button button) => button.GameObject.GetComponentInChildren<Label>()!;
}
