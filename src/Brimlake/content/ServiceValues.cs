namespace Brimlake.Content;

/// <summary>Deployment settings of the game services, sharing and reminders, and how the desktop's local client answers.</summary>
public static class ServiceValues
{
    /// <summary>Deployment settings: the four leaderboards' identifiers.</summary>
    public const string LeaderboardCollect = "brimlake_collect_rank";
    public const string LeaderboardAdventure = "brimlake_adventure_rank";
    public const string LeaderboardBoss = "brimlake_boss_level";
    public const string LeaderboardTotal = "brimlake_total_rank";

    /// <summary>Deployment setting: the name the client goes by in the sign-in log lines.</summary>
    public const string ServiceName = "Brimlake Local Games";

    /// <summary>The desktop's local client signs in unless a deployment turns these off.</summary>
    public const bool AutomaticSignInSucceeds = true;
    public const bool InteractiveSignInSucceeds = true;

    /// <summary>A board keeps its last reports for the screen; older ones add nothing a player reads.</summary>
    public const int HistoryLength = 8;

    /// <summary>Deployment setting: the share text, the game's store page.</summary>
    public const string ShareBody = "Fish with a cat in Brimlake! " + ShellValues.StorePageUrl;

    /// <summary>The share confirmation shows this long on the share button.</summary>
    public const float ShareConfirmSeconds = 2f;

    /// <summary>The reminder calls the player back a day after leaving.</summary>
    public const double ReminderHours = 24;
}
