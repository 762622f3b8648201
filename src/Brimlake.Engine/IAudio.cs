namespace Brimlake.Platform;

public interface IAudio
{
    bool Muted { get; set; }
    /// <summary>The music's loudness, 0 silent to 1 full, applied to what plays now and what starts later.</summary>
    float MusicVolume { get; set; }
    /// <summary>The effect sounds' loudness, 0 silent to 1 full.</summary>
    float EffectsVolume { get; set; }
    void PlayMusic(string name);
    void StopMusic();
    void PlayEffect(string name);
}

/// <summary>Used headless and wherever no sound device exists: the game plays on in silence.</summary>
public sealed class SilentAudio : IAudio
{
    public bool Muted { get; set; }
    public float MusicVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public string? Music { get; private set; }
    /// <summary>How often a track began from its start; asking for the track already playing goes on with it, as the desktop's player does.</summary>
    public int MusicStarts { get; private set; }
    public List<string> Effects { get; } = [];

    public void PlayMusic(string name)
    {
        if (name == Music) return;
        Music = name;
        MusicStarts++;
    }
    public void StopMusic() => Music = null;
    public void PlayEffect(string name)
    {
        if (!Muted) Effects.Add(name);
    }
}
