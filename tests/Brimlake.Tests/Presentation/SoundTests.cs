/*
 * Checks music, effects and the mute switch against a SilentAudio, which records what it was asked
 * to play. The tests read its current music, its count of music starts and its list of effects,
 * and mute either through the option window's buttons or by calling BGSoundCtrl directly.
 */
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Sound;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class SoundTests
{
    [Fact]
    public void Music_plays_at_start_and_the_mute_switch_holds_across_a_restart()
    {
        var h = new PlayHarness();
        var audio = (SilentAudio)h.Services.Audio;
        Assert.Equal(SoundNames.Music, audio.Music);

        h.Wait(2.5f);
        h.Click("OptionButton");
        h.Click("SoundOnBtn");
        Assert.True(audio.Muted);
        Assert.True(h.Scene.Find("SoundOffBtn")!.ActiveSelf);

        // The audio object outlives the restart, so its music is stopped by hand; finding none
        // afterwards shows that a muted game does not start it.
        audio.StopMusic();
        h.Driver.Restart();
        h.Step();
        Assert.Null(audio.Music);
        Assert.True(audio.Muted);

        h.Wait(2.5f);
        h.Click("OptionButton");
        h.Click("SoundOffBtn");
        Assert.Equal((false, SoundNames.Music), (audio.Muted, audio.Music));
    }

    /// <summary>Muting leaves the music running silently; unmuting starts it again from its beginning.</summary>
    [Fact]
    public void Unmuting_restarts_the_music_from_its_beginning()
    {
        var h = new PlayHarness();
        var audio = (SilentAudio)h.Services.Audio;
        BGSoundCtrl sound = h.Shared<BGSoundCtrl>();
        Assert.Equal(1, audio.MusicStarts);

        sound.Sound_MuteOn();
        // The start count is still 1, so muting neither stopped nor restarted the music.
        Assert.Equal((SoundNames.Music, 1), (audio.Music, audio.MusicStarts));
        sound.Sound_MuteOff();

        Assert.Equal((false, SoundNames.Music, 2), (audio.Muted, audio.Music, audio.MusicStarts));
    }

    [Fact]
    public void A_reward_icon_arriving_clinks_unless_muted()
    {
        var h = new PlayHarness();
        var audio = (SilentAudio)h.Services.Audio;
        BGSoundCtrl sound = h.Shared<BGSoundCtrl>();
        sound.CoinSound_On();
        sound.Sound_MuteOn();
        sound.CoinSound_On();
        Assert.Equal([SoundNames.Coin], audio.Effects);
    }

    [Fact]
    public void A_button_clicks_as_it_is_pressed_and_stays_silent_while_muted()
    {
        var h = new PlayHarness();
        h.PastLoading();
        var audio = (SilentAudio)h.Services.Audio;
        // Drops whatever was played during loading, so that only the clicks below are counted.
        audio.Effects.Clear();
        h.Click("OptionButton");
        Assert.Equal([SoundNames.Click], audio.Effects);

        h.Click("SoundOnBtn");
        h.Click("OptionCloseBtn");
        // The press that mutes is still heard, which makes the second click; closing the window
        // afterwards adds none.
        Assert.Equal([SoundNames.Click, SoundNames.Click], audio.Effects);
    }
}
