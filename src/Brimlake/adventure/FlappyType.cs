namespace Brimlake.Adventure;

/// <summary>Which adventure screen shows: the heart-lack panels belong to one of them.</summary>
public enum FlappyType
{
    Lobby = 0,
    Play = 1,
}
