using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Services;

namespace Brimlake.Presentation;

/// <summary>
/// The settings window: volumes, fullscreen and the window's size, the UI scale, the language, reduce motion,
/// reminders and the default zoom. Every choice is a row of the save, read at start; a stored value out of its
/// range reads as its default (<see cref="SettingsValues"/>). F11 switches fullscreen on any screen.
/// </summary>
public sealed class SettingsCtrl : Behaviour
{
    public const string FullscreenKey = "F11";

    public string key = SaveKeys.Main;
    public GameObject? SettingsPanel;
    public ReminderScheduler? reminders;
    public Label? MusicText, SoundText, ScaleText, ZoomText;
    /// <summary>Each switch shows the face of its current state; pressing it switches to the other.</summary>
    public Switch Fullscreen = new(), ReduceMotion = new(), Reminders = new(), KoreanChosen = new(), EnglishChosen = new();

    private readonly JoinedKey _reduceMotionKey = new("ReduceMotion_");
    private bool _windowPlaced;
    private WindowPlacement _seen;
    private float _settled;

    public sealed class Switch
    {
        public GameObject? On, Off;

        public void Show(bool on)
        {
            On?.SetActive(on);
            Off?.SetActive(!on);
        }
    }

    public static SettingsCtrl instance
    {
        get => Scene.Active.GetShared<SettingsCtrl>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>True when the player asked for no bobbing, shaking or flashing; a scene without settings moves as built.</summary>
    public static bool MotionReduced(Scene scene) => scene.TryGetShared<SettingsCtrl>()?.ReduceMotionOn == true;

    public int MusicVolume
    {
        get => Volume(Scene.Store.GetInt("MusicVolume_" + key, SettingsValues.DefaultVolume));
        set => Scene.Store.SetInt("MusicVolume_" + key, value);
    }

    public int SoundVolume
    {
        get => Volume(Scene.Store.GetInt("SoundVolume_" + key, SettingsValues.DefaultVolume));
        set => Scene.Store.SetInt("SoundVolume_" + key, value);
    }

    /// <summary>1 fullscreen, 0 a window.</summary>
    public int FullscreenCheck
    {
        get => Flag(Scene.Store.GetInt("Fullscreen_" + key, 0));
        set => Scene.Store.SetInt("Fullscreen_" + key, value);
    }

    /// <summary>A percent of <see cref="SettingsValues.Scales"/>; 0 automatic.</summary>
    public int UiScale
    {
        get
        {
            int scale = Scene.Store.GetInt("UiScale_" + key, SettingsValues.AutomaticScale);
            return SettingsValues.Scales.Contains(scale) ? scale : SettingsValues.AutomaticScale;
        }
        set => Scene.Store.SetInt("UiScale_" + key, value);
    }

    public int ReduceMotionCheck
    {
        get => Flag(Scene.Store.GetInt(_reduceMotionKey.With(key), 0));
        set => Scene.Store.SetInt(_reduceMotionKey.With(key), value);
    }

    public bool ReduceMotionOn => ReduceMotionCheck == 1;

    /// <summary>The view's zoom in a new game and after the home button, within the zoom controls' range.</summary>
    public float ZoomDefault
    {
        get
        {
            float zoom = Scene.Store.GetFloat("ZoomDefault_" + key, SettingsValues.DefaultZoom);
            return float.IsFinite(zoom) && zoom >= CameraValues.MinZoom && zoom <= CameraValues.MaxZoom ? zoom : SettingsValues.DefaultZoom;
        }
        set => Scene.Store.SetFloat("ZoomDefault_" + key, value);
    }

    /// <summary>The window as the player last left it; null before it was ever stored, or when the stored one is unusable.</summary>
    public WindowPlacement? StoredPlacement
    {
        get
        {
            ISaveStore store = Scene.Store;
            if (!store.HasKey("WindowWidth_" + key)) return null;
            var placement = new WindowPlacement(store.GetInt("WindowX_" + key), store.GetInt("WindowY_" + key), store.GetInt("WindowWidth_" + key), store.GetInt("WindowHeight_" + key));
            return placement.Width >= SettingsValues.SmallestWindow && placement.Height >= SettingsValues.SmallestWindow ? placement : null;
        }
        set
        {
            if (value is not { } p) return;
            Scene.Store.Transaction(p, placement =>
            {
                ISaveStore store = Scene.Store;
                store.SetInt("WindowX_" + key, placement.X);
                store.SetInt("WindowY_" + key, placement.Y);
                store.SetInt("WindowWidth_" + key, placement.Width);
                store.SetInt("WindowHeight_" + key, placement.Height);
            });
        }
    }

    private IGameWindow Window => Scene.Services.Platform.Window;

    protected internal override void Awake() => instance = this;

    protected internal override void Start()
    {
        ApplyVolumes();
        ShowValues();
    }

    protected internal override void Update()
    {
        if (Scene.Input.GetKeyDown(FullscreenKey)) Fullscreen_Toggle();
        // The window opens after the scene's first step; it is placed as soon as it is there.
        if (Window.ScreenHeight <= 0) return;
        if (!_windowPlaced) PlaceWindow();
        else RememberPlacement();
    }

    public void SettingsPanel_Open()
    {
        ShowValues();
        SaveTextCtrl.instance.ClearStatus();
        GM.Instance.OptionWindow_Close();
        SettingsPanel?.SetActive(true);
    }

    public void SettingsPanel_Close()
    {
        SettingsPanel?.SetActive(false);
        GM.Instance.OptionWindow_Open();
    }

    public void Music_Down() => SetMusic(MusicVolume - SettingsValues.VolumeStep);

    public void Music_Up() => SetMusic(MusicVolume + SettingsValues.VolumeStep);

    public void Sound_Down() => SetSound(SoundVolume - SettingsValues.VolumeStep);

    public void Sound_Up() => SetSound(SoundVolume + SettingsValues.VolumeStep);

    public void Fullscreen_Toggle()
    {
        FullscreenCheck = 1 - FullscreenCheck;
        if (_windowPlaced) Window.Fullscreen = FullscreenCheck == 1;
        ShowValues();
    }

    public void Scale_Next() => SetScale(+1);

    public void Scale_Previous() => SetScale(-1);

    public void Language_Korean() => SwitchLanguage(korean: true);

    public void Language_English() => SwitchLanguage(korean: false);

    public void ReduceMotion_Toggle()
    {
        ReduceMotionCheck = 1 - ReduceMotionCheck;
        ShowValues();
    }

    public void Reminders_On()
    {
        reminders?.Reminder_On();
        ShowValues();
    }

    public void Reminders_Off()
    {
        reminders?.Reminder_Off();
        ShowValues();
    }

    /// <summary>A smaller zoom shows the lake closer, so "in" lowers it.</summary>
    public void Zoom_In() => SetZoom(ZoomDefault - SettingsValues.ZoomStep);

    public void Zoom_Out() => SetZoom(ZoomDefault + SettingsValues.ZoomStep);

    public void ShowValues()
    {
        bool korean = Language_Ctrl.instance.IsKorean;
        if (MusicText is not null) MusicText.text = MusicVolume.ToString(CultureInfo.InvariantCulture);
        if (SoundText is not null) SoundText.text = SoundVolume.ToString(CultureInfo.InvariantCulture);
        if (ScaleText is not null) ScaleText.text = ScaleShown(korean);
        if (ZoomText is not null) ZoomText.text = ZoomDefault.ToString("0.#", CultureInfo.InvariantCulture);
        Fullscreen.Show(FullscreenCheck == 1);
        ReduceMotion.Show(ReduceMotionOn);
        Reminders.Show(reminders?.NotificationPermission == 1);
        KoreanChosen.Show(korean);
        EnglishChosen.Show(!korean);
    }

    private void SetMusic(int volume)
    {
        MusicVolume = Math.Clamp(volume, 0, SettingsValues.MaxVolume);
        ApplyVolumes();
        ShowValues();
    }

    private void SetSound(int volume)
    {
        SoundVolume = Math.Clamp(volume, 0, SettingsValues.MaxVolume);
        ApplyVolumes();
        ShowValues();
    }

    private void ApplyVolumes()
    {
        IAudio audio = Scene.Services.Audio;
        audio.MusicVolume = MusicVolume / (float)SettingsValues.MaxVolume;
        audio.EffectsVolume = SoundVolume / (float)SettingsValues.MaxVolume;
    }

    private void SetScale(int step)
    {
        int[] scales = SettingsValues.Scales;
        int at = Array.IndexOf(scales, UiScale);
        UiScale = scales[(at + step + scales.Length) % scales.Length];
        if (_windowPlaced && !Window.Fullscreen) Window.Placement = Scaled(Window.Placement);
        ShowValues();
    }

    private void SetZoom(float zoom)
    {
        ZoomDefault = Math.Clamp(zoom, CameraValues.MinZoom, CameraValues.MaxZoom);
        ShowValues();
    }

    private void SwitchLanguage(bool korean)
    {
        Language_Ctrl.instance.SwitchLanguage(korean);
        ShowValues();
        SaveTextCtrl.instance.ShowStatus();
    }

    /// <summary>The stored window if there is one, else the scale's size where the window opened; then the mode.</summary>
    private void PlaceWindow()
    {
        _windowPlaced = true;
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

    private string ScaleShown(bool korean)
    {
        if (UiScale != SettingsValues.AutomaticScale) return UiScale.ToString(CultureInfo.InvariantCulture) + "%";
        string automatic = LanguageTable.WordIn(LanguageTable.Word.AutomaticScale, korean);
        return SettingsValues.ScaleFor(Window.ScreenHeight) is { } scale ? automatic + " " + scale.ToString(CultureInfo.InvariantCulture) + "%" : automatic;
    }

    private static int Volume(int stored) => stored is >= 0 and <= SettingsValues.MaxVolume ? stored : SettingsValues.DefaultVolume;

    private static int Flag(int stored) => stored is 0 or 1 ? stored : 0;
}
