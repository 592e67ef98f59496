/*
 * Hands each message at or above a minimum level to the registered sinks, on the caller's thread;
 * the per-level shorthands all go through Write.
 */
namespace Pelorin.Engine;

public enum LogLevel
{
    /// <summary>
    /// Write compares these by value, so they must stay in rising severity: with the minimum at
    /// Info (1), Debug (0) is dropped.
    /// </summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Hosts add sinks (a file, the console); with none, lines are dropped.</summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> s_sinks = [];

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (s_sinks) s_sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (s_sinks) s_sinks.Remove(sink);
    }

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel)
            return;
        Action<LogLevel, string>[] sinks;
        // Sinks run from a copy outside the lock, so one may add or remove sinks without
        // disturbing this loop.
        lock (s_sinks) sinks = [.. s_sinks];
        foreach (var s in sinks)
            s(level, message);
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
}
