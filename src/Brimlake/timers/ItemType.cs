namespace Brimlake.Timers;

/// <summary>Which reward icon a day of the daily reward shows.</summary>
public enum ItemType
{
    Blue = 0,
    Dia = 1,
}
