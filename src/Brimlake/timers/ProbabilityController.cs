using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The weighted pick of a roulette slot.</summary>
public static class ProbabilityController
{
    /// <summary>Sorts the slots highest chance first, in place, and picks one; the index is into the sorted array.</summary>
    public static int ChoiceRandom(BonusItem[] items, GameRandom random)
    {
        Array.Sort(items, (a, b) => b.CompareTo(a));
        return GetRandom(items.Select(i => i.Percent).ToArray(), random.Value);
    }

    /// <summary>Weights are relative to their sum, which may be below one but never above.</summary>
    public static int GetRandom(float[] probability, float r)
    {
        float sum = probability.Sum();
        // A rounding hair above one is still a whole.
        if (sum > 1f + 1e-5f) throw new InvalidOperationException("Overall probability is greater than 1");
        float t = sum * r;
        for (int k = 0; k < probability.Length; k++)
        {
            if (t <= probability[k]) return k;
            t -= probability[k];
        }
        return probability.Length - 1;
    }
}
