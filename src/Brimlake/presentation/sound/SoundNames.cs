namespace Brimlake.Presentation.Sound;

/// <summary>The name of every synthesised sound; the game plays them by these names.</summary>
public static class SoundNames
{
    public const string Coin = "coin";
    public const string Click = "click";
    public const string Merge = "merge";
    public const string RandomResult = "random_result";
    public const string RouletteTick = "roulette_tick";
    public const string RouletteStop = "roulette_stop";
    public const string Flap = "flap";
    public const string Hit = "hit";
    public const string GameOver = "game_over";
    public const string LevelUp = "level_up";
    public const string Warning = "warning";
    public const string Music = "music";
}
