/*
 * Plays the background music and effect sounds, and keeps the saved mute flag, the audio service
 * and the two sound buttons in step. Start reads the flag and brings the other two in line with
 * it; the mute methods write the flag first, then update the rest. Effects ask the audio service,
 * not the save, whether they may play.
 */
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Sound;

namespace Brimlake.Presentation;

/// <summary>The background music, the short effect sounds and the mute switch, which persists across restarts.</summary>
public sealed class BGSoundCtrl : SharedBehaviour<BGSoundCtrl>
{
    public string key = SaveKeys.Main;
    public string clip_A = SoundNames.Music;
    public string CoinSound = SoundNames.Coin;
    public string TreeMergeSound = SoundNames.Merge;
    public string RandomResultSound = SoundNames.RandomResult;
    public GameObject? soundOnBtn;
    public GameObject? soundOffBtn;

    private readonly JoinedKey _soundMuteCheckKey = new("soundMuteCheck");
    /// <summary>1 = muted, 0 = sound on.</summary>
    public int soundMuteCheck
    {
        get => _soundMuteCheckKey.GetInt(Scene.Store, key, 0);
        set => _soundMuteCheckKey.SetInt(Scene.Store, key, value);
    }

    private IAudio Audio => Scene.Services.Audio;

    protected override void Start()
    {
        // Any value but 0 counts as muted; a save without the flag reads as 0, so sound is on.
        bool muted = soundMuteCheck != 0;
        Audio.Muted = muted;
        if (!muted) Audio.PlayMusic(clip_A);
        ShowState(muted);
    }

    public void Sound_MuteOn()
    {
        soundMuteCheck = 1;
        Audio.Muted = true;
        ShowState(muted: true);
    }

    /// <summary>The music starts again from its beginning, as at start.</summary>
    public void Sound_MuteOff()
    {
        // Must be stored before Start runs below, because Start reads the flag again and would
        // otherwise mute the game once more. Calling Start also begins the music when the game was
        // launched muted and none was ever played.
        soundMuteCheck = 0;
        Audio.Muted = false;
        Audio.StopMusic();
        Start();
    }

    public void BGSound_Off() => Audio.StopMusic();

    public void CoinSound_On() => Effect(CoinSound);

    public void TreeMergeSound_On() => Effect(TreeMergeSound);

    public void RandomResultSound_On() => Effect(RandomResultSound);

    private void Effect(string clip)
    {
        if (!Audio.Muted) Audio.PlayEffect(clip);
    }

    private void ShowState(bool muted)
    {
        soundOnBtn?.SetActive(!muted);
        soundOffBtn?.SetActive(muted);
    }
}
