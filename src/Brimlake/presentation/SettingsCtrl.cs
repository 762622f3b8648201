/*
 * Runs the settings window on top of the save store. A button method works out a new value, stores
 * it through a property or hands it to the window, reminder or language controller, then calls
 * ShowValues, which reads everything back and redraws the labels and switches. No setting is
 * cached here, so the store stays the one source and repeated refreshes do no harm. Getters
 * replace unusable stored values, while setters write what they are given, so callers clamp first.
 * The language and gm references must be assigned before use; most other collaborators may be
 * null.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Services;

namespace Brimlake.Presentation;

/// <summary>
/// The settings window: volumes, the window's mode and scale (kept by <see cref="WindowModeCtrl"/>), the language,
/// reduce motion, reminders and the default zoom. Every choice is a row of the save, read at start; a stored value
/// out of its range reads as its default (<see cref="SettingsValues"/>).
/// </summary>
public sealed class SettingsCtrl : SharedBehaviour<SettingsCtrl>
{
    public string key = SaveKeys.Main;
    public GameObject? SettingsPanel;
    public GM? gm;
    public Language_Ctrl? language;
    public SaveTextCtrl? saveText;
    public ReminderScheduler? reminders;
    public WindowModeCtrl? windowMode;
    public Label? MusicText, SoundText, ScaleText, ZoomText;
    /// <summary>Each switch shows the face of its current state; pressing it switches to the other.</summary>
    public Switch Fullscreen = new(), ReduceMotion = new(), Reminders = new(), KoreanChosen = new(), EnglishChosen = new();

    private readonly JoinedKey _reduceMotionKey = new("ReduceMotion_");

    public sealed class Switch
    {
        public GameObject? On, Off;

        public void Show(bool on)
        {
            // Exactly one face is active after each call when both are assigned, so the two
            // objects must be different ones.
            On?.SetActive(on);
            Off?.SetActive(!on);
        }
    }

    /// <summary>True when the player asked for no bobbing, shaking or flashing; a scene without settings moves as built.</summary>
    public static bool MotionReduced(Scene scene) => scene.TryGetShared<SettingsCtrl>()?.ReduceMotionOn == true;

    private readonly JoinedKey _musicVolumeKey = new("MusicVolume_");
    public int MusicVolume
    {
        get => Volume(_musicVolumeKey.GetInt(Scene.Store, key, SettingsValues.DefaultVolume));
        // Stores the value unchecked; SetMusic clamps it beforehand.
        set => _musicVolumeKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _soundVolumeKey = new("SoundVolume_");
    public int SoundVolume
    {
        get => Volume(_soundVolumeKey.GetInt(Scene.Store, key, SettingsValues.DefaultVolume));
        set => _soundVolumeKey.SetInt(Scene.Store, key, value);
    }

    public int ReduceMotionCheck
    {
        // A damaged value such as 7 reads as 0, so motion is reduced only by a stored 1.
        get => Flag(_reduceMotionKey.GetInt(Scene.Store, key, 0));
        set => _reduceMotionKey.SetInt(Scene.Store, key, value);
    }

    public bool ReduceMotionOn => ReduceMotionCheck == 1;

    /// <summary>The view's zoom in a new game and after the home button, within the zoom controls' range.</summary>
    private readonly JoinedKey _zoomDefaultKey = new("ZoomDefault_");
    public float ZoomDefault
    {
        get
        {
            float zoom = _zoomDefaultKey.GetFloat(Scene.Store, key, SettingsValues.DefaultZoom);
            // A zoom outside the limits, or NaN, gives the default and not the nearest limit.
            return float.IsFinite(zoom) && zoom >= CameraValues.MinZoom && zoom <= CameraValues.MaxZoom ? zoom : SettingsValues.DefaultZoom;
        }
        set => _zoomDefaultKey.SetFloat(Scene.Store, key, value);
    }

    protected override void Start()
    {
        // The audio service gets the saved volumes here, without the window ever being opened.
        ApplyVolumes();
        ShowValues();
    }

    public void SettingsPanel_Open()
    {
        // Refreshes before the panel is shown, because values such as the reminder state may have
        // changed elsewhere while it was closed.
        ShowValues();
        saveText?.ClearStatus();
        gm!.OptionWindow_Close();
        SettingsPanel?.SetActive(true);
    }

    public void SettingsPanel_Close()
    {
        SettingsPanel?.SetActive(false);
        // Settings takes the option window's place while open, so closing it brings that window
        // back.
        gm!.OptionWindow_Open();
    }

    public void Music_Down() => SetMusic(MusicVolume - SettingsValues.VolumeStep);

    public void Music_Up() => SetMusic(MusicVolume + SettingsValues.VolumeStep);

    public void Sound_Down() => SetSound(SoundVolume - SettingsValues.VolumeStep);

    public void Sound_Up() => SetSound(SoundVolume + SettingsValues.VolumeStep);

    public void Fullscreen_Toggle()
    {
        windowMode?.Fullscreen_Toggle();
        ShowValues();
    }

    public void Scale_Next() => SetScale(+1);

    public void Scale_Previous() => SetScale(-1);

    public void Language_Korean() => SwitchLanguage(korean: true);

    public void Language_English() => SwitchLanguage(korean: false);

    public void ReduceMotion_Toggle()
    {
        // The getter yields only 0 or 1, so the subtraction flips between them: 0 becomes 1, and 1
        // becomes 0.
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
        // Start already reaches this line, so language must be assigned before then.
        // WindowModeCtrl also calls this method after F11, to keep the fullscreen switch in step.
        bool korean = language!.IsKorean;
        if (MusicText is not null) MusicText.text = MusicVolume.ToString(CultureInfo.InvariantCulture);
        if (SoundText is not null) SoundText.text = SoundVolume.ToString(CultureInfo.InvariantCulture);
        if (ScaleText is not null && windowMode is not null) ScaleText.text = windowMode.ScaleShown(korean);
        // Shows at most one decimal and drops a trailing zero, so 5.5 reads "5.5" and 5 reads "5".
        if (ZoomText is not null) ZoomText.text = ZoomDefault.ToString("0.#", CultureInfo.InvariantCulture);
        // Without a window controller the comparison with null is false, so the switch shows its
        // off face.
        Fullscreen.Show(windowMode?.FullscreenCheck == 1);
        ReduceMotion.Show(ReduceMotionOn);
        Reminders.Show(reminders?.NotificationPermission == 1);
        KoreanChosen.Show(korean);
        EnglishChosen.Show(!korean);
    }

    private void SetMusic(int volume)
    {
        // Clamping before storing matters: a value below 0 or above the maximum would be read back
        // as the default, so pressing down at silence would make the music jump.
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
        // The cast forces a fraction from 0 to 1; integer division would give 0 for every volume
        // below the maximum.
        audio.MusicVolume = MusicVolume / (float)SettingsValues.MaxVolume;
        audio.EffectsVolume = SoundVolume / (float)SettingsValues.MaxVolume;
    }

    private void SetScale(int step)
    {
        // Scale_Step stores the scale and wraps round at either end of the list, so no clamp is
        // needed here.
        windowMode?.Scale_Step(step);
        ShowValues();
    }

    private void SetZoom(float zoom)
    {
        // Keeps a step past a limit at that limit; stored unclamped, it would read back as the
        // default zoom.
        ZoomDefault = Math.Clamp(zoom, CameraValues.MinZoom, CameraValues.MaxZoom);
        ShowValues();
    }

    private void SwitchLanguage(bool korean)
    {
        language!.SwitchLanguage(korean);
        // Has to follow the switch, since it reads IsKorean for the language faces and the scale's
        // wording.
        ShowValues();
        saveText?.ShowStatus();
    }

    private static int Volume(int stored) => stored is >= 0 and <= SettingsValues.MaxVolume ? stored : SettingsValues.DefaultVolume;

    private static int Flag(int stored) => stored is 0 or 1 ? stored : 0;
}
