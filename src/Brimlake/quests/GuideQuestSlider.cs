/*
 * Counts presses or reported actions up to max, then asks the guide to show the next step and
 * starts again from zero. The count lives only in this object and is not stored.
 */
using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>The counter on a guide bar: the actions its step asks for; a full count moves the guide on.</summary>
public sealed class GuideQuestSlider : Behaviour
{
    public GuideQuest_Ctrl? guide;

    public int Guidenum;
    public Image? slider;
    public Label? sliderText;
    public int current;
    public int max = 1;

    protected override void Start() => ShowCount();

    public void SliderButton()
    {
        if (current < max)
        {
            current++;
            slider?.GameObject.SetActive(true);
            if (slider is not null) slider.fillAmount = (float)current / max;
        }
        if (current >= max)
        {
            // Runs while the count is still full; the reset follows, so the text shown next reads
            // 0 / max.
            GuideNumber_Check();
            current = 0;
        }
        ShowCount();
    }

    private void GuideNumber_Check()
    {
        // Guidenum 3 opens step 4; a number outside 1 to 5 only restarts the count.
        if (Guidenum is >= 1 and <= 5) guide!.GQcurrentPlus(Guidenum + 1);
    }

    private void ShowCount()
    {
        if (sliderText is not null) sliderText.text = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }
}
