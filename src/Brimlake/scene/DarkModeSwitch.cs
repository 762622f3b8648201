using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The dark-mode button of the option window and what it recolours.</summary>
public static class DarkModeSwitch
{
    /// <summary>A moon on a lavender tile offers the dark mode; a sun on a gold one brings the day back.</summary>
    public static void Build(GameObject card, DarkModeCtrl ctrl, float x, float y)
    {
        Button button = Ui.Button(card, "DarkModeBtn", x, y, 72, 72, Color.White, ArtNames.Panel);
        button.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        button.AddListener(ctrl.DarkModeBtn);
        ctrl.BtnImage = button.GameObject.GetComponent<Image>();
        ctrl.SunIcon = Icon(button.GameObject, "SunIcon", x, y, ArtNames.IconSun);
        ctrl.DarkIcon = Icon(button.GameObject, "DarkIcon", x, y, ArtNames.IconMoon);
    }

    public static void Wire(DarkModeCtrl ctrl)
    {
        ctrl.BackColorList = [Palette.Sky, ViewPalette.NightSky];
        ctrl.BtnColorList = [ViewPalette.DayButton, ViewPalette.NightButton];
        ctrl.BGCam = ctrl.Scene.MainCamera;
        ctrl.NightTheme = NightTheme.Build();
    }

    private static GameObject Icon(GameObject button, string name, float x, float y, string picture)
    {
        Image icon = Ui.Panel(button, name, x + 10, y + 10, 52, 52, Color.White, picture);
        icon.raycastTarget = false;
        return icon.GameObject;
    }
}
