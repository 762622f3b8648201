using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The start screen: title, a random fish, the loading bar and the notice about deleting the game.</summary>
public static class LoadingScreen
{
    public static void Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        // It takes every press while it shows, as a start screen should.
        Image panel = Ui.Panel(canvas, "LoadingPanel", 0, 0, Screen.Width, Screen.Height, Color.White, ArtNames.Loading);
        language.en_Logo = Logo(panel.GameObject, "LoadingTitle_en", ShellValues.TitleEnglish);
        language.kr_Logo = Logo(panel.GameObject, "LoadingTitle_kr", ShellValues.TitleKorean);
        Image fish = Ui.Panel(panel.GameObject, "LoadingImage", 210, 450, 300, 300, Color.White);
        fish.raycastTarget = false;
        fish.preserveAspect = true;
        LoadingCooltimer bar = LoadingBar(panel.GameObject);
        bar.LoadingPanel = panel.GameObject;
        language.LoadingText = Ui.Caption(panel.GameObject, "LoadingNotice", 60, 1050, 600, 90, 26);
        gm.LoadingPanel = panel.GameObject;
        gm.LoadingImage = fish;
        panel.GameObject.SetActive(false);
    }

    /// <summary>One title a language; the language controller shows the one it chose.</summary>
    private static GameObject Logo(GameObject panel, string name, string title)
    {
        Label label = Ui.Text(Ui.Rect(panel, name, 0, 260, Screen.Width, 140), name + "Text", title, 96, Palette.Ink);
        label.outline = Palette.Cream;
        return label.GameObject.Parent!;
    }

    private static LoadingCooltimer LoadingBar(GameObject panel)
    {
        Slider slider = Ui.Bar(panel, "LoadingBar", 110, 960, 500, 40);
        LoadingCooltimer timer = slider.GameObject.AddComponent<LoadingCooltimer>();
        timer.itemSlider = slider;
        return timer;
    }
}
