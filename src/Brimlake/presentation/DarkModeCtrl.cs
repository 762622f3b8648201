using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>Switches the view between its light and dark background, and the mode button between its two faces; the choice persists.</summary>
public sealed class DarkModeCtrl : Behaviour
{
    public string key = "Quillmoor";
    public Color[] BackColorList = [];
    public Color[] BtnColorList = [];
    public OrthoCamera? BGCam;
    public Image? BtnImage;
    public GameObject? SunIcon;
    public GameObject? DarkIcon;
    /// <summary>The look of every screen in the dark mode; the light mode draws them as built.</summary>
    public ViewTheme? NightTheme;

    private readonly JoinedKey _darkModeCheckKey = new("DarkModeCheck");
    /// <summary>0 = light, 1 = dark; any other value leaves the view as it is.</summary>
    public int DarkModeCheck
    {
        get => _darkModeCheckKey.GetInt(Scene.Store, key, 0);
        set => _darkModeCheckKey.SetInt(Scene.Store, key, value);
    }

    protected override void Start() => Refresh();

    public void DarkModeBtn()
    {
        int mode = DarkModeCheck;
        if (mode is not (0 or 1)) return;
        DarkModeCheck = 1 - mode;
        Refresh();
    }

    private void Refresh()
    {
        int mode = DarkModeCheck;
        if (mode is not (0 or 1)) return;
        if (BGCam is not null) BGCam.backgroundColor = BackColorList[mode];
        if (BtnImage is not null) BtnImage.color = BtnColorList[1 - mode];
        SunIcon?.SetActive(mode == 1);
        DarkIcon?.SetActive(mode == 0);
        Scene.Theme = mode == 1 ? NightTheme : null;
    }
}
