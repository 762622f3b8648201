using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>The rewarded-ad coordinator.</summary>
public sealed class AdMobManager : Behaviour
{
    public static AdMobManager instance
    {
        get => Scene.Active.GetShared<AdMobManager>();
        set => Scene.Active.SetShared(value);
    }

    public void AdMobVideoPlay_E() { }

    protected internal override void Awake() => instance = this;
}
