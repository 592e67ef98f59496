/*
 * Runs StageCheck over a private copy of the shipped tables and stages, first as they are and then
 * with one value broken. The constructor copies the content, Edit changes one file in the copy,
 * and Check loads the tables from it and returns the problems found. Check also installs those
 * tables in the static Tables instance, so Dispose has to clear it. Edit must come before Check,
 * since the files are read afresh on each call.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class StageCheckTests : IDisposable
{
    static string Shipped => new GameOptions { DataDirectory = "" }.ContentDirectory;

    /// <summary>
    /// xUnit makes a new instance for each case, so every case edits its own folder and none sees
    /// another's damage.
    /// </summary>
    readonly string _content = Directory.CreateTempSubdirectory("pelorin-check-").FullName;

    public StageCheckTests()
    {
        Folders.CopyTree(Path.Combine(Shipped, "tables"), Path.Combine(_content, "tables"));
        Folders.CopyTree(Path.Combine(Shipped, "stages"), Path.Combine(_content, "stages"));
    }

    public void Dispose()
    {
        // Static state outlives the instance; left in place, the edited tables would reach the
        // next test in the run.
        Tables.SetInstance(null);
        GameConfig.Reset();
        Directory.Delete(_content, recursive: true);
    }

    List<string> Check()
    {
        var tables = Tables.ReadAll(_content);
        tables.Load();
        Tables.SetInstance(tables);
        GameConfig.Reset();
        return [.. StageCheck.Problems(_content, tables)];
    }

    void Edit(string file, string find, string replace)
    {
        var path = Path.Combine(_content, file);
        var text = File.ReadAllText(path);
        // Replace returns the text unchanged when nothing matches, so without this check a stale
        // search text would test unbroken content. Every match in the file is replaced, so the
        // text must be specific enough.
        Assert.Contains(find, text);
        File.WriteAllText(path, text.Replace(find, replace));
    }

    [Fact]
    public void The_shipped_stages_keep_every_rule() => Assert.Empty(Check());

    /// <summary>
    /// Each case gives the file, the text to find, its replacement and the exact problem expected.
    /// In the first, a price goes from 10 to 40, which lifts the opening cost from 45 to 75, above
    /// the starting 50.
    /// </summary>
    [Theory]
    [InlineData("tables/StageTable.csv", "1,1,1,0,0,0,0,10,", "1,1,1,0,0,0,0,40,",
        "Stages/Stage01: the counter, the first shelf and the first farm (levels 1, 2, 3) cost 75 with what opens them, more than the starting money 50.")]
    [InlineData("tables/StageTable.csv", "1,4,1,0,0,3,1,25,", "1,4,1,0,0,1,1,25,",
        "Stages/Stage01: level 4 can be bought before the market earns anything, and could spend the money the first sale needs.")]
    [InlineData("tables/StageTable.csv", "1,6,2,10102,0,5,", "1,6,2,10101,0,5,",
        "Stages/Stage01: product 10102 has no shelf on stage 1; workers only fetch products that are shelved.")]
    [InlineData("tables/StageTable.csv", "1,2,2,10101,0,1,", "1,2,2,10101,0,0,",
        "Stages/Stage01: level 2, a shelf, opens before the counter (level 1): customers would come with nowhere to pay.")]
    [InlineData("stages/Stage01.json", "\"at\": [\n        8.6,\n        3.0\n      ]", "\"at\": [\n        7.9,\n        5.3\n      ]",
        "Stages/Stage01: the purchase zones of levels 7 and 11 overlap.")]
    [InlineData("stages/Stage01.json", "\"template\": \"TrashCan\"", "\"template\": \"Shelf\"",
        "Stages/Stage01: level 4 is a facility bought with money in the stage table but a Display (Shelf) in the template.")]
    public void A_broken_rule_is_named_with_its_stage_and_level(string file, string find, string replace, string problem)
    {
        Edit(file, find, replace);
        // Looks for the message among all problems, as one edit may break more than one rule.
        Assert.Contains(problem, Check());
    }
}
