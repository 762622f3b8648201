namespace Brimlake.Simulation;

public enum PlayerKind { Idle, Casual, Engaged, Optimal }

/// <summary>How a kind of player spends a day with the game.</summary>
/// <param name="SessionStarts">Hours of the day at which a session begins.</param>
/// <param name="SessionMinutes">How long each session lasts.</param>
/// <param name="TapsPerSecond">How fast the player taps the fish button while playing; 0 leaves it to automatic fishing.</param>
/// <param name="Fights">Fights the boss and flies the adventure when they open.</param>
/// <param name="BestGainPerPrice">Buys what raises income most for its price, instead of the cheapest row.</param>
/// <param name="SkipsIdleEnergyRows">Leaves an energy row while the bar shows it would change nothing: recovery while
/// the bar is full on coming back, maximum energy while a session never runs it dry.</param>
public sealed record PlayStyle(PlayerKind Kind, double[] SessionStarts, double SessionMinutes, double TapsPerSecond, bool Fights, bool BestGainPerPrice,
    bool SkipsIdleEnergyRows = false)
{
    /// <summary>Automatic fishing, looked at for a minute every four hours; buys the cheapest row that would help.</summary>
    public static readonly PlayStyle Idle = new(PlayerKind.Idle, [0, 4, 8, 12, 16, 20], 1, 0, Fights: false, BestGainPerPrice: false, SkipsIdleEnergyRows: true);
    /// <summary>Three quarter-hours a day: morning, lunch and evening.</summary>
    public static readonly PlayStyle Casual = new(PlayerKind.Casual, [8, 13, 20], 15, 3, Fights: true, BestGainPerPrice: false);
    /// <summary>Two active hours a day in four half-hours.</summary>
    public static readonly PlayStyle Engaged = new(PlayerKind.Engaged, [8, 12, 18, 22], 30, 4, Fights: true, BestGainPerPrice: false);
    /// <summary>The engaged player's hours with the best purchase each time: a yardstick for what the game allows.</summary>
    public static readonly PlayStyle Optimal = new(PlayerKind.Optimal, [8, 12, 18, 22], 30, 5, Fights: true, BestGainPerPrice: true);

    public static PlayStyle Of(PlayerKind kind) => kind switch
    {
        PlayerKind.Idle => Idle,
        PlayerKind.Casual => Casual,
        PlayerKind.Engaged => Engaged,
        _ => Optimal,
    };
}
