using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>A progress display of two counts that only the scene sets; no game code changes them.</summary>
public sealed class ExitSpecialSlider : Behaviour
{
    public Image? slider;
    public Label? countText;
    public int current;
    public int max;

    protected override void OnEnable()
    {
        if (countText is not null) countText.text = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An empty display when no maximum was given, rather than a fill of 0 / 0.</summary>
    protected override void Update()
    {
        if (slider is not null) slider.fillAmount = max > 0 ? (float)current / max : 0f;
    }
}
