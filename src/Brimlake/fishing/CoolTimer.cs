using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A progress bar that fills over <see cref="coolTime"/> again and again.</summary>
public sealed class CoolTimer : Behaviour
{
    public Slider? itemSlider;
    public bool canSlider;
    public float updateTime;
    public float coolTime = 1f;

    protected override void Update()
    {
        if (!canSlider) return;
        updateTime += Time.DeltaTime;
        if (itemSlider is not null) itemSlider.value = SmoothFill.Of(updateTime / coolTime);
        if (updateTime >= coolTime) updateTime = 0f;
    }
}
