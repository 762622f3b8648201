using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Timers;

/// <summary>The ring on the ship button: the share of the wait still to go, eased so it drains smoothly at both ends.</summary>
public sealed class ShipCooltimer : Behaviour
{
    public Image? itemSlider;
    public bool canSlider;
    public float maxTime;
    public float updateTime;
    public GameObject? ShipBtnGlow;
    private int _shownStep = -1;

    protected override void Update()
    {
        if (!canSlider || itemSlider is null) return;
        float t = maxTime > 0f ? Math.Clamp(updateTime / maxTime, 0f, 1f) : 0f;
        float fill = 3f * t * t - 2f * t * t * t;
        itemSlider.fillAmount = fill;
        int step = (int)MathF.Round(fill * ArtNames.RingSteps);
        if (step != _shownStep) itemSlider.sprite = ArtNames.Ring(_shownStep = step);
        if (updateTime < maxTime)
        {
            itemSlider.GameObject.SetActive(true);
            ShipBtnGlow?.SetActive(false);
        }
    }

    public void CoolTimerComplete()
    {
        canSlider = false;
        updateTime = 0f;
        itemSlider?.GameObject.SetActive(false);
        ShipBtnGlow?.SetActive(true);
    }
}
