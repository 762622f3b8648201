using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>
/// The ship on its way over the lake while its load is not in, with a bar of the wait gone by: the field's timer bar,
/// which a tap offers to finish for cans.
/// </summary>
public sealed class ShipFastbar : Behaviour
{
    public ShipBoxCtrl? Ship;
    /// <summary>The tapped part, shown only while the ship is away.</summary>
    public GameObject? Bar;
    /// <summary>The fill, left-aligned under the ship at full width when the wait is over.</summary>
    public GameObject? Fill;
    private Vector2 _fillFrom;
    private float _fillWidth;

    protected override void Awake() => (_fillFrom, _fillWidth) = (Fill?.LocalPosition ?? Vector2.Zero, Fill?.Size.X ?? 0f);

    protected override void LateUpdate()
    {
        ShipTimer? timer = Ship?.shipTimer;
        bool away = timer is not null && Ship!.ShipBtnLock is { ActiveSelf: false } && !timer.IsFull;
        Bar?.SetActive(away);
        if (!away || Fill is null) return;
        float gone = 1f - (float)Math.Clamp(timer!.timercount.TotalSeconds / timer.MaxTime, 0.0, 1.0);
        Fill.LocalScale = new Vector2(gone, 1f);
        Fill.LocalPosition = _fillFrom - new Vector2(_fillWidth * (1f - gone) / 2f, 0f);
    }
}
