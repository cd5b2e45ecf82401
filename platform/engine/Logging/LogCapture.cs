using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>A logger provider that keeps every line in memory, so a test can read what was logged.</summary>
public sealed class LogCapture : ILoggerProvider
{
    private readonly ConcurrentQueue<LogLine> _lines = new();

    /// <summary>Every line so far, in order.</summary>
    public IReadOnlyList<LogLine> Lines => _lines.ToArray();

    /// <summary>The lines at <paramref name="level"/> or above.</summary>
    public IReadOnlyList<LogLine> AtLeast(LogLevel level) => _lines.Where(l => l.Level >= level).ToArray();

    /// <summary>True when a line at <paramref name="level"/> or above contains <paramref name="text"/>.</summary>
    public bool Contains(string text, LogLevel level = LogLevel.Trace) =>
        _lines.Any(l => l.Level >= level && l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets the lines so far.</summary>
    public void Clear() => _lines.Clear();

    public ILogger CreateLogger(string categoryName) => new CaptureLogger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class CaptureLogger(LogCapture owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            owner._lines.Enqueue(new LogLine(logLevel, category, formatter(state, exception), exception));
    }
}
