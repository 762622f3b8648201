using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The shell's controllers and screens: loading screen, option button, windows, back key, away timer.</summary>
public static class ShellScreens
{
    public const int WindowOrder = 20;
    public const int LoadingOrder = 50;

    public static BackButtonCtrl Build(GameObject controllers, GameObject mainCanvas, Language_Ctrl language, OptionWindow.Settings settings)
    {
        Scene scene = controllers.Scene;
        GM gm = GM.Instance;
        BackButtonCtrl back = Add<BackButtonCtrl>(controllers, "BackButtonCtrl");
        gm.goHomeTimerCtrl = Add<GoHomeTimerCtrl>(controllers, "GoHomeTimerCtrl");

        OptionButton(scene.Find("TopBar") ?? mainCanvas, gm);
        FadeWarnings(language);
        GameObject windows = Ui.Canvas(scene, "WindowCanvas", WindowOrder).GameObject;
        OptionWindow.Build(windows, gm, language, settings);
        ReviewPanel.Build(windows, gm, language);
        ExitPanel.Build(windows, gm, language);
        ShopPanel.Build(windows, gm, language);
        FastCompletePanel.Build(windows, Add<TimerDiaCtrl>(controllers, "TimerDiaCtrl"), language);
        LoadingScreen.Build(Ui.Canvas(scene, "LoadingCanvas", LoadingOrder).GameObject, gm, language);
        return back;
    }

    /// <summary>A hidden window: a dim backdrop that takes every press, with a card on it.</summary>
    internal static (GameObject Panel, GameObject Card) Window(GameObject canvas, string name, float x, float y, float width, float height)
    {
        Image backdrop = Ui.Panel(canvas, name, 0, 0, Screen.Width, Screen.Height, Palette.Ink.WithAlpha(0.55f));
        Image card = Ui.SkinPanel(backdrop.GameObject, name + "Card", x, y, width, height);
        backdrop.GameObject.SetActive(false);
        return (backdrop.GameObject, card.GameObject);
    }

    internal static Label Caption(GameObject parent, string name, float x, float y, float width, float height, float fontSize, TextAlign align = TextAlign.Center)
    {
        GameObject box = Ui.Rect(parent, name, x, y, width, height);
        return Ui.Text(box, name + "Text", "", fontSize, Palette.Ink, align);
    }

    internal static Button TextButton(GameObject parent, string name, float x, float y, float width, float height, ButtonColor color, string text, Action onClick)
    {
        Button button = Ui.SkinButton(parent, name, x, y, width, height, color);
        Ui.ButtonLabel(button, name + "Text", text, 32);
        button.AddListener(onClick);
        return button;
    }

    /// <summary>The round close button in a card's top-right corner.</summary>
    internal static Button CloseButton(GameObject card, string name, Action onClick)
    {
        RectangleF box = UiEvents.ScreenRect(card);
        Button close = Ui.Button(card, name, box.Max.X - 76, box.Min.Y + 16, 60, 60, Color.White, ArtNames.Close);
        close.AddListener(onClick);
        return close;
    }

    private static void OptionButton(GameObject parent, GM gm)
    {
        Button button = Ui.Button(parent, "OptionButton", 642, 12, 64, 60, Color.White, ArtNames.IconOption);
        button.AddListener(gm.OptionWindow_Open);
    }

    private static void FadeWarnings(Language_Ctrl language)
    {
        if (language.Warningbar is null) return;
        foreach (GameObject slot in language.Warningbar.Children) slot.AddComponent<WarningSlotFade>();
    }

    private static T Add<T>(GameObject parent, string name) where T : Behaviour, new() =>
        parent.Scene.CreateObject(name, parent).AddComponent<T>();
}
