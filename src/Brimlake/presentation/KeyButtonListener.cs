using Brimlake.Platform;
using Brimlake.Presentation.Sound;

namespace Brimlake.Presentation;

/// <summary>Gives its button a click sound as the pointer goes down on it, unless the sound is muted.</summary>
public sealed class KeyButtonListener : Behaviour
{
    public const string SoundObject = "SoundCtrl";

    public string aclip = SoundNames.Click;
    public IAudio? audioSource;

    protected internal override void Start() => audioSource = Scene.Find(SoundObject) is null ? null : Scene.Services.Audio;

    protected internal override void Update()
    {
        InputState input = Scene.Input;
        if (!input.PointerPressed || audioSource is null || audioSource.Muted) return;
        if (UiEvents.ButtonAt(Scene, input.PointerPosition)?.GameObject == GameObject) audioSource.PlayEffect(aclip);
    }
}
