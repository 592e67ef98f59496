using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>
/// The far end of the start-up measurement: a new process that starts the game on the real clock,
/// steps it as a window would, and says <see cref="Ready"/> the moment its stage stands.
/// </summary>
static class StartProbe
{
    public const string CommandName = "bench-start";
    public const string Ready = "stage built";

    public static int Run(string dataDirectory, string cacheDirectory, ulong seed)
    {
        var since = System.Diagnostics.Stopwatch.StartNew();
        var options = new GameOptions { DataDirectory = dataDirectory, CacheDirectory = cacheDirectory, Seed = seed, Time = TimeProvider.System };
        using var game = new PelorinGame(options, new QuietPlatform());
        Console.Error.WriteLine($"{since.ElapsedMilliseconds} ms: the game object stands");
        var clock = new StepClock(TimeProvider.System);
        var loaded = false;
        var limit = DateTime.UtcNow.AddMinutes(2);
        while (game.GameScene.CurrentStage is not { IsBuilt: true })
        {
            if (DateTime.UtcNow > limit || game.GameScene.StageLoadError is not null)
                return 1;
            if (!loaded && game.GameScene.IsLoadComplete)
            {
                loaded = true;
                Console.Error.WriteLine($"{since.ElapsedMilliseconds} ms: the player state is loaded");
            }
            var steps = clock.TakeDueSteps();
            for (var i = 0; i < steps; i++)
                game.Step();
            if (steps == 0)
                Thread.Sleep(1);
        }
        Console.Error.WriteLine($"{since.ElapsedMilliseconds} ms: the stage stands");
        Console.Out.WriteLine(Ready);
        Console.Out.Flush();
        return 0;
    }
}
