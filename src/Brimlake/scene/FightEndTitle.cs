using Brimlake.Boss;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>The fight's end card says time ran out only when it did; a fight the player stopped early says so instead.</summary>
public sealed class FightEndTitle : Behaviour
{
    public BossTimerSliderCtrl? Timer;
    public GameObject? TimeUp;
    public GameObject? Stopped;

    protected override void OnEnable()
    {
        bool ranOut = Timer is null || Timer.updateTime <= 0f;
        TimeUp?.SetActive(ranOut);
        Stopped?.SetActive(!ranOut);
    }
}
