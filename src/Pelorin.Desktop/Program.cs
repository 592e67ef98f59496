/*
 * Starts the desktop game and turns the way it ends into an exit code. Main parses the switches
 * and either reports a problem, shows information or hands the options to Run. Run then builds the
 * folder, logs, video, window and game in that order, since each step leans on earlier ones, and
 * the loop blocks until the game quits.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Desktop;

public static class Program
{
    /// <summary>Exit codes: 0 a normal end, 1 a start-up problem the player can fix, 2 a bad command line, 70 a fault of the game.</summary>
    public const int Ok = 0, StartupProblem = 1, BadUsage = 2, Fault = 70;

    public static int Main(string[] args)
    {
        var outcome = CommandLine.Parse(args);
        if (outcome.Problem is not null)
        {
            Console.Error.WriteLine(outcome.Problem);
            return BadUsage;
        }
        // No problem and no options together mean that help or the version was asked for.
        if (outcome.Options is null)
            return outcome.ShowInformation();
        return Run(outcome.Options, GameFactory.Create);
    }

    /// <summary>Starts the host around the game that <paramref name="makeGame"/> builds and runs it until the window closes.</summary>
    public static unsafe int Run(HostOptions options, Func<GameOptions, IPlatform, IGame> makeGame)
    {
        // Declared outside the try because the using variables inside are disposed before a catch
        // body runs; the log stays open to take the error and is closed last. It is still null if
        // claiming the folder fails.
        LogFiles? logs = null;
        try
        {
            // Claimed before the logs open, so a second copy is turned away before it rotates the
            // log files of the running one.
            using var folder = DataFolder.Claim(options.DataDirectory ?? DataFolder.DefaultPath());
            logs = new LogFiles(folder.LogDirectory);
            Log.MinimumLevel = options.Debug ? LogLevel.Debug : LogLevel.Info;
            Log.Info($"Pelorin {Version} starting on {folder.Path}");
            using var video = SdlVideo.Start();
            using var signals = QuitSignals.Catch();
            var gameOptions = new GameOptions { DataDirectory = folder.Path, Debug = options.Debug, BenchScene = options.Scene };
            using var window = DesktopWindow.Open(options.Window, IconPath(gameOptions.ContentDirectory));
            var platform = new SdlPlatform(window.Handle);
            using var game = makeGame(gameOptions, platform);
            var loop = new DesktopLoop(window, game, platform, TimeProvider.System);
            loop.Run();
            Log.Info($"closed after {loop.Steps} steps and {loop.Frames} frames");
            return Ok;
        }
        catch (Exception e) when (e is HostException or StartupException)
        {
            Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return StartupProblem;
        }
        catch (Exception e)
        {
            Log.Error($"unexpected fault: {e}");
            Console.Error.WriteLine($"Pelorin stopped on a fault of its own ({e.GetType().Name}: {e.Message}); the log in the data folder has the details.");
            return Fault;
        }
        finally
        {
            logs?.Dispose();
        }
    }

    public static string Version => typeof(Program).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    static string IconPath(string contentDirectory) => Path.Combine(contentDirectory, "art", "UICommon", "AppIcon.svg");
}
