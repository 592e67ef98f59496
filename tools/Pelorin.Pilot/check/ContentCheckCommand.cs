using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>
/// Checks the shipped content by starting the game on it, on a clock of its own: every table, atlas,
/// template and sound that start-up loads must load. A broken one is named and the check fails.
/// </summary>
static class ContentCheckCommand
{
    /// <summary>Game time given to start-up; it loads everything well within this.</summary>
    static readonly TimeSpan s_startUp = TimeSpan.FromSeconds(10);

    public static int Run(TextWriter output, TextWriter errors)
    {
        var data = Directory.CreateTempSubdirectory("pelorin-check-");
        var problems = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level >= LogLevel.Error)
                problems.Add(message);
        }
        Log.AddSink(Collect);
        try
        {
            var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
            using var game = new PelorinGame(new GameOptions { DataDirectory = data.FullName, Seed = 1, Time = clock }, new QuietPlatform());
            var step = TimeSpan.FromSeconds(GameTime.StepSeconds);
            for (var t = TimeSpan.Zero; t < s_startUp; t += step)
            {
                clock.Advance(step);
                game.Step();
            }
        }
        catch (StartupException e)
        {
            problems.Add(e.Message);
        }
        finally
        {
            Log.RemoveSink(Collect);
            data.Delete(recursive: true);
        }

        foreach (var p in problems.Distinct())
            errors.WriteLine(p);
        if (problems.Count > 0)
            return 1;
        output.WriteLine("The content loads without a problem.");
        return 0;
    }
}
