/*
 * Checks the player's settings from the stored row to their effect and back: volume, language,
 * reduced motion, fullscreen, window size and default zoom. Rows are usually written to a
 * MemorySaveStore before Start launches the game, because the settings are read at launch; the
 * test then presses buttons in the settings window and looks at the audio, the window, the labels
 * and the rows. Start plugs in the shared HeadlessWindow, whose screen is 1440 high, while tests
 * that need another screen or no window build their own harness.
 */
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Camera;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class SettingsTests
{
    private readonly HeadlessWindow _window = new(screenHeight: 1440);

    /// <summary>
    /// A null store or language is passed on to the harness as it is. The window is the test's own
    /// object, so a test can move it and read its placement without going through the game.
    /// </summary>
    private PlayHarness Start(MemorySaveStore? store = null, string? language = "en") =>
        new(store, language: language, services: s => s with { Platform = new PlatformServices { Window = _window } });

    private static void OpenSettings(PlayHarness h)
    {
        h.PastLoading();
        h.Click("OptionButton");
        h.Click("SettingsBtn");
    }

    /// <summary>
    /// Takes the first label on the named object or below it, so the name of a button works as well
    /// as that of a label.
    /// </summary>
    private static string Text(PlayHarness h, string name) => h.Scene.Find(name)!.GetComponentInChildren<Label>()!.text;

    [Fact]
    public void Stored_volumes_reach_the_audio_at_start_and_a_press_changes_them_at_once()
    {
        var store = new MemorySaveStore();
        store.SetInt("MusicVolume_Brimlake", 40);
        store.SetInt("SoundVolume_Brimlake", 70);
        PlayHarness h = Start(store);
        var audio = (SilentAudio)h.Services.Audio;
        // Volumes are stored as whole percentages and reach the audio as fractions, so 40 becomes
        // 0.4.
        Assert.Equal((0.4f, 0.7f), (audio.MusicVolume, audio.EffectsVolume));

        OpenSettings(h);
        Assert.Equal(("40", "70"), (Text(h, "MusicValue"), Text(h, "SoundValue")));
        for (int i = 0; i < 5; i++) h.Click("MusicDownBtn");
        h.Click("SoundUpBtn");
        h.Click("SoundUpBtn");
        h.Click("SoundUpBtn");

        // Five presses down from 40 have to end at 0 and three up from 70 at 100, with the rows
        // below agreeing with what the audio was given.
        Assert.Equal((0f, 1f), (audio.MusicVolume, audio.EffectsVolume));
        Assert.Equal((0, 100), (store.GetInt("MusicVolume_Brimlake"), store.GetInt("SoundVolume_Brimlake")));
    }

    /// <summary>A stored value out of its range, or of another kind, reads as its documented default.</summary>
    public static TheoryData<string, object, string, object> BadValues => new()
    {
        { "MusicVolume_Brimlake", 101, nameof(SettingsCtrl.MusicVolume), SettingsValues.DefaultVolume },
        { "MusicVolume_Brimlake", -1, nameof(SettingsCtrl.MusicVolume), SettingsValues.DefaultVolume },
        { "SoundVolume_Brimlake", "loud", nameof(SettingsCtrl.SoundVolume), SettingsValues.DefaultVolume },
        { "Fullscreen_Brimlake", 2, nameof(WindowModeCtrl.FullscreenCheck), 0 },
        { "UiScale_Brimlake", 90, nameof(WindowModeCtrl.UiScale), SettingsValues.AutomaticScale },
        { "ReduceMotion_Brimlake", -1, nameof(SettingsCtrl.ReduceMotionOn), false },
        { "ZoomDefault_Brimlake", float.NaN, nameof(SettingsCtrl.ZoomDefault), SettingsValues.DefaultZoom },
        { "ZoomDefault_Brimlake", 40f, nameof(SettingsCtrl.ZoomDefault), SettingsValues.DefaultZoom },
        { "ZoomDefault_Brimlake", 3, nameof(SettingsCtrl.ZoomDefault), SettingsValues.DefaultZoom },
        { "WindowWidth_Brimlake", 0, nameof(WindowModeCtrl.StoredPlacement), null! },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_setting_reads_as_its_default(string key, object stored, string property, object expected)
    {
        var store = new MemorySaveStore();
        // The value's runtime type picks the setter, so a row can be stored as the wrong kind on
        // purpose: the zoom default is tried as the float 40 and also as the integer 3, and a
        // volume as the word "loud".
        switch (stored)
        {
            case int n: store.SetInt(key, n); break;
            case float f: store.SetFloat(key, f); break;
            default: store.SetString(key, (string)stored); break;
        }
        // A width is read together with a height, so a sensible height is stored to keep the pair
        // from being incomplete.
        if (key == "WindowWidth_Brimlake") store.SetInt("WindowHeight_Brimlake", 800);
        PlayHarness h = Start(store);
        h.Step();

        // The table names only a property, so its owner is found by asking SettingsCtrl first and
        // taking WindowModeCtrl if it has none of that name. A property added to both under one
        // name would be read from SettingsCtrl.
        object owner = typeof(SettingsCtrl).GetProperty(property) is null ? h.Scene.FindFirst<WindowModeCtrl>()! : h.Shared<SettingsCtrl>();
        // Both sides are compared as boxed objects, so the expected value must have the property's
        // own type, such as false for a switch and 0 for an integer.
        Assert.Equal(expected, owner.GetType().GetProperty(property)!.GetValue(owner));
    }

    [Theory]
    [InlineData("fr", null, "Option")]
    [InlineData("ko", null, "옵션")]
    [InlineData("ko", "en", "Option")]
    [InlineData("en", "ko", "옵션")]
    public void The_chosen_language_is_read_at_start_and_the_command_line_overrides_it(string stored, string? commandLine, string optionTab)
    {
        var store = new MemorySaveStore();
        // "fr" is not a language the game offers and ends in English. A language from the command
        // line beats the stored one in both directions.
        store.SetString("LanguageChoice_Brimlake", stored);
        PlayHarness h = Start(store, commandLine);

        Assert.Equal(optionTab, Text(h, "BottomTab_Option"));
    }

    /// <summary>The fixed texts and the ones controllers join with numbers, on the window and on the play screen under it.</summary>
    [Fact]
    public void Switching_the_language_retexts_the_open_screens_at_once()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        OpenSettings(h);
        h.Step(40);
        var data = h.Shared<DataController>();
        Assert.Equal(("Settings", "Option"), (Text(h, "SettingsTitle"), Text(h, "BottomTab_Option")));

        h.Click("LanguageKoBtn");

        Assert.Equal(("설정", "옵션", "켜짐"), (Text(h, "SettingsTitle"), Text(h, "BottomTab_Option"), Text(h, "ReduceMotionOnBtn")));
        // Only the beginnings are compared, because these labels go on with numbers. They are
        // joined by their controllers, so a switch that rewrote fixed texts alone would leave them
        // in English.
        Assert.StartsWith("오토 반복 속도", data.upgradeButtons[1].upgradeDisplayer!.text);
        Assert.StartsWith("중복 수집 ", h.Shared<FishCollectionCtrl>().OverlapFishText!.text);
        Assert.StartsWith("오늘 사용한 회전 ", Text(h, "RouleCount"));
        Assert.True(h.Scene.Find("LanguageKoChosenBtn")!.ActiveSelf);
        Assert.Equal(SettingsValues.Korean, store.GetString("LanguageChoice_Brimlake"));

        h.Click("LanguageEnBtn");
        Assert.Equal(("Settings", "Option"), (Text(h, "SettingsTitle"), Text(h, "BottomTab_Option")));
    }

    /// <summary>
    /// The gift box over the lake and the cat in the adventure lobby, watched for a second after they are shown;
    /// and a gear card, which pops in over a few frames or stands at its size from the first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduce_motion_stops_the_bobbing_and_the_pop(bool reduced)
    {
        PlayHarness h = Start();
        OpenSettings(h);
        // The button carries the name of the present state, so pressing the one for "off" turns
        // reduced motion on.
        if (reduced) h.Click("ReduceMotionOffBtn");
        h.Click("SettingsCloseBtn");
        h.Click("OptionCloseBtn");
        GameObject gift = h.Scene.Find("Giftbox")!, bird = h.Scene.Find("FlappyPreviewBird")!;
        gift.SetActive(true);
        h.Scene.Find("FlappyStartPanel")!.SetActive(true);

        // Collects the distinct poses over sixty frames. Bobbing objects give a new one each
        // frame, so 60 in all, and still ones give a single pose.
        var seen = new HashSet<(Vector2, float, Vector2)>();
        for (int frame = 0; frame < 60; frame++)
        {
            h.Step();
            seen.Add((gift.LocalPosition, gift.LocalRotation, bird.LocalPosition));
        }

        GameObject card = h.Scene.FindAll<Scenes.PopIn>().First().GameObject;
        // Every ancestor is switched on as well, since a single inactive parent would keep the
        // card from being active in the scene.
        for (GameObject? shown = card; shown is not null; shown = shown.Parent) shown.SetActive(true);
        h.Step();

        Assert.Equal(reduced ? 1 : 60, seen.Count);
        // After one frame a popping card has not yet reached full size, while with reduced motion
        // it stands at scale one from the start.
        Assert.Equal(reduced, card.LocalScale == Vector2.One);
    }

    [Fact]
    public void F11_switches_fullscreen_on_any_screen_and_the_choice_is_kept()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        h.PastLoading();
        h.Click("OptionButton");

        h.Driver.Key(WindowModeCtrl.FullscreenKey);
        Assert.True(_window.Fullscreen);
        h.Driver.Key(WindowModeCtrl.FullscreenKey);
        // Three presses go on, off and on again, so the stored 1 shows that the last state was
        // kept and not just the first press.
        h.Driver.Key(WindowModeCtrl.FullscreenKey);
        Assert.Equal((true, 1), (_window.Fullscreen, store.GetInt("Fullscreen_Brimlake")));

        // A second game on the same store, with a fresh window, must go fullscreen from the saved
        // row alone.
        var later = new HeadlessWindow(screenHeight: 1080);
        _ = new PlayHarness(store, services: s => s with { Platform = new PlatformServices { Window = later } });
        Assert.True(later.Fullscreen);
    }

    /// <summary>
    /// The window as it was left; without one stored, the scale's size, automatic from the screen's height; a screen
    /// too small for every step leaves the window as it opened.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1440, 720, 1280)]
    [InlineData(0, 0, 960, 540, 960)]
    [InlineData(0, 0, 2160, 1080, 1920)]
    [InlineData(0, 0, 768, 360, 640)]
    [InlineData(0, 0, 480, 540, 960)]
    [InlineData(0, 125, 1440, 900, 1600)]
    [InlineData(610, 0, 1440, 610, 1100)]
    public void The_window_opens_as_it_was_left_or_at_the_scale_of_the_screen(int storedWidth, int scale, int screenHeight, int width, int height)
    {
        var store = new MemorySaveStore();
        // A zero in the test data means that no row is written at all, which leaves the scale
        // automatic or the placement unknown.
        if (scale != 0) store.SetInt("UiScale_Brimlake", scale);
        if (storedWidth != 0)
            foreach ((string key, int value) in new[] { ("WindowX_Brimlake", 30), ("WindowY_Brimlake", 40), ("WindowWidth_Brimlake", storedWidth), ("WindowHeight_Brimlake", 1100) })
                store.SetInt(key, value);
        var window = new HeadlessWindow(screenHeight);
        _ = new PlayHarness(store, services: s => s with { Platform = new PlatformServices { Window = window } });

        // The sizes follow from 720 by 1280 at 100 percent: a scale of 125 gives 900 by 1600, and
        // a screen 960 high gets 540 by 960, which is 75 percent. A stored placement is used as it
        // is, so 610 by 1100 comes back unchanged.
        Assert.Equal((width, height), (window.Placement.Width, window.Placement.Height));
    }

    [Fact]
    public void A_moved_window_is_remembered_once_it_stays_put_and_a_chosen_scale_resizes_it()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        _window.Placement = new WindowPlacement(100, 50, 700, 1000);
        // Half a second after the move nothing may be stored yet; the wait that follows is long
        // enough for the new place to count as settled.
        h.Step(30);
        Assert.False(store.HasKey("WindowX_Brimlake"));
        h.Wait(1.1f);
        Assert.Equal(new WindowPlacement(100, 50, 700, 1000), h.Scene.FindFirst<WindowModeCtrl>()!.StoredPlacement);

        OpenSettings(h);
        h.Click("ScaleUpBtn");
        // One press leads from the automatic scale to the first fixed step, 50 percent of 720 by
        // 1280. The window keeps its corner at 100, 50 and only its size changes.
        Assert.Equal(new WindowPlacement(100, 50, 360, 640), _window.Placement);
        Assert.Equal("50%", Text(h, "ScaleValue"));
    }

    /// <summary>A script or a simulation on a player's save must not store its stand-in window as the player's.</summary>
    [Fact]
    public void Without_a_window_the_save_keeps_no_window_rows()
    {
        var store = new MemorySaveStore();
        // No window is supplied here. Three seconds is well past the time after which a real
        // window's place is stored, and the fullscreen choice must still be saved.
        var h = new PlayHarness(store);
        h.Wait(3f);
        h.Driver.Key(WindowModeCtrl.FullscreenKey);

        Assert.Equal(1, store.GetInt("Fullscreen_Brimlake"));
        Assert.DoesNotContain(store.Rows(), row => row.Key.StartsWith("Window", StringComparison.Ordinal));
    }

    [Fact]
    public void The_default_zoom_is_where_a_new_game_starts_and_where_the_home_button_goes()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        OpenSettings(h);
        h.Click("ZoomDownBtn");
        h.Click("ZoomDownBtn");
        Assert.Equal("8", Text(h, "ZoomValue"));
        var zoom = h.Scene.FindFirst<CamZoomInOut>()!;
        // Moves the view away from the default first, so that the home button has something to
        // undo.
        zoom.Size = 14f;

        zoom.OnClickHomeButton();

        Assert.Equal(8f, zoom.Size, 3);
        // The last zoom used has its own row; it must be gone before the restart, or the game
        // could start from that and not from the default.
        store.DeleteKey("ZoomValue_Brimlake");
        h.Driver.Restart();
        h.Step();
        Assert.Equal(8f, h.Scene.FindFirst<CamZoomInOut>()!.Size, 3);
    }
}
