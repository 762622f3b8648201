using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Opens the reward boxes a lucky cast brings up.</summary>
public sealed class RewardBoxCtrl : Behaviour
{
    public BoxListCtrl? boxListCtrl;

    public static RewardBoxCtrl instance
    {
        get => Scene.Active.GetShared<RewardBoxCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void OnClickButton_BoxReward(GameObject box) => RandomSelect.instance.StartRandomCall(box, 0);
}
