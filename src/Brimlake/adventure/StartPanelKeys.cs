using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>On the desktop the flap keys also press the tap-to-start panel, so a run can be played on the keyboard alone.</summary>
public sealed class StartPanelKeys : Behaviour
{
    public BirdGM? birdGM;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.GetKeyDown("J") || input.GetKeyDown("Space")) birdGM!.OnClick_StartBtn();
    }
}
