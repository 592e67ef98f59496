using System.Globalization;

namespace Pelorin.Pilot;

sealed partial class Bench
{
    const int CrowdFactor = 4;
    const string CustomerAmountKey = "Const_Customer_Amount";

    public const string CrowdCommandName = "bench-crowd";

    /// <summary>
    /// scale_ratio: the mean step with four times the customers over the normal one, on a copy of
    /// the content that lets them in. The crowded game plays in a process of its own, so that it
    /// adds nothing to what this one holds.
    /// </summary>
    void Scale()
    {
        var content = CrowdedContent();
        var data = Path.Combine(WorkDirectory, "crowd-data");
        Directory.CreateDirectory(data);
        using var process = StartChild(CrowdCommandName, data, CacheDirectory, content, Seed.ToString(CultureInfo.InvariantCulture));
        var answer = process.StandardOutput.ReadToEnd().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || answer.Length != 2)
            throw new InvalidOperationException($"the crowded market did not play through (exit code {process.ExitCode})");
        var crowded = double.Parse(answer[0], CultureInfo.InvariantCulture);
        Notes.WriteLine($"{answer[1]} customers in the crowded market (against {_normalCustomers}): {crowded:0.000} ms a step");
        Report("scale_ratio", crowded / _normalStepMs, "0.00");
    }

    /// <summary>The far end of <see cref="Scale"/>: builds the crowded market, plays it and writes the mean step and the customer count.</summary>
    public static int RunCrowded(string dataDirectory, string cacheDirectory, string contentDirectory, ulong seed)
    {
        using var game = PilotGame.Start(dataDirectory, cacheDirectory, seed, contentDirectory);
        game.WaitForStage();
        FullMarket.Build(game);
        game.Step(90);
        var crowded = TimeSteps(game, 3600).Average();
        Console.Out.WriteLine($"{crowded.ToString("R", CultureInfo.InvariantCulture)} {game.Game.GameScene.CurrentCustomerCount}");
        return 0;
    }

    /// <summary>The shipped content with the customer allowance multiplied: the tables copied and changed, everything else linked.</summary>
    string CrowdedContent()
    {
        var shipped = new Pelorin.Game.Shell.GameOptions { DataDirectory = WorkDirectory }.ContentDirectory;
        var copy = Path.Combine(WorkDirectory, "crowd-content");
        Directory.CreateDirectory(copy);
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(copy, name);
            if (name != "tables")
            {
                if (Directory.Exists(entry))
                    Directory.CreateSymbolicLink(target, entry);
                else
                    File.Copy(entry, target);
                continue;
            }
            Directory.CreateDirectory(target);
            foreach (var table in Directory.EnumerateFiles(entry))
                File.Copy(table, Path.Combine(target, Path.GetFileName(table)));
        }
        var config = Path.Combine(copy, "tables", "ConfigTable.csv");
        var lines = File.ReadAllLines(config).Select(line =>
        {
            var cells = line.Split(',');
            return cells.Length == 2 && cells[0] == CustomerAmountKey && float.TryParse(cells[1], CultureInfo.InvariantCulture, out var amount)
                ? $"{cells[0]},{(amount * CrowdFactor).ToString(CultureInfo.InvariantCulture)}"
                : line;
        });
        File.WriteAllLines(config, lines);
        return copy;
    }
}
