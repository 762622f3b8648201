using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>The boss's hit points, struck by every cast in boss mode.</summary>
public sealed class BossHPCtrl : Behaviour
{
    public static BossHPCtrl instance
    {
        get => Scene.Active.GetShared<BossHPCtrl>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>The boss number; its record is loaded with the boss screen.</summary>
    public int level = 1;

    public void BossDamage(string damage) { }

    protected internal override void Awake() => instance = this;
}
