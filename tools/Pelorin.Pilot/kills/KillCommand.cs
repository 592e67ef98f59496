using System.CommandLine;
using System.Diagnostics;
using System.Numerics;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// "kills --count N": plays the game in another process and kills it with SIGKILL at random moments;
/// after each kill the game must start again from what was left, and no purchase may be half made
/// (the <see cref="Ledger"/> read back is never below the last one the killed game had saved).
/// </summary>
static class KillCommand
{
    const string CheckName = "kill-check";

    public static IEnumerable<Command> Build()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var parallel = new Option<int>("--parallel") { Description = "Games played side by side, each in its own data folder.", DefaultValueFactory = _ => 4 };
        var seed = new Option<int>("--seed") { Description = "Seed of the moments and of the games.", DefaultValueFactory = _ => 1 };
        var kills = new Command("kills", "Kill the playing game with SIGKILL at random moments and check that it starts again with no purchase half made.") { count, parallel, seed };
        kills.SetAction(r => Run(r.GetValue(count), r.GetValue(parallel), r.GetValue(seed)));

        var data = new Argument<string>("DATA");
        var check = new Command(CheckName, "Start the game from a data folder and print its ledger once the stage stands (the kill test's own probe).") { data };
        check.Hidden = true;
        check.SetAction(r => Check(r.GetValue(data)!));
        return [kills, check];
    }

    static int Run(int count, int parallel, int seed)
    {
        var work = Directory.CreateTempSubdirectory("pelorin-kills-");
        var clock = Stopwatch.StartNew();
        var failures = new List<string>();
        var done = 0;
        try
        {
            var lanes = Enumerable.Range(0, Math.Max(1, parallel)).Select(lane => Task.Run(() =>
            {
                var random = new Random(seed * 7919 + lane);
                var data = Path.Combine(work.FullName, $"lane-{lane}");
                for (var k = lane; k < count; k += Math.Max(1, parallel))
                {
                    var problem = KillOnce(data, random, seed * 1000 + k);
                    lock (failures)
                    {
                        done++;
                        if (problem is not null)
                            failures.Add($"kill {k + 1}: {problem}");
                    }
                }
            })).ToArray();
            Task.WaitAll(lanes);
        }
        finally
        {
            try { work.Delete(recursive: true); }
            catch (IOException) { }
        }
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);
        Console.WriteLine($"{done} kills in {clock.Elapsed.TotalSeconds:0} s: {(failures.Count == 0 ? "the game started every time and no purchase was half made" : $"{failures.Count} failed")}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>One game killed at a random moment, then started again; the problem found, or none.</summary>
    static string? KillOnce(string data, Random random, int seed)
    {
        Directory.CreateDirectory(data);
        var saved = (string?)null;
        var falling = (string?)null;
        using var loaded = new ManualResetEventSlim();
        using (var play = Start("play", "--until", "end", "--data-dir", data, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--ledger"))
        {
            play.OutputDataReceived += (_, e) =>
            {
                if (e.Data is not { } line || !line.StartsWith(Ledger.Prefix, StringComparison.Ordinal))
                    return;
                lock (play)
                {
                    if (saved is not null && Below(line, saved))
                        falling ??= $"the playing game's ledger fell from {saved} to {line}";
                    saved = line;
                }
                loaded.Set();
            };
            play.BeginOutputReadLine();
            play.BeginErrorReadLine();
            // The moment is drawn from the time the player state has loaded, so that every kill falls in play.
            var limit = Stopwatch.StartNew();
            while (!loaded.Wait(100) && !play.HasExited && limit.Elapsed < TimeSpan.FromMinutes(2))
            {
            }
            var ended = play.WaitForExit(TimeSpan.FromSeconds(random.NextDouble() * 6));
            if (!ended)
                play.Kill();
            play.WaitForExit();
            if (ended)
            {
                // The stage was played to its end: the next kills start a fresh game.
                Directory.Delete(data, recursive: true);
                return falling;
            }
        }
        if (falling is not null)
            return falling;
        using var check = Start(CheckName, data);
        var output = check.StandardOutput.ReadToEnd();
        var errors = check.StandardError.ReadToEnd();
        check.WaitForExit();
        if (check.ExitCode != 0)
            return $"the game did not start again: {errors.Trim()}";
        var read = output.Split('\n').Select(l => l.Trim()).LastOrDefault(l => l.StartsWith(Ledger.Prefix, StringComparison.Ordinal));
        if (read is null)
            return "the started game printed no ledger";
        return saved is not null && Below(read, saved) ? $"a purchase was half made: the ledger was {saved} when killed and {read} after" : null;
    }

    /// <summary>Whether a ledger line is below another of the same stage.</summary>
    static bool Below(string line, string than)
    {
        var a = line[Ledger.Prefix.Length..].Split(' ');
        var b = than[Ledger.Prefix.Length..].Split(' ');
        return a[0] == b[0] && BigInteger.Parse(a[1], System.Globalization.CultureInfo.InvariantCulture) < BigInteger.Parse(b[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        return Process.Start(info)!;
    }

    /// <summary>Starts the game from the folder, waits for its stage and prints the ledger.</summary>
    static int Check(string data)
    {
        try
        {
            using var game = PilotGame.Start(data, null, 1);
            game.WaitForStage();
            Console.WriteLine(Ledger.Line(UserData.Instance));
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{e.GetType().Name}: {e.Message}");
            return 1;
        }
    }
}
