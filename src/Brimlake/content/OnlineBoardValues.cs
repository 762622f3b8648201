namespace Brimlake.Content;

/// <summary>
/// What the shared leaderboards believe: the highest value each board can hold, and how fast a real player can
/// climb it. A report above the climb since that player's last best is refused and logged as a cheat.
/// </summary>
public static class OnlineBoardValues
{
    /// <summary>Every fish species and every costume of both kinds, with room for the ones a later version adds.</summary>
    public const long CollectMax = 4L * (CollectionValues.FishSpecies + 2 * CollectionValues.CostumesPerKind);
    /// <summary>A box every few taps at ten taps a second fills at most a few album pages an hour.</summary>
    public const long CollectPerHour = 600;
    /// <summary>A column passes about every second; an hour of flying never scores more than this.</summary>
    public const long AdventurePerHour = 7_200;
    public const long AdventureMax = 10_000_000;
    /// <summary>A boss level needs at least a few seconds of a full timer.</summary>
    public const long BossPerHour = 1_800;
    public const long BossMax = 10_000_000;
    public const long TotalMax = CollectMax + AdventureMax + BossMax;
    public const long TotalPerHour = CollectPerHour + AdventurePerHour + BossPerHour;
    /// <summary>Any report may climb this much more than the hourly rate allows: a first report after a short session.</summary>
    public const long ClimbSlack = 100;

    /// <summary>A signed report is believed this long either side of the server's clock; its nonce is remembered as long.</summary>
    public static readonly TimeSpan SignatureWindow = TimeSpan.FromMinutes(5);
    /// <summary>A report is a board name and a number: more than this is not a report.</summary>
    public const int MaxBodyBytes = 1024;
    public const int MaxTop = 100;
    /// <summary>How many players above and below the player the "around" list shows.</summary>
    public const int AroundReach = 5;
    public const int ScreenTop = 10;

    /// <summary>A player submits four scores per open of the leaderboard; twice a second is already far beyond.</summary>
    public const int InstallationPerMinute = 120;
    /// <summary>A household or a school behind one address shares this.</summary>
    public const int AddressPerMinute = 1_200;
    /// <summary>A game registers once; a classroom starting together behind one address still fits.</summary>
    public const int RegistrationPerMinute = 60;

    /// <summary>A queued report whose send failed waits this long before the next try, so an offline game does not spin.</summary>
    public const double RetrySeconds = 30;
    public const double RequestTimeoutSeconds = 5;
    /// <summary>A report waits at most this long for the next look at the queue: nobody watches the board that closely.</summary>
    public const double IdleLookSeconds = 1;

    public static readonly Board[] Boards =
    [
        new(ServiceValues.LeaderboardCollect, CollectMax, CollectPerHour),
        new(ServiceValues.LeaderboardAdventure, AdventureMax, AdventurePerHour),
        new(ServiceValues.LeaderboardBoss, BossMax, BossPerHour),
        new(ServiceValues.LeaderboardTotal, TotalMax, TotalPerHour),
    ];

    public sealed record Board(string Id, long Max, long PerHour)
    {
        /// <summary>The highest value a game reaches at <paramref name="at"/> from its best so far, reached at <paramref name="since"/> (Unix seconds).</summary>
        public long Reachable(long best, long since, long at) => best + ClimbSlack + PerHour * Math.Max(0, at - since) / 3600;
    }
}
