using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>
/// The game's window on the desktop: fullscreen or not (F11 switches it on any screen), the UI scale that sizes
/// it, and where the player left it, all rows of the save read at start. The window opens after the scene's
/// first step, so it is placed as soon as it is there; headless there is none, and no row is written.
/// </summary>
public sealed class WindowModeCtrl : Behaviour
{
    public const string FullscreenKey = "F11";

    public string key = SaveKeys.Main;
    /// <summary>Shows a switch made by F11 in the settings window, should it be open.</summary>
    public SettingsCtrl? settings;

    private bool _placed;
    private WindowPlacement _seen;
    private float _settled;

    /// <summary>1 fullscreen, 0 a window; any other stored value reads as a window.</summary>
    private readonly JoinedKey _fullscreenKey = new("Fullscreen_");
    public int FullscreenCheck
    {
        get => _fullscreenKey.GetInt(Scene.Store, key, 0) == 1 ? 1 : 0;
        set => _fullscreenKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>A percent of <see cref="SettingsValues.Scales"/>; 0, and any value not among them, automatic.</summary>
    private readonly JoinedKey _uiScaleKey = new("UiScale_");
    public int UiScale
    {
        get
        {
            int scale = _uiScaleKey.GetInt(Scene.Store, key, SettingsValues.AutomaticScale);
            return SettingsValues.Scales.Contains(scale) ? scale : SettingsValues.AutomaticScale;
        }
        set => _uiScaleKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>The window as the player last left it; null before it was ever stored, or when the stored one is unusable.</summary>
    private readonly JoinedKey _windowXKey = new("WindowX_"), _windowYKey = new("WindowY_"), _windowWidthKey = new("WindowWidth_"), _windowHeightKey = new("WindowHeight_");
    public WindowPlacement? StoredPlacement
    {
        get
        {
            ISaveStore store = Scene.Store;
            if (!store.HasKey(_windowWidthKey.With(key))) return null;
            var placement = new WindowPlacement(_windowXKey.GetInt(store, key, 0), _windowYKey.GetInt(store, key, 0), _windowWidthKey.GetInt(store, key, 0), _windowHeightKey.GetInt(store, key, 0));
            return placement.Width >= SettingsValues.SmallestWindow && placement.Height >= SettingsValues.SmallestWindow ? placement : null;
        }
        set
        {
            if (value is not { } p) return;
            Scene.Store.Transaction(p, placement =>
            {
                ISaveStore store = Scene.Store;
                _windowXKey.SetInt(store, key, placement.X);
                _windowYKey.SetInt(store, key, placement.Y);
                _windowWidthKey.SetInt(store, key, placement.Width);
                _windowHeightKey.SetInt(store, key, placement.Height);
            });
        }
    }

    private IGameWindow Window => Scene.Services.Platform.Window;

    protected override void Update()
    {
        if (Scene.Input.GetKeyDown(FullscreenKey))
        {
            Fullscreen_Toggle();
            settings?.ShowValues();
        }
        if (Window.ScreenHeight <= 0) return;
        if (!_placed) PlaceWindow();
        else RememberPlacement();
    }

    public void Fullscreen_Toggle()
    {
        FullscreenCheck = 1 - FullscreenCheck;
        if (_placed) Window.Fullscreen = FullscreenCheck == 1;
    }

    /// <summary>Steps through the scales, automatic among them, and sizes a shown window to the new one at once.</summary>
    public void Scale_Step(int step)
    {
        int[] scales = SettingsValues.Scales;
        int at = Array.IndexOf(scales, UiScale);
        UiScale = scales[(at + step + scales.Length) % scales.Length];
        if (_placed && !Window.Fullscreen) Window.Placement = Scaled(Window.Placement);
    }

    /// <summary>The scale as the settings window shows it: "75%", or "Auto 75%" with the step automatic chose.</summary>
    public string ScaleShown(bool korean)
    {
        if (UiScale != SettingsValues.AutomaticScale) return UiScale.ToString(CultureInfo.InvariantCulture) + "%";
        string automatic = LanguageTable.WordIn(LanguageTable.Word.AutomaticScale, korean);
        return SettingsValues.ScaleFor(Window.ScreenHeight) is { } scale ? automatic + " " + scale.ToString(CultureInfo.InvariantCulture) + "%" : automatic;
    }

    /// <summary>The stored window if there is one, else the scale's size where the window opened; then the mode.</summary>
    private void PlaceWindow()
    {
        _placed = true;
        Window.Placement = StoredPlacement ?? Scaled(Window.Placement);
        if (FullscreenCheck == 1) Window.Fullscreen = true;
        _seen = Window.Placement;
    }

    /// <summary>A window that stayed put for a moment after a move or a resize is stored; a fullscreen one is not a window's place.</summary>
    private void RememberPlacement()
    {
        if (Window.Fullscreen) return;
        WindowPlacement now = Window.Placement;
        if (now != _seen)
        {
            (_seen, _settled) = (now, 0f);
            return;
        }
        if (_settled < 0f) return;
        _settled += Time.UnscaledDeltaTime;
        if (_settled < SettingsValues.PlacementSettleSeconds) return;
        _settled = -1f;
        if (StoredPlacement != now) StoredPlacement = now;
    }

    private WindowPlacement Scaled(WindowPlacement around)
    {
        if ((UiScale == SettingsValues.AutomaticScale ? SettingsValues.ScaleFor(Window.ScreenHeight) : UiScale) is not { } scale) return around;
        return around with { Width = (int)(Screen.Width * scale / 100f), Height = (int)(Screen.Height * scale / 100f) };
    }
}
