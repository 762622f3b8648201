using Brimlake.Boss;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>The fight's end card says time ran out only when it did; a fight the player stopped early says so instead.</summary>
public sealed class FightEndTitle : Behaviour
{
    public BossTimerSliderCtrl? timer;
    public GameObject? timeUp;
    public GameObject? stopped;

    protected override void OnEnable()
    {
        bool ranOut = timer is null || timer.updateTime <= 0f;
        timeUp?.SetActive(ranOut);
        stopped?.SetActive(!ranOut);
    }
}
