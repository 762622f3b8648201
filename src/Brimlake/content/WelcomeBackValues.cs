namespace Brimlake.Content;

/// <summary>When a returning player is greeted with what the refilling counters credited meanwhile.</summary>
public static class WelcomeBackValues
{
    /// <summary>
    /// More than five minutes: by then a new bar has refilled from empty at one energy a second and half a heart's
    /// interval has passed, so there is news; after a shorter break (a drink, a call) the game is as it was left,
    /// and a card at every such return would only be in the way.
    /// </summary>
    public const int MinAwaySeconds = 300;
}
