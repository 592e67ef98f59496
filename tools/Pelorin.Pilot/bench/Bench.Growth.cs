using Pelorin.Engine;

namespace Pelorin.Pilot;

sealed partial class Bench
{
    /// <summary>growth_mb: the managed heap gained over hours of play with stage rebuilds spread through them.</summary>
    double Growth(PilotGame game)
    {
        var steps = (long)(GrowthHours * 3600 / GameTime.StepSeconds);
        var rebuildEvery = GrowthRebuilds > 0 ? steps / GrowthRebuilds : long.MaxValue;
        var before = SettledHeap();
        var rebuilds = 0;
        for (long i = 1; i <= steps; i++)
        {
            game.Step();
            // A frame now and then, so that what drawing keeps is counted too.
            if (i % 30 == 0)
                Fill(game);
            if (i % rebuildEvery == 0 && rebuilds < GrowthRebuilds)
            {
                var old = game.Game.GameScene.CurrentStage;
                game.Game.GameScene.InitStage(false);
                game.StepUntil(() => game.Stage is { } s && s != old, 60, "a stage rebuild");
                rebuilds++;
            }
        }
        game.Step(2);
        var after = SettledHeap();
        Notes.WriteLine($"managed heap {before / 1048576.0:0.0} MB before, {after / 1048576.0:0.0} MB after {GrowthHours} game hours and {rebuilds} rebuilds");
        return (after - before) / 1048576.0;
    }

    static long SettledHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
