using System.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Fishing;

/// <summary>The glow around the energy bar: blinks a few times each time it is shown (stays lit as long where the player asked for reduced motion); its end is bound by the scene.</summary>
public sealed class EnergyGlow : Behaviour
{
    public Action? AnimationEnded;

    protected override void OnEnable() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        Image image = GameObject.GetComponent<Image>()!;
        Color lit = image.color with { A = 255 };
        for (int i = 0; i < FishingValues.GlowBlinks; i++)
        {
            image.color = lit;
            yield return Wait.Seconds(FishingValues.GlowBlinkSeconds);
            if (!SettingsCtrl.MotionReduced(Scene)) image.color = lit.WithAlpha(0.25f);
            yield return Wait.Seconds(FishingValues.GlowBlinkSeconds);
        }
        image.color = lit;
        AnimationEnded?.Invoke();
    }
}
