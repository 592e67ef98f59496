using System.Diagnostics;

namespace Pelorin.Game.Services;

/// <summary>The desktop's own way of showing a notification, where it has one.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string text);
}

/// <summary>A desktop without a notifier the game knows: nothing is shown.</summary>
public sealed class NoDesktopNotifier : IDesktopNotifier
{
    public void Show(string title, string text) { }
}

/// <summary>
/// The freedesktop notifier program. The texts go to it as separate arguments, never through a
/// shell, so nothing in a title or body is ever run.
/// </summary>
public sealed class CommandNotifier(string program, string appName, Action<ProcessStartInfo>? start = null) : IDesktopNotifier
{
    public const string LinuxProgram = "notify-send";

    /// <summary>The notifier of this desktop: the program on the PATH on Linux, none elsewhere.</summary>
    public static IDesktopNotifier ForThisDesktop(string appName) =>
        OperatingSystem.IsLinux() && FindOnPath(LinuxProgram) is { } found ? new CommandNotifier(found, appName) : new NoDesktopNotifier();

    public static ProcessStartInfo StartInfo(string program, string appName, string title, string text)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add("--app-name=" + appName);
        // The texts come after the end of the options, so one that begins with a dash is still a text.
        info.ArgumentList.Add("--");
        info.ArgumentList.Add(title);
        info.ArgumentList.Add(text);
        return info;
    }

    public void Show(string title, string text)
    {
        var info = StartInfo(program, appName, title, text);
        if (start is not null)
        {
            start(info);
            return;
        }
        try
        {
            using var process = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Engine.Log.Warning($"the desktop notifier could not be started ({e.Message})");
        }
    }

    static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
