using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The energy bar.</summary>
public sealed class EnergySlider : Behaviour
{
    public Slider? slider;
    public Label? countText;

    public static EnergySlider instance
    {
        get => Scene.Active.GetShared<EnergySlider>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    public void EnergyValueUpdate()
    {
        EnergybarCtrl energy = EnergybarCtrl.instance;
        if (slider is not null) slider.value = energy.maxenergy > 0 ? 100f * energy.currentenergy / energy.maxenergy : 0f;
        if (countText is not null) countText.text = $"{energy.currentenergy}/{energy.maxenergy}";
    }
}
