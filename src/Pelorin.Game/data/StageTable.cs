using System.Numerics;

namespace Pelorin.Game.Data;

/// <summary>One facility slot of a stage's unlock tree.</summary>
public struct StageTableData
{
    public int _Stage;
    public int _Level;
    public int _ContentType;
    public int _ValueId1;
    public int _ValueId2;
    public int _UnlockLevel;
    public int _UnlockUICamera;
    public byte[]? _UnlockCost;
    public int _RewardType;
    public int _RewardValue;

    public int Stage { readonly get => _Stage; set => _Stage = value; }
    public int Level { readonly get => _Level; set => _Level = value; }
    public int ContentType { readonly get => _ContentType; set => _ContentType = value; }
    public int ValueId1 { readonly get => _ValueId1; set => _ValueId1 = value; }
    public int ValueId2 { readonly get => _ValueId2; set => _ValueId2 = value; }
    public int UnlockLevel { readonly get => _UnlockLevel; set => _UnlockLevel = value; }
    public int UnlockUICamera { readonly get => _UnlockUICamera; set => _UnlockUICamera = value; }
    public BigInteger UnlockCost { readonly get => BigBytes.Read(_UnlockCost); set => _UnlockCost = BigBytes.Write(value); }
    public int RewardType { readonly get => _RewardType; set => _RewardType = value; }
    public int RewardValue { readonly get => _RewardValue; set => _RewardValue = value; }
}

/// <summary>What a stage slot holds (<see cref="StageTableData._ContentType"/>); other values are facilities bought with money.</summary>
public static class StageContentType
{
    /// <summary>What the shipped stages use for counters, trash cans, expansions and the other facilities bought with money.</summary>
    public const int Facility = 1;
    public const int Product = 2;
    public const int Skipped = 3;
    public const int Staff = 4;
    public const int NextStage = 6;
}

/// <summary>Every stage's facility slots, read through the per-stage lists in level order.</summary>
public sealed class StageTable : Table<StageTableData, KeyValuePair<int, int>>
{
    readonly Dictionary<int, List<StageTableData>> _cachedStageTable = [];

    protected override string FirstKeyColumn => "_Stage";
    protected override string? SecondKeyColumn => "_Level";

    /// <summary>The number of stages that have slots.</summary>
    public int MaxLevel => _cachedStageTable.Count;

    public override void Load()
    {
        base.Load();
        _cachedStageTable.Clear();
        foreach (var row in DataList)
            _cachedStageTable.Group(row._Stage, row);
    }

    /// <summary>The stage's slots in level order (level L at position L − 1), or an empty list.</summary>
    public IReadOnlyList<StageTableData> GetStageData(int stageIndex) =>
        _cachedStageTable.TryGetValue(stageIndex, out var rows) ? rows : new List<StageTableData>();
}
