using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The game's sounds and the mute switch; only the entry the reward fly-in calls exists so far.</summary>
public sealed class BGSoundCtrl : Behaviour
{
    public static BGSoundCtrl instance
    {
        get => Scene.Active.GetShared<BGSoundCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void CoinSound_On() { }
}
