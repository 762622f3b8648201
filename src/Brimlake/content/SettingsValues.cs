namespace Brimlake.Content;

/// <summary>The settings window's choices and the defaults a missing or damaged stored value reads as.</summary>
public static class SettingsValues
{
    /// <summary>Volumes are whole percents; full loudness until the player turns one down, as before there were sliders.</summary>
    public const int MaxVolume = 100;
    public const int DefaultVolume = 100;
    /// <summary>Ten presses from silent to full: fine enough to pick a level, few enough to get there quickly.</summary>
    public const int VolumeStep = 10;

    /// <summary>
    /// The window's size as a percent of the 720×1280 canvas; 0 is automatic, the default. The steps run from a
    /// small laptop (50% is 640 pixels tall) to a 4K screen (200% is 2560).
    /// </summary>
    public const int AutomaticScale = 0;
    public static readonly int[] Scales = [AutomaticScale, 50, 75, 100, 125, 150, 200];

    /// <summary>Smaller than this a stored window is no longer playable, and is taken for damage.</summary>
    public const int SmallestWindow = 90;

    /// <summary>A moved or resized window is stored once it has stayed put this long, not on every step of a drag.</summary>
    public const float PlacementSettleSeconds = 1f;

    /// <summary>The zoom the view starts at in a new game and goes back to at the home button; 10 shows the whole lake.</summary>
    public const float DefaultZoom = 10f;
    public const float ZoomStep = 1f;

    /// <summary>The stored language: empty follows the system's, as the game did before it could be chosen.</summary>
    public const string Korean = "ko", English = "en", SystemLanguage = "";

    /// <summary>
    /// Automatic: the largest step of <see cref="Scales"/> whose window is no taller than a screen this many pixels
    /// tall (75% on the common 960 to 1080 lines, as the window opened before it could scale; 100% on 1440, 150% on
    /// 4K, 50% on a small laptop's 768); null on a screen
    /// too small even for the smallest, where the window keeps the size it opened with (a virtual screen of a test
    /// run is that small; the player may still resize the window by hand).
    /// </summary>
    public static int? ScaleFor(int screenHeight)
    {
        int? best = null;
        foreach (int scale in Scales.Skip(1))
            if (Platform.Screen.Height * scale / 100f <= screenHeight) best = scale;
        return best;
    }
}
