using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The window that tells the player about their save; above every other screen, even the start screen.</summary>
public static class SaveNoticePanel
{
    public const int SortingOrder = ShellScreens.LoadingOrder + 10;
    private const float Left = 70, Top = 470, Width = 580, Height = 340;

    public static void Build(Scene scene, SaveKeeper keeper, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "SaveNoticeCanvas", SortingOrder).GameObject;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "SaveNoticePanel", Left, Top, Width, Height);
        keeper.NoticeText = Ui.Caption(card, "SaveNotice", Left + 30, Top + 40, Width - 60, 170, 32);
        Button ok = Ui.TextButton(card, "SaveNoticeOkBtn", Left + Width / 2 - 100, Top + Height - 120, 200, 80, ButtonColor.Green, "", keeper.OnClickNotice_Ok);
        language.Word(ok.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Ok);
        keeper.NoticePanel = panel;
    }
}
