using System.Collections;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The glow around the energy bar: blinks a few times each time it is shown, then hides itself.</summary>
public sealed class EnergyGlow : Behaviour
{
    protected internal override void OnEnable() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        Image image = GameObject.GetComponent<Image>()!;
        Color lit = image.color with { A = 255 };
        for (int i = 0; i < FishingValues.GlowBlinks; i++)
        {
            image.color = lit;
            yield return Wait.Seconds(FishingValues.GlowBlinkSeconds);
            image.color = lit.WithAlpha(0.25f);
            yield return Wait.Seconds(FishingValues.GlowBlinkSeconds);
        }
        image.color = lit;
        GameObject.SetActive(false);
    }
}
