using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>One bar of the mission bar: a quest's title, progress and clear glow; tapping a met quest claims it.</summary>
public sealed class MainQuestSlider : Behaviour
{
    public MainQuest_Ctrl? quests;

    public SliderType sliderType;
    public GameObject? ClearGlow;
    public Label? TitleText;
    public Image? slider;
    public Label? sliderText;
    public int current;
    public int max = 1;

    public void OnClickClearButton(int num)
    {
        if (current < max) return;
        quests!.Claim(num);
    }

    public void MarkList_Active()
    {
        GameObject?[] glows = quests!.MarkGlowList;
        if ((int)sliderType < glows.Length) glows[(int)sliderType]?.SetActive(true);
    }

    /// <summary>The glow, once shown for a met goal, stays until the quest is claimed.</summary>
    public void ShowProgress()
    {
        if (sliderText is not null) sliderText.text = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        if (slider is not null) slider.fillAmount = Math.Clamp((float)current / max, 0f, 1f);
        if (current >= max) ClearGlow?.SetActive(true);
    }
}
