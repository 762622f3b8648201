using Brimlake.Content;
using Brimlake.Desktop;
using Brimlake.Services;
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

    /// <summary>Without a notification service (or without any session bus) the reminder is logged and dropped.</summary>
    [Fact]
    public void A_due_reminder_that_cannot_be_shown_is_logged_and_dropped()
    {
        var log = new WarningLog();
        using var reminders = new DesktopReminders(TimeProvider.System, log);
        reminders.Schedule(new LocalNotification("t", "x", DateTimeOffset.UtcNow));
        Assert.True(log.Warned.Wait(TimeSpan.FromSeconds(30)));
        reminders.CancelDisplayed();
    }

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
