using Brimlake.Boss;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Shows its target only while the fight's timer runs: giving up means nothing before a start or after the end.</summary>
public sealed class ShownWhileFighting : Behaviour
{
    public BossTimerSliderCtrl? Timer;
    public GameObject? Target;

    protected override void LateUpdate() => Target?.SetActive(Timer?.canSlider == true);
}
