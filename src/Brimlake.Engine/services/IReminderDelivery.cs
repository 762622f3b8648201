namespace Brimlake.Platform.Services;

/// <summary>Where a due reminder is shown outside the game: a desktop notification, or nothing headless.</summary>
public interface IReminderDelivery
{
    void Schedule(LocalNotification notification);
    void CancelScheduled();
    /// <summary>Withdraws the reminders already shown.</summary>
    void CancelDisplayed();
}

/// <summary>Headless and in tests: keeps what is pending and what a due time would have shown.</summary>
public sealed class MemoryReminderDelivery : IReminderDelivery
{
    public List<LocalNotification> Pending { get; } = [];
    public List<LocalNotification> Displayed { get; } = [];

    /// <summary>Shows every pending reminder due by <paramref name="now"/>, as the desktop does while the game is away.</summary>
    public void DeliverDue(DateTimeOffset now)
    {
        Displayed.AddRange(Pending.Where(n => n.FireTime <= now));
        Pending.RemoveAll(n => n.FireTime <= now);
    }

    public void Schedule(LocalNotification notification) => Pending.Add(notification);

    public void CancelScheduled() => Pending.Clear();

    public void CancelDisplayed() => Displayed.Clear();
}

public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);
