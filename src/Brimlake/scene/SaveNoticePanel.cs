/*
 * Builds two windows for SaveKeeper on a canvas of their own: a notice with an OK button, and a
 * question with retry and quit buttons. Build stores the panels and text labels in the keeper,
 * which supplies the button handlers, so it must run before the keeper has anything to show.
 * Button words are registered with Language_Ctrl instead of being written here.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The windows that tell the player about their save, and ask at a quit it refuses; above every other screen, even the start screen.</summary>
public static class SaveNoticePanel
{
    /// <summary>
    /// Comes to 50 + 10 = 60 and is derived from the loading screen's order so that it stays above
    /// it if that one moves.
    /// </summary>
    public const int SortingOrder = ShellScreens.LoadingOrder + 10;
    private const float Left = 70, Top = 470, Width = 580, Height = 340;
    private const float QuitTop = 440, QuitHeight = 400;

    public static void Build(Scene scene, SaveKeeper keeper, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "SaveNoticeCanvas", SortingOrder).GameObject;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "SaveNoticePanel", Left, Top, Width, Height);
        keeper.NoticeText = Ui.Caption(card, "SaveNotice", Left + 30, Top + 40, Width - 60, 170, 32);
        Button ok = Ui.TextButton(card, "SaveNoticeOkBtn", Left + Width / 2 - 100, Top + Height - 120, 200, 80, ButtonColor.Green, "", keeper.OnClickNotice_Ok);
        // The button is made with empty text and its inner label is given to language, so this
        // relies on TextButton putting a Label inside the button.
        language.Word(ok.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        keeper.NoticePanel = panel;
        BuildQuitQuestion(canvas, keeper, language);
    }

    private static void BuildQuitQuestion(GameObject canvas, SaveKeeper keeper, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "SaveQuitPanel", Left, QuitTop, Width, QuitHeight);
        keeper.QuitText = Ui.Caption(card, "SaveQuit", Left + 30, QuitTop + 40, Width - 60, 210, 30);
        Button retry = Ui.TextButton(card, "SaveQuitRetryBtn", Left + 40, QuitTop + QuitHeight - 120, 240, 80, ButtonColor.Green, "", keeper.OnClickQuit_Retry);
        // The two buttons mirror each other: retry spans x 110 to 350 and this one 370 to 610,
        // each 40 from its card edge.
        Button lose = Ui.TextButton(card, "SaveQuitLoseBtn", Left + Width - 280, QuitTop + QuitHeight - 120, 240, 80, ButtonColor.Red, "", keeper.OnClickQuit_Lose);
        language.Word(retry.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Retry);
        language.Word(lose.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Quit);
        keeper.QuitPanel = panel;
    }
}
