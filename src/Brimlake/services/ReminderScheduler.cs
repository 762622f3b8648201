using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Services;

namespace Brimlake.Services;

/// <summary>
/// The desktop's local-notification scheduler: the permission is asked with an in-game dialog and remembered in
/// the save, and the option window's switch changes the answer at any time; scheduled reminders are handed to the
/// desktop, which shows them when due while the game is away.
/// </summary>
public sealed class ReminderScheduler : Behaviour, INotificationScheduler
{
    public string key = SaveKeys.Main;
    public GameObject? PushAskPanel;
    /// <summary>The option window's switch: the face shown is the current answer.</summary>
    public GameObject? ReminderOnBtn, ReminderOffBtn;

    private Action<bool>? _answer;

    private readonly JoinedKey _notificationPermissionKey = new("NotificationPermission_");
    /// <summary>1 granted, 0 not (yet).</summary>
    public int NotificationPermission
    {
        get => _notificationPermissionKey.GetInt(Scene.Store, key, 0);
        set => _notificationPermissionKey.SetInt(Scene.Store, key, value);
    }

    private IReminderDelivery Delivery => Scene.Services.Platform.Reminders;

    protected override void Start() => ShowSwitch();

    public bool HasPermission(string permission) => NotificationPermission == 1;

    public void RequestPermission(string permission, Action<bool> answered)
    {
        _answer = answered;
        PushAskPanel?.SetActive(true);
    }

    public void PushAsk_Yes() => Answer(granted: true);

    public void PushAsk_No() => Answer(granted: false);

    /// <summary>The switch answers the question too, should it still be open.</summary>
    public void Reminder_On() => Answer(granted: true);

    public void Reminder_Off() => Answer(granted: false);

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification, string channelId) => Delivery.Schedule(notification);

    public void CancelAllDisplayed() => Delivery.CancelDisplayed();

    public void CancelAllScheduled() => Delivery.CancelScheduled();

    private void Answer(bool granted)
    {
        NotificationPermission = granted ? 1 : 0;
        PushAskPanel?.SetActive(false);
        ShowSwitch();
        Action<bool>? answer = _answer;
        _answer = null;
        answer?.Invoke(granted);
    }

    private void ShowSwitch()
    {
        bool on = NotificationPermission == 1;
        ReminderOnBtn?.SetActive(on);
        ReminderOffBtn?.SetActive(!on);
    }
}
