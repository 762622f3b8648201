using Brimlake.Platform.Services;

namespace Brimlake.Services;

/// <summary>The phone's local-notification scheduler, with its permission question.</summary>
public interface INotificationScheduler
{
    bool HasPermission(string permission);
    /// <summary>Asks the player; the answer arrives later, or never if the player ignores the question.</summary>
    void RequestPermission(string permission, Action<bool> answered);
    void RegisterChannel(NotificationChannel channel);
    void Schedule(LocalNotification notification, string channelId);
    void CancelAllDisplayed();
    void CancelAllScheduled();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
