namespace Brimlake.Content;

/// <summary>How the save is kept safe while the game runs.</summary>
public static class SaveValues
{
    /// <summary>A backup every five minutes of play: with the start's own, eight reach back about half an hour.</summary>
    public const float BackupSeconds = 300f;
    /// <summary>While the disk refuses writes, the kept values are tried again this often besides with every change.</summary>
    public const float RetrySeconds = 5f;
    /// <summary>The time a restored backup was taken, as the player's clock showed it.</summary>
    public const string RestoredTimeFormat = "HH:mm";
}
