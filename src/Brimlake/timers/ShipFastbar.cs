using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>
/// The ship on its way over the lake while its load is not in, with a bar of the wait gone by: the field's timer bar,
/// which a tap offers to finish for cans.
/// </summary>
public sealed class ShipFastbar : Behaviour
{
    public ShipBoxCtrl? ship;
    /// <summary>The tapped part, shown only while the ship is away.</summary>
    public GameObject? bar;
    /// <summary>The fill, left-aligned under the ship at full width when the wait is over.</summary>
    public GameObject? fill;
    private Vector2 _fillFrom;
    private float _fillWidth;

    protected override void Awake() => (_fillFrom, _fillWidth) = (fill?.LocalPosition ?? Vector2.Zero, fill?.Size.X ?? 0f);

    protected override void LateUpdate()
    {
        ShipTimer? timer = ship?.shipTimer;
        bool away = timer is not null && ship!.ShipBtnLock is { ActiveSelf: false } && !timer.IsFull;
        bar?.SetActive(away);
        if (!away || fill is null) return;
        float gone = 1f - (float)Math.Clamp(timer!.timercount.TotalSeconds / timer.MaxTime, 0.0, 1.0);
        fill.LocalScale = new Vector2(gone, 1f);
        fill.LocalPosition = _fillFrom - new Vector2(_fillWidth * (1f - gone) / 2f, 0f);
    }
}
