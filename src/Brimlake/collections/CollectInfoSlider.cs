using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>A progress bar of a collection's fill.</summary>
public sealed class CollectInfoSlider : Behaviour
{
    public Slider? slider;

    public void SliderUpdate(int current, int max)
    {
        if (slider is not null) slider.value = max == 0 ? 0f : (float)current / max;
    }
}
