using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>The fight's timer bar: it runs down while a fight lasts, and time out ends the fight.</summary>
public sealed class BossTimerSliderCtrl : Behaviour
{
    public BossBtnCtrl? bossMode;

    public Slider? itemSlider;
    public bool canSlider;
    public float updateTime = BossValues.CoolTime;
    public float coolTime = BossValues.CoolTime;
    /// <summary>Whole seconds left, beside the bar.</summary>
    public Label? timeText;

    private ShownText<float> _secondsLeft;

    protected override void Update()
    {
        if (!canSlider) return;
        updateTime -= Time.DeltaTime;
        ResetSlider();
        if (updateTime > 0f) return;
        bossMode!.BossGiveUpBtn();
        canSlider = false;
    }

    public void ResetSlider()
    {
        if (itemSlider is not null) itemSlider.value = updateTime / coolTime;
        _secondsLeft.Show(timeText, MathF.Ceiling(Math.Max(updateTime, 0f)), static s => s.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
    }
}
