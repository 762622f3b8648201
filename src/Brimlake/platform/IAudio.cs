namespace Brimlake.Platform;

public interface IAudio
{
    bool Muted { get; set; }
    void PlayMusic(string name);
    void StopMusic();
    void PlayEffect(string name);
}

/// <summary>Used headless and wherever no sound device exists: the game plays on in silence.</summary>
public sealed class SilentAudio : IAudio
{
    public bool Muted { get; set; }
    public string? Music { get; private set; }
    public List<string> Effects { get; } = [];

    public void PlayMusic(string name) => Music = name;
    public void StopMusic() => Music = null;
    public void PlayEffect(string name)
    {
        if (!Muted) Effects.Add(name);
    }
}
