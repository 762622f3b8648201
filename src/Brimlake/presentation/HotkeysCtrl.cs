using Brimlake.Adventure;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Services;

namespace Brimlake.Presentation;

/// <summary>
/// The desktop's hotkeys. A key that stands for a button presses it as a click would, so it does nothing while
/// a window covers the button; mute and the help card belong to no button and answer anywhere off the start
/// screen, the sponsor clip and the adventure run, which keep the keyboard to themselves.
/// </summary>
public sealed class HotkeysCtrl : SharedBehaviour<HotkeysCtrl>
{
    public const string CastKey = "Space", CastKeyAlso = "Return", AutoKey = "A", ShopKey = "S", MuteKey = "M";
    public const string HelpKey = "F1", HelpKeyAlso = "?";

    public GM? gm;
    public BirdGM? bird;
    public BGSoundCtrl? sound;
    public SponsorClip? clip;

    public Button? FishButton;
    public Button? AutoStartBtn;
    public Button? AutoStopBtn;
    public Button? ShopButton;
    public GameObject? HelpPanel;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.GetKeyDown(CastKey) || input.GetKeyDown(CastKeyAlso)) Press(FishButton);
        if (input.GetKeyDown(AutoKey) && !Press(AutoStartBtn)) Press(AutoStopBtn);
        if (input.GetKeyDown(ShopKey)) Press(ShopButton);
        if (KeyboardIsTaken()) return;
        if (input.GetKeyDown(MuteKey)) ToggleMute();
        if (input.GetKeyDown(HelpKey) || input.GetKeyDown(HelpKeyAlso)) HelpPanel?.SetActive(!HelpPanel.ActiveSelf);
    }

    public void HelpPanel_Close() => HelpPanel?.SetActive(false);

    private bool Press(Button? button) => button is not null && UiEvents.PressByKey(Scene, button);

    private bool KeyboardIsTaken() =>
        gm!.LoadingPanel is { ActiveSelf: true } || clip!.IsPlaying || bird!.FlappySet is { ActiveSelf: true };

    private void ToggleMute()
    {
        if (sound!.soundMuteCheck != 0) sound.Sound_MuteOff();
        else sound.Sound_MuteOn();
    }
}
