using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>Diagnostic lines go to a log file beside the save, and to standard error when headless.</summary>
public static class Logging
{
    public static ILoggerFactory Create(string logPath, bool toStandardError) =>
        LoggerFactory.Create(builder =>
        {
            builder.SetMinimumLevel(LogLevel.Information);
            builder.AddProvider(new FileLoggerProvider(logPath));
            if (toStandardError)
                builder.AddSimpleConsole(o => o.SingleLine = true)
                       .AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Trace);
        });
}
