using Microsoft.Extensions.Logging;

namespace Brimlake.Tests.Harness;

/// <summary>Keeps the game's log lines from <paramref name="least"/> up, for tests that read what was logged.</summary>
public sealed class LogLines(LogLevel least = LogLevel.Information) : ILoggerFactory, ILogger
{
    public List<string> Lines { get; } = [];
    public ILogger CreateLogger(string categoryName) => this;
    public void AddProvider(ILoggerProvider provider) { }
    public void Dispose() { }
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) Lines.Add(formatter(state, exception));
    }
}
