namespace Brimlake.Timers;

/// <summary>Whether a day of the daily reward has been claimed.</summary>
public enum RewardType
{
    Idle = 0,
    Clear = 1,
}
