using System.CommandLine;

namespace Pelorin.Pilot;

/// <summary>"monkey --seed N --minutes M": plays with random mischief mixed in and exits 1, naming the seed, at the first fault.</summary>
static class MonkeyCommand
{
    public static Command Build()
    {
        var seed = new Option<ulong>("--seed") { Description = "Seed of the game and of the mischief.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 30 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Data folder to play from (a fresh one when not given).", HelpName = "DIR" };
        var command = new Command("monkey", "Play with random clicks, drags, back keys, resizes, pauses, clock jumps, failing adverts, language changes, cloud restores and restarts mixed in.")
        {
            seed, minutes, dataDir,
        };
        command.SetAction(r => Run(r.GetValue(seed), r.GetValue(minutes), r.GetValue(dataDir)));
        return command;
    }

    static int Run(ulong seed, double minutes, string? dataDir)
    {
        var temp = Directory.CreateTempSubdirectory("pelorin-monkey-");
        try
        {
            var data = dataDir ?? Path.Combine(temp.FullName, "data");
            Directory.CreateDirectory(data);
            return new Monkey { Seed = seed, Minutes = minutes, DataDirectory = data }.Run();
        }
        finally
        {
            try
            {
                temp.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A file the system still holds for a moment; the temporary folder is the system's to clear.
            }
        }
    }
}
