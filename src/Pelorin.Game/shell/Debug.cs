using System.Globalization;

namespace Pelorin.Game.Shell;

/// <summary>The game's own log calls, forwarded to the engine's log.</summary>
public static class Debug
{
    /// <summary>Whether the game runs with --debug (skipped adverts, the frame overlay).</summary>
    public static bool isDebugBuild { get; internal set; }

    public static void Log(object? message) => Engine.Log.Info(message?.ToString() ?? "");

    public static void LogFormat(string format, params object?[] args) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void LogWarning(object? message) => Engine.Log.Warning(message?.ToString() ?? "");

    public static void LogError(object? message) => Engine.Log.Error(message?.ToString() ?? "");

    public static void LogException(Exception e) => Engine.Log.Error(e.ToString());

    /// <summary>A broken assumption of the code: an error, never silently passed.</summary>
    public static void Assert(bool condition, string? message = null)
    {
        if (!condition)
            throw new InvalidOperationException(message ?? "assertion failed");
    }
}
