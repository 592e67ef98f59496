using Pelorin.Engine;

namespace Pelorin.Game.Data;

/// <summary>A reward of a stage: a progress milestone, all facilities bought, or all products at their top price.</summary>
public struct StageRewardTableData
{
    public int _Index;
    public int _Stage;
    public int _Condition;
    public int _ConValue;
    public int _RewardId1;
    public int _RewardValue1;
    public int _RewardId2;
    public int _RewardValue2;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Stage { readonly get => _Stage; set => _Stage = value; }
    public int Condition { readonly get => _Condition; set => _Condition = value; }
    public int ConValue { readonly get => _ConValue; set => _ConValue = value; }
    public int RewardId1 { readonly get => _RewardId1; set => _RewardId1 = value; }
    public int RewardValue1 { readonly get => _RewardValue1; set => _RewardValue1 = value; }
    public int RewardId2 { readonly get => _RewardId2; set => _RewardId2 = value; }
    public int RewardValue2 { readonly get => _RewardValue2; set => _RewardValue2 = value; }
}

/// <summary>The kinds of stage reward (<see cref="StageRewardTableData._Condition"/>).</summary>
public static class StageRewardCondition
{
    public const int Progress = 1;
    public const int AllFacilities = 2;
    public const int AllProducts = 3;
}

/// <summary>The stages' rewards, grouped by stage in file order.</summary>
public sealed class StageRewardTable : Table<StageRewardTableData, int>
{
    readonly Dictionary<int, List<StageRewardTableData>> _cachedStageRewardData = [];

    public override void Load()
    {
        base.Load();
        _cachedStageRewardData.Clear();
        foreach (var row in DataList)
            _cachedStageRewardData.Group(row._Stage, row);
    }

    /// <summary>The progress milestones of the stage in file order; none (and an error line) when the stage has no rewards.</summary>
    public List<StageRewardTableData>? GetStageProgressRewards(int stage)
    {
        if (!_cachedStageRewardData.TryGetValue(stage, out var rows))
        {
            Log.Error($"(!) stage[{stage}] Progress Reward Error! ");
            return null;
        }
        return [.. rows.Where(r => r._Condition == StageRewardCondition.Progress)];
    }

    /// <summary>The reward for buying every facility, else the zeroed row.</summary>
    public StageRewardTableData GetStageFacilityReward(int stage) => First(stage, StageRewardCondition.AllFacilities, "Facility");

    /// <summary>The reward for raising every product to its top price, else the zeroed row.</summary>
    public StageRewardTableData GetStageProductReward(int stage) => First(stage, StageRewardCondition.AllProducts, "Product");

    /// <summary>The ids of every reward of the stage in file order; none (and an error line) when it has none.</summary>
    public List<int>? GetStageRewards(int stage)
    {
        if (!_cachedStageRewardData.TryGetValue(stage, out var rows))
        {
            Log.Error($"(!) stage[{stage}] Reward Error! ");
            return null;
        }
        return [.. rows.Select(r => r._Index)];
    }

    StageRewardTableData First(int stage, int condition, string what)
    {
        if (!_cachedStageRewardData.TryGetValue(stage, out var rows))
        {
            Log.Error($"(!) stage[{stage}] {what} Reward Error! ");
            return default;
        }
        foreach (var row in rows)
            if (row._Condition == condition)
                return row;
        return default;
    }
}
