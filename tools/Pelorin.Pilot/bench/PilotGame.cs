using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;

namespace Pelorin.Pilot;

/// <summary>
/// The real game for a measuring or testing run: a data folder, a shared cache, a seed and a clock
/// that moves one step at a time, so that it runs as fast as the computer lets it.
/// </summary>
sealed class PilotGame : IDisposable
{
    PilotGame(PelorinGame game, SteppedTime time)
    {
        Game = game;
        Time = time;
    }

    public PelorinGame Game { get; }
    public SteppedTime Time { get; }

    /// <summary>The stage in play once it stands and the loading panel is gone; none before.</summary>
    public StageObject? Stage => Game.GameScene.CurrentStage is { IsBuilt: true } stage && !Game.LoadingPanel.IsShown ? stage : null;

    public static PilotGame Start(string dataDirectory, string? cacheDirectory, ulong seed, string? contentDirectory = null, SteppedTime? time = null)
    {
        time ??= new SteppedTime();
        var defaults = new GameOptions { DataDirectory = dataDirectory };
        var options = defaults with
        {
            Seed = seed,
            Time = time,
            CacheDirectory = cacheDirectory,
            ContentDirectory = contentDirectory ?? defaults.ContentDirectory,
        };
        var game = new PelorinGame(options, new QuietPlatform());
        game.Scene.ThrowErrors = true;
        return new PilotGame(game, time);
    }

    /// <summary>One step of 1/60 s.</summary>
    public void Step()
    {
        Time.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        Game.Step();
    }

    /// <summary>Steps for a span of game time.</summary>
    public void Step(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds / GameTime.StepSeconds); i++)
            Step();
    }

    /// <summary>Steps until the condition holds; a <see cref="TimeoutException"/> after <paramref name="seconds"/> of game time.</summary>
    public void StepUntil(Func<bool> condition, double seconds, string what)
    {
        for (var i = 0; !condition(); i++)
        {
            if (i * GameTime.StepSeconds > seconds)
                throw new TimeoutException($"{what}: still waiting after {seconds} s of game time");
            Step();
        }
    }

    /// <summary>Steps until the stage in play stands and can be played.</summary>
    public StageObject WaitForStage(double seconds = 60)
    {
        StepUntil(() => Stage is not null || Game.GameScene.StageLoadError is not null, seconds, "the stage build");
        return Stage ?? throw new InvalidOperationException($"the stage could not be built: {Game.GameScene.StageLoadError}");
    }

    public void Dispose() => Game.Dispose();
}
