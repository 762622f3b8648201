using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>Diagnostic lines go to a log file beside the save, and to standard error when headless.</summary>
public static class Logging
{
    public static ILoggerFactory Create(string logPath, bool toStandardError)
    {
        var file = new FileLoggerProvider(logPath, TimeProvider.System);
        // The window's log is the file alone, made without the builder's service container: that took
        // 50 ms of every launch, before the save could open.
        if (!toStandardError) return new LoggerFactory([file], new LoggerFilterOptions { MinLevel = LogLevel.Information });
        return LoggerFactory.Create(builder =>
        {
            builder.SetMinimumLevel(LogLevel.Information);
            builder.AddProvider(file);
            builder.AddSimpleConsole(o => o.SingleLine = true)
                   .AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Trace);
        });
    }
}
