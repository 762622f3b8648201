namespace Brimlake.Timers;

/// <summary>One slot of the roulette: its chance in percent and where it lies on the wheel, in degrees.</summary>
public sealed record BonusItem(int ID, float ProbabilityPercent, float Angle) : IComparable<BonusItem>
{
    public float Percent => ProbabilityPercent / 100f;

    public int CompareTo(BonusItem? other) => other is null ? 1 : Percent.CompareTo(other.Percent);
}
