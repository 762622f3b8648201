using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Makes a box in the world tappable: a press on it, away from any button or panel, opens it.</summary>
public sealed class BoxTapTarget : Behaviour
{
    public RewardBoxCtrl? rewardBoxes;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (!input.PointerPressed || Scene.MainCamera is not { } camera) return;
        if (UiEvents.IsPointerOverUi(Scene, input.PointerPosition)) return;
        Vector2 world = camera.ScreenToWorld(input.PointerPosition);
        // Only the box the physics reports first is opened, so overlapping boxes open one per tap.
        if (Scene.Physics.OverlapPoint(world, 1 << GameObject.Layer)?.GameObject == GameObject)
            rewardBoxes!.OnClickButton_BoxReward(GameObject);
    }
}
