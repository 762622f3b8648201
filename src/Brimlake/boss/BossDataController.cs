using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>The gear record and the total attack that casts deal in boss mode.</summary>
public sealed class BossDataController : Behaviour
{
    public BigInteger attack;

    public static BossDataController instance
    {
        get => Scene.Active.GetShared<BossDataController>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;
}
