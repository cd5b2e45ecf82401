using Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>Logging for the host running on the calling thread, under the category "Game" unless one is asked for.</summary>
public static class Log
{
    /// <summary>Writes an information line.</summary>
    public static void Info(string message) => EngineContext.Current.GameLog.LogInformation("{Message}", message);

    /// <summary>Writes a warning line.</summary>
    public static void Warning(string message) => EngineContext.Current.GameLog.LogWarning("{Message}", message);

    /// <summary>Writes an error line, with the exception when there is one.</summary>
    public static void Error(string message, Exception? exception = null) =>
        EngineContext.Current.GameLog.LogError(exception, "{Message}", message);

    /// <summary>Writes an exception as an error line.</summary>
    public static void Exception(Exception exception) =>
        EngineContext.Current.GameLog.LogError(exception, "{Message}", exception.Message);

    /// <summary>A logger for a category of its own.</summary>
    public static ILogger CreateLogger(string category) => EngineContext.Current.LoggerFactory.CreateLogger(category);

    /// <summary>A logger named after <typeparamref name="T"/>.</summary>
    public static ILogger<T> CreateLogger<T>() => EngineContext.Current.LoggerFactory.CreateLogger<T>();
}
