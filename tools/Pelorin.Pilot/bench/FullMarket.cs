using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// Turns a game into the last stage of the tables, fully built and staffed: every slot but the gate
/// is bought in the save and the stage is built again from it, as a returning player's would be.
/// One slot that nothing else hangs on may be held back, to be bought while measuring.
/// </summary>
static class FullMarket
{
    /// <summary>The highest stage that the stage table has slots for.</summary>
    public static int LastStage => Tables.Instance!.GetTable<StageTable>()!.DataList.Max(r => r._Stage);

    /// <summary>A facility or product slot of the stage that no other slot names as its parent.</summary>
    public static int LeafLevel(int stage)
    {
        var rows = Tables.Instance!.GetTable<StageTable>()!.GetStageData(stage);
        var parents = rows.Select(r => r._UnlockLevel).ToHashSet();
        return rows.Where(r => r._ContentType is StageContentType.Facility or StageContentType.Product && !parents.Contains(r._Level))
            .Select(r => r._Level).DefaultIfEmpty(0).Max();
    }

    /// <summary>Moves to the last stage and rebuilds it with everything bought but <paramref name="heldBack"/> (0 for none).</summary>
    public static StageObject Build(PilotGame game, int heldBack = 0)
    {
        var stage = game.WaitForStage();
        var data = UserData.Instance;
        var last = LastStage;
        if (data.UserStageData.StageIndex != last)
        {
            game.Game.GameScene.NextStage(last);
            stage = game.WaitForStage();
        }
        foreach (var step in Enum.GetValues<TutorialStep>().Where(s => s != TutorialStep.None))
            data.UserTutorialData.AddClearedStep(step);
        foreach (var step in Enum.GetValues<TutorialStep_InGame>().Where(s => s != TutorialStep_InGame.None))
            data.UserTutorialData.AddInGameClearedStep(step);
        foreach (var row in Tables.Instance!.GetTable<StageTable>()!.GetStageData(last))
            if (row._Level != heldBack && row._ContentType != StageContentType.NextStage)
                data.UserStageData.SetFacilityRemainCost(row._Level, 0);
        data.SetGoods(GoodsType.Money, 1_000_000_000);
        game.Game.GameScene.InitStage(false);
        game.StepUntil(() => game.Game.GameScene.CurrentStage != stage && game.Stage is not null, 60, "the rebuild of the last stage");
        return game.Stage!;
    }
}
