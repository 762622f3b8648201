using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>The adventure lobby and run; unlocked by the catch level 6.</summary>
public sealed class BirdGM : Behaviour
{
    public static BirdGM instance
    {
        get => Scene.Active.GetShared<BirdGM>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>The adventure run; casts do nothing while it is shown.</summary>
    public GameObject? FlappySet;

    public void FlappyBtnLockCheck() { }

    protected internal override void Awake() => instance = this;
}
