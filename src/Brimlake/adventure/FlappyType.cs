namespace Brimlake.Adventure;

/// <summary>Which adventure screen is showing, so the heart-lack panel opens on the right one.</summary>
public enum FlappyType
{
    Lobby = 0,
    Play = 1,
}
