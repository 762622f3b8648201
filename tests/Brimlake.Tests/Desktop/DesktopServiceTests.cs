/*
 * Checks which links the desktop may open, what becomes of reminders, and the arguments that
 * schedule one through a systemd user timer. The reminder tests pass a fake session and a fake log
 * to DesktopReminders, then read the counts and the flag these kept. No real session scheduler is
 * involved in them.
 */
using Brimlake.Content;
using Brimlake.Desktop;
using Brimlake.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Brimlake.Tests.Desktop;

public sealed class DesktopServiceTests
{
    [Theory]
    [InlineData(ShellValues.StorePageUrl, true)]
    [InlineData(ShellValues.PrivacyPolicyUrl, true)]
    [InlineData("https://brimlake.example/store?x=1", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void The_browser_opens_only_the_configured_pages(string url, bool allowed) =>
        Assert.Equal(allowed, BrowserLink.IsAllowed(url));

    /// <summary>
    /// A full day ahead, so the reminder is still waiting when a test closes the reminders.
    /// </summary>
    private static readonly LocalNotification DayAhead = new("t", "x", DateTimeOffset.UtcNow.AddDays(1));

    /// <summary>Without a notification service (or without any session bus) the reminder is logged and dropped.</summary>
    [Fact]
    public void A_due_reminder_that_cannot_be_shown_is_logged_and_dropped()
    {
        var log = new WarningLog();
        using var reminders = new DesktopReminders(TimeProvider.System, log, new FakeSession(accepts: true), "unix:path=/nonexistent/brimlake-bus");
        reminders.Schedule(new LocalNotification("t", "x", DateTimeOffset.UtcNow));
        // The wait returns as soon as the warning is logged, from whichever thread; the thirty
        // seconds only bound a failure.
        Assert.True(log.Warned.Wait(TimeSpan.FromSeconds(30)));
        reminders.CancelDisplayed();
    }

    /// <summary>
    /// A cancelled reminder leaves nothing to hand over. A refused one still counts as 1, because
    /// the fake records it before answering, and the refusal is what logs the warning.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, false)]
    [InlineData(true, true, 0, false)]
    [InlineData(false, false, 1, true)]
    public void Closing_hands_the_waiting_reminder_to_the_session_which_the_start_withdrew_from(bool cancelledFirst, bool sessionAccepts, int handedOver, bool warned)
    {
        var session = new FakeSession(sessionAccepts);
        var log = new WarningLog();
        var reminders = new DesktopReminders(TimeProvider.System, log, session);
        reminders.Schedule(DayAhead);
        if (cancelledFirst) reminders.CancelScheduled();
        reminders.Dispose();
        Assert.Equal((1, handedOver, warned), (session.Withdrawn, session.Scheduled.Count, log.Warned.IsSet));
    }

    [Fact]
    public void The_session_timer_gets_each_text_as_one_argument_and_the_time_in_utc()
    {
        // Quotes, a command substitution and a leading dash would be changed or misread if a shell
        // or an option parser saw them. 09:30:05 at +9 hours is 00:30:05 UTC on the same day.
        var reminder = new LocalNotification("$(rm -rf ~); 'x'", "-h \"y\"", new DateTimeOffset(2027, 1, 2, 9, 30, 5, TimeSpan.FromHours(9)));
        IReadOnlyList<string> arguments = SystemdUserTimer.ScheduleArguments(reminder);
        Assert.Contains("--on-calendar=2027-01-02 00:30:05 UTC", arguments);
        int call = arguments.ToList().IndexOf("Notify");
        // The signature comes first, then its values in order: s Brimlake, u 0, s empty, s title,
        // s text, as with 0 entries, a{sv} with 0 entries, i -1.
        Assert.Equal(["susssasa{sv}i", "Brimlake", "0", "", reminder.Title, reminder.Text, "0", "0", "-1"], arguments.Skip(call + 1));
    }

    private sealed class FakeSession(bool accepts) : ISessionScheduler
    {
        public List<LocalNotification> Scheduled { get; } = [];
        public int Withdrawn { get; private set; }

        public bool Schedule(LocalNotification reminder)
        {
            Scheduled.Add(reminder);
            return accepts;
        }

        public void Withdraw() => Withdrawn++;
    }

    /// <summary>
    /// An event rather than a list of messages, so that a test can block until a warning arrives.
    /// </summary>
    private sealed class WarningLog : ILogger
    {
        public ManualResetEventSlim Warned { get; } = new();
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel == LogLevel.Warning) Warned.Set();
        }
    }
}
