/*
 * Holds one log call's data; its text form adds the exception's message but no stack trace.
 */
using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>One captured log line.</summary>
public sealed record LogLine(LogLevel Level, string Category, string Message, Exception? Exception)
{
    public override string ToString() => $"{Level} {Category}: {Message}{(Exception is null ? "" : " " + Exception.Message)}";
}
