namespace Brimlake.Timers;

/// <summary>One slot of the roulette: its chance in percent and where it lies on the wheel, in degrees; a scene value like any other.</summary>
public sealed class BonusItem(int id, float probabilityPercent, float angle) : IComparable<BonusItem>
{
    public int ID = id;
    public float ProbabilityPercent = probabilityPercent;
    public float Angle = angle;

    public float Percent => ProbabilityPercent / 100f;

    public int CompareTo(BonusItem? other) => other is null ? 1 : Percent.CompareTo(other.Percent);
}
