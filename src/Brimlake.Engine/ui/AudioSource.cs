namespace Brimlake.Platform;

/// <summary>A named effect sound that controllers play on demand.</summary>
public sealed class AudioSource : Component
{
    public string clip = "";

    public void Play() => Scene.Services.Audio.PlayEffect(clip);
}
