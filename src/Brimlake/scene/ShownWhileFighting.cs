using Brimlake.Boss;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Shows its target only while the fight's timer runs: giving up means nothing before a start or after the end.</summary>
public sealed class ShownWhileFighting : Behaviour
{
    public BossTimerSliderCtrl? timer;
    public GameObject? target;

    protected override void LateUpdate() => target?.SetActive(timer?.canSlider == true);
}
