/*
 * Plays one streamed music track and any number of cached effects through raylib. PlayMusic starts
 * a track, and Update must then be called regularly to refill its stream buffers. Effects are
 * decoded on first use and kept until Close, which releases everything and closes the device.
 * Without a device, the play methods return before touching raylib.
 */
using System.Runtime.InteropServices;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>Sounds through raylib; without a sound device it stays silent and says so once.</summary>
public sealed class RaylibAudio : IAudio
{
    /// <summary>
    /// A null value records that the assets had no such sound, so the lookup is not repeated.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = [];
    private readonly IAssets _assets;
    private bool _ready;
    private Music? _music;
    /// <summary>A music stream reads its WAV bytes while it plays, so they stay pinned until it is unloaded.</summary>
    private GCHandle _musicData;
    private string? _musicName;
    private bool _muted;
    private float _musicVolume = 1f;

    /// <param name="deviceReady">What opening the device (<see cref="SoundDevice.Open"/>) gave.</param>
    public RaylibAudio(ILogger log, IAssets assets, bool deviceReady)
    {
        _assets = assets;
        _ready = deviceReady;
        if (!_ready) log.LogWarning("No sound device; playing in silence");
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyMusicVolume();
        }
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            ApplyMusicVolume();
        }
    }

    /// <summary>Set on each effect as it starts, so a change is heard from the next one on.</summary>
    public float EffectsVolume { get; set; } = 1f;

    private void ApplyMusicVolume()
    {
        // Muting leaves the stored volume alone: at 0.6, muting sends 0 and unmuting sends 0.6
        // again.
        if (_music is { } m) Raylib.SetMusicVolume(m, _muted ? 0f : _musicVolume);
    }

    public void PlayMusic(string name)
    {
        // Asking for the track already playing leaves it running instead of restarting it.
        if (!_ready || name == _musicName) return;
        StopMusic();
        byte[]? wav = _assets.LoadSound(name);
        if (wav is null) return;
        // raylib keeps a raw pointer into this array, so the collector must not move or free it
        // while the stream lives.
        _musicData = GCHandle.Alloc(wav, GCHandleType.Pinned);
        Music music = Raylib.LoadMusicStreamFromMemory(".wav", wav);
        Raylib.PlayMusicStream(music);
        _music = music;
        // A newly loaded stream knows nothing of the current volume or mute, so they are applied
        // here.
        ApplyMusicVolume();
        // Set only after loading, so a name whose asset was missing is tried again on the next
        // call.
        _musicName = name;
    }

    public void StopMusic()
    {
        if (_music is { } m)
        {
            Raylib.StopMusicStream(m);
            Raylib.UnloadMusicStream(m);
        }
        // Freed only after the stream is unloaded, since raylib may read the bytes until then. The
        // check lets StopMusic run when nothing has played.
        if (_musicData.IsAllocated) _musicData.Free();
        _music = null;
        _musicName = null;
    }

    public void PlayEffect(string name)
    {
        if (!_ready || _muted) return;
        if (!_sounds.TryGetValue(name, out Sound? sound))
        {
            byte[]? wav = _assets.LoadSound(name);
            if (wav is not null)
            {
                Wave wave = Raylib.LoadWaveFromMemory(".wav", wav);
                sound = Raylib.LoadSoundFromWave(wave);
                // LoadSoundFromWave copies the samples into its own buffer, so the decoded wave
                // can go at once.
                Raylib.UnloadWave(wave);
            }
            _sounds[name] = sound;
        }
        if (sound is not { } s) return;
        Raylib.SetSoundVolume(s, Math.Clamp(EffectsVolume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void Update()
    {
        if (_music is { } m) Raylib.UpdateMusicStream(m);
    }

    public void Close()
    {
        if (!_ready) return;
        StopMusic();
        foreach (Sound? sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
        // Makes a second Close do nothing and keeps later play calls away from the closed device.
        _ready = false;
    }
}
