/*
 * Starts the game as a child process on a virtual X display, with its own data directory and a
 * dummy audio driver, then watches it from outside with command-line tools. The test first polls
 * until a window with the exact title exists, then until a screenshot shows varied colour, and
 * only then asks the window to close and checks the exit code. The polling helper also fails as
 * soon as the process dies, so a crash is reported without waiting for the timeout.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace Pelorin.Tests.Desktop;

/// <summary>The real game in a real window on a virtual display: it draws, and it closes cleanly when asked.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("pelorin-window-").FullName;
    readonly string _shot = Path.Combine(Path.GetTempPath(), $"pelorin-window-{Environment.ProcessId}.png");

    public void Dispose()
    {
        Directory.Delete(_data, recursive: true);
        File.Delete(_shot);
    }

    [XvfbFact]
    public void The_window_opens_draws_a_frame_and_closes_with_exit_code_zero()
    {
        using var display = VirtualDisplay.Start();
        var info = GameProcess.StartInfo(["--data-dir", _data], new Dictionary<string, string?>
        {
            ["DISPLAY"] = display.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        });
        using var game = Process.Start(info)!;
        // Reading starts at once so that a full stderr pipe cannot block the game while the test
        // waits for it.
        var stderr = game.StandardError.ReadToEndAsync();
        try
        {
            // Empty output from the search does not parse as a number, so the probe gives null and
            // is tried again.
            var window = WaitFor(() => long.TryParse(display.Run("xdotool", "search", "--name", "^Pelorin$").Split('\n')[0], out var id) ? id : (long?)null, game);
            WaitFor(() => Drawn(display) ? true : (bool?)null, game);
            X11.RequestClose(display.Name, window);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not end after its window was closed");
            Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}: {stderr.Result}");
        }
        finally
        {
            // A failed check or timeout leaves the game running, so it is killed here, before the
            // display is disposed.
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>A frame is on screen when the screen is no longer one flat colour (Xvfb starts black).</summary>
    bool Drawn(VirtualDisplay display)
    {
        display.Run("import", "-window", "root", _shot);
        if (!File.Exists(_shot))
            return false;
        var spread = display.Run("convert", _shot, "-format", "%[fx:standard_deviation]", "info:");
        return double.TryParse(spread, NumberStyles.Float, CultureInfo.InvariantCulture, out var sd) && sd > 0.01;
    }

    static T WaitFor<T>(Func<T?> probe, Process game) where T : struct
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(60))
        {
            // The message is built on every poll, and ExitCode throws while a process is running,
            // hence the second HasExited check inside it.
            Assert.False(game.HasExited, $"the game ended early with exit code {(game.HasExited ? game.ExitCode : 0)}");
            if (probe() is { } value)
                return value;
            Thread.Sleep(200);
        }
        throw new TimeoutException("the window did not show a frame within a minute");
    }
}
