using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>Casts the line, by tap or by the automatic loop.</summary>
public sealed class FishButtonCtrl : Behaviour
{
    private ScheduledTask? _autoLoop;

    public static FishButtonCtrl instance
    {
        get => Scene.Active.GetShared<FishButtonCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void StartAutoLoop() => _autoLoop = null;

    public void StopAutoLoop() => StopCoroutine(_autoLoop);
}
