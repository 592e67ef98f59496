using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;

namespace Pelorin.Pilot;

/// <summary>
/// Checks the shipped content twice: every reference between tables, texts and drawings is followed
/// (file, row and reason for each problem), then the game is started on it, on a clock of its own, so
/// that every table, atlas, template and sound that start-up loads must load, and the stages keep their rules.
/// </summary>
static class ContentCheckCommand
{
    /// <summary>Game time given to start-up; it loads everything well within this.</summary>
    static readonly TimeSpan s_startUp = TimeSpan.FromSeconds(10);

    public static int Run(TextWriter output, TextWriter errors)
    {
        var problems = new List<string>();
        var contentDirectory = new GameOptions { DataDirectory = "" }.ContentDirectory;
        problems.AddRange(ContentCheck.Run(contentDirectory, output.WriteLine).Select(p => p.ToString()));
        if (problems.Count > 0)
            return Report(problems, output, errors);

        var data = Directory.CreateTempSubdirectory("pelorin-check-");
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
            // The stages' own rules, then the first stage with everything bought, walked through.
            var stageProblems = StageCheck.Problems(contentDirectory, Tables.Instance!).ToList();
            problems.AddRange(stageProblems);
            if (stageProblems.Count > 0)
                return Report(problems, output, errors);
            if (game.GameScene.CurrentStage is { IsBuilt: true } stage)
                problems.AddRange(StageCheck.Reachability(stage, game.NavMeshSurface));
            else
                problems.Add(game.GameScene.StageLoadError ?? "the first stage did not open within start-up.");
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

        return Report(problems, output, errors);
    }

    static int Report(List<string> problems, TextWriter output, TextWriter errors)
    {
        foreach (var p in problems.Distinct())
            errors.WriteLine(p);
        if (problems.Count > 0)
            return 1;
        output.WriteLine("The content is consistent and loads without a problem.");
        return 0;
    }
}
