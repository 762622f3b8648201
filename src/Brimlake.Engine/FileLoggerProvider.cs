using Microsoft.Extensions.Logging;

namespace Brimlake.Platform;

/// <summary>Appends plain lines to one file, the game's and the server's alike; flushed per line so a crash keeps the last words.</summary>
public sealed class FileLoggerProvider(string path, TimeProvider clock) : ILoggerProvider
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;
    private bool _failed;

    public ILogger CreateLogger(string categoryName) => new FileLogger(this);

    private DateTime Now => clock.GetLocalNow().DateTime;

    public void Dispose()
    {
        lock (_gate) _writer?.Dispose();
    }

    private void Write(string line)
    {
        lock (_gate)
        {
            if (_failed) return;
            try
            {
                _writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                _writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must never stop the game; one try is enough.
                _failed = true;
            }
        }
    }

    private sealed class FileLogger(FileLoggerProvider owner) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            string line = $"{owner.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}";
            owner.Write(exception is null ? line : line + Environment.NewLine + exception);
        }
    }
}
