using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The window that tells the player about their save; above every other screen, even the start screen.</summary>
public static class SaveNoticePanel
{
    public const int SortingOrder = ShellScreens.LoadingOrder + 10;
    private const float Left = 70, Top = 470, Width = 580, Height = 340;

    public static void Build(Scene scene, SaveKeeper keeper)
    {
        GameObject canvas = Ui.Canvas(scene, "SaveNoticeCanvas", SortingOrder).GameObject;
        (GameObject panel, GameObject card) = ShellScreens.Window(canvas, "SaveNoticePanel", Left, Top, Width, Height);
        keeper.NoticeText = ShellScreens.Caption(card, "SaveNotice", Left + 30, Top + 40, Width - 60, 170, 32);
        ShellScreens.TextButton(card, "SaveNoticeOkBtn", Left + Width / 2 - 100, Top + Height - 120, 200, 80, ButtonColor.Green, "OK", keeper.OnClickNotice_Ok);
        keeper.NoticePanel = panel;
    }
}
