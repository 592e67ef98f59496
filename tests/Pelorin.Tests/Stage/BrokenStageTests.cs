/*
 * Starts the game on a damaged first stage and checks that the build stops with a message naming
 * the fault. The constructor makes a temp content folder of links to the shipped content, with
 * Stage01.json left out; WriteStage may add an edited copy, and only then is the game started on
 * that folder. Dispose removes the folder after the test.
 */
using System.Text.Json.Nodes;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class BrokenStageTests : IDisposable
{
    static string Shipped => new GameOptions { DataDirectory = "" }.ContentDirectory;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each has a folder of its own and faults
    /// do not leak between cases.
    /// </summary>
    readonly string _content = Directory.CreateTempSubdirectory("pelorin-content-").FullName;

    public BrokenStageTests()
    {
        // The shipped content, linked, with a stages folder of its own whose first stage a test may break.
        foreach (var entry in Directory.GetFileSystemEntries(Shipped).Where(e => Path.GetFileName(e) != "stages"))
            Link(entry, Path.Combine(_content, Path.GetFileName(entry)));
        var stages = Directory.CreateDirectory(Path.Combine(_content, "stages")).FullName;
        // The first stage is not linked, so a test that never calls WriteStage runs with it
        // missing.
        foreach (var entry in Directory.GetFileSystemEntries(Path.Combine(Shipped, "stages")))
            if (Path.GetFileName(entry) != "Stage01.json")
                Link(entry, Path.Combine(stages, Path.GetFileName(entry)));
    }

    static void Link(string target, string path)
    {
        if (Directory.Exists(target))
            Directory.CreateSymbolicLink(path, target);
        else
            File.CreateSymbolicLink(path, target);
    }

    /// <summary>
    /// Parses the shipped stage, applies the edit and writes the result as a real file in the temp
    /// folder, so the shipped file stays unchanged.
    /// </summary>
    void WriteStage(Action<JsonObject> edit)
    {
        var stage = JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped, "stages", "Stage01.json")))!.AsObject();
        edit(stage);
        File.WriteAllText(Path.Combine(_content, "stages", "Stage01.json"), stage.ToJsonString());
    }

    /// <summary>
    /// Deleting recursively removes the links themselves, not what they point to. The game is
    /// already disposed by then, as its using ends with the test method.
    /// </summary>
    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Two_facilities_swapped_stop_the_build_on_the_loading_screen_naming_the_level_and_leave_the_save_alone()
    {
        WriteStage(s =>
        {
            // A JsonNode can have only one parent, so the entries are cloned before being put in
            // another place. Indexes count from zero: entries 1 and 2 are levels 2 and 3.
            var list = s["facilities"]!.AsArray();
            var shelf = list[1]!.DeepClone();
            list[1] = list[2]!.DeepClone();
            list[2] = shelf;
        });
        using var game = TestGame.Start(contentDirectory: _content);
        game.StepUntil(() => game.GameScene.StageLoadError is not null, 20);
        Assert.Equal("Stages/Stage01: level 2 is a shelf of 10101 in the stage table but a Farm (FarmBed_Tomato) in the template.", game.GameScene.StageLoadError);
        Assert.Equal(game.GameScene.StageLoadError, game.Loading.MessageText);
        Assert.Null(game.GameScene.CurrentStage);
        // Money and the first level's remaining cost are read after the failure to show that the
        // stopped build changed neither.
        Assert.Equal(50, UserData.Instance.GetGoods(GoodsType.Money));
        Assert.Equal(-1, UserData.Instance.UserStageData.GetFacilityRemainCost(1));
    }

    [Theory]
    [InlineData("missing", "Stages/Stage01 is missing.")]
    [InlineData("short", "Stages/Stage01: the template places 24 facilities for 25 levels; every level needs exactly one.")]
    [InlineData("unknown facility", "facility template Fountain is missing.")]
    public void A_stage_that_cannot_be_built_says_why(string fault, string message)
    {
        // Taking out one entry leaves 24 facilities for 25 levels. The "missing" case matches
        // neither condition, so no stage file is written at all.
        if (fault == "short")
            WriteStage(s => s["facilities"]!.AsArray().RemoveAt(19));
        if (fault == "unknown facility")
            WriteStage(s => s["facilities"]![3]!["template"] = "Fountain");
        using var game = TestGame.Start(contentDirectory: _content);
        game.StepUntil(() => game.GameScene.StageLoadError is not null, 20);
        Assert.Equal(message, game.GameScene.StageLoadError);
    }
}
