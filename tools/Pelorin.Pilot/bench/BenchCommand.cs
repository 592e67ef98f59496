/*
 * Defines the bench command and three hidden helpers that Bench starts as child processes of this
 * same program. A visible run goes through Run, which gives Bench a temporary work folder; Bench
 * then calls back in with the helpers' command names to warm the cache, time start-ups and play
 * the crowded market. Those calls pass bare positional values, so the argument order here and in
 * Bench's StartChild calls must change together.
 */
using System.CommandLine;
using Pelorin.Desktop;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>"bench": measures the game on its last stage, fully built and staffed.</summary>
static class BenchCommand
{
    public static IEnumerable<Command> Build()
    {
        var seed = new Option<ulong>("--seed") { Description = "Seed of the game's random source.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Game hours played while the managed heap is watched.", DefaultValueFactory = _ => 2 };
        // Spacing is hours over rebuilds: 2 hours and 50 rebuilds give one about every 144 seconds
        // of game time. Zero makes no rebuilds.
        var rebuilds = new Option<int>("--rebuilds") { Description = "Stage rebuilds spread through those hours.", DefaultValueFactory = _ => 50 };
        var bench = new Command("bench", "Measure frames, steps, allocation, start-up and memory on the last stage, fully built and staffed, at 750x1334.") { seed, hours, rebuilds };
        bench.SetAction(r => Run(r.GetValue(seed), r.GetValue(hours), r.GetValue(rebuilds)));

        var data = new Argument<string>("DATA");
        var cache = new Argument<string>("CACHE");
        var probeSeed = new Argument<ulong>("SEED");
        // Bench.StartOnce passes data, cache and seed in this order, and waits for the
        // StartProbe.Ready line on standard output.
        var probe = new Command(StartProbe.CommandName, "Start the game and say when its stage stands (the bench's own start-up probe).") { data, cache, probeSeed };
        probe.Hidden = true;
        probe.SetAction(r => StartProbe.Run(r.GetValue(data)!, r.GetValue(cache)!, r.GetValue(probeSeed)));
        var warmCache = new Argument<string>("CACHE");
        var warm = new Command(CacheWarmer.CommandName, "Fill a cache folder with every baked atlas and rendered sound (the bench's own preparation).") { warmCache };
        warm.Hidden = true;
        warm.SetAction(r => CacheWarmer.Run(r.GetValue(warmCache)!));
        var crowdData = new Argument<string>("DATA");
        var crowdCache = new Argument<string>("CACHE");
        var crowdContent = new Argument<string>("CONTENT");
        var crowdSeed = new Argument<ulong>("SEED");
        // Bench.Scale passes the content folder before the seed, and expects exactly two words
        // back on standard output, the mean step and the customer count.
        var crowd = new Command(Bench.CrowdCommandName, "Play the crowded market and write its mean step (the bench's own scale probe).") { crowdData, crowdCache, crowdContent, crowdSeed };
        crowd.Hidden = true;
        crowd.SetAction(r => Bench.RunCrowded(r.GetValue(crowdData)!, r.GetValue(crowdCache)!, r.GetValue(crowdContent)!, r.GetValue(crowdSeed)));
        return [bench, probe, warm, crowd];
    }

    /// <summary>
    /// Returns Bench's own result, or 1 with a one-line message for the listed exceptions. A helper
    /// that exits with a non-zero code arrives here as an InvalidOperationException; other
    /// exception types pass through, after the folder's clean-up.
    /// </summary>
    static int Run(ulong seed, double hours, int rebuilds)
    {
        var work = Directory.CreateTempSubdirectory("pelorin-bench-");
        try
        {
            return new Bench { WorkDirectory = work.FullName, Seed = seed, GrowthHours = hours, GrowthRebuilds = rebuilds }.Run();
        }
        catch (Exception e) when (e is HostException or StartupException or TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            try
            {
                // Holds the saves, caches and copied content of the whole run, so it goes only
                // once Bench has returned or thrown. An IOException here leaves the exit code as
                // it was.
                work.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A file the system still holds for a moment; the temporary folder is the system's to clear.
            }
        }
    }
}
