namespace Brimlake.Quests;

/// <summary>The kind of a main quest; it also picks the glow mark that points at where to work on it.</summary>
public enum SliderType
{
    type_up = 0,
    type_fish = 1,
    type_boss = 2,
    type_costm = 3,
    type_score = 4,
}
