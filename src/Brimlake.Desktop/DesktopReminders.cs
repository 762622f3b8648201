using Brimlake.Platform.Services;
using Microsoft.Extensions.Logging;
using Tmds.DBus.Protocol;

namespace Brimlake.Desktop;

/// <summary>
/// Shows the game's reminders as desktop notifications (freedesktop notifications over the session D-Bus) when
/// their time comes, even while the window is minimised and the game paused. When the game closes, a reminder
/// still waiting is handed to the desktop session's own scheduler, and withdrawn from it at the next start. A
/// reminder that cannot be shown or handed over is logged and dropped: it never stops the game.
/// </summary>
/// <param name="busAddress">The session bus; by default the one the environment names.</param>
public sealed class DesktopReminders(TimeProvider clock, ILogger log, ISessionScheduler session, string? busAddress = null) : IReminderDelivery, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    private readonly string? _busAddress = busAddress ?? DBusAddress.Session;
    private readonly Lock _lock = new();
    private readonly List<(ITimer Timer, LocalNotification Reminder)> _pending = [];
    private readonly List<uint> _shown = [];
    /// <summary>The start's withdrawal from the session, which runs beside the launch; a handover waits for it.</summary>
    private readonly Task _withdrawn = Task.Run(session.Withdraw);
    private DBusConnection? _connection;

    public void Schedule(LocalNotification notification)
    {
        TimeSpan due = notification.FireTime - clock.GetUtcNow();
        lock (_lock)
        {
            ITimer? timer = null;
            timer = clock.CreateTimer(_ => _ = ShowAsync(notification, timer), null, due < TimeSpan.Zero ? TimeSpan.Zero : due, Timeout.InfiniteTimeSpan);
            _pending.Add((timer, notification));
        }
    }

    public void CancelScheduled() => TakePending();

    public void CancelDisplayed()
    {
        uint[] shown;
        lock (_lock)
        {
            shown = [.. _shown];
            _shown.Clear();
        }
        foreach (uint id in shown) _ = CloseAsync(id);
    }

    /// <summary>The game closes: what is still waiting goes to the session's scheduler.</summary>
    public void Dispose()
    {
        _withdrawn.Wait();
        foreach (LocalNotification reminder in TakePending()) HandOver(reminder);
        _connection?.Dispose();
    }

    private void HandOver(LocalNotification reminder)
    {
        if (session.Schedule(reminder)) log.LogInformation("Reminder handed to the desktop session for {Time}: {Title}", reminder.FireTime, reminder.Title);
        else log.LogWarning("Reminder dropped, the desktop session has no scheduler: {Title}", reminder.Title);
    }

    private List<LocalNotification> TakePending()
    {
        lock (_lock)
        {
            List<LocalNotification> reminders = [.. _pending.Select(p => p.Reminder)];
            foreach ((ITimer timer, _) in _pending) timer.Dispose();
            _pending.Clear();
            return reminders;
        }
    }

    private async Task ShowAsync(LocalNotification notification, ITimer? timer)
    {
        lock (_lock)
        {
            if (timer is null || _pending.RemoveAll(p => p.Timer == timer) == 0) return;
            timer.Dispose();
        }
        try
        {
            DBusConnection connection = await ConnectAsync().ConfigureAwait(false);
            uint id = await connection.CallMethodAsync(NotifyMessage(connection, notification), (Message m, object? _) => m.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
            lock (_lock) _shown.Add(id);
            log.LogInformation("Reminder shown: {Title}", notification.Title);
        }
        catch (Exception e)
        {
            // Off the frame loop, with nobody to hand the fault to: a desktop without notifications just goes without.
            log.LogWarning("Reminder not shown ({Reason}): {Title}", e.Message, notification.Title);
        }
    }

    private async Task CloseAsync(uint id)
    {
        try
        {
            DBusConnection connection = await ConnectAsync().ConfigureAwait(false);
            await connection.CallMethodAsync(CloseMessage(connection, id)).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            log.LogWarning("Reminder {Id} not withdrawn: {Reason}", id, e.Message);
        }
    }

    private async Task<DBusConnection> ConnectAsync()
    {
        DBusConnection? connection;
        lock (_lock) connection = _connection;
        if (connection is not null) return connection;
        string address = _busAddress ?? throw new InvalidOperationException("No session bus.");
        connection = new DBusConnection(address);
        await connection.ConnectAsync().ConfigureAwait(false);
        lock (_lock) _connection ??= connection;
        return connection;
    }

    private static MessageBuffer NotifyMessage(DBusConnection connection, LocalNotification notification)
    {
        using MessageWriter writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString("Brimlake");
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseMessage(DBusConnection connection, uint id)
    {
        using MessageWriter writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "CloseNotification", signature: "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
