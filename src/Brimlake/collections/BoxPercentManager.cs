using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The chance test every rare event uses: a percentage, resolved to 1 in 10,000,000.</summary>
public sealed class BoxPercentManager : SharedBehaviour<BoxPercentManager>
{
    public const int Outcomes = 10_000_000;
    private const float SmallestChance = 0.0000001f;
    /// <summary>Outcomes per percent. Dividing by 100 first and then multiplying loses the last bit in 32-bit floats, so 0.00001 % would never pass.</summary>
    private const float OutcomesPerPercent = Outcomes / 100f;

    public bool GetThisChanceResult_Percentage(float Percentage_Chance)
    {
        float chance = Math.Max(Percentage_Chance, SmallestChance);
        float hit = chance * OutcomesPerPercent;
        int roll = Scene.Random.Range(1, Outcomes + 1);
        return hit >= roll;
    }
}
