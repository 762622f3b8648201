/*
 * Setting canSlider starts the countdown: each frame lowers updateTime and holds the button
 * disabled, until it drops below zero and the timer stops and rearms itself.
 */
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A 60-second radial countdown that keeps its button disabled until it runs out.</summary>
public sealed class BusCooltimer : Behaviour
{
    public Image? itemSlider;
    public bool canSlider;
    public GameObject? RadialBG;
    public Button? BusBoutton;
    public float updateTime;
    public float maxtime = 60f;

    /// <summary>
    /// Overwrites whatever either field held before, so another length only lasts if set after this
    /// runs.
    /// </summary>
    protected override void Start() => updateTime = maxtime = 60f;

    protected override void Update()
    {
        if (!canSlider) return;
        updateTime -= Time.DeltaTime;
        if (itemSlider is not null) itemSlider.fillAmount = SmoothFill.Of(updateTime / maxtime);
        if (updateTime >= 0f) Guard(true);
        else
        {
            Guard(false);
            canSlider = false;
            // Without this refill updateTime would stay negative, and the next countdown would end
            // on its first frame.
            updateTime = maxtime;
        }
    }

    private void Guard(bool running)
    {
        RadialBG?.SetActive(running);
        if (BusBoutton is not null) BusBoutton.interactable = !running;
    }
}
