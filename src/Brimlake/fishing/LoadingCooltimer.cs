/*
 * Adds up frame time until coolTime is reached, easing the bar through SmoothFill, then hides the
 * panel and stops counting.
 */
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The loading bar: fills once, then takes the loading screen away.</summary>
public sealed class LoadingCooltimer : Behaviour
{
    public Slider? itemSlider;
    public bool canSlider = true;
    public float updateTime;
    public float coolTime = ShellValues.LoadingSeconds;
    public GameObject? LoadingPanel;

    protected override void Update()
    {
        if (!canSlider) return;
        updateTime += Time.DeltaTime;
        // Set before the end check so the last frame shows a full bar; SmoothFill clamps any
        // overshoot to 1.
        if (itemSlider is not null) itemSlider.value = SmoothFill.Of(updateTime / coolTime);
        if (updateTime < coolTime) return;
        canSlider = false;
        LoadingPanel?.SetActive(false);
    }
}
