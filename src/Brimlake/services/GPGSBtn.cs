using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>The game-services controller: leaderboards and sharing arrive with their own work.</summary>
public sealed class GPGSBtn : Behaviour
{
    public void Leaderboard_Show() { }
}
