namespace Brimlake.Platform;

/// <summary>A bar over a range; its fill picture shows the value's share of the range.</summary>
public sealed class Slider : Component
{
    private float _value;

    public float minValue;
    public float maxValue = 1f;
    public Image? fill;

    public float value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, minValue, Math.Max(minValue, maxValue));
            if (fill is not null) fill.fillAmount = NormalizedValue;
        }
    }

    public float NormalizedValue => maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0f;
}
