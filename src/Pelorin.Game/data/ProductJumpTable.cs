namespace Pelorin.Game.Data;

/// <summary>The reward for reaching a price level, shared by every product.</summary>
public struct ProductJumpTableData
{
    public int _Index;
    public int _Lv;
    public float _Jump;
    public int _RewardType;
    public int _RewardValue;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Lv { readonly get => _Lv; set => _Lv = value; }
    public float Jump { readonly get => _Jump; set => _Jump = value; }
    public int RewardType { readonly get => _RewardType; set => _RewardType = value; }
    public int RewardValue { readonly get => _RewardValue; set => _RewardValue = value; }

    /// <summary>Whether reaching the level grants something: both the goods id and the amount are above 0.</summary>
    public readonly bool HasReward => _RewardType > 0 && _RewardValue > 0;
}

/// <summary>Rewards per price level; a level appears once.</summary>
public sealed class ProductJumpTable : Table<ProductJumpTableData, int>
{
    readonly Dictionary<int, ProductJumpTableData> _cachedProductJumpTableDictionary = [];

    public override void Load()
    {
        base.Load();
        _cachedProductJumpTableDictionary.Clear();
        foreach (var row in DataList)
            if (!_cachedProductJumpTableDictionary.TryAdd(row._Lv, row))
                throw new ContentException(Path.Combine("tables", nameof(ProductJumpTable) + ".csv"), $"the level {row._Lv} has more than one row.");
    }

    /// <summary>(goods id, amount) of the level's reward, (−1, −1) when the level has no row.</summary>
    public (int, int) GetRewardData(int level) =>
        _cachedProductJumpTableDictionary.TryGetValue(level, out var row) ? (row._RewardType, row._RewardValue) : (-1, -1);

    /// <summary>Walking down from the level to 1, the first level with a reward; 1 when there is none.</summary>
    public int GetPreviousRewardLevel(int startLevel)
    {
        for (var level = startLevel; level >= 1; level--)
            if (HasReward(level))
                return level;
        return 1;
    }

    /// <summary>Walking up from the level while below the track's top, the first level with a reward; −1 when there is none.</summary>
    public int GetNextRewardLevel(int productPriceIndex, int startLevel)
    {
        var top = Tables.Instance?.GetTable<ProductPriceTable>()?.GetMaxLevel(productPriceIndex) ?? -1;
        return NextRewardLevelBelow(startLevel, top);
    }

    /// <summary>The same walk, given the track's top level.</summary>
    public int NextRewardLevelBelow(int startLevel, int maxLevel)
    {
        for (var level = startLevel; level < maxLevel; level++)
            if (HasReward(level))
                return level;
        return -1;
    }

    bool HasReward(int level) => _cachedProductJumpTableDictionary.TryGetValue(level, out var row) && row.HasReward;
}
