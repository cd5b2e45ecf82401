/*
 * Collects log entries in memory in the order they come, one string each, for tests to search.
 */
using Microsoft.Extensions.Logging;

namespace Game.Tests.Backend.Support;

/// <summary>Every line logged, formatted as the console would show it, with its exception's text.</summary>
internal sealed class CapturedLog : ILogger
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public string Text => string.Join('\n', _lines);

    /// <summary>
    /// Counts entries, not occurrences: one that holds the text twice adds 1. Case matters.
    /// </summary>
    public int Count(string line) => _lines.Count(l => l.Contains(line, StringComparison.Ordinal));

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The level comes first, so a test can find errors by how a line starts.
        _lines.Add($"{logLevel}: {formatter(state, exception)} {exception}");
    }
}
