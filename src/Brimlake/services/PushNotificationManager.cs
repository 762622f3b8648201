using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Services;

namespace Brimlake.Services;

/// <summary>
/// Asks for the notification permission once, on the first start; schedules one reminder a day ahead whenever the
/// player leaves (to the background, or by closing the game), and withdraws every reminder of the game when the
/// player returns.
/// </summary>
public sealed class PushNotificationManager : Behaviour
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";
    public const string ChannelId = "channel_id";
    /// <summary>From this gold-per-tap level the ship box is open, so the reminder speaks of its treasure.</summary>
    public const int ShipLevel = 3;

    public static readonly NotificationChannel Channel = new(ChannelId, "Channel", "Description", Importance: 3);

    public DataController? data;

    public string key = SaveKeys.Main;
    public INotificationScheduler? scheduler;

    private readonly JoinedKey _hasPermissionCheckedKey = new("hasPermissionChecked_");
    public int hasPermissionChecked
    {
        get => _hasPermissionCheckedKey.GetInt(Scene.Store, key, 0);
        set => _hasPermissionCheckedKey.SetInt(Scene.Store, key, value);
    }

    private bool _away;

    private INotificationScheduler Scheduler => scheduler ?? throw new InvalidOperationException("No notification scheduler in this scene.");

    protected override void Start()
    {
        if (hasPermissionChecked == 0)
        {
            if (!Scheduler.HasPermission(Permission)) Scheduler.RequestPermission(Permission, _ => { });
            hasPermissionChecked = 1;
        }
        CancelAll();
    }

    protected override void OnApplicationPause(bool paused)
    {
        _away = paused;
        if (paused) Leave();
        else CancelAll();
    }

    /// <summary>Closing from the background keeps the reminder scheduled when the player left.</summary>
    protected override void OnApplicationQuit()
    {
        if (!_away) Leave();
    }

    private void Leave()
    {
        if (!Scheduler.HasPermission(Permission)) return;
        Scheduler.RegisterChannel(Channel);
        Scheduler.Schedule(Reminder(data!.fishButton?.level ?? 1, Scene.WallClock.GetLocalNow()), ChannelId);
    }

    /// <summary>The texts that fit the gold-per-tap level, to fire a day after <paramref name="now"/>.</summary>
    public static LocalNotification Reminder(int level, DateTimeOffset now)
    {
        DateTimeOffset fire = now.AddHours(Content.ServiceValues.ReminderHours);
        return level >= ShipLevel
            ? new LocalNotification("탐사선 복귀 완료", "보물 상자를 받으러 오라냥~!", fire)
            : new LocalNotification("심심한 고양이", "나랑 낚시 하자냥~", fire);
    }

    private void CancelAll()
    {
        Scheduler.CancelAllDisplayed();
        Scheduler.CancelAllScheduled();
    }
}
